using System.Numerics;
using Bot.Planning;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// Whether a move would take the cook into an enemy as it stands now: a walk that ends beside one, a jump
/// or drop whose flight (flown again with the enemies as hazards) passes through one. Such a move waits a
/// moment, and the planner looks for another way round or over.
/// </summary>
public sealed class EnemyWay
{
    /// <summary>Room kept from an enemy's hurt volume on either side: it strikes in front and turns to what comes behind it.</summary>
    private const float Room = 1.3f;
    private const float Above = 0.6f;

    /// <summary>A walk is judged by where the cook will be a step after it, enemies being on the move.</summary>
    private const float LookAhead = 0.5f;

    private readonly JumpReachModel _model;
    private readonly LevelGeometry _geometry;

    public EnemyWay(JumpReachModel model, LevelGeometry geometry)
    {
        _model = model;
        _geometry = geometry;
    }

    public bool Blocked(Edge edge, IReadOnlyList<Threat> threats)
    {
        if (threats.Count == 0) return false;
        var physics = _model.Physics;
        var here = LevelGeometry.BodyAt(JumpReachModel.Standing(edge.From.X, edge.From.Y), physics);
        // An enemy already upon the cook is the hammer's business; moving away from it is always allowed.
        var zones = threats.Select(Zone).Where(z => !LevelGeometry.Overlaps(here, z, 0f)).ToList();
        if (edge.Kind == EdgeKind.Walk)
        {
            var body = LevelGeometry.BodyAt(JumpReachModel.Standing(edge.To.X + edge.Direction * LookAhead, edge.To.Y), physics);
            return zones.Any(z => LevelGeometry.Overlaps(body, z, 0f) && MathF.Abs(edge.To.X - z.Center.X) < MathF.Abs(edge.From.X - z.Center.X));
        }
        var watched = new JumpReachModel(physics, _geometry.WithHazards(zones));
        return watched.Land(_model.Start(edge), edge.Direction, edge.Kind == EdgeKind.Jump, edge.AirJumpAt, edge.StopX) == null;
    }

    private static Aabb Zone(Threat t) => new(t.Box.Min - new Vector2(Room, 0f), t.Box.Max + new Vector2(Room, Above));
}
