/*
 * Builds the panel that stays on screen during play and fills in the canvas script's references to
 * its labels, hearts and popup. It has to run before the templates that lean on it: the objectives
 * panel uses PanelGUI as its parent, the pause panel wires hud.BotonPausa, and the main menu shows
 * PanelGUI when play is pressed. BarraDeCorazones adds the health bar inside the coin plate.
 */
using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Cocinero;

/// <summary>The in-game HUD: the coin counter and hearts bar top-left, the pause button top-right, the coins-paid popup.</summary>
public static class PlantillaPanelGui
{
    private const float Margen = 6f;
    private const float AnchoMarcador = 132f;
    private const float AltoMarcador = 40f;
    private const float TamanoPausa = 28f;
    private const string TeclaPausa = "Esc";

    /// <summary>How long the coins-paid popup stays up once it is told to go.</summary>
    public const float SegundosDelPopup = 2f;

    // Where the pieces of the hearts bar sit on its background art.
    private const float XCorazon = 0f;
    /// <summary>
    /// These offsets are measured from the bar background's top-left corner, so they must change
    /// together with that art.
    /// </summary>
    private const float YCorazon = 1f;
    private const float XSegmento = 14f;
    private const float PasoSegmento = 13f;
    private const float YSegmento = 5f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var gui = piezas.Panel(hud.Raiz, nameof(CanvasScript.PanelGUI), Lugar.Lleno()).Object;
        hud.Canvas.PanelGUI = gui;

        var marcador = piezas.Panel(gui, "Marcador", Lugar.ArribaIzquierda(Margen, Margen, AnchoMarcador, AltoMarcador), ArteHud.PanelOscuro).Object;
        piezas.Icono(marcador, "IconoMoneda", Vector2.Zero, new Vector2(12f, 12f), ArteHud.Moneda);
        hud.Canvas.CoinText = piezas.Texto(marcador, nameof(CanvasScript.CoinText), Lugar.ArribaIzquierda(21f, 6f, 106f, 12f),
            TextosDelHud.MonedasIniciales, PiezasDelHud.Amarillo, alineacion: UiAlignment.Left);
        EscrituraDeEtiqueta.Reservar(hud.Canvas.CoinText);
        BarraDeCorazones(hud, marcador);

        var pausa = piezas.BotonDeIcono(gui, "BotonPausa", Lugar.ArribaDerecha(Margen, Margen, TamanoPausa, TamanoPausa),
            ArteHud.BotonChico, ArteHud.BotonChicoPulsado, ArteHud.IconoPausa, hud.Llamar(ManejadoresDelCanvas.PausarJuego), TeclaPausa);
        // Kept in the shared context because the pause panel does not exist yet;
        // PlantillaPanelPausa later adds the step that shows it.
        hud.BotonPausa = pausa;

        // Sits 4 units below the coin plate, at 6 + 40 + 4 = 50 from the top, and starts hidden.
        var popup = piezas.Panel(gui, nameof(CanvasScript.MonedasPorEntregarPedido),
            Lugar.ArribaIzquierda(Margen, Margen + AltoMarcador + 4f, 84f, 26f), ArteHud.PanelOscuro, activo: false).Object;
        hud.Canvas.MonedasPorEntregarPedido = popup;
        // The popup carries its own timer component, so code that shows it need not hide it again.
        popup.AddComponent(new DesactivarObjeto()).Tiempo = SegundosDelPopup;
        piezas.Icono(popup, "IconoMoneda", Vector2.Zero, new Vector2(14f, 13f), ArteHud.Moneda);
        // The plus sign is a separate label, so only the digits beside it have to be rewritten for
        // a new amount.
        piezas.Texto(popup, "Signo", Lugar.ArribaIzquierda(22f, 3f, 12f, 20f), "+", PiezasDelHud.Amarillo, 2, UiAlignment.Left);
        hud.Canvas.MonedasPorEntregarPedidoText = piezas.Texto(popup, nameof(CanvasScript.MonedasPorEntregarPedidoText),
            Lugar.ArribaIzquierda(34f, 3f, 46f, 20f), "0", PiezasDelHud.Amarillo, 2, UiAlignment.Left);
        EscrituraDeEtiqueta.Reservar(hud.Canvas.MonedasPorEntregarPedidoText);
    }

    /// <summary>A heart and four segments over their empty background; health shows pieces from the heart up.</summary>
    private static void BarraDeCorazones(ContextoHud hud, SceneObject marcador)
    {
        var piezas = hud.Piezas;
        var fondo = piezas.Icono(marcador, "BarraDeCorazones", Vector2.Zero, Vector2.Zero, ArteHud.BarraFondo);
        // The icon is created first because its Size comes from the art; Place then keeps that
        // size and sets the position within the plate. The heart and the segments below follow the
        // same two steps.
        fondo.Place(Vector2.Zero, Vector2.Zero, new Vector2(8f, 21f), fondo.Size);
        var barra = fondo.Object;
        var canvas = hud.Canvas;
        var corazon = piezas.Icono(barra, nameof(CanvasScript.Barra0), Vector2.Zero, Vector2.Zero, ArteHud.BarraCorazon);
        corazon.Place(Vector2.Zero, Vector2.Zero, new Vector2(XCorazon, YCorazon), corazon.Size);
        canvas.Barra0 = corazon.Object;
        // The canvas script has four separate fields for the segments, so changing this length
        // also means changing the assignments after the loop.
        var segmentos = new SceneObject[4];
        for (var i = 0; i < segmentos.Length; i++)
        {
            var segmento = piezas.Icono(barra, "Barra" + (i + 1), Vector2.Zero, Vector2.Zero, ArteHud.BarraSegmento);
            // Segments advance 13 units each, giving x = 14, 27, 40 and 53.
            segmento.Place(Vector2.Zero, Vector2.Zero, new Vector2(XSegmento + i * PasoSegmento, YSegmento), segmento.Size);
            segmentos[i] = segmento.Object;
        }
        // The heart is Barra0, so array index 0 belongs to Barra1 and the numbering is shifted by
        // one.
        canvas.Barra1 = segmentos[0];
        canvas.Barra2 = segmentos[1];
        canvas.Barra3 = segmentos[2];
        canvas.Barra4 = segmentos[3];
    }
}
