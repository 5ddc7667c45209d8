/*
 * Checks the two timed notices of the HUD, the animated pick-up banner and the coins popup. Both
 * are taken from CanvasScript and followed by advancing game time to either side of the moment
 * they should change. A trigger on its AnimationMachine starts the banner, and a message starts
 * the popup's countdown.
 */
using Motor.Animation;
using Motor.Interface;


namespace Cocinero.Tests.Interfaz;

public class NotificacionTests
{
    [Fact]
    public void The_banner_fades_in_on_ApareceAnim_holds_and_fades_away_and_a_new_pick_up_restarts_it()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var canvas = juego.Canvas();
        var texto = canvas.NotificacionText!;
        var notificacion = canvas.Notificacion!;
        var maquina = notificacion.GetComponent<AnimationMachine>()!;
        var fondo = notificacion.FindChild("Fondo")!.GetComponent<UiPanel>()!;
        Assert.Equal(0, texto.Color.A);

        texto.Text = "has recogido Tomate";
        maquina.SetTrigger(ParametrosAnimacion.ApareceAnim);
        juego.Avanzar(0.5f);
        Assert.Equal(255, texto.Color.A);
        Assert.Equal(255, fondo.Color.A);

        juego.Avanzar(2f);
        Assert.Equal(255, texto.Color.A);
        // This trigger comes 2.5 s after the first. The banner is still opaque at 4.5 s, yet gone
        // 3.2 s after this trigger, so the hold must have started over.
        maquina.SetTrigger(ParametrosAnimacion.ApareceAnim);
        juego.Avanzar(2f);
        Assert.Equal(255, texto.Color.A);

        juego.Avanzar(1.2f);
        Assert.Equal(0, texto.Color.A);
        Assert.Equal(0, fondo.Color.A);
        Assert.True(maquina.IsInState(PlantillaNotificacion.EstadoOculta));
    }

    [Fact]
    public void The_coins_paid_popup_hides_itself_a_moment_after_it_is_told_to()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var canvas = juego.Canvas();
        var popup = canvas.MonedasPorEntregarPedido!;
        // The launch opens on the main menu with PanelGUI hidden.
        canvas.PanelGUI!.SetActive(true);

        popup.SetActive(true);
        canvas.Send(popup, Mensajes.ActivaTiempo);
        juego.Avanzar(PlantillaPanelGui.SegundosDelPopup - 0.1f);
        Assert.True(popup.ActiveSelf);
        juego.Avanzar(0.2f);
        Assert.False(popup.ActiveSelf);
    }
}
