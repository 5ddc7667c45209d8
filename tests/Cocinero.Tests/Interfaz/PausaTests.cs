/*
 * Checks that pausing sets the clock's TimeScale to 0 and that leaving a paused panel sets it back
 * to 1. Each test runs a first frame and calls Jugar, because a launch opens on the main menu with
 * PanelGUI hidden. Panels are then opened through a button or switched on directly, and closed
 * through their own buttons.
 */
using Motor.Interface;


namespace Cocinero.Tests.Interfaz;

public class PausaTests
{
    [Fact]
    public void Pausing_stops_scaled_time_and_continuing_runs_it_again()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Jugar();

        juego.Pulsar(nameof(CanvasScript.PanelGUI), "BotonPausa");
        Assert.Equal(0f, juego.Runtime.Clock.TimeScale);
        Assert.True(juego.Visible(PlantillaPanelPausa.Nombre));
        var antes = juego.Runtime.Clock.ScaledTime;
        // Frames still run during this second, but at a scale of 0 they add nothing to ScaledTime,
        // so exact equality holds.
        juego.Avanzar(1f);
        Assert.Equal(antes, juego.Runtime.Clock.ScaledTime);

        juego.Pulsar(PlantillaPanelPausa.Nombre, "BotonContinuar");
        Assert.Equal(1f, juego.Runtime.Clock.TimeScale);
        Assert.False(juego.Visible(PlantillaPanelPausa.Nombre));
    }

    [Fact]
    public void The_pause_menu_offers_the_rewarded_ad_and_its_coins_arrive_with_the_game_running()
    {
        using var juego = new PartidaDePrueba(Escenas.Nivel(1));
        juego.Cuadro();
        juego.Jugar();
        juego.Cuadro();
        juego.Pulsar(nameof(CanvasScript.PanelGUI), "BotonPausa");

        juego.Pulsar(PlantillaPanelPausa.Nombre, PlantillaPanelPausa.NombreBotonAnuncio);
        // The test ends the ad itself, with the reward earned; the next frame must find the clock
        // running before the coins are checked.
        juego.Anuncios.FinishRewarded(earned: true);
        juego.Cuadro();
        Assert.Equal(1f, juego.Runtime.Clock.TimeScale);
        juego.Avanzar(0.15f);
        Assert.Equal(300, GameManager.Monedas);
        Assert.True(juego.Visible(nameof(CanvasScript.PanelRecompensa)));
    }

    [Theory]
    [InlineData(nameof(CanvasScript.PanelPrimeroAceptaUnPedido))]
    [InlineData(nameof(CanvasScript.SelectorMundo))]
    [InlineData(nameof(CanvasScript.PanelTutorialLetrero))]
    [InlineData(PlantillaPanelPausa.Nombre)]
    public void A_panel_shown_with_the_game_paused_closes_and_runs_the_game_again(string panel)
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Jugar();
        var canvas = juego.Canvas();
        canvas.PausarJuego();
        juego.Objeto(panel).SetActive(true);

        // Single fails on a panel with no close button and also on one with two. Botones walks
        // hidden objects too, so a hidden button with the same key hint would count.
        var cerrar = juego.Objeto(panel).Botones()
            .Single(b => b.KeyHint == PlantillaPanelPausa.TeclaCerrar);
        cerrar.QueueClick();
        juego.Cuadro();

        Assert.Equal(1f, juego.Runtime.Clock.TimeScale);
        Assert.False(juego.Visible(panel));
        Assert.True(juego.Visible(nameof(CanvasScript.PanelControles)));
    }

    [Fact]
    public void Closing_the_world_selector_gives_the_controls_back()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Jugar();
        var canvas = juego.Canvas();
        // The controls are hidden first, so the last asserts can pass only if closing the selector
        // switches them on.
        canvas.PanelControles!.SetActive(false);
        canvas.SelectorMundo!.SetActive(true);
        canvas.PausarJuego();

        juego.Pulsar(nameof(CanvasScript.SelectorMundo), "BotonCerrar");

        Assert.True(canvas.PanelControles.ActiveSelf);
        Assert.False(canvas.SelectorMundo.ActiveSelf);
    }

    [Fact]
    public void The_signboard_button_pauses_the_game_and_opens_the_tutorial()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        juego.Jugar();
        var canvas = juego.Canvas();
        // The button is switched on by hand, so the cook need not be moved to a signboard.
        canvas.BotonUsarLetrero!.SetActive(true);

        canvas.BotonUsarLetrero.GetComponent<UiButton>()!.QueueClick();
        juego.Cuadro();

        Assert.Equal(0f, juego.Runtime.Clock.TimeScale);
        Assert.True(canvas.PanelTutorialLetrero!.ActiveSelf);
    }
}
