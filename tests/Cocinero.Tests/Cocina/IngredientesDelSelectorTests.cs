/*
 * Opens the selector the way a player does, with an accepted order and the fridge button, then
 * reads icons, highlights and ticks from the IngredientesDelMundoScript of each world.
 * AbrirSelector does the set-up and returns the scripts keyed by world number; Resaltados and
 * ConMarca reduce what is visible to names and numbers that can be compared. What a world grows is
 * taken from IngredientesDelMundo.De, while the theory spells out the lacking ingredients and the
 * ticked worlds by hand.
 */
namespace Cocinero.Tests.Cocina;

/// <summary>Under each world's postcard the selector shows its ingredients and marks what the accepted order still lacks.</summary>
public class IngredientesDelSelectorTests
{
    /// <summary>Takes order <paramref name="pedido"/> at once and opens the selector at the fridge.</summary>
    private static Dictionary<int, IngredientesDelMundoScript> AbrirSelector(CocinaDePrueba cocina, int pedido)
    {
        // The number is static and has to be set before AceptarPedido, so that the accepted order
        // is the one the test asks for and not the one a customer brought.
        ListaPedidosManager.NumeroPedido = pedido;
        ListaPedidosManager.listaPedidosManager!.AceptarPedido();
        cocina.CocineroEn(cocina.Objeto(PlantillaRefri.Clase).Position.X - 1.1f);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        cocina.Cuadro();
        Assert.True(cocina.Canvas.SelectorMundo!.ActiveSelf);
        // ToDictionary throws on a repeated key, so two postcards for the same world would fail
        // here.
        return cocina.Escena.FindAll<IngredientesDelMundoScript>().ToDictionary(s => s.Mundo);
    }

    /// <summary>
    /// Iconos and Resaltes run in parallel: the highlight at index i belongs to the icon at index
    /// i.
    /// </summary>
    private static IEnumerable<string> Resaltados(IngredientesDelMundoScript mundo) =>
        mundo.Iconos.Where((_, i) => mundo.Resaltes[i].ActiveInHierarchy).Select(i => i.Object.Name);

    private static int[] ConMarca(Dictionary<int, IngredientesDelMundoScript> mundos) =>
        mundos.Values.Where(m => m.Marca!.ActiveInHierarchy).Select(m => m.Mundo).Order().ToArray();

    [Fact]
    public void Every_postcard_shows_the_icons_of_the_ingredients_its_world_grows()
    {
        using var cocina = new CocinaDePrueba();
        var mundos = AbrirSelector(cocina, pedido: 11);
        var comida = cocina.Escena.FindAll<IngredientesDelMundoScript>()[0].Iconos[0].Sheet!;

        Assert.Equal(Enumerable.Range(1, IngredientesDelMundo.Mundos), mundos.Keys.Order());
        foreach (var (mundo, script) in mundos)
        {
            // Compared without sorting, so the icons must also stand in the order that De returns.
            Assert.Equal(IngredientesDelMundo.De(mundo), script.Iconos.Select(i => i.Object.Name));
            Assert.All(script.Iconos, i => Assert.Equal(comida.Tag(i.Object.Name).From, i.Frame));
            Assert.All(script.Iconos, i => Assert.True(i.Object.ActiveInHierarchy));
        }
    }

    /// <summary>
    /// Order 11 lacks Hongo and Uva, and worlds 1 and 5 grow both; a world with just one of them
    /// gets a highlight but no tick. Order 1 lacks a single ingredient, so growing Carne is enough
    /// for worlds 2, 3 and 6.
    /// </summary>
    [Theory]
    [InlineData(11, new[] { "Hongo", "Uva" }, new[] { 1, 5 })]
    [InlineData(9, new[] { "Huevo", "Miel" }, new[] { 3, 7 })]
    [InlineData(1, new[] { "Carne" }, new[] { 2, 3, 6 })]
    public void The_ingredients_the_order_lacks_stand_out_and_a_tick_marks_each_world_that_has_them_all(
        int pedido, string[] falta, int[] conMarca)
    {
        using var cocina = new CocinaDePrueba();
        var mundos = AbrirSelector(cocina, pedido);

        foreach (var (mundo, script) in mundos)
        {
            var esperados = IngredientesDelMundo.De(mundo).Where(falta.Contains).Order();
            Assert.Equal(esperados, Resaltados(script).Order());
            // Icons the order does not lack are dimmed, not hidden.
            Assert.All(script.Iconos, i => Assert.Equal(falta.Contains(i.Object.Name) ? 1f : IngredientesDelMundoScript.OpacidadApagada, i.Opacity));
        }
        Assert.Equal(conMarca, ConMarca(mundos));
    }

    [Fact]
    public void An_ingredient_brought_home_is_no_longer_marked_and_with_nothing_lacking_no_world_is()
    {
        using var cocina = new CocinaDePrueba();
        var mundos = AbrirSelector(cocina, pedido: 11);
        var manager = ListaPedidosManager.listaPedidosManager!;

        manager.RecogePedidoDelMundo(Ingredientes.Uva);
        cocina.Cuadro();
        Assert.Equal([Ingredientes.Hongo], Resaltados(mundos[1]));
        // With Uva collected, Hongo is the whole remainder, so the tick now needs Hongo alone.
        Assert.Equal(Enumerable.Range(1, IngredientesDelMundo.Mundos).Where(m => IngredientesDelMundo.De(m).Contains(Ingredientes.Hongo)), ConMarca(mundos));

        manager.RecogePedidoDelMundo(Ingredientes.Hongo);
        cocina.Cuadro();
        Assert.All(mundos.Values, m => Assert.Empty(Resaltados(m)));
        // With nothing lacking the icons go back to full opacity instead of being dimmed, and the
        // ticks go out, although a world trivially "has" an empty list of missing ingredients.
        Assert.All(mundos.Values, m => Assert.All(m.Iconos, i => Assert.Equal(1f, i.Opacity)));
        Assert.Empty(ConMarca(mundos));
    }
}
