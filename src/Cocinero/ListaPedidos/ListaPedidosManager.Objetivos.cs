/*
 * Keeps which ingredients have been collected and brings the objective display into line with
 * that. RecogePedidoDelMundo sets a flag by ingredient name and then calls ActivaPaloma, which
 * turns flags into ticks, while ActivarGUIObjetivos shows the slots of the accepted order. The
 * flags are static and outlive a scene, so OnStart calls both display methods again on each new
 * instance. Both only switch things on; hiding is left to OcultarTodo, called after a delivery.
 */
namespace Cocinero;

/// <summary>The collected flags, one per ingredient, and the objective display they drive.</summary>
public sealed partial class ListaPedidosManager
{
    /// <summary>
    /// Indexed like Ingredientes.Nombres. Cleared at launch and after a delivery; EntregarPedido
    /// pays only when the flag of every index in the order is true.
    /// </summary>
    private static readonly bool[] Recogidos = new bool[Ingredientes.Cantidad];

    /// <summary>
    /// The numbers in these properties are written by hand and must follow Ingredientes.Nombres:
    /// Queso is at index 14 there, so ObjetivoQueso uses 14. Inserting a name in the middle of that
    /// list would shift every later one.
    /// </summary>
    public static bool ObjetivoPan { get => Recogidos[0]; set => Recogidos[0] = value; }
    public static bool ObjetivoTomate { get => Recogidos[1]; set => Recogidos[1] = value; }
    public static bool ObjetivoHongo { get => Recogidos[2]; set => Recogidos[2] = value; }
    public static bool ObjetivoCocos { get => Recogidos[3]; set => Recogidos[3] = value; }
    public static bool ObjetivoPlatanos { get => Recogidos[4]; set => Recogidos[4] = value; }
    public static bool ObjetivoNaranja { get => Recogidos[5]; set => Recogidos[5] = value; }
    public static bool ObjetivoLimon { get => Recogidos[6]; set => Recogidos[6] = value; }
    public static bool ObjetivoManzana { get => Recogidos[7]; set => Recogidos[7] = value; }
    public static bool ObjetivoFrutilla { get => Recogidos[8]; set => Recogidos[8] = value; }
    public static bool ObjetivoUva { get => Recogidos[9]; set => Recogidos[9] = value; }
    public static bool ObjetivoZanahoria { get => Recogidos[10]; set => Recogidos[10] = value; }
    public static bool ObjetivoCalabaza { get => Recogidos[11]; set => Recogidos[11] = value; }
    public static bool ObjetivoCarne { get => Recogidos[12]; set => Recogidos[12] = value; }
    public static bool ObjetivoPezcado { get => Recogidos[13]; set => Recogidos[13] = value; }
    public static bool ObjetivoQueso { get => Recogidos[14]; set => Recogidos[14] = value; }
    public static bool ObjetivoHuevo { get => Recogidos[15]; set => Recogidos[15] = value; }
    public static bool ObjetivoMiel { get => Recogidos[16]; set => Recogidos[16] = value; }
    public static bool ObjetivoAgua { get => Recogidos[17]; set => Recogidos[17] = value; }

    /// <summary>The collected flag of the ingredient at that index.</summary>
    public static bool Recogido(int ingrediente) => Recogidos[ingrediente];

    /// <summary>Shows the slots and icons of the accepted order; hides nothing.</summary>
    public void ActivarGUIObjetivos()
    {
        // Checked here because AceptarPedido gets here through a routine half a second later, when
        // the order may already have been delivered and NumeroPedido drawn anew.
        if (!PedidoAceptado || CatalogoDePedidos.Buscar(NumeroPedido) is not { } pedido) return;
        var display = GUIIMGComida.gUIIMGComida;
        if (display == null) return;
        // Indices count from 0 and slots from 1: an order of Pan and Queso has indices 0 and 14
        // and shows ObjetivoComida1Pan and ObjetivoComida2Queso. A fourth ingredient would ask for
        // a slot with no field and throw.
        for (var ranura = 0; ranura < pedido.Indices.Count; ranura++) display.MostrarObjetivo(ranura + 1, pedido.Indices[ranura]);
    }

    /// <summary>Ticks every collected ingredient in all three slots; never unticks.</summary>
    public void ActivaPaloma()
    {
        var display = GUIIMGComida.gUIIMGComida;
        if (display == null) return;
        for (var i = 0; i < Ingredientes.Cantidad; i++)
            if (Recogidos[i]) display.MostrarPalomas(i);
    }

    /// <summary>
    /// Static, so the lines it has already joined are reused across scenes.
    /// </summary>
    private static readonly FraseDeIngrediente LineaRecogido = new("Has Recogido ");

    /// <summary>Records an ingredient picked up in the world; only while an order is accepted.</summary>
    public void RecogePedidoDelMundo(string Nombre)
    {
        if (PedidoAceptado)
        {
            // A name outside the list gives -1 and sets no flag, yet it is still logged. Picking
            // up the same ingredient twice leaves the flag true.
            var indice = Ingredientes.Indice(Nombre);
            if (indice >= 0) Recogidos[indice] = true;
            Log.Info(LineaRecogido.Con(Nombre));
        }
        // Runs even when nothing was recorded, as it redraws from the flags alone.
        ActivaPaloma();
    }
}
