/*
 * Works the pause menu, the erase-progress confirmation and the game-over panel through a
 * Controller, once with the keyboard and once with the pad. Every test builds its own GameRig,
 * lets the start of the scene run out and then presses one control at a time, so an assertion
 * depends on the presses before it. The panels are followed by the name of the focused button,
 * which ties these tests to the object names in the scenes. They share a collection with
 * PlaythroughTests because a running game keeps its state in class-wide fields.
 */
using Microsoft.Xna.Framework.Input;
using Motor.Core;

namespace Cocinero.Desktop.Tests.Playthrough;

/// <summary>The game's own panels worked with keys and pad buttons through the input router.</summary>
[Collection(nameof(PlaythroughTests))]
public sealed class PanelsByKeysTests
{
    /// <summary>
    /// Use comes before Confirm because the main menu's button is worked only once the intro is out
    /// of the way. The caller owns the returned rig and has to dispose it, which deletes its
    /// temporary data directory.
    /// </summary>
    private static GameRig PastTheMenu(Controller.Kind hands, out Controller player, string scene = Juego.EscenaInicial)
    {
        var rig = new GameRig(scene);
        player = Controller.For(hands, rig);
        rig.Seconds(1.2f);
        player.Use();
        player.Confirm();
        return rig;
    }

    [Theory]
    [InlineData(Controller.Kind.Keyboard)]
    [InlineData(Controller.Kind.Pad)]
    public void The_pause_menu_opens_moves_presses_and_closes_without_the_mouse(Controller.Kind hands)
    {
        using var rig = PastTheMenu(hands, out var player);
        // Read beforehand because the setting is a toggle: the test asks only that it flips,
        // whatever it was.
        var mute = GameManager.Silenciar;

        player.Pause();
        // Game time stands still from here, yet the router must go on moving the focus and
        // pressing buttons.
        Assert.Equal(0f, rig.Runtime.Clock.TimeScale);
        Assert.Equal("BotonContinuar", rig.Focused);
        player.Navigate(0, 1);
        Assert.Equal("BotonSonido", rig.Focused);
        player.Confirm();
        Assert.NotEqual(mute, GameManager.Silenciar);

        player.Back();
        Assert.Equal(1f, rig.Runtime.Clock.TimeScale);
        Assert.Null(rig.Focused);
    }

    [Theory]
    [InlineData(Controller.Kind.Keyboard)]
    [InlineData(Controller.Kind.Pad)]
    public void The_erase_confirmation_takes_the_focus_and_the_way_back_keeps_the_progress(Controller.Kind hands)
    {
        using var rig = new GameRig();
        var player = Controller.For(hands, rig);
        rig.Seconds(1.2f);
        player.Use();
        // Five moves lead from the first focused button to the erase button, so a button added
        // between them changes this count. Confirm is not pressed earlier, as it would leave the
        // main menu.
        for (var i = 0; i < 5; i++) player.Navigate(0, 1);
        Assert.Equal("BotonBorrarProgreso", rig.Focused);
        player.Confirm();
        Assert.Equal("BotonSiBorrar", rig.Focused);

        player.Back();
        Assert.False(rig.Scene.Find("PanelConfirmarBorrar")!.ActiveSelf);
        // The focus returns to the button that opened the confirmation, not to the top of the
        // menu.
        Assert.Equal("BotonBorrarProgreso", rig.Focused);
    }

    [Theory]
    [InlineData(Controller.Kind.Keyboard)]
    [InlineData(Controller.Kind.Pad)]
    public void The_death_screen_is_left_for_the_kitchen_without_the_mouse(Controller.Kind hands)
    {
        using var rig = PastTheMenu(hands, out var player, Escenas.Nivel(1));
        var cook = PlayerController.playerController!;
        // Takes as many hearts as the cook has left, so one call is fatal whatever the starting
        // number.
        cook.RestaCorazones(cook.Vida);
        rig.Seconds(1.5f);
        Assert.True(CanvasScript.canvasScript!.PanelGameOver!.ActiveSelf);
        Assert.Equal("BotonReintentar", rig.Focused);

        player.Navigate(1, 0);
        Assert.Equal("BotonVolverACosina", rig.Focused);
        player.Confirm();

        Assert.True(rig.Until(() => rig.Scene.Name == Escenas.Cocina, 2f));
    }
}
