/*
 * Builds three notices from one template, Aviso, and stores each root in its own canvas field.
 * They differ in texts and in whether closing them resumes the game.
 */
using Motor.Core;


namespace Cocinero;

/// <summary>The small notice panels: accept an order first (it pauses), ingredients missing, reward received.</summary>
public static class PlantillaPanelesDeAviso
{
    private const float Ancho = 270f;
    private const float Alto = 124f;

    public static void Construir(ContextoHud hud)
    {
        var canvas = hud.Canvas;
        // The fridge pauses the game before it shows this one, so closing it runs the game again.
        canvas.PanelPrimeroAceptaUnPedido = Aviso(hud, nameof(CanvasScript.PanelPrimeroAceptaUnPedido),
            TextosDelHud.PrimeroAceptaTitulo, TextosDelHud.PrimeroAceptaTexto, TextosDelHud.Entendido, reanuda: true);
        canvas.PanelEntraAlRefri = Aviso(hud, nameof(CanvasScript.PanelEntraAlRefri),
            TextosDelHud.EntraAlRefriTitulo, TextosDelHud.EntraAlRefriTexto, TextosDelHud.Entendido, reanuda: false);
        canvas.PanelRecompensa = Aviso(hud, nameof(CanvasScript.PanelRecompensa),
            TextosDelHud.RecompensaTitulo, TextosDelHud.RecompensaTexto, TextosDelHud.Genial, reanuda: false);
    }

    /// <summary>
    /// The name becomes the modal's object name, taken from the canvas field with nameof so the two
    /// stay alike. The returned root is what the caller stores and what the close button hides.
    /// </summary>
    private static SceneObject Aviso(ContextoHud hud, string nombre, string titulo, string texto, string boton, bool reanuda)
    {
        var piezas = hud.Piezas;
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, nombre, Ancho, Alto);
        piezas.Titulo(cuerpo, titulo, Ancho, 11f);
        piezas.Texto(cuerpo, "Texto", Lugar.ArribaCentro(0f, 34f, Ancho - 30f, 46f), texto, PiezasDelHud.Tinta, ajusta: true);
        var cerrar = piezas.BotonDeTexto(cuerpo, "BotonCerrar", Lugar.AbajoCentro(0f, 12f, 110f, 20f), boton, null, PlantillaPanelPausa.TeclaCerrar);
        // Only a notice shown over a paused game should pass reanuda as true; the others just
        // click and hide, leaving the game's running state as it was.
        var llamadas = reanuda ? new[] { hud.Clic, hud.Llamar(ManejadoresDelCanvas.ContinurarJuego) } : new[] { hud.Clic };
        PiezasDelHud.Acciones(cerrar, llamadas, oculta: [raiz]);
        return raiz;
    }
}
