/*
 * Checks the table of ingredients per world against the order catalogue, so that a player can
 * gather any order without visiting two worlds. It also pins how level numbers map to worlds and
 * which world numbers are refused. It works on static data alone, with no game launched.
 */
namespace Cocinero.Tests.Pedidos;

public class IngredientesDelMundoTests
{
    [Fact]
    public void Every_order_can_be_gathered_in_one_world_and_every_ingredient_but_water_grows_in_two()
    {
        var mundos = Enumerable.Range(1, IngredientesDelMundo.Mundos).Select(IngredientesDelMundo.De).ToList();

        foreach (var pedido in CatalogoDePedidos.Todos)
        {
            // Agua is skipped because no world grows it, as the count of 0 below requires.
            var traer = pedido.Ingredientes.Where(i => i != Ingredientes.Agua).ToList();
            Assert.True(mundos.Any(m => traer.All(m.Contains)), $"order {pedido.Numero} cannot be gathered in any one world");
        }
        foreach (var ingrediente in Ingredientes.Nombres)
        {
            var donde = mundos.Count(m => m.Contains(ingrediente));
            if (ingrediente == Ingredientes.Agua) Assert.Equal(0, donde);
            else Assert.True(donde >= 2, $"{ingrediente} grows in {donde} world(s)");
        }
        Assert.All(mundos, m => Assert.Equal(m.Count, m.Distinct().Count()));
    }

    /// <summary>
    /// Levels repeat the seven worlds: 7 stays 7, 8 wraps to 1, and 10 gives 10 - 7 = 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 7)]
    [InlineData(8, 1)]
    [InlineData(10, 3)]
    [InlineData(14, 7)]
    public void Scenes_n_and_n_plus_7_belong_to_world_n(int nivel, int mundo) =>
        Assert.Equal(mundo, IngredientesDelMundo.MundoDelNivel(nivel));

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void There_is_no_world_outside_1_to_7(int mundo) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => IngredientesDelMundo.De(mundo));
}
