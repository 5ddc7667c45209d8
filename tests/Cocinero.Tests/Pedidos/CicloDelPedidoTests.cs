/*
 * Follows an order through its life in the kitchen: drawn, accepted, gathered, then delivered or
 * rejected, and kept across a scene change. Each test opens a CocinaDePedidos, which sets the
 * static order number and price before loading the kitchen; zero leaves the draw to the game. The
 * tests press HUD buttons by name with Pulsar, report food through RecogePedidoDelMundo and move
 * time with Avanzar. The order lives in static members of ListaPedidosManager, so values needed
 * after a new draw must be copied first.
 */
using System.Globalization;
using Cocinero;
using Motor.Physics;

namespace Cocinero.Tests;

public sealed class CicloDelPedidoTests
{
    private const string Aceptar = "BotonAceptarPedido";
    private const string Rechazar = "BotonRechazarPedido";
    private const string Entregar = nameof(CanvasScript.BotonEntregarPedido);

    /// <summary>
    /// Builds the text the HUD should show. Order 1 at 90 gives "Este cliente quiere carne y agua -
    /// te ofrece 90 monedas". The invariant culture keeps the number independent of the machine's
    /// settings.
    /// </summary>
    private static string TextoDe(int numero, int precio) =>
        CatalogoDePedidos.Buscar(numero)!.Texto + precio.ToString(CultureInfo.InvariantCulture) + " monedas";

    /// <summary>
    /// Brings the kitchen to a settled accepted order: opens the customer panel, presses accept and
    /// waits 0.6 s, past the half second after which the objectives appear and the panel closes.
    /// </summary>
    private static void Aceptado(CocinaDePedidos cocina)
    {
        cocina.Canvas.SubPanelClientes!.SetActive(true);
        cocina.Pulsar(Aceptar);
        cocina.Avanzar(0.6f);
    }

    [Fact]
    public void El_primer_sorteo_muestra_texto_precio_y_un_solo_plato()
    {
        using var cocina = new CocinaDePedidos();

        var numero = ListaPedidosManager.NumeroPedido;
        var precio = ListaPedidosManager.PrecioAleatorio;
        Assert.InRange(numero, 1, 35);
        Assert.InRange(precio, 85, 105);
        Assert.False(ListaPedidosManager.PedidoAceptado);
        Assert.Equal(TextoDe(numero, precio), cocina.Canvas.TextoPedido!.Text);
        Assert.Equal(new[] { CatalogoDePedidos.Buscar(numero)!.Imagen }, cocina.PlatosVisibles());
        // Single also proves that the draw was logged exactly once.
        Assert.Equal("El numero del pedido es el " + numero, cocina.Log.Lines.Single(l => l.Text.StartsWith("El numero", StringComparison.Ordinal)).Text);
    }

    [Fact]
    public void El_primer_pedido_se_sortea_con_una_semilla_dada_siempre_igual()
    {
        int numero, precio;
        // The first launch is disposed before the second starts, and its results are kept in
        // locals because the second launch overwrites the same static members.
        using (new CocinaDePedidos(semilla: 11))
        {
            numero = ListaPedidosManager.NumeroPedido;
            precio = ListaPedidosManager.PrecioAleatorio;
        }
        using var otra = new CocinaDePedidos(semilla: 11);
        Assert.Equal((numero, precio), (ListaPedidosManager.NumeroPedido, ListaPedidosManager.PrecioAleatorio));
    }

    [Fact]
    public void Al_volver_a_la_cocina_con_un_pedido_aceptado_todo_sigue_como_estaba()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 24, precio: 91);
        Aceptado(cocina);
        // Order 24 asks for Pan, Miel and Huevo. Miel is left out on purpose, so that after the
        // trip slot 2 must show its icon without a tick.
        cocina.Manager.RecogePedidoDelMundo(Ingredientes.Pan);
        cocina.Manager.RecogePedidoDelMundo(Ingredientes.Huevo);

        // Leaves for a level and returns, so the kitchen is loaded a second time and has to
        // rebuild its HUD from the static state.
        cocina.Cargar(Escenas.Nivel(1));
        cocina.Cargar(Escenas.Cocina);

        Assert.Equal((24, 91, true), (ListaPedidosManager.NumeroPedido, ListaPedidosManager.PrecioAleatorio, ListaPedidosManager.PedidoAceptado));
        Assert.Equal(TextoDe(24, 91), cocina.Canvas.TextoPedido!.Text);
        Assert.Equal(new[] { "PanMielHuevo" }, cocina.PlatosVisibles());
        Assert.True(cocina.Canvas.BotonEntregarPedido!.ActiveInHierarchy);
        Assert.True(cocina.Manager.RefrigeradorHabilitado);
        var display = cocina.Display;
        // Slot and ingredient index: Pan is 0 in slot 1, Miel is 16 in slot 2, Huevo is 15 in slot
        // 3.
        Assert.True(display.IconoDe(1, 0)!.ActiveInHierarchy);
        Assert.True(display.IconoDe(2, 16)!.ActiveInHierarchy);
        Assert.True(display.IconoDe(3, 15)!.ActiveInHierarchy);
        Assert.True(display.PalomaDe(1, 0)!.ActiveInHierarchy);
        Assert.False(display.PalomaDe(2, 16)!.ActiveInHierarchy);
        Assert.True(display.PalomaDe(3, 15)!.ActiveInHierarchy);
        // A fresh draw on return would log another number, so every such line must still end in
        // 24.
        Assert.All(cocina.Log.Lines.Where(l => l.Text.StartsWith("El numero", StringComparison.Ordinal)), l => Assert.EndsWith(" 24", l.Text));
    }

    [Fact]
    public void Entregar_nada_mas_aceptar_muestra_la_pista_y_el_error_y_el_pedido_sigue()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 3, precio: 90);
        cocina.Canvas.SubPanelClientes!.SetActive(true);
        cocina.Pulsar(Aceptar);
        // Drops the sound of accepting. No time passes before the next press, so delivery is tried
        // while the objectives are still waiting to appear.
        cocina.Audio.Played.Clear();

        cocina.Pulsar(Entregar);

        Assert.True(ListaPedidosManager.PedidoAceptado);
        Assert.True(cocina.Canvas.PanelEntraAlRefri!.ActiveSelf);
        Assert.False(cocina.Canvas.SubPanelClientes.ActiveSelf);
        Assert.Equal(new[] { PlantillasDeSonido.Error }, cocina.Audio.Played);
        Assert.Equal(0, GameManager.Monedas);
    }

    [Fact]
    public void Aceptar_muestra_los_objetivos_medio_segundo_despues()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 1, precio: 90);
        cocina.Canvas.SubPanelClientes!.SetActive(true);
        cocina.Pulsar(Aceptar);

        Assert.Contains(PlantillasDeSonido.TomarOrden, cocina.Audio.Played);
        Assert.True(cocina.Canvas.BotonEntregarPedido!.ActiveSelf);
        Assert.True(cocina.Manager.RefrigeradorHabilitado);
        // Straddles the half-second delay: at 0.4 s nothing has changed, at 0.6 s the objectives
        // are up and the customer panel is closed. Order 1 has two ingredients, so slot 3 stays
        // hidden.
        cocina.Avanzar(0.4f);
        Assert.False(cocina.Display.ObjetivoComida1!.ActiveSelf);
        Assert.True(cocina.Canvas.SubPanelClientes.ActiveSelf);
        cocina.Avanzar(0.2f);
        Assert.True(cocina.Display.ObjetivoComida1.ActiveSelf);
        Assert.True(cocina.Display.ObjetivoComida2!.ActiveSelf);
        Assert.False(cocina.Display.ObjetivoComida3!.ActiveSelf);
        Assert.False(cocina.Canvas.SubPanelClientes.ActiveSelf);
    }

    /// <summary>
    /// Gathering order and extra items do not matter, but every ingredient of the order must be
    /// there. Names must match exactly: neither "frutilla" nor "Frutillas" counts as Frutilla for
    /// order 31.
    /// </summary>
    [Theory]
    [InlineData(24, "Pan,Miel", false)]
    [InlineData(24, "Pan,Miel,Huevo", true)]
    [InlineData(24, "Huevo,Agua,Pan,Uva,Miel", true)]
    [InlineData(2, "Manzana,Tomate", false)]
    [InlineData(31, "Frutilla", true)]
    [InlineData(31, "frutilla,Frutillas", false)]
    public void Solo_se_entrega_con_todos_los_ingredientes_del_pedido(int numero, string recogidos, bool entrega)
    {
        using var cocina = new CocinaDePedidos(numeroPedido: numero, precio: 97);
        Aceptado(cocina);
        foreach (var nombre in recogidos.Split(',')) cocina.Manager.RecogePedidoDelMundo(nombre);

        cocina.Pulsar(Entregar);

        // Success and failure are mirror images: a delivery ends the order, pays 97 and logs it,
        // while a refusal keeps the order, pays nothing and opens the hint panel.
        Assert.Equal(!entrega, ListaPedidosManager.PedidoAceptado);
        Assert.Equal(entrega ? 97 : 0, GameManager.Monedas);
        Assert.Equal(entrega, cocina.Log.Contains("PedidoEntregado"));
        Assert.Equal(!entrega, cocina.Canvas.PanelEntraAlRefri!.ActiveSelf);
    }

    [Fact]
    public void Una_entrega_paga_el_precio_ofrecido_limpia_el_display_y_muestra_el_siguiente_pedido()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 24, precio: 103);
        // Starting with 40 coins shows that the payment is added and does not replace the balance:
        // 40 + 103 = 143.
        GameManager.gameManager!.SumarMonedas(40);
        Aceptado(cocina);
        // Agua is not part of order 24. It is gathered as well so the check over all 18 flags
        // proves that extras are wiped too.
        foreach (var nombre in new[] { Ingredientes.Pan, Ingredientes.Miel, Ingredientes.Huevo, Ingredientes.Agua }) cocina.Manager.RecogePedidoDelMundo(nombre);
        cocina.Audio.Played.Clear();

        cocina.Pulsar(Entregar);

        Assert.Equal(143, GameManager.Monedas);
        Assert.True(cocina.Canvas.MonedasPorEntregarPedido!.ActiveSelf);
        Assert.Equal("103", cocina.Canvas.MonedasPorEntregarPedidoText!.Text);
        Assert.Contains(PlantillasDeSonido.Kaching, cocina.Audio.Played);
        Assert.False(cocina.Canvas.BotonEntregarPedido!.ActiveSelf);
        Assert.False(cocina.Manager.RefrigeradorHabilitado);
        Assert.All(Enumerable.Range(0, 18), i => Assert.False(ListaPedidosManager.Recogido(i)));
        var display = cocina.Display;
        // Looks at ActiveSelf because a hidden slot hides its children anyway; ActiveInHierarchy
        // would miss an icon or tick left on, which would reappear with the next order.
        for (var ranura = 1; ranura <= 3; ranura++)
        {
            Assert.False(display.RanuraDe(ranura)!.ActiveSelf);
            for (var i = 0; i < 18; i++)
            {
                Assert.False(display.IconoDe(ranura, i)!.ActiveSelf);
                Assert.False(display.PalomaDe(ranura, i)!.ActiveSelf);
            }
        }
        Assert.Equal(TextoDe(ListaPedidosManager.NumeroPedido, ListaPedidosManager.PrecioAleatorio), cocina.Canvas.TextoPedido!.Text);
        Assert.Equal(new[] { CatalogoDePedidos.Buscar(ListaPedidosManager.NumeroPedido)!.Imagen }, cocina.PlatosVisibles());
        Assert.Equal(Etiquetas.CajaClienteSeMarcha, CajaPendiente(cocina));

        // A second press after the delivery must do nothing at all: no coins and not even the
        // error sound.
        cocina.Audio.Played.Clear();
        cocina.Pulsar(Entregar);
        Assert.Equal(143, GameManager.Monedas);
        Assert.Empty(cocina.Audio.Played);
    }

    [Fact]
    public void Rechazar_despide_al_cliente_sin_pagar_y_rearma_la_caja_medio_segundo_despues()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 16, precio: 88);
        Aceptado(cocina);
        cocina.Manager.RecogePedidoDelMundo(Ingredientes.Naranja);
        // Accepting closed this panel after its delay, so it is reopened to show that rejecting
        // closes it.
        cocina.Canvas.SubPanelClientes!.SetActive(true);

        cocina.Pulsar(Rechazar);

        Assert.Equal(0, GameManager.Monedas);
        Assert.True(cocina.Manager.PedidoRechazado);
        Assert.Equal(Etiquetas.CajaClienteSeMarcha, CajaPendiente(cocina));
        Assert.False(cocina.Canvas.SubPanelClientes.ActiveSelf);
        Assert.Single(cocina.PlatosVisibles());
        Assert.Equal(TextoDe(ListaPedidosManager.NumeroPedido, ListaPedidosManager.PrecioAleatorio), cocina.Canvas.TextoPedido!.Text);
        // Rejecting changes the offer shown but leaves acceptance, the gathered flags and the
        // deliver button as they were. The next test depends on this.
        Assert.True(ListaPedidosManager.PedidoAceptado);
        Assert.True(ListaPedidosManager.ObjetivoNaranja);
        Assert.True(cocina.Canvas.BotonEntregarPedido!.ActiveSelf);

        // 0.4 s is still inside the half-second wait and 0.55 s is past it. Only then does the
        // rejection flag drop and the register take its normal tag again, with its trigger
        // enabled.
        cocina.Avanzar(0.4f);
        Assert.True(cocina.Manager.PedidoRechazado);
        cocina.Avanzar(0.15f);
        Assert.False(cocina.Manager.PedidoRechazado);
        Assert.Equal(Etiquetas.CajaCliente, CajaPendiente(cocina));
        Assert.True(cocina.Caja.GetComponent<BoxVolume>()!.Enabled);
    }

    [Fact]
    public void El_nuevo_pedido_tras_un_rechazo_se_entrega_con_los_ingredientes_ya_recogidos()
    {
        using var cocina = new CocinaDePedidos(numeroPedido: 1, precio: 90);
        Aceptado(cocina);
        // Gathers every ingredient because the order drawn after the rejection is not known in
        // advance.
        foreach (var nombre in Ingredientes.Nombres) cocina.Manager.RecogePedidoDelMundo(nombre);
        cocina.Pulsar(Rechazar);
        // Read after the rejection, which draws this price, and before the delivery, which draws
        // another.
        var precio = ListaPedidosManager.PrecioAleatorio;

        cocina.Pulsar(Entregar);

        Assert.Equal(precio, GameManager.Monedas);
    }

    /// <summary>
    /// The register's tag doubles as its state, telling whether it awaits a customer or one is
    /// leaving.
    /// </summary>
    private static string CajaPendiente(CocinaDePedidos cocina) => cocina.Caja.Tag;
}
