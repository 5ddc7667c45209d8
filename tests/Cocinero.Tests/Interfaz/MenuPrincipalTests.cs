/*
 * Drives the main menu of a headless game through button clicks and checks the panels, coins and
 * audio that result. Each test launches its own PartidaDePrueba on the default scene and runs one
 * frame before it touches the menu. Presses go through Pulsar, which queues the click and runs the
 * frame that delivers it, so asserts can follow directly. Coins and purchase flags are static
 * members of GameManager, and each launch starts with LaunchState.ResetAll, so the expected
 * amounts count from zero.
 */
using Motor.Interface;

namespace Cocinero.Tests.Interfaz;

public class MenuPrincipalTests
{
    [Fact]
    public void The_first_scene_of_a_launch_opens_on_the_main_menu_and_play_shows_the_hud()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        Assert.True(juego.Visible(nameof(CanvasScript.PanelMenuPrincipal)));
        Assert.False(juego.Visible(nameof(CanvasScript.PanelGUI)));
        Assert.False(juego.Visible(nameof(CanvasScript.PanelControles)));
        Assert.True(CanvasScript.PrimeraVezMenu);

        juego.Jugar();

        Assert.False(juego.Visible(nameof(CanvasScript.PanelMenuPrincipal)));
        Assert.True(juego.Visible(nameof(CanvasScript.PanelGUI)));
        Assert.True(juego.Visible(nameof(CanvasScript.PanelControles)));
    }

    [Fact]
    public void Later_scenes_of_the_same_launch_start_on_the_hud_without_the_menu()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Canvas().VolverACosina();
        // The load asked for above happens during the first of these frames; the second is the new
        // scene's own first frame.
        juego.Cuadro();
        juego.Cuadro();

        Assert.False(juego.Visible(nameof(CanvasScript.PanelMenuPrincipal)));
        Assert.True(juego.Visible(nameof(CanvasScript.PanelGUI)));
        Assert.True(juego.Visible(nameof(CanvasScript.PanelControles)));
        Assert.Equal(1f, juego.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void Erasing_progress_asks_first_and_only_the_confirmation_erases()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        // A balance of 40 tells the two answers apart: it must still be 40 after the refusal and 0
        // after the confirmation.
        GameManager.gameManager!.SumarMonedas(40);

        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), "BotonBorrarProgreso");
        Assert.True(juego.Visible("PanelConfirmarBorrar"));
        juego.Pulsar("PanelConfirmarBorrar", "BotonNoBorrar");
        Assert.False(juego.Visible("PanelConfirmarBorrar"));
        Assert.Equal(40, GameManager.Monedas);

        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), "BotonBorrarProgreso");
        juego.Pulsar("PanelConfirmarBorrar", "BotonSiBorrar");
        juego.Cuadro();
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal("Monedas: 0", juego.Canvas().CoinText!.Text);
    }

    [Fact]
    public void The_sound_button_mutes_and_shows_its_state()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        // The label is looked up once and read again after the press, so the test also requires
        // the text to change on the same object.
        var texto = juego.Boton(nameof(CanvasScript.PanelMenuPrincipal), "BotonSonido").Object.FindChild("Texto")!.GetComponent<Motor.Interface.UiLabel>()!;
        Assert.Equal(TextosDelHud.SonidoEncendido, texto.Text);

        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), "BotonSonido");
        juego.Cuadro();

        Assert.True(GameManager.Silenciar);
        Assert.True(juego.Audio.Paused);
        Assert.Equal(TextosDelHud.SonidoApagado, texto.Text);
    }

    [Fact]
    public void The_hidden_control_over_the_title_pays_the_bonus_on_the_fifth_press()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        // Four presses must pay nothing and the next one 10000, so a bonus paid one press early or
        // late fails.
        for (var i = 0; i < 4; i++) juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), "BotonTruco");
        Assert.Equal(0, GameManager.Monedas);

        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), "BotonTruco");
        Assert.Equal(10000, GameManager.Monedas);
    }

    [Fact]
    public void Removing_advertisements_from_the_menu_leaves_the_control_unclickable_with_its_bought_text()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        // The balance ends at 0, so the purchase must take exactly these 2500 coins.
        GameManager.gameManager!.SumarMonedas(2500);

        juego.Pulsar(nameof(CanvasScript.PanelMenuPrincipal), nameof(CanvasScript.BotonComprarQuitarAnuncios));

        var canvas = juego.Canvas();
        Assert.True(GameManager.AnunciosEliminadosComprado);
        Assert.False(canvas.BotonComprarQuitarAnuncios!.Interactable);
        Assert.Equal("Anuncios Eliminados", canvas.TextoEliminarAnuncios!.Text);
        Assert.Equal(0, GameManager.Monedas);
    }
}
