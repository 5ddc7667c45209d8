/*
 * Writes the coin count and the ads-removed look through the static CanvasScript.canvasScript,
 * read afresh on each call; a null canvas, label or button is skipped silently.
 */
using System.Globalization;

namespace Cocinero;

/// <summary>What the game manager writes on the HUD: the coin text and the ads-removed look.</summary>
internal static class HudDelJuego
{
    private const string TextoMonedas = "Monedas: ";
    private const string TextoAnunciosEliminados = "Anuncios Eliminados";

    public static void EscribirMonedas(int monedas)
    {
        var etiqueta = CanvasScript.canvasScript?.CoinText;
        // Invariant formatting ignores the device's language: 2500 gives "Monedas: 2500", without
        // a group separator.
        if (etiqueta != null) etiqueta.Text = TextoMonedas + monedas.ToString(CultureInfo.InvariantCulture);
    }

    public static void MostrarAnunciosEliminados()
    {
        var canvas = CanvasScript.canvasScript;
        if (canvas == null) return;
        // Checked apart from the text, so either one is updated without the other.
        if (canvas.BotonComprarQuitarAnuncios != null) canvas.BotonComprarQuitarAnuncios.Interactable = false;
        if (canvas.TextoEliminarAnuncios != null) canvas.TextoEliminarAnuncios.Text = TextoAnunciosEliminados;
    }
}
