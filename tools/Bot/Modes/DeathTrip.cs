using System.Numerics;
using Bot.Game;
using Bot.Playing;
using Cocinero;

namespace Bot.Modes;

/// <summary>
/// Deaths on purpose, as a player tries out the death screen: an order taken, to its world, into the nearest
/// enemy or spikes until the cook dies, Retry, into them again, back to the kitchen from the death screen, and
/// then the order served after all.
/// </summary>
public sealed class DeathTrip
{
    private const string Retry = "BotonReintentar";
    private const float Dying = 120f;
    private const float Leg = 2f;

    /// <summary>Less headway than this in a leg: a wall or a step the walk cannot climb is in the way.</summary>
    private const float Stuck = 0.5f;

    private readonly GameSession _session;
    private readonly KitchenTrip _trip;
    private readonly OrderLoop _loop;
    private readonly LevelWorlds _worlds;

    public DeathTrip(GameSession session, KitchenTrip trip, OrderLoop loop, LevelWorlds worlds)
    {
        _session = session;
        _trip = trip;
        _loop = loop;
        _worlds = worlds;
    }

    /// <summary>One order with two deaths on the way; what happened, and whether it went as a player's would.</summary>
    public string Run(out bool ok)
    {
        ok = false;
        var start = _session.Time;
        if (_trip.TakeOrder() is not { } world) return "ningún cliente pide algo que un mundo tenga";
        var deaths = Deaths(world, out var died);
        if (!died) return deaths;
        return deaths + "; " + _loop.Gather(_session, _trip, _worlds, world, start, out ok);
    }

    private string Deaths(int world, out bool ok)
    {
        ok = false;
        if (!_trip.TravelTo(world)) return "no llegué al mundo " + world + " para morir";
        var level = _session.Scene.Name;
        if (!Die()) return Home("no morí en " + level);
        var dead = _session.Scene;
        _session.Controls.Press(Retry);
        if (!_session.WaitFor(() => _session.Scene != dead && _session.Cook is { Enabled: true }, 6f)) return Home("Reintentar no volvió a cargar " + level);
        if (!Die()) return Home("no morí otra vez en " + level);
        if (!KitchenTrip.HomeByPause(_session)) return "la pantalla de muerte no me llevó a la cocina desde " + level;
        ok = true;
        return "muerto dos veces en " + level + ": Reintentar y de vuelta a la cocina";
    }

    private string Home(string line) => KitchenTrip.HomeByPause(_session) ? line : line + "; no pude volver a la cocina";

    /// <summary>
    /// Walks into the nearest danger, again and again, until the death screen shows; one that costs no heart
    /// (out of reach above, or past a wall the walk cannot climb) gives way to the next nearest.
    /// </summary>
    private bool Die()
    {
        var passed = 0;
        for (var t = 0f; t < Dying; t += Leg)
        {
            if (_session.Controls.Shown(Retry)) return true;
            if (_session.Cook is not { Enabled: true } cook)
            {
                _session.Advance(Leg);
                continue;
            }
            var hearts = cook.Vida;
            var from = cook.Object.Position.X;
            if (Danger(cook.Object.Position, passed) is not { } x) return false;
            var there = KitchenWalker.WalkTo(_session, x, () => _session.Controls.Shown(Retry), Leg);
            var stuck = MathF.Abs(cook.Object.Position.X - from) < Stuck;
            if ((there || stuck) && cook.Vida == hearts) passed++;
        }
        return _session.Controls.Shown(Retry);
    }

    /// <summary>Where an enemy or spikes are along the ground: the nearest but <paramref name="passed"/> (round again after the last).</summary>
    private float? Danger(Vector2 feet, int passed)
    {
        var enemies = _session.Scene.FindAll<EnemyHurtPlayer>().Where(h => h.Object.ActiveInHierarchy).Select(h => h.Object.Position);
        var spikes = _session.Scene.FindAll<PinchosScript>().Select(p => p.Object.Position);
        // What has fallen out of the map (an enemy off its edge) is no way to die.
        var map = _session.Scene.Bounds;
        var all = enemies.Concat(spikes)
            .Where(p => map is not { } m || p.X >= m.Left && p.X <= m.Right && p.Y >= m.Top)
            .OrderBy(p => Vector2.Distance(p, feet))
            .ToList();
        return all.Count == 0 ? null : all[passed % all.Count].X;
    }
}
