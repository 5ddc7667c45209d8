/*
 * Checks two links between game state and screen: the deliver button, which exists for an accepted
 * order in the kitchen but not in a level, and the death screen's text with the coins lost. The
 * order is held in static fields, so it is set before the scene loads.
 */
using Cocinero.Tests.Interfaz;

namespace Cocinero.Tests;

public sealed class EntregaYMuerteTests
{
    [Theory]
    [InlineData("Cocina", true)]
    [InlineData("Nivel1", false)]
    public void Only_the_kitchen_offers_the_deliver_button_for_an_accepted_order(string escena, bool ofrece)
    {
        using var juego = new PartidaDePrueba();
        ListaPedidosManager.NumeroPedido = 3;
        ListaPedidosManager.PrecioAleatorio = 90;
        ListaPedidosManager.PedidoAceptado = true;
        juego.Runtime.Scenes.Load(escena);
        juego.Cuadro();
        // The previous frame loads the scene; this one lets its scripts act on the accepted order.
        juego.Cuadro();

        Assert.Equal(ofrece, juego.Escena.Find(nameof(CanvasScript.BotonEntregarPedido)) is { ActiveInHierarchy: true });
        Assert.Equal(ofrece, juego.Canvas().BotonEntregarPedido != null);
    }

    /// <summary>
    /// The loss is the smaller of 30 and the coins held: 12 loses 12 and 500 loses 30. With none, a
    /// sentence replaces the number.
    /// </summary>
    [Theory]
    [InlineData(12, "-12 monedas")]
    [InlineData(30, "-30 monedas")]
    [InlineData(500, "-30 monedas")]
    [InlineData(0, "No tenías monedas que perder")]
    public void The_death_screen_shows_the_coins_the_death_really_took(int monedas, string texto)
    {
        using var pista = new PistaDelCocinero();
        if (monedas > 0) GameManager.gameManager!.SumarMonedas(monedas);

        // Takes all the remaining life in one hit, which triggers the death.
        pista.Cocinero.RestaCorazones(pista.Cocinero.Vida);
        // Longer than the 1.2 s that the death screen waits before appearing.
        pista.Avanzar(1.5f);

        Assert.True(pista.Canvas.PanelGameOver!.ActiveInHierarchy);
        Assert.Equal(texto, pista.Canvas.CostoText!.Text);
    }
}
