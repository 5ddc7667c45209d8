/*
 * Runs one long scenario in which each stage depends on the one before, pressing buttons by name
 * and waiting on conditions with time limits. The order on offer is not chosen by the test, so it
 * reads which ingredients lie loose in the map of world 1 and turns customers down until one asks
 * for something that can be collected there. The order and the coins live in static members, which
 * lets the test follow them from kitchen to level and back. A second game on the same data folder
 * finally shows that the coins survive a relaunch.
 */
using Motor.Content;
using Motor.Physics;


namespace Cocinero.Tests.Cocina;

/// <summary>The whole loop, played headless: take an order, travel to world 1, collect, come back by the gem, deliver.</summary>
public class PartidaCompletaTests
{
    /// <summary>
    /// Loaded once for the class; a map that cannot be read surfaces as a type initialisation
    /// error.
    /// </summary>
    private static readonly string[] IngredientesDelNivel1 = IngredientesSueltos(Escenas.Nivel(1));

    /// <summary>The ingredients lying in a level's map, free to pick up.</summary>
    private static string[] IngredientesSueltos(string escena)
    {
        var mapa = TiledMapLoader.Load(Path.Combine(RaizDeContenido.Ruta, "maps", escena + ".tmj"), RaizDeContenido.Ruta);
        // Indice gives a negative number for a class that is not an ingredient, which filters out
        // the other map objects. Distinct is needed because the same ingredient may lie in several
        // places.
        return mapa.Objects.Select(o => o.Class).Where(c => Ingredientes.Indice(c) >= 0).Distinct().ToArray();
    }

    /// <summary>
    /// A missing register counts as false instead of throwing, so this can be polled while there is
    /// none.
    /// </summary>
    private static bool EnCaja() => CajaRegistradoraScript.cajaRegistradoraScript?.ClienteEnCaja == true;

    /// <summary>
    /// Looks the order up again on each call, so after a rejection and a ring it gives the new
    /// customer's order.
    /// </summary>
    private static Pedido PedidoActual() => CatalogoDePedidos.Buscar(ListaPedidosManager.NumeroPedido)!;

    [Fact]
    public void A_player_takes_an_order_travels_collects_returns_by_the_gem_and_delivers_for_the_offered_coins()
    {
        using var cocina = new CocinaDePrueba();
        Assert.True(cocina.Esperar(EnCaja, 8f));
        Caminante.CaminarHasta(cocina, cocina.Objeto(PlantillaCajaRegistradora.Clase).Position.X);

        // Orders whose ingredients world 1 does not have lying about are turned down; the bell calls the next customer.
        // World 1 serves about one order in five, so three packs of customers are plenty.
        var rechazos = 0;
        while (!PedidoActual().Ingredientes.All(IngredientesDelNivel1.Contains))
        {
            cocina.Pulsar(nameof(CanvasScript.BotonUsarCajaRegistradora));
            cocina.Pulsar("BotonRechazarPedido");
            Assert.True(cocina.Esperar(() => cocina.Canvas.BotonUsarCompana!.ActiveInHierarchy, 2f));
            cocina.Pulsar(nameof(CanvasScript.BotonUsarCompana));
            Assert.True(cocina.Esperar(EnCaja, 8f));
            // Counts before comparing: with packs of six the limit is 18, and the 18th rejection
            // fails the test instead of looping on.
            Assert.True(++rechazos < 3 * CampanaScript.ClientesPorPack, "ningún pedido se puede hacer en el nivel 1");
        }
        var pedido = PedidoActual();
        // Kept now, while the offer stands, as the amount the delivery has to pay.
        var precio = ListaPedidosManager.PrecioAleatorio;
        cocina.Pulsar(nameof(CanvasScript.BotonUsarCajaRegistradora));
        Assert.True(cocina.Canvas.SubPanelClientes!.ActiveSelf);
        cocina.Pulsar("BotonAceptarPedido");
        cocina.Avanzar(0.6f);
        Assert.True(ListaPedidosManager.PedidoAceptado);
        Assert.True(cocina.Canvas.BotonEntregarPedido!.ActiveSelf);

        var refri = cocina.Objeto(PlantillaRefri.Clase).Position.X;
        Caminante.CaminarHasta(cocina, refri - 1.1f);
        cocina.Pulsar(nameof(CanvasScript.BotonUsarRefri));
        Assert.True(cocina.Canvas.SelectorMundo!.ActiveSelf);
        cocina.Pulsar("BotonMundo1");
        var teletransportador = cocina.Objeto(PlantillaRefri.Teletransportador);
        // The extra condition watches for the teleporter's volume being switched off, the sign
        // that the trip has begun.
        Caminante.CaminarHasta(cocina, teletransportador.Position.X, () => !teletransportador.GetComponent<BoxVolume>()!.Enabled);
        Assert.True(cocina.Esperar(() => cocina.Escena.Name == Escenas.Nivel(1), 4f));
        cocina.Avanzar(1f);

        foreach (var ingrediente in pedido.Ingredientes)
        {
            // Inactive pickups are skipped, since the cook could not collect them. The cook is
            // then put right on top, and 0.3 s gives the contact time to register.
            var comida = cocina.Escena.FindAll<ComidaObjetoScript>().First(c => c.NombreDelObtejo == ingrediente && c.Object.ActiveInHierarchy);
            cocina.Cocinero.Position = comida.Object.Position;
            cocina.Avanzar(0.3f);
            Assert.True(ListaPedidosManager.Recogido(Ingredientes.Indice(ingrediente)), "no se recogió " + ingrediente);
        }
        // Read after collecting and before delivering, so that coins gained in the level do not
        // count as payment.
        var monedasAntes = GameManager.Monedas;

        cocina.Cocinero.Position = cocina.Escena.FindFirst<GemaScript>()!.Object.Position;
        cocina.Avanzar(0.3f);
        Assert.True(cocina.Canvas.BotonVolverCosina!.ActiveInHierarchy);
        cocina.Pulsar(nameof(CanvasScript.BotonVolverCosina));
        Assert.True(cocina.Esperar(() => cocina.Escena.Name == Escenas.Cocina, 4f));
        cocina.Avanzar(1f);
        Assert.True(cocina.Canvas.BotonEntregarPedido!.ActiveSelf);
        Assert.True(cocina.Esperar(EnCaja, 8f));
        // The customer who is speaking is the one at the register. The reference is kept because
        // the checks after delivery concern this customer and not the next.
        var cliente = cocina.Clientes().First(c => c.CuadroHablando!.ActiveSelf);

        Caminante.CaminarHasta(cocina, cocina.Objeto(PlantillaCajaRegistradora.Clase).Position.X);
        cocina.Pulsar(nameof(CanvasScript.BotonEntregarPedido));
        cocina.Cuadro();
        Assert.Equal(monedasAntes + precio, GameManager.Monedas);
        Assert.Equal(precio.ToString(System.Globalization.CultureInfo.InvariantCulture), cocina.Canvas.MonedasPorEntregarPedidoText!.Text);
        Assert.False(ListaPedidosManager.PedidoAceptado);
        Assert.True(cliente.Saliendo);
        Assert.True(cliente.CuadroFeliz!.ActiveSelf);

        Assert.True(cocina.Esperar(() => cocina.Canvas.BotonUsarCompana!.ActiveInHierarchy, 2f));
        cocina.Pulsar(nameof(CanvasScript.BotonUsarCompana));
        Assert.True(cocina.Esperar(EnCaja, 8f));
        Assert.Equal(cliente.NumeroDeCliente + 1, cocina.Clientes().Single(c => c.CuadroHablando!.ActiveSelf).NumeroDeCliente);

        var monedas = GameManager.Monedas;
        // Opens a second game on the same data folder while the first still exists. The static
        // coin count must then hold the same amount; the two using declarations dispose the second
        // game first.
        using var relanzada = new PartidaDePrueba(Escenas.Cocina, cocina.CarpetaDeDatos);
        Assert.Equal(monedas, GameManager.Monedas);
    }
}
