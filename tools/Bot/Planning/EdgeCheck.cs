using System.Numerics;

namespace Bot.Planning;

/// <summary>
/// Flies a jump or drop again with the errors a player's hand makes (take-off a little early or late,
/// the air jump a frame off, the stick let go a little early or late): an edge that misses with any of
/// them needs frame-exact timing and is not taken.
/// </summary>
public sealed class EdgeCheck
{
    private static readonly float[] TakeoffErrors = [-0.05f, 0f, 0.05f];
    private static readonly float[] AirErrors = [-0.03f, 0f, 0.03f];
    private static readonly float[] StopErrors = [-0.08f, 0.08f];

    private readonly JumpReachModel _model;
    private readonly Dictionary<Edge, bool> _known = new(ReferenceEqualityComparer.Instance);

    public EdgeCheck(JumpReachModel model) => _model = model;

    public bool Robust(Edge edge)
    {
        if (edge.Kind == EdgeKind.Walk) return true;
        if (_known.TryGetValue(edge, out var known)) return known;
        var robust = true;
        foreach (var takeoff in edge.Kind == EdgeKind.Jump ? TakeoffErrors : [0f])
            foreach (var air in edge.UsesAirJump ? AirErrors : [0f])
                foreach (var stop in StopErrors)
                    robust &= LandsOnTarget(edge, takeoff, air, stop);
        _known[edge] = robust;
        return robust;
    }

    private bool LandsOnTarget(Edge edge, float takeoff, float air, float stop)
    {
        var start = _model.Start(edge) + new Vector2(takeoff, 0f);
        var airAt = edge.UsesAirJump ? edge.AirJumpAt + air : -1f;
        return _model.Land(start, edge.Direction, edge.Kind == EdgeKind.Jump, airAt, edge.StopX + stop) is Vector2 feet
            && MathF.Abs(feet.Y - JumpReachModel.Standing(0f, edge.To.Y).Y) < 0.05f
            && edge.To.Surface.Holds(feet.X, 0.2f);
    }
}
