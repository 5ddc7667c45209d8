/*
 * Tests food lying in the world: the hop when it appears, the half second in which it cannot be
 * taken, and what a pickup does to the order, the HUD, the log and the sound. Most tests park an
 * enlarged cook over a spot, place food there with Poner and step time across the delay. The last
 * one skips the world object and calls the order manager directly. Accepting an order first is
 * what separates a pickup that counts from one that is merely announced.
 */
using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class RecogerComidaTests
{
    /// <summary>
    /// Accepts through the manager, not the button, then waits out the half second before the
    /// objectives show.
    /// </summary>
    private static void Aceptado(CocinaDePedidos cocina)
    {
        cocina.Manager.AceptarPedido();
        cocina.Avanzar(0.6f);
    }

    /// <summary>The cook stands on a wide area over the spot, so the hop cannot carry the food out of reach.</summary>
    private static void CocineroEncima(CocinaDePedidos cocina, Vector2 donde)
    {
        cocina.Cocinero.GetComponent<BoxVolume>()!.Size = new Vector2(16f, 16f);
        cocina.Cocinero.Position = donde;
    }

    [Fact]
    public void La_comida_no_se_recoge_durante_el_primer_medio_segundo_y_luego_si()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 8, precio: 90);
        Aceptado(cocina);
        var donde = new Vector2(5f, 0.5f);
        CocineroEncima(cocina, donde);
        cocina.Audio.Played.Clear();

        // The cook is already in place when the food appears, so only the delay can hold off the
        // pickup: still there at 0.45 s, gone at 0.55 s.
        var agua = cocina.Poner(Ingredientes.Agua, donde);
        cocina.Avanzar(0.45f);

        Assert.True(agua.IsAlive);
        Assert.False(ListaPedidosManager.ObjetivoAgua);
        Assert.NotEqual(Capas.Recogible, agua.Layer);
        cocina.Avanzar(0.1f);

        Assert.False(agua.IsAlive);
        Assert.True(ListaPedidosManager.ObjetivoAgua);
        Assert.Equal("has recogido Agua", cocina.Canvas.NotificacionText!.Text);
        // The log line and the notification differ in capitals, and the next test shows that the
        // log line is written only with an accepted order.
        Assert.True(cocina.Log.Contains("Has Recogido Agua"));
        Assert.Contains(PlantillasDeComida.ClipSonido, cocina.Audio.Played);
        Assert.True(cocina.Display.PalomaDe(1, 17)!.ActiveInHierarchy);
    }

    [Fact]
    public void Sin_pedido_aceptado_se_recoge_y_se_notifica_pero_no_marca_nada()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 34, precio: 90);
        var donde = new Vector2(-5f, 0.5f);
        CocineroEncima(cocina, donde);

        var pan = cocina.Poner(Ingredientes.Pan, donde);
        cocina.Avanzar(0.6f);

        Assert.False(pan.IsAlive);
        Assert.False(ListaPedidosManager.ObjetivoPan);
        Assert.False(cocina.Log.Contains("Has Recogido"));
        Assert.Equal("has recogido Pan", cocina.Canvas.NotificacionText!.Text);
        // The notification's animation needs one more frame to enter its appearing state.
        cocina.Cuadro();
        Assert.Equal(PlantillaNotificacion.EstadoAparece, cocina.Canvas.Notificacion!.GetComponent<AnimationMachine>()!.CurrentStateName);
    }

    [Fact]
    public void Al_recoger_queda_el_brillo_suelto_en_su_sitio_y_luego_se_va()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 34, precio: 90);
        var donde = new Vector2(8f, 0.5f);
        CocineroEncima(cocina, donde);
        var queso = cocina.Poner(Ingredientes.Queso, donde);
        // Fetched before the pickup, since afterwards the glow is no longer a child of the food
        // and could not be found through it.
        var brillo = queso.FindChild(PlantillasDeComida.NombreEfecto)!;

        cocina.Avanzar(0.55f);

        Assert.False(queso.IsAlive);
        Assert.True(brillo.IsAlive);
        Assert.True(brillo.ActiveSelf);
        Assert.Null(brillo.Parent);
        // The glow outlives the food for a while as a root object, then removes itself, so pickups
        // leave nothing behind in the scene.
        cocina.Avanzar(0.6f);
        Assert.False(brillo.IsAlive);
    }

    [Fact]
    public void La_comida_salta_hacia_arriba_y_a_un_lado_al_aparecer()
    {
        using var cocina = new CocinaDePedidos();
        var lados = new List<float>();
        // Forty foods spaced 3 units apart, with the cook left far away, give enough samples to
        // judge the random side.
        for (var i = 0; i < 40; i++)
        {
            var comida = cocina.Poner(Ingredientes.Uva, new Vector2(i * 3f, 2f));
            cocina.Cuadro();
            var script = comida.GetComponent<ComidaObjetoScript>()!;
            Assert.InRange(script.NumeroDandom, 1, 10);
            Assert.InRange(script.FuerzaUp, 5f, 8f);
            Assert.InRange(script.FuerzaDireccion, 3f, 4f);
            var velocidad = comida.GetComponent<Body>()!.Velocity;
            Assert.True(velocidad.Y > 0f);
            // The draw from 1 to 10 picks the side: 5 or less goes left, 6 or more goes right.
            Assert.Equal(script.NumeroDandom <= 5, velocidad.X < 0f);
            lados.Add(velocidad.X);
        }
        // Wide bounds around half of 40 catch a hop that favours one side. The launch seed is
        // fixed, so the count does not vary from run to run.
        Assert.InRange(lados.Count(x => x < 0f), 10, 30);
    }

    [Fact]
    public void Recoger_dos_veces_el_mismo_ingrediente_no_cambia_nada_mas()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 2, precio: 90);
        Aceptado(cocina);

        cocina.Manager.RecogePedidoDelMundo(Ingredientes.Pan);
        cocina.Manager.RecogePedidoDelMundo(Ingredientes.Pan);

        // Index 0 is Pan and must be the only flag set. The repeat is still logged, hence two
        // lines for one flag.
        Assert.Equal(new[] { 0 }, Enumerable.Range(0, 18).Where(ListaPedidosManager.Recogido));
        Assert.Equal(2, cocina.Log.Lines.Count(l => l.Text == "Has Recogido Pan"));
    }
}
