
/*
 * Drives a headless kitchen through CocinaDePrueba and checks the customer queue: first its
 * resting formation, then one full turn of rejection, departure, bell and next customer. Both
 * tests wait until the register reports a customer and then let more time pass, because the checks
 * need the whole queue at rest and not just its head. The register, the trigger and the order
 * manager are reached through static instances, so the CocinaDePrueba has to be created before
 * they are used.
 */
namespace Cocinero.Tests.Cocina;

public class ColaDeClientesTests
{
    /// <summary>
    /// A time limit in seconds for Esperar, not a fixed delay; its result is asserted, so a
    /// customer who comes too late fails the test.
    /// </summary>
    private const float LlegadaALaCaja = 6f;

    [Fact]
    public void The_first_customer_walks_to_the_register_and_the_others_queue_behind_in_order()
    {
        using var cocina = new CocinaDePrueba();
        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, LlegadaALaCaja));
        cocina.Avanzar(2f);

        var clientes = cocina.Clientes();
        Assert.Equal(6, clientes.Count);
        Assert.All(clientes, c => Assert.True(c.Quieto));
        Assert.True(clientes[0].CuadroHablando!.ActiveSelf);
        Assert.All(clientes.Skip(1), c => Assert.False(c.CuadroHablando!.ActiveSelf));
        var xs = clientes.Select(c => c.Object.Position.X).ToList();
        // Comparing the list with its own sorted copy proves that customer 1 stands furthest right
        // and the rest follow leftwards.
        Assert.Equal(xs.OrderByDescending(x => x), xs);
        // X falls along the queue, so previous minus current is positive; six customers give five
        // gaps.
        for (var i = 1; i < xs.Count; i++) Assert.InRange(xs[i - 1] - xs[i], 0.9f, 1.15f);
        Assert.True(xs[0] < TriggerClienteScript.triggerClienteScript!.Object.Position.X);
    }

    [Fact]
    public void After_a_rejection_the_customer_leaves_angry_the_bell_returns_after_0_6_s_and_a_ring_brings_the_next_one_up()
    {
        using var cocina = new CocinaDePrueba();
        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, LlegadaALaCaja));
        cocina.Avanzar(1.5f);
        var primero = cocina.Cliente(1);
        var segundo = cocina.Cliente(2);

        ListaPedidosManager.listaPedidosManager!.RechazarPedido();
        cocina.Cuadro();
        cocina.Cuadro();
        Assert.True(primero.Saliendo);
        Assert.True(primero.CuadroEnojado!.ActiveSelf);
        Assert.False(primero.CuadroFeliz!.ActiveSelf);
        Assert.False(primero.CuadroHablando!.ActiveSelf);
        Assert.False(CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja);
        Assert.Equal(1, CampanaScript.NumeroDelClienteEnCajaStatico);

        // Brackets the 0.6 s: the bell is still hidden after two frames plus 0.5 s and shows 0.15
        // s later.
        cocina.Avanzar(0.5f);
        Assert.False(cocina.Canvas.BotonUsarCompana!.ActiveSelf);
        cocina.Avanzar(0.15f);
        Assert.True(cocina.Canvas.BotonUsarCompana!.ActiveSelf);
        Assert.Equal(Etiquetas.CajaCliente, TriggerClienteScript.triggerClienteScript!.Object.Tag);
        Assert.False(ListaPedidosManager.listaPedidosManager!.PedidoRechazado);
        Assert.True(segundo.Quieto);

        cocina.Pulsar(nameof(CanvasScript.BotonUsarCompana));
        Assert.False(cocina.Canvas.BotonUsarCompana!.ActiveSelf);
        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, LlegadaALaCaja));
        Assert.True(segundo.CuadroHablando!.ActiveSelf);
        Assert.True(cocina.Esperar(() => primero.Object.IsDestroyed, 10f));
        cocina.Avanzar(3f);
        var quedan = cocina.Clientes();
        // Those who stay keep their own numbers; nobody is renumbered when customer 1 is
        // destroyed.
        Assert.Equal([2, 3, 4, 5, 6], quedan.Select(c => c.NumeroDeCliente));
        Assert.All(quedan, c => Assert.True(c.Quieto));
        Assert.Equal(1, cocina.Campana.ClientesAtendidos);
    }
}
