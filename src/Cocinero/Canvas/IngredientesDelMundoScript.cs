using Motor.Core;
using Motor.Interface;


namespace Cocinero;

/// <summary>
/// Under a world's postcard in the selector: the icons of the ingredients that grow there. Those the accepted
/// order still lacks stand out on a gold tile while the rest fade, and a tick on the postcard says the world
/// alone can supply all that is missing (when it can be chosen), so the choice of world means something.
/// </summary>
public sealed class IngredientesDelMundoScript : Component
{
    public const float OpacidadApagada = 0.45f;

    /// <summary>The world, 1 to 7.</summary>
    public int Mundo;

    /// <summary>One icon per ingredient of the world, in the world's order.</summary>
    public UiImage[] Iconos = [];

    /// <summary>The gold tile behind each icon.</summary>
    public SceneObject[] Resaltes = [];

    /// <summary>The tick on the postcard.</summary>
    public SceneObject? Marca;

    /// <summary>The world's button: a world that cannot be chosen gets no tick.</summary>
    public UiButton? Boton;

    /// <summary>The ingredients of the accepted order not collected yet, water aside (it comes from the washbasin).</summary>
    public static IReadOnlyList<string> QueFalta()
    {
        if (!ListaPedidosManager.PedidoAceptado || CatalogoDePedidos.Buscar(ListaPedidosManager.NumeroPedido) is not { } pedido) return [];
        return pedido.Ingredientes
            .Where(i => i != Ingredientes.Agua && !ListaPedidosManager.Recogido(Ingredientes.Indice(i)))
            .Distinct()
            .ToList();
    }

    // The order changes between openings (an order taken, ingredients brought home), so the marks follow it while shown.
    protected override void OnUpdate()
    {
        var falta = QueFalta();
        var delMundo = IngredientesDelMundo.De(Mundo);
        for (var i = 0; i < Iconos.Length; i++)
        {
            var hace = falta.Contains(delMundo[i]);
            Resaltes[i].SetActive(hace);
            Iconos[i].Opacity = hace || falta.Count == 0 ? 1f : OpacidadApagada;
        }
        Marca?.SetActive(falta.Count > 0 && falta.All(delMundo.Contains) && Boton?.Interactable != false);
    }
}
