/*
 * Checks that the controls panel is marked as touch controls and that exactly the eleven listed
 * buttons in it are flagged as key prompts.
 */
using Cocinero.Tests.Interfaz;
using Motor.Interface;

namespace Cocinero.Tests;

public sealed class ControlesEnPantallaTests
{
    [Fact]
    public void The_touch_controls_are_marked_and_only_the_buttons_that_come_and_go_become_key_prompts()
    {
        using var juego = new PartidaDePrueba();
        juego.Cuadro();
        var canvas = juego.Canvas();

        Assert.True(canvas.PanelControles!.GetComponent<UiPanel>()!.TouchControls);
        var prompts = canvas.PanelControles.Botones().Where(b => b.Prompt).Select(b => b.Object.Name).Order().ToList();
        // An exact list, not a minimum: flagging another button in this panel, or clearing one of
        // these, fails the test. Both sides are sorted, so the order of the buttons in the panel
        // does not matter.
        string[] esperados =
        [
            nameof(CanvasScript.BotonEntregarPedido), nameof(CanvasScript.BotonUsarCajaRegistradora), nameof(CanvasScript.BotonUsarCanon),
            nameof(CanvasScript.BotonUsarCanon2), nameof(CanvasScript.BotonUsarCompana), nameof(CanvasScript.BotonUsarLavamanos),
            nameof(CanvasScript.BotonUsarLetrero), nameof(CanvasScript.BotonUsarPaila), nameof(CanvasScript.BotonUsarRefri),
            nameof(CanvasScript.BotonUsarTienda), nameof(CanvasScript.BotonVolverCosina),
        ];
        Assert.Equal(esperados.Order(), prompts);
    }
}
