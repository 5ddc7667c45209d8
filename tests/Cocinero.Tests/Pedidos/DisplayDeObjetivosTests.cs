/*
 * Checks the objective display of the HUD, which has three slots, each holding an icon for all 18
 * ingredients and a tick on each icon. One test accepts an order, gathers some food and compares
 * every slot and ingredient with what the catalogue and the gathered flags predict. The other pins
 * the object names and their link to the fields of GUIIMGComida.
 */
using Cocinero;

namespace Cocinero.Tests;

public sealed class DisplayDeObjetivosTests
{
    [Theory]
    [InlineData(34, "Pan")]
    [InlineData(2, "Pan")]
    [InlineData(2, "Manzana,Pan")]
    [InlineData(24, "Miel,Huevo")]
    [InlineData(24, "Huevo,Carne,Agua")]
    [InlineData(30, "")]
    [InlineData(27, "Zanahoria,Cocos,Carne,Uva")]
    public void Cada_paloma_se_ve_solo_sobre_el_icono_visible_de_un_ingrediente_recogido(int numero, string recogidos)
    {
        using var cocina = new CocinaDePedidos(numeroPedido: numero, precio: 90);
        cocina.Manager.AceptarPedido();
        cocina.Avanzar(0.6f);
        // Removing empty entries turns the "" row into no pickups instead of one with an empty
        // name.
        foreach (var nombre in recogidos.Split(',', StringSplitOptions.RemoveEmptyEntries)) cocina.Manager.RecogePedidoDelMundo(nombre);

        var pedido = CatalogoDePedidos.Buscar(numero)!;
        var display = cocina.Display;
        for (var ranura = 1; ranura <= 3; ranura++)
        {
            // Slots count from 1 and Indices from 0. An unused slot gets -1, which no ingredient
            // index equals, so all its icons are expected hidden: with order 34, slots 2 and 3.
            var pide = ranura <= pedido.Indices.Count ? pedido.Indices[ranura - 1] : -1;
            Assert.Equal(pide >= 0, display.RanuraDe(ranura)!.ActiveInHierarchy);
            for (var i = 0; i < 18; i++)
            {
                var enVista = i == pide;
                Assert.Equal(enVista, display.IconoDe(ranura, i)!.ActiveInHierarchy);
                // A gathered ingredient switches on its tick in all three slots, but only the one
                // under a visible icon is seen. With order 24 and Miel, tick 16 is active three
                // times and visible only in slot 2.
                Assert.Equal(enVista && ListaPedidosManager.Recogido(i), display.PalomaDe(ranura, i)!.ActiveInHierarchy);
                Assert.Equal(ListaPedidosManager.Recogido(i), display.PalomaDe(ranura, i)!.ActiveSelf);
            }
        }
    }

    /// <summary>
    /// Tick names take one underscore per slot after the first, then the ingredient index, omitted
    /// when it is 0: slot 3 gives "Paloma__" for 0 and "Paloma__9" for 9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "ObjetivoComida1Pan", "Paloma")]
    [InlineData(2, 0, "ObjetivoComida2Pan", "Paloma_")]
    [InlineData(3, 0, "ObjetivoComida3Pan", "Paloma__")]
    [InlineData(1, 13, "ObjetivoComida1Pezcado", "Paloma13")]
    [InlineData(2, 17, "ObjetivoComida2Agua", "Paloma_17")]
    [InlineData(3, 9, "ObjetivoComida3Uva", "Paloma__9")]
    public void Los_objetos_del_display_llevan_el_nombre_de_su_campo(int ranura, int ingrediente, string icono, string paloma)
    {
        using var cocina = new CocinaDePedidos();
        var display = cocina.Display;
        Assert.Equal(icono, display.IconoDe(ranura, ingrediente)!.Name);
        Assert.Equal(paloma, display.PalomaDe(ranura, ingrediente)!.Name);
        Assert.Same(display.IconoDe(ranura, ingrediente), display.PalomaDe(ranura, ingrediente)!.Parent);
        Assert.Same(typeof(GUIIMGComida).GetField(paloma)!.GetValue(display), display.PalomaDe(ranura, ingrediente));
    }
}
