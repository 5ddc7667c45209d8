using System.Numerics;
using Bot.Planning;
using Motor;

namespace Bot.Playing;

/// <summary>
/// Whether a move would take the cook into an enemy as it stands now: a walk that ends beside one, a jump
/// or drop whose flight (flown again with the enemies as hazards) passes through one. Such a move waits a
/// moment, and the planner looks for another way round or over.
/// </summary>
public sealed class EnemyWay
{
    private const float Room = 0.6f;
    private const float Above = 0.3f;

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
        var zones = threats.Select(t => new Aabb(t.Box.Min - new Vector2(Room, 0f), t.Box.Max + new Vector2(Room, Above))).ToList();
        var physics = _model.Physics;
        if (edge.Kind == EdgeKind.Walk)
        {
            var body = LevelGeometry.BodyAt(JumpReachModel.Standing(edge.To.X, edge.To.Y), physics);
            return zones.Any(z => LevelGeometry.Overlaps(body, z, 0f));
        }
        var watched = new JumpReachModel(physics, _geometry.WithHazards(zones));
        var start = edge.Kind == EdgeKind.Jump
            ? JumpReachModel.Standing(edge.From.X, edge.From.Y)
            : JumpReachModel.Standing(edge.Direction > 0 ? edge.From.Surface.Right + physics.HalfWidth + 0.08f : edge.From.Surface.Left - physics.HalfWidth - 0.08f, edge.From.Y);
        return watched.Land(start, edge.Direction, edge.Kind == EdgeKind.Jump, edge.AirJumpAt, edge.StopX) == null;
    }
}
