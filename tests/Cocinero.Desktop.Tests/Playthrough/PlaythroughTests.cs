/*
 * Plays one whole round in a single test: skip the intro, start the game, take an order, gather
 * its ingredients in level 1, deliver it and spend the coins on a suit. Each stage leaves the
 * state the next one needs, so the steps cannot be reordered. The Controller supplies the presses,
 * GameRig steps the frames, and waits go through Until with a time limit so that a stalled game
 * fails instead of hanging. Results are read from class-wide game state and from the focused
 * button's name.
 */
using Motor.Content;


namespace Cocinero.Desktop.Tests.Playthrough;

/// <summary>
/// From launch to a delivered order and a bought suit with only the keyboard, or only the pad: every menu and
/// panel on the way is worked through the input router's focus, never the mouse.
/// </summary>
[Collection(nameof(PlaythroughTests))]
public sealed class PlaythroughTests
{
    /// <summary>
    /// Only the focus name is built from this number; Skin2Comprada and the cost of 150 are written
    /// out below and have to change with it.
    /// </summary>
    private const int Skin = 2;
    /// <summary>
    /// Less than the 150 coins the suit costs, so this gift alone does not pay for it.
    /// </summary>
    private const int StartingCoins = 100;

    [Theory]
    [InlineData(Controller.Kind.Keyboard)]
    [InlineData(Controller.Kind.Pad)]
    public void A_player_without_a_mouse_goes_from_launch_to_a_delivered_order_and_a_bought_suit(Controller.Kind hands)
    {
        using var rig = new GameRig();
        var player = Controller.For(hands, rig);
        // Worked out from the map file before play, to tell which orders can be filled in level 1
        // alone.
        var level1 = LooseIngredients(Escenas.Nivel(1));

        rig.Seconds(1.2f);
        player.Use();
        Assert.Null(rig.Scene.FindFirst<FadeIntroScript>());
        Assert.Equal(PlantillaPanelMenuPrincipal.NombreBotonJugar, rig.Focused);
        player.Confirm();
        Assert.False(CanvasScript.canvasScript!.PanelMenuPrincipal!.ActiveSelf);
        GameManager.gameManager!.SumarMonedas(StartingCoins);

        var register = rig.Scene.Find(PlantillaCajaRegistradora.Clase)!.Position.X;
        Assert.True(rig.Until(AtRegister, 8f));
        player.WalkTo(register);
        // Turns customers away until an order needs nothing from outside level 1. A pass refuses
        // the order, waits for the bell button to appear, rings, and waits for the next customer;
        // Order() then looks up the new one.
        while (!Order().Ingredientes.All(level1.Contains))
        {
            player.Use();
            Assert.True(CanvasScript.canvasScript.SubPanelClientes!.ActiveSelf);
            player.Navigate(1, 0);
            Assert.Equal("BotonRechazarPedido", rig.Focused);
            player.Confirm();
            Assert.True(rig.Until(() => CanvasScript.canvasScript.BotonUsarCompana!.ActiveInHierarchy, 2f));
            player.Bell();
            Assert.True(rig.Until(AtRegister, 8f));
        }
        // Kept while the order is on offer, because the payment is checked only after the order is
        // closed.
        var price = ListaPedidosManager.PrecioAleatorio;
        player.Use();
        Assert.Equal("BotonAceptarPedido", rig.Focused);
        player.Confirm();
        rig.Seconds(0.6f);
        Assert.True(ListaPedidosManager.PedidoAceptado);

        // Stops 1.1 units left of the fridge, where Use still opens the world selector.
        player.WalkTo(rig.Scene.Find(PlantillaRefri.Clase)!.Position.X - 1.1f);
        player.Use();
        Assert.True(CanvasScript.canvasScript.SelectorMundo!.ActiveSelf);
        Assert.Equal("BotonMundo1", rig.Focused);
        player.Confirm();
        var teleporter = rig.Scene.Find(PlantillaRefri.Teletransportador)!;
        player.WalkTo(teleporter.Position.X);
        Assert.True(rig.Until(() => rig.Scene.Name == Escenas.Nivel(1), 4f));
        rig.Seconds(1f);

        // The ingredients lie all over the level: the cook is set down on each, the walk itself is not the point here.
        foreach (var ingredient in Order().Ingredientes.Where(i => !ListaPedidosManager.Recogido(Ingredientes.Indice(i))))
        {
            // The filter above is evaluated lazily, so Recogido is asked as the loop reaches each
            // ingredient, and one already picked up by then is skipped. Inactive items are passed
            // over.
            var food = rig.Scene.FindAll<ComidaObjetoScript>().First(c => c.NombreDelObtejo == ingredient && c.Object.ActiveInHierarchy);
            PlayerController.playerController!.Object.Position = food.Object.Position;
            rig.Seconds(0.3f);
        }
        Assert.All(Order().Ingredientes, i => Assert.True(ListaPedidosManager.Recogido(Ingredientes.Indice(i)), i));
        PlayerController.playerController!.Object.Position = rig.Scene.FindFirst<GemaScript>()!.Object.Position;
        rig.Seconds(0.3f);
        player.Gem();
        Assert.True(rig.Until(() => rig.Scene.Name == Escenas.Cocina, 4f));
        rig.Seconds(1f);

        Assert.True(rig.Until(AtRegister, 8f));
        player.WalkTo(register);
        // Taken right before delivery, so coins gained earlier on the way do not disturb the sum.
        var before = GameManager.Monedas;
        player.Deliver();
        Assert.False(ListaPedidosManager.PedidoAceptado);
        Assert.Equal(before + price, GameManager.Monedas);

        player.WalkTo(rig.Scene.Find(PlantillaTiendaObjeto.Clase)!.Position.X);
        player.Use();
        Assert.True(CanvasScript.canvasScript.PanelTienda!.ActiveSelf);
        Assert.Equal("Skin1", rig.Focused);
        player.Navigate(1, 0);
        Assert.Equal("Skin" + Skin, rig.Focused);
        player.Confirm();
        Assert.True(TiendaScript.Skin2Comprada);
        Assert.Equal(before + price - 150, GameManager.Monedas);
        player.Back();
        Assert.False(CanvasScript.canvasScript.PanelTienda.ActiveSelf);
    }

    /// <summary>
    /// With no register in the scene the comparison is null == true, which is false, so this can be
    /// polled while scenes change.
    /// </summary>
    private static bool AtRegister() => CajaRegistradoraScript.cajaRegistradoraScript?.ClienteEnCaja == true;

    /// <summary>
    /// Looked up afresh on each call, since the order number changes from customer to customer.
    /// </summary>
    private static Pedido Order() => CatalogoDePedidos.Buscar(ListaPedidosManager.NumeroPedido)!;

    /// <summary>
    /// Keeps the map objects whose class has an ingredient index; a negative index marks any other
    /// object. Repeats are dropped because callers only ask whether an ingredient is present.
    /// </summary>
    private static string[] LooseIngredients(string scene)
    {
        var content = Path.Combine(AppContext.BaseDirectory, GameLauncher.ContentFolder);
        var map = TiledMapLoader.Load(Path.Combine(content, "maps", scene + ".tmj"), content);
        return map.Objects.Select(o => o.Class).Where(c => Ingredientes.Indice(c) >= 0).Distinct().ToArray();
    }
}
