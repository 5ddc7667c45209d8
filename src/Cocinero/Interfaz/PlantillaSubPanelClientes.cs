/*
 * Builds the order panel, inactive at first, and hands its root and its order label to the canvas.
 * The label and the dish container start empty, to be filled when there is an order. Accept and
 * reject only call canvas handlers; nothing here hides the panel.
 */
using Motor.Interface;


namespace Cocinero;

/// <summary>The customer's order at the register: its text and price, a frame for the dish picture, accept and reject.</summary>
public static class PlantillaSubPanelClientes
{
    /// <summary>The container inside the picture frame where the dish pictures go.</summary>
    public const string NombrePlatos = "Platos";

    private const float Ancho = 330f;
    private const float Alto = 116f;
    /// <summary>
    /// The container inside the frame is 8 smaller, 36 by 36, which leaves a border of 4 on each
    /// side.
    /// </summary>
    private const float TamanoMarco = 44f;

    public static void Construir(ContextoHud hud)
    {
        var piezas = hud.Piezas;
        var panel = piezas.Panel(hud.Raiz, nameof(CanvasScript.SubPanelClientes), Lugar.Centro(0f, -46f, Ancho, Alto), ArteHud.Panel,
            bloquea: true, activo: false).Object;
        hud.Canvas.SubPanelClientes = panel;
        piezas.Titulo(panel, TextosDelHud.TituloPedido, Ancho, 9f, 1);

        var marco = piezas.Imagen(panel, "MarcoPlato", Lugar.ArribaIzquierda(14f, 24f, TamanoMarco, TamanoMarco), ArteHud.MarcoPlato).Object;
        piezas.Panel(marco, NombrePlatos, Lugar.ArribaIzquierda(4f, 4f, TamanoMarco - 8f, TamanoMarco - 8f));
        // The text starts at 66, 8 past the frame's right edge (14 + 44), and its width of 330 -
        // 80 = 250 leaves 14 free on the right.
        hud.Canvas.TextoPedido = piezas.Texto(panel, nameof(CanvasScript.TextoPedido), Lugar.ArribaIzquierda(66f, 22f, Ancho - 80f, 48f),
            "", PiezasDelHud.Tinta, alineacion: UiAlignment.Left, ajusta: true);
        EscrituraDeEtiqueta.Reservar(hud.Canvas.TextoPedido);

        piezas.BotonDeTexto(panel, "BotonAceptarPedido", Lugar.AbajoCentro(-58f, 11f, 100f, 20f), TextosDelHud.Aceptar,
            hud.Llamar(ManejadoresDelCanvas.ListaPedidosAceptarPedido), PlantillaPanelControles.TeclaUsar);
        piezas.BotonDeTexto(panel, "BotonRechazarPedido", Lugar.AbajoCentro(58f, 11f, 100f, 20f), TextosDelHud.Rechazar,
            hud.Llamar(ManejadoresDelCanvas.ListaPedidosRechazarPedido), PlantillaPanelControles.TeclaPaila);
    }
}
