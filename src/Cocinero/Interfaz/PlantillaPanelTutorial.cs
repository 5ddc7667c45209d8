/*
 * Builds the hidden how-to-play modal and wires both ends of its pause: the signboard button
 * pauses and shows it, the close button resumes and hides it.
 */
using Motor.Interface;


namespace Cocinero;

/// <summary>The signboard's how-to-play panel: the signboard button pauses the game and opens it; closing it runs the game again.</summary>
public static class PlantillaPanelTutorial
{
    private const float Ancho = 470f;
    private const float Alto = 206f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var (raiz, cuerpo) = piezas.Modal(hud.Raiz, nameof(CanvasScript.PanelTutorialLetrero), Ancho, Alto);
        // The canvas keeps the root so that other code can reach the panel.
        hud.Canvas.PanelTutorialLetrero = raiz;
        piezas.Titulo(cuerpo, TextosDelHud.TituloTutorial, Ancho);
        var texto = piezas.Texto(cuerpo, "Texto", Lugar.ArribaCentro(0f, 36f, Ancho - 36f, 140f), TextosDelHud.TextoTutorial,
            PiezasDelHud.Tinta, alineacion: UiAlignment.Left, ajusta: true);
        texto.VerticalAlignment = UiVerticalAlignment.Top;
        var cerrar = piezas.BotonDeTexto(cuerpo, "BotonCerrar", Lugar.AbajoCentro(0f, 12f, 110f, 20f), TextosDelHud.Entendido, null, PlantillaPanelPausa.TeclaCerrar);
        PiezasDelHud.Acciones(cerrar, [hud.Clic, hud.Llamar(ManejadoresDelCanvas.ContinurarJuego)], oculta: [raiz]);

        // The signboard button must already be on the canvas with its UiButton, or this line
        // throws; build the controls before this panel.
        var letrero = hud.Canvas.BotonUsarLetrero!.GetComponent<UiButton>()!;
        PiezasDelHud.Acciones(letrero, [hud.Clic, hud.Llamar(ManejadoresDelCanvas.PausarJuego)], muestra: [raiz]);
    }
}
