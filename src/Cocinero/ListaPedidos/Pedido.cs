namespace Cocinero;

/// <summary>
/// One dish of the catalogue: its number, the ingredients of its slots in display order, the
/// field of <see cref="IMGComidaPedidosScript"/> that holds its picture, and the sentence the
/// customer says before the price.
/// </summary>
public sealed record Pedido(int Numero, IReadOnlyList<string> Ingredientes, string Imagen, string Texto)
{
    /// <summary>The index of the ingredient in each slot, slot 1 first.</summary>
    public IReadOnlyList<int> Indices { get; } = Ingredientes.Select(Cocinero.Ingredientes.Indice).ToArray();
}
