/*
 * Creates the tip papers, all inactive, and gives them to a script added to the selector root,
 * which chooses the one to show. Place, tip and script field are matched by position, so their
 * order must agree.
 */
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The selector's scroll: a paper with a travel tip that sits in one of four places below the
/// worlds, the next one each time the selector first opens in a scene.
/// </summary>
public static class PlantillaUbicacionesDelSelector
{
    private const float Ancho = 300f;
    private const float Alto = 24f;
    private const float Margen = 12f;
    /// <summary>
    /// A paper here ends at 172 + 24 = 196, just above the lower row at 197, so the rows do not
    /// overlap.
    /// </summary>
    private const float FilaAlta = 172f;
    private const float FilaBaja = 197f;

    public static readonly string[] Consejos =
    [
        "Cada mundo tiene dos niveles: se turnan en cada viaje.",
        "Toma la gema al final del nivel para volver a la cocina.",
        "Junta lo que pide el cliente y entrega en la caja.",
        "Si pierdes todos los corazones pagas 30 monedas.",
    ];

    public static void Construir(PiezasDelHud piezas, SceneObject selector, SceneObject cuerpo)
    {
        // The order alternates sides: upper left, lower right, upper right, lower left.
        var lugares = new[]
        {
            Lugar.ArribaIzquierda(Margen, FilaAlta, Ancho, Alto),
            Lugar.ArribaDerecha(Margen, FilaBaja, Ancho, Alto),
            Lugar.ArribaDerecha(Margen, FilaAlta, Ancho, Alto),
            Lugar.ArribaIzquierda(Margen, FilaBaja, Ancho, Alto),
        };
        var script = selector.AddComponent(new CambiarUbicacionDeSelectorDeMundoScript());
        script.EsElMenu = true;
        // The script's count sets the loop length; places and tips need at least that many
        // entries, and the four assignments below need it to be at least 4.
        var paneles = new SceneObject[CambiarUbicacionDeSelectorDeMundoScript.Ubicaciones];
        for (var i = 0; i < paneles.Length; i++)
        {
            var panel = piezas.Panel(cuerpo, "PanelScroll" + (i + 1), lugares[i], ArteHud.Panel, activo: false).Object;
            piezas.Texto(panel, "Consejo", Lugar.Centro(0f, 0f, Ancho - 14f, Alto - 8f), Consejos[i], PiezasDelHud.Tinta);
            paneles[i] = panel;
        }
        script.PanelScroll1 = paneles[0];
        script.PanelScroll2 = paneles[1];
        script.PanelScroll3 = paneles[2];
        script.PanelScroll4 = paneles[3];
    }
}
