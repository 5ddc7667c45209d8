using Bot.Game;
using Bot.Planning;

namespace Bot.Playing;

/// <summary>
/// Plays one edge with the stick and the jump button: walks to the take-off, jumps (and jumps again in the
/// air when the edge says so), lets go of the stick over the landing spot and waits to come down.
/// </summary>
public sealed class RouteFollower
{
    /// <summary>Close enough to a place: a little over half of one physics step's run.</summary>
    private const float Arrival = 0.045f;

    /// <summary>The stick acts one frame late, so it is let go this much early.</summary>
    private const float ReleaseLead = 0.05f;

    private const float LandingTolerance = 0.15f;
    private const float MaxFlight = 4f;
    private const float LaunchCheck = 0.15f;

    private readonly GameSession _session;
    private Edge? _edge;
    private Phase _phase;
    private double _since;
    private bool _airDone;

    public RouteFollower(GameSession session) => _session = session;

    public Edge? Edge => _edge;

    /// <summary>Between the jump (or the step off an edge) and the landing: no hammer now.</summary>
    public bool InFlight => _edge is { Kind: not EdgeKind.Walk } && _phase != Phase.Approach;

    private enum Phase
    {
        Approach,
        Launch,
        Flight,
    }

    public void Start(Edge edge)
    {
        _edge = edge;
        _phase = Phase.Approach;
        _since = _session.Time;
        _airDone = !edge.UsesAirJump;
    }

    public void Stop()
    {
        _edge = null;
        _session.Controls.Stick(0f);
    }

    /// <summary>Sets the controls for the coming frame and says how the edge goes.</summary>
    public FollowStatus Tick(CookView cook)
    {
        if (_edge is not { } edge) return FollowStatus.Arrived;
        var elapsed = _session.Time - _since;
        var status = edge.Kind == EdgeKind.Walk ? Walk(edge, cook, elapsed) : Fly(edge, cook, elapsed);
        if (status != FollowStatus.Running) Stop();
        return status;
    }

    private FollowStatus Walk(Edge edge, CookView cook, double elapsed)
    {
        var dx = edge.To.X - cook.Feet.X;
        if (!cook.Grounded && elapsed > 0.2) return FollowStatus.Missed;
        if (MathF.Abs(dx) <= Arrival) return FollowStatus.Arrived;
        if (elapsed > 1.0 + 3.0 * edge.Cost) return FollowStatus.Missed;
        _session.Controls.Stick(MathF.Sign(dx));
        return FollowStatus.Running;
    }

    private FollowStatus Fly(Edge edge, CookView cook, double elapsed)
    {
        switch (_phase)
        {
            case Phase.Approach:
                return Approach(edge, cook, elapsed);
            case Phase.Launch:
                if (!cook.Grounded)
                {
                    _phase = Phase.Flight;
                    return Flight(edge, cook);
                }
                _session.Controls.Stick(edge.Direction);
                return elapsed > LaunchCheck + (edge.Kind == EdgeKind.Drop ? 1.0 : 0.0) ? FollowStatus.Missed : FollowStatus.Running;
            default:
                return Flight(edge, cook);
        }
    }

    private FollowStatus Approach(Edge edge, CookView cook, double elapsed)
    {
        if (elapsed > 4.0) return FollowStatus.Missed;
        if (!cook.Grounded) return elapsed > 0.3 ? FollowStatus.Missed : FollowStatus.Running;
        var dx = edge.From.X - cook.Feet.X;
        if (edge.Kind == EdgeKind.Drop || MathF.Abs(dx) <= Arrival)
        {
            _session.Controls.Stick(edge.Direction);
            if (edge.Kind == EdgeKind.Jump && !_session.Controls.Press(Controls.Jump)) return FollowStatus.Missed;
            _phase = Phase.Launch;
            _since = _session.Time;
            return FollowStatus.Running;
        }
        _session.Controls.Stick(MathF.Sign(dx));
        return FollowStatus.Running;
    }

    private FollowStatus Flight(Edge edge, CookView cook)
    {
        var elapsed = _session.Time - _since;
        if (!_airDone && elapsed >= edge.AirJumpAt)
        {
            _session.Controls.Press(Controls.Jump);
            _airDone = true;
        }
        var past = (cook.Feet.X - edge.StopX) * edge.Direction >= -ReleaseLead;
        _session.Controls.Stick(_airDone && past ? 0f : edge.Direction);
        if (cook.Grounded && elapsed > 0.1 && cook.Velocity.Y <= 0.01f)
        {
            var onTarget = MathF.Abs(cook.Feet.Y - edge.To.Y) < LandingTolerance && edge.To.Surface.Holds(cook.Feet.X, 0.3f);
            return onTarget ? FollowStatus.Arrived : FollowStatus.Missed;
        }
        return elapsed > MaxFlight ? FollowStatus.Missed : FollowStatus.Running;
    }
}
