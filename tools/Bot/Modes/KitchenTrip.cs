using Bot.Game;
using Cocinero;

namespace Bot.Modes;

/// <summary>The kitchen's part of an order, done as a player does it: the bell, the register, the washbasin, the fridge, the delivery.</summary>
public sealed class KitchenTrip
{
    private const string Accept = "BotonAceptarPedido";
    private const string Reject = "BotonRechazarPedido";
    private const string WorldButton = "BotonMundo";
    private const string Pause = "BotonPausa";
    private const string Home = "BotonVolverACosina";
    private const int MaxRejections = 12;

    private readonly GameSession _session;
    private readonly WorldAtlas _atlas;

    public KitchenTrip(GameSession session, WorldAtlas atlas)
    {
        _session = session;
        _atlas = atlas;
    }

    public static Pedido? ShownOrder() => CatalogoDePedidos.Buscar(ListaPedidosManager.NumeroPedido);

    /// <summary>Rings for a customer when none waits, and takes the first order some world can cover; the world, or null.</summary>
    public int? TakeOrder()
    {
        for (var rejected = 0; rejected < MaxRejections; rejected++)
        {
            if (!CallCustomer()) return null;
            if (!KitchenWalker.WalkTo(_session, KitchenWalker.XOf(_session, PlantillaCajaRegistradora.Clase), () => _session.Controls.Shown(Controls.Register))) return null;
            _session.Controls.Press(Controls.Register);
            _session.Advance(0.2f);
            var world = ShownOrder() is { } order ? _atlas.WorldFor(order.Ingredientes) : null;
            _session.Controls.Press(world == null ? Reject : Accept);
            _session.Advance(0.7f);
            if (world != null) return world;
        }
        return null;
    }

    /// <summary>Brings the next customer to the register with the bell when nobody waits there.</summary>
    public bool CallCustomer()
    {
        if (_session.WaitFor(KitchenWalker.CustomerWaiting, 6f)) return true;
        if (!KitchenWalker.WalkTo(_session, KitchenWalker.XOf(_session, PlantillaCampana.Clase), () => _session.Controls.Shown(Controls.Bell))) return false;
        _session.WaitFor(() => _session.Controls.Shown(Controls.Bell), 3f);
        _session.Controls.Press(Controls.Bell);
        return _session.WaitFor(KitchenWalker.CustomerWaiting, 10f);
    }

    /// <summary>Water comes from the washbasin: draw it and take it.</summary>
    public bool FetchWater()
    {
        var water = Ingredientes.Indice(Ingredientes.Agua);
        if (!KitchenWalker.WalkTo(_session, KitchenWalker.XOf(_session, PlantillaLavamanos.Clase), () => _session.Controls.Shown(Controls.Washbasin))) return false;
        for (var tries = 0; tries < 5 && !ListaPedidosManager.Recogido(water); tries++)
        {
            _session.Controls.Press(Controls.Washbasin);
            _session.Advance(0.7f);
            var drawn = _session.Scene.FindAll<ComidaObjetoScript>().FirstOrDefault(c => c.NombreDelObtejo == Ingredientes.Agua && !c.Object.IsDestroyed);
            if (drawn != null) KitchenWalker.WalkTo(_session, drawn.Object.Position.X, () => ListaPedidosManager.Recogido(water), 3f);
        }
        return ListaPedidosManager.Recogido(water);
    }

    /// <summary>Opens the fridge, picks the world and walks into the light; true once the level is loaded.</summary>
    public bool TravelTo(int world)
    {
        var fridge = KitchenWalker.XOf(_session, PlantillaRefri.Clase);
        if (!KitchenWalker.WalkTo(_session, fridge, () => _session.Controls.Shown(Controls.Fridge))) return false;
        _session.Controls.Press(Controls.Fridge);
        _session.Frame();
        if (!_session.Controls.Press(WorldButton + world)) return false;
        _session.Frame();
        var kitchen = _session.Scene;
        var teleporter = KitchenWalker.XOf(_session, PlantillaRefri.Teletransportador);
        KitchenWalker.WalkTo(_session, teleporter, () => _session.Scene != kitchen);
        _session.Controls.Stick(0f);
        if (!_session.WaitFor(() => _session.Scene != kitchen, 6f)) return false;
        _atlas.Travelled(world);
        _session.Advance(0.5f);
        return true;
    }

    /// <summary>From a level, home through the pause menu (or the death screen); true once in the kitchen.</summary>
    public static bool HomeByPause(GameSession session)
    {
        session.Controls.Stick(0f);
        if (!session.Controls.Press(Home) && session.Controls.Press(Pause))
        {
            session.Advance(0.2f);
            session.Controls.Press(Home);
        }
        var home = session.WaitFor(() => session.Scene.Name == Escenas.Cocina, 6f);
        session.Advance(0.5f);
        return home;
    }

    /// <summary>Back from a level: waits for the customer and delivers at the register.</summary>
    public bool Deliver()
    {
        _session.WaitFor(() => _session.Scene.Name == Escenas.Cocina && _session.Cook != null, 6f);
        _session.Advance(0.5f);
        if (!_session.WaitFor(KitchenWalker.CustomerWaiting, 10f)) return false;
        if (!KitchenWalker.WalkTo(_session, KitchenWalker.XOf(_session, PlantillaCajaRegistradora.Clase), () => _session.Controls.Shown(Controls.Deliver) && _session.Controls.Shown(Controls.Register))) return false;
        var paid = !ListaPedidosManager.PedidoAceptado;
        _session.Controls.Press(Controls.Deliver);
        _session.Advance(0.5f);
        return !paid && !ListaPedidosManager.PedidoAceptado;
    }
}
