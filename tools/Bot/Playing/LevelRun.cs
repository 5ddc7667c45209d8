/*
 * Runs one level as a frame loop: Play checks for a scene change, the time limit and death, lets
 * the watch and the tracker observe, then has Step set the controls before the next frame is
 * played. Step serves whatever is in progress first, a RouteFollower move or a GoalApproach, and
 * only when both are idle does Decide plan a route and start its first move. Enter rebuilds
 * everything tied to the scene after each load and must run before any Step. Failures travel back
 * as a text, which Play turns into the LevelResult.
 */
using System.Globalization;
using System.Numerics;
using Bot.Game;
using Bot.Planning;
using Cocinero;

namespace Bot.Playing;

/// <summary>
/// Plays the level the session stands in: every ingredient, then the gem and the gem button, with the
/// route planned from the map and played with the controls, planned again after every move, hit, fall or restart.
/// </summary>
public sealed class LevelRun
{
    private const string Retry = "BotonReintentar";

    /// <summary>Standing where no surface is known for this long ends the run.</summary>
    private const float Lost = 6f;

    /// <summary>A move an enemy stands in is tried again after this.</summary>
    private const float EnemyWait = 1.2f;

    /// <summary>An enemy that keeps the way shut this long is fought, for this long.</summary>
    private const float Standoff = 5f;
    private const float Fight = 6f;

    /// <summary>Food hops when a level starts; where it lands is known only after this.</summary>
    private const float Settle = 3f;

    /// <summary>
    /// Only limits what the trace names after a hit; it plays no part in decisions.
    /// </summary>
    private const float NearHit = 2.5f;

    private readonly GameSession _session;
    private readonly LevelWorlds _worlds;
    private readonly float _limit;
    private readonly TextWriter? _trace;
    private readonly IReadOnlyCollection<string>? _only;
    private readonly LevelWatch _watch = new();
    /// <summary>
    /// This and _rests outlive a restart, since Enter does not replace them: moves and targets that
    /// failed in one life still count in the next.
    /// </summary>
    private readonly ClosedMoves _closed = new();
    private readonly TargetRests _rests = new();
    private LevelWorld _world = null!;
    private RouteFollower _follower = null!;
    private GoalApproach _approach = null!;
    private EnemyReflex _reflex = null!;
    private EnemyTracker _tracker = null!;
    private List<LevelTarget> _targets = new();
    private LevelTarget? _heading;
    /// <summary>
    /// Set when the watch reports a hit or fall, and held until Step has dropped the current move
    /// and approach.
    /// </summary>
    private bool _upset;
    private double _lostSince = -1;
    private double _entered;
    /// <summary>
    /// Start of the current standoff and the last time a move was found blocked; -1 until the first
    /// one.
    /// </summary>
    private double _blockedSince = -1;
    private double _lastBlocked = -1;

    /// <summary>With <paramref name="only"/>, just those ingredients are fetched (an order's), then the gem.</summary>
    public LevelRun(GameSession session, LevelWorlds worlds, float limitSeconds, TextWriter? trace = null, IReadOnlyCollection<string>? only = null)
    {
        _only = only;
        _trace = trace;
        _session = session;
        _worlds = worlds;
        _limit = limitSeconds;
    }

    /// <summary>
    /// Completed is true only when the scene changes after the gem button was pressed. The time
    /// limit covers the whole run, restarts included, because start is never reset.
    /// </summary>
    public LevelResult Play()
    {
        var name = _session.Scene.Name;
        var start = _session.Time;
        var scene = _session.Scene;
        Enter();
        var gemPressed = false;
        while (true)
        {
            // Compared by reference, so a reload of the same level counts as a change and is
            // entered again; a scene with another name ends the run.
            if (_session.Scene != scene)
            {
                if (gemPressed) return Result(name, start, true, "");
                if (_session.Scene.Name != name) return Result(name, start, false, "la escena cambió a " + _session.Scene.Name);
                scene = _session.Scene;
                Enter();
            }
            if (_session.Time - start > _limit) return Result(name, start, false, "se acabó el tiempo" + Heading());
            if (_session.Cook is not { } controller)
            {
                _session.Frame();
                continue;
            }
            var cook = new CookView(controller);
            if (!cook.Alive)
            {
                Dead();
                continue;
            }
            // Both observations come before Step so that it decides on this frame's state. The |=
            // keeps an earlier upset that has not been handled yet.
            _upset |= _watch.Observe(cook, _targets);
            _tracker.Observe(_session.Scene, _session.Time, GameSession.FrameTime);
            if (gemPressed)
            {
                _session.Frame();
                continue;
            }
            // All is true on an empty set, so when no ingredient is needed only the button has to
            // be showing. An ingredient given up but never reached still fails this test.
            if (_targets.Where(t => t.IsIngredient && Needed(t)).All(_watch.WasReached) && _session.Controls.Shown(Controls.Gem))
            {
                _session.Controls.Stick(0f);
                // Stays false when the press is not taken, so the next pass tries again.
                gemPressed = _session.Controls.Press(Controls.Gem);
                _session.Frame();
                continue;
            }
            if (Step(cook) is { } failure) return Result(name, start, false, failure);
            _session.Frame();
        }
    }

    /// <summary>
    /// Needs the cook to be in the scene already. The targets are looked up afresh because they
    /// hold objects of the loaded scene, and the reflex is given the new tracker, the same one Play
    /// feeds.
    /// </summary>
    private void Enter()
    {
        var scene = _session.Scene;
        _world = _worlds.For(scene, _session.Cook!.Object);
        _follower = new RouteFollower(_session);
        _approach = new GoalApproach(_session, _world.Physics);
        _tracker = new EnemyTracker();
        _reflex = new EnemyReflex(_session, _tracker);
        _targets = LevelTarget.In(scene);
        _entered = _session.Time;
        Trace($"{_world.Graph.Surfaces.Count} superficies, {_world.Graph.Nodes.Count} lugares, {_world.Graph.EdgeCount} movimientos: " + string.Join(" ", _world.Graph.Surfaces));
        _watch.Enter(scene);
        _heading = null;
    }

    /// <summary>
    /// Drops the current move and approach, presses retry once it shows, then waits for the reload.
    /// It does not enter the new scene itself: Play notices the change on its next pass.
    /// </summary>
    private void Dead()
    {
        Trace("muerte");
        _watch.Died();
        _follower.Stop();
        _approach.Stop();
        _session.WaitFor(() => _session.Controls.Shown(Retry), 6f);
        _session.Controls.Press(Retry);
        var before = _session.Scene;
        _session.WaitFor(() => _session.Scene != before, 6f);
    }

    /// <summary>Sets the controls for the next frame; a text when the run cannot go on.</summary>
    private string? Step(CookView cook)
    {
        if (_upset)
        {
            Trace("golpe o caída; cerca: " + Near(cook));
            _upset = false;
            _follower.Stop();
            _approach.Stop();
        }
        if (_follower.Edge is { } edge)
        {
            // The reflex may take over only on the ground, between flights. The follower is then
            // not ticked, so the move is held up rather than abandoned.
            if (!_follower.InFlight && cook.Grounded && _reflex.Act(cook, edge.Direction)) return null;
            var status = _follower.Tick(cook);
            // Only failed jumps and drops are reported to _closed; a missed walk is simply planned
            // again.
            if (status == FollowStatus.Missed && !_upset && edge.Kind != EdgeKind.Walk)
            {
                Trace("fallado: " + edge);
                _closed.Missed(edge, _session.Time);
            }
            return null;
        }
        // In the air with no move under way, he is left to land before anything is decided.
        if (!cook.Grounded) return null;
        if (_reflex.Act(cook, 0)) return null;
        if (_approach.Goal is { } goal)
        {
            var status = _approach.Tick(cook);
            if (status == FollowStatus.Missed)
            {
                Trace("no alcanzado: " + goal.Target);
                _rests.Failed(goal.Target, _session.Time);
            }
            // GoalApproach returns Arrived or Missed without touching the stick, so the last push
            // is released here.
            if (status != FollowStatus.Running) _session.Controls.Stick(0f);
            return null;
        }
        return Decide(cook);
    }

    /// <summary>
    /// Picks the next single move, planning anew each time from where the cook stands. Returning
    /// null without starting anything means trying again next frame; a text ends the run.
    /// </summary>
    private string? Decide(CookView cook)
    {
        var here = Locate(cook);
        if (here == null)
        {
            if (_lostSince < 0) _lostSince = _session.Time;
            if (_session.Time - _lostSince > Lost) return "sin suelo conocido bajo el cocinero";
            _session.Controls.Stick(0f);
            return null;
        }
        _lostSince = -1;
        // Closed moves are handed to the planner, and landings beside enemies cost more, so it can
        // prefer another way.
        var paths = _world.Planner.From(here.Value.Node, _closed.At(_session.Time), _reflex.LandingDanger());
        var wanted = Wanted().ToList();
        // Ends the run only if everything still wanted has fallen; otherwise the fallen ones are
        // just left out of the choice below.
        if (wanted.Count > 0 && wanted.All(FellOff)) return "se perdió " + wanted[0].Name + ": cayó fuera del mapa cerca de x=" + wanted[0].Where.X.ToString("0.0", CultureInfo.InvariantCulture);
        var goal = _world.Chooser.Best(wanted.Where(t => !_rests.Resting(t, _session.Time) && !FellOff(t)), paths);
        if (goal == null)
        {
            // No goal is final only when waiting cannot help: no target or move is resting, and
            // the food has had its 3 s to settle since the level was entered.
            if (wanted.Any(t => _rests.Resting(t, _session.Time)) || _closed.AnyResting || _session.Time - _entered < Settle)
            {
                _session.Controls.Stick(0f);
                return null;
            }
            var missing = wanted.FirstOrDefault();
            return missing == null ? "no queda nada que buscar y no hay gema" : "sin camino hasta " + missing + Tight();
        }
        _heading = goal.Target;
        // The path starts at the node, so a cook standing off it walks there first.
        if (here.Value.Off is { } walkOn)
        {
            _follower.Start(walkOn);
            return null;
        }
        var path = paths.PathTo(goal.Node);
        // An empty path means he already stands at the goal's node, and the approach takes over.
        if (path.Count == 0)
        {
            Trace("buscando " + goal.Target);
            _approach.Start(goal);
            return null;
        }
        var next = path[0];
        if (!_world.Check.Robust(next))
        {
            _closed.Tight(next);
            Trace("demasiado justo: " + next);
            return null;
        }
        if (!_reflex.Bold && _world.Enemies.Blocked(next, _tracker.Threats))
        {
            // Blocks of any move less than 2.5 s apart count as one standoff. Blocked at 10.0 and
            // again every 1.2 s, the block at 14.8 is still too early, while at 16.0 six seconds
            // have passed and he fights until 22.0. A longer gap starts the count again.
            if (_blockedSince < 0 || _session.Time - _lastBlocked > Standoff / 2f) _blockedSince = _session.Time;
            _lastBlocked = _session.Time;
            // An enemy that will not move off the way is fought, hits and all.
            if (_session.Time - _blockedSince > Standoff) _reflex.BoldUntil(_session.Time + Fight);
            _closed.Rest(next, _session.Time + EnemyWait);
            Trace("enemigo en el camino: " + next);
            return null;
        }
        Trace($"{next} hacia {goal.Target}");
        _follower.Start(next);
        return null;
    }

    /// <summary>What could have hurt the cook: the enemy contact volumes and bullets around him.</summary>
    private string Near(CookView cook) =>
        string.Join(", ", _session.Scene.FindAll<EnemyHurtPlayer>().Concat<Motor.Core.Component>(_session.Scene.FindAll<BulletEnemyScript>())
            .Where(h => h.Object.ActiveInHierarchy && Vector2.Distance(h.Object.Position, cook.Feet) < NearHit)
            .Select(h => h.Object.Parent?.Name + "/" + h.Object.Name + "@" + h.Object.Position.X.ToString("0.0", CultureInfo.InvariantCulture)));

    private void Trace(string line) =>
        _trace?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"[{_session.Time:0.00}] x={_session.Cook?.Object.Position.X:0.00} y={_session.Cook?.Object.Position.Y:0.00} {line}"));

    /// <summary>The node the cook stands at; when he stands a little off every node, also the walk onto the nearest.</summary>
    private (Node Node, Edge? Off)? Locate(CookView cook)
    {
        var graph = _world.Graph;
        var feet = cook.Feet;
        // With a node at 5.0, feet at 4.8 count as standing on it, while feet at 4.5 also get a
        // walk to the right. That walk begins and ends at the same node; its direction comes from
        // the sign of the offset.
        if (graph.SurfaceUnder(feet.X, feet.Y, 0.15f) is { } surface)
        {
            var node = graph.NearestOn(surface, feet.X);
            if (MathF.Abs(node.X - feet.X) <= 0.3f) return (node, null);
            return (node, new Edge(node, node, EdgeKind.Walk, Math.Sign(node.X - feet.X), -1f, node.X, 0f));
        }
        // With no surface right under the feet, a node within 1.5 still gives a way back; beyond
        // that, null starts Decide's lost timer.
        if (graph.Nearest(feet.X, feet.Y, 1.5f) is { } near)
            return (near, new Edge(near, near, EdgeKind.Walk, Math.Sign(near.X - feet.X), -1f, near.X, 0f));
        return null;
    }

    /// <summary>The ingredients still to take; once they are all taken, the gem.</summary>
    private IEnumerable<LevelTarget> Wanted()
    {
        // Ingredients given up are left out, so they do not keep the cook from going for the gem.
        var ingredients = _targets.Where(t => t.IsIngredient && !_watch.WasReached(t) && !t.Reached && !_rests.GivenUp(t) && Needed(t)).ToList();
        return ingredients.Count > 0 ? ingredients : _targets.Where(t => !t.IsIngredient && !t.Reached);
    }

    /// <summary>Fallen below the map, where nothing brings it back within this life of the level.</summary>
    private bool FellOff(LevelTarget target) => target.Where.Y < _world.Geometry.Bottom;

    /// <summary>
    /// With a list, an ingredient counts only if it is named there and not yet marked as collected;
    /// without one, everything counts.
    /// </summary>
    private bool Needed(LevelTarget target) =>
        _only == null || (_only.Contains(target.Name) && !ListaPedidosManager.Recogido(Ingredientes.Indice(target.Name)));

    private string Heading() => _heading == null ? "" : " yendo a " + _heading;

    private string Tight() => _closed.LastTight is { } tight ? "; demasiado justo: " + tight : "";

    private LevelResult Result(string scene, double start, bool completed, string reason)
    {
        _session.Controls.Stick(0f);
        // The cook may be missing when the run ends, for instance after a scene change; the
        // position is then zero.
        var feet = _session.Cook?.Object.Position ?? Vector2.Zero;
        var given = _targets.Where(t => t.IsIngredient && _rests.GivenUp(t) && !_watch.WasReached(t)).ToList();
        if (!completed && given.Count > 0) reason += "; sin alcanzar: " + string.Join(", ", given);
        // The ingredient total counts every one in the level, including those an order does not
        // ask for.
        return new LevelResult(scene, completed, _session.Time - start, _watch.ReachedCount(_targets), _targets.Count(t => t.IsIngredient),
            _watch.Coins, _watch.CoinsTotal, _watch.Deaths, _watch.Falls, _watch.HeartsLost, feet, reason);
    }
}
