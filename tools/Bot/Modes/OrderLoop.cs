using System.Globalization;
using Bot.Game;
using Bot.Playing;
using Cocinero;

namespace Bot.Modes;

/// <summary>Serves orders from the kitchen as a player would and prints the coins before and after and the time taken.</summary>
public sealed class OrderLoop
{
    private readonly PlaySettings _settings;

    public OrderLoop(PlaySettings settings) => _settings = settings;

    public bool Run(int orders, TextWriter output)
    {
        using var session = new GameSession(_settings.Content, Escenas.Cocina, _settings.Seed);
        Arrival.PastTheMenu(session);
        var atlas = new WorldAtlas(_settings.Content);
        var worlds = new LevelWorlds();
        var trip = new KitchenTrip(session, atlas);
        var before = GameManager.Monedas;
        var start = session.Time;
        var served = 0;
        for (var i = 1; i <= orders; i++)
        {
            var line = Serve(session, trip, worlds, out var ok);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"pedido {i}: {line}"));
            if (!ok) break;
            served++;
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{served}/{orders} pedidos servidos en {session.Time - start:0.0} s de juego; monedas antes {before}, despues {GameManager.Monedas}"));
        return served == orders;
    }

    /// <summary>One order, from the bell to the delivery.</summary>
    public string Serve(GameSession session, KitchenTrip trip, LevelWorlds worlds, out bool ok)
    {
        ok = false;
        var start = session.Time;
        if (trip.TakeOrder() is not { } world) return "ningún cliente pide algo que un mundo tenga";
        return Gather(session, trip, worlds, world, start, out ok);
    }

    /// <summary>An order taken for that world: water if it asks for it, the trip, the level and the delivery.</summary>
    public string Gather(GameSession session, KitchenTrip trip, LevelWorlds worlds, int world, double start, out bool ok)
    {
        ok = false;
        var order = KitchenTrip.ShownOrder()!;
        if (order.Ingredientes.Contains(Ingredientes.Agua) && !ListaPedidosManager.Recogido(Ingredientes.Indice(Ingredientes.Agua)) && !trip.FetchWater())
            return "no saqué agua del lavamanos";
        if (!trip.TravelTo(world)) return "no llegué al mundo " + world;
        var level = new LevelRun(session, worlds, _settings.Limit, _settings.Trace, order.Ingredientes).Play();
        var line = ReportLine.For(level);
        if (!level.Completed)
        {
            // The order's ticks are all there but the gem is out of reach: the pause menu's way home is the player's other door.
            if (!order.Indices.All(ListaPedidosManager.Recogido) || !KitchenTrip.HomeByPause(session)) return line;
            line += "; de vuelta por el menu de pausa";
        }
        if (!trip.Deliver()) return line + "; no pude entregar";
        ok = true;
        return string.Create(CultureInfo.InvariantCulture, $"{string.Join("+", order.Ingredientes)} en {level.Scene}, entregado en {session.Time - start:0.0} s; {line}");
    }
}
