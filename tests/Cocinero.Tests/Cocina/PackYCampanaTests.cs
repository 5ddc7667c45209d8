/*
 * Checks the pack of six customers and the bell that counts them, both across a kitchen load and
 * within one. CampanaScript.NumeroDelClienteEnCajaStatico outlives the scene: the tests set it and
 * reload, and the new kitchen drops that many customers, shifts the pack and starts its tally
 * there. Within one load each ring adds to ClientesAtendidos until the sixth resets it and brings
 * a new pack. The last two tests cover the timing of the five bell objects and the ringing caused
 * by walking into the bell.
 */
namespace Cocinero.Tests.Cocina;

public class PackYCampanaTests
{
    [Theory]
    [InlineData(0, 0.79f, 0)]
    [InlineData(1, 1.884f, 1)]
    [InlineData(3, 4.211f, 3)]
    [InlineData(5, 6.618f, 5)]
    public void A_kitchen_load_removes_the_customers_who_left_and_moves_the_pack_on(int idos, float posicion, int atendidos)
    {
        using var cocina = new CocinaDePrueba();
        // Has to be written before the reload, because the loading kitchen takes its starting
        // point from it.
        CampanaScript.NumeroDelClienteEnCajaStatico = idos;
        cocina.RecargarCocina();

        // Range takes a start and a count: idos = 5 gives Range(6, 1), which leaves customer 6
        // alone.
        Assert.Equal(Enumerable.Range(idos + 1, 6 - idos), cocina.Clientes().Select(c => c.NumeroDeCliente));
        Assert.Equal(posicion, cocina.Objeto(PlantillaPackClientes.Pack).LocalPosition.X, 3);
        Assert.Equal(idos, cocina.Campana.NumeroDelClienteEnCaja);
        Assert.Equal(atendidos, cocina.Campana.ClientesAtendidos);
        // The next customer in line walks up after a load without a ring.
        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, 6f));
        Assert.True(cocina.Cliente(idos + 1).CuadroHablando!.ActiveSelf);
    }

    [Fact]
    public void With_the_whole_pack_gone_the_register_offers_the_bell_and_the_ring_calls_six_new_customers()
    {
        using var cocina = new CocinaDePrueba();
        CampanaScript.NumeroDelClienteEnCajaStatico = 6;
        cocina.RecargarCocina();
        Assert.Empty(cocina.Clientes());
        Assert.Equal(6, cocina.Campana.ClientesAtendidos);
        Assert.False(cocina.Canvas.BotonUsarCompana!.ActiveSelf);

        // With no customers left, standing at the register shows the bell button in place of the
        // register button.
        cocina.CocineroEn(PlantillaCajaRegistradora.Clase);
        Assert.True(cocina.Canvas.BotonUsarCompana!.ActiveSelf);
        Assert.False(cocina.Canvas.BotonUsarCajaRegistradora!.ActiveSelf);

        cocina.Pulsar(nameof(CanvasScript.BotonUsarCompana));
        Assert.Equal([1, 2, 3, 4, 5, 6], cocina.Clientes().Select(c => c.NumeroDeCliente));
        // The static counter is reset together with the two instance values; otherwise the next
        // kitchen load would again start from a finished pack.
        Assert.Equal((0, 0, 0), (cocina.Campana.ClientesAtendidos, cocina.Campana.NumeroDelClienteEnCaja, CampanaScript.NumeroDelClienteEnCajaStatico));
        Assert.All(cocina.Clientes(), c => Assert.Null(c.Object.Parent));
        Assert.True(cocina.Esperar(() => CajaRegistradoraScript.cajaRegistradoraScript!.ClienteEnCaja, 6f));
        Assert.True(cocina.Cliente(1).CuadroHablando!.ActiveSelf);
    }

    [Fact]
    public void Rings_one_to_five_only_switch_the_bells_and_the_sixth_calls_six_new_customers_instead()
    {
        using var cocina = new CocinaDePrueba();
        var campanas = Enumerable.Range(1, 5).Select(n => cocina.Objeto("Campana" + n)).ToList();
        for (var toque = 1; toque <= 5; toque++)
        {
            // Rings the bell directly, with nobody rejected or served, so the tally rises while
            // all six customers stay.
            cocina.Campana.TocaCampana();
            Assert.True(campanas[0].ActiveSelf);
            // The fifth bell lights at 0.6 * 4 = 2.4 s and goes out 0.1 s later, so 2.6 s lets the
            // whole sequence finish before the next ring.
            cocina.Avanzar(2.6f);
            Assert.Equal(toque, cocina.Campana.ClientesAtendidos);
            Assert.Equal(6, cocina.Clientes().Count);
        }
        var campanadas = cocina.Audio.Played.Count(s => s == PlantillasDeSonido.Campana);
        cocina.Campana.TocaCampana();
        cocina.Cuadro();
        Assert.All(campanas, c => Assert.False(c.ActiveSelf));
        Assert.Equal(campanadas + 1, cocina.Audio.Played.Count(s => s == PlantillasDeSonido.Campana));
        Assert.Equal(0, cocina.Campana.ClientesAtendidos);
        // Nobody had left, so the six new customers join the six old ones. The new ones have no
        // parent object, which is how the next check tells them apart.
        Assert.Equal(12, cocina.Clientes().Count);
        Assert.Equal([1, 2, 3, 4, 5, 6], cocina.Clientes().Where(c => c.Object.Parent == null).Select(c => c.NumeroDeCliente));
    }

    [Fact]
    public void A_ring_switches_the_five_bell_volumes_on_for_a_tenth_of_a_second_each_half_a_second_apart()
    {
        using var cocina = new CocinaDePrueba();
        var campanas = Enumerable.Range(1, 5).Select(n => cocina.Objeto("Campana" + n)).ToList();
        // Holds the first and last time each bell was seen lit; null means it has not been seen
        // yet.
        var encendidas = new List<(double Desde, double Hasta)?>(campanas.Select(_ => ((double, double)?)null));
        cocina.Campana.TocaCampana();
        var inicio = cocina.Runtime.Clock.ScaledTime;
        for (var cuadro = 0; cuadro < 200; cuadro++)
        {
            for (var i = 0; i < campanas.Count; i++)
            {
                if (!campanas[i].ActiveSelf) continue;
                var ahora = cocina.Runtime.Clock.ScaledTime - inicio;
                // Keeps the first sighting and moves the end forward. A bell that lit up twice
                // would get a span too long for the range check below.
                encendidas[i] = (encendidas[i]?.Desde ?? ahora, ahora);
            }
            cocina.Cuadro();
        }
        for (var i = 0; i < campanas.Count; i++)
        {
            var (desde, hasta) = encendidas[i]!.Value;
            // Each step is 0.1 s lit plus 0.5 s of pause, so bell i starts at 0.6 * i; the margin
            // absorbs the frame steps.
            Assert.InRange(desde, 0.6 * i - 0.02, 0.6 * i + 0.02);
            // The span ends at the last frame seen lit, just before the switch-off, so it can come
            // out a little under 0.1 s.
            Assert.InRange(hasta - desde, 0.07, 0.12);
        }
        Assert.Equal(1, cocina.Campana.ClientesAtendidos);
        Assert.Contains(cocina.Audio.Played, s => s == PlantillasDeSonido.Campana);
    }

    [Fact]
    public void Walking_into_the_bell_rings_only_while_the_bell_button_shows_and_once_until_it_is_re_armed()
    {
        using var cocina = new CocinaDePrueba();
        cocina.CocineroEn(PlantillaCampana.Clase);
        Assert.Equal(0, cocina.Campana.ClientesAtendidos);

        // Moves the cook away so that the next call enters the bell anew.
        cocina.CocineroEn(28f);
        cocina.Canvas.BotonUsarCompana!.SetActive(true);
        cocina.CocineroEn(PlantillaCampana.Clase);
        Assert.Equal(1, cocina.Campana.ClientesAtendidos);
        Assert.False(cocina.Canvas.BotonUsarCompana.ActiveSelf);

        // The button shows again, yet this second entry does not ring, because the first one used
        // up the trigger.
        cocina.Canvas.BotonUsarCompana.SetActive(true);
        cocina.CocineroEn(28f);
        cocina.CocineroEn(PlantillaCampana.Clase);
        Assert.Equal(1, cocina.Campana.ClientesAtendidos);

        // The cook is still standing inside, so re-arming rings the bell without a new step in.
        CampanaAutomaticaScript.campanaAutomaticaScript!.ReactivarCollider();
        cocina.Avanzar(0.1f);
        Assert.Equal(2, cocina.Campana.ClientesAtendidos);
    }
}
