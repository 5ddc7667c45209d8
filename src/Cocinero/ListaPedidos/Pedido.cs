namespace Cocinero;

/// <summary>
/// One dish of the catalogue: its number, the ingredients of its slots in display order, the
/// field of <see cref="IMGComidaPedidosScript"/> that holds its picture, and the sentence the
/// customer says before the price.
/// </summary>
public sealed record Pedido(int Numero, IReadOnlyList<string> Ingredientes, string Imagen, string Texto)
{
    /// <summary>The index of the ingredient in each slot, slot 1 first.</summary>
    public IReadOnlyList<int> Indices { get; } = IndicesDe(Ingredientes);

    private static int[] IndicesDe(IReadOnlyList<string> ingredientes)
    {
        var indices = new int[ingredientes.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = Cocinero.Ingredientes.Indice(ingredientes[i]);
        return indices;
    }
}
