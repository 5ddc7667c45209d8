using Bot.Planning;

namespace Bot.Playing;

/// <summary>Finds the standing places from which a target can be touched, and the cheapest target to go for next.</summary>
public sealed class TargetChooser
{
    private const float JumpCost = 1f;
    private const float Headroom = 0.2f;

    /// <summary>
    /// How far past a surface's end the cook leans for a target: a crocodile's food can hop onto spikes,
    /// and one step onto them (a heart) is better than leaving it.
    /// </summary>
    public const float Overstep = 0.6f;

    private const float OverstepCost = 4f;

    private readonly SurfaceGraph _graph;
    private readonly CookPhysics _physics;

    public TargetChooser(SurfaceGraph graph, CookPhysics physics)
    {
        _graph = graph;
        _physics = physics;
    }

    public Goal? Best(IEnumerable<LevelTarget> targets, ShortestPaths paths) =>
        targets.SelectMany(t => GoalsFor(t)).Where(g => paths.Reaches(g.Node))
            .Select(g => g with { Cost = g.Cost + paths.Cost(g.Node) })
            .MinBy(g => g.Cost);

    /// <summary>On each surface under or near the target, the place nearest to it.</summary>
    public IEnumerable<Goal> GoalsFor(LevelTarget target)
    {
        var box = target.Touch();
        var reachUp = _physics.Height + _physics.Rise(_physics.JumpForce) - Headroom;
        foreach (var surface in _graph.Surfaces)
        {
            if (box.Max.X < surface.Left - _physics.HalfWidth - Overstep || box.Min.X > surface.Right + _physics.HalfWidth + Overstep) continue;
            if (box.Max.Y <= surface.Y || box.Min.Y >= surface.Y + reachUp) continue;
            var x = Math.Clamp(box.Center.X, surface.Left, surface.Right);
            var node = _graph.NearestOn(surface, x);
            var standing = box.Min.Y < surface.Y + _physics.Height - 0.05f;
            var walk = MathF.Abs(node.X - x) / _physics.Speed;
            var beyond = box.Max.X < surface.Left - _physics.HalfWidth || box.Min.X > surface.Right + _physics.HalfWidth;
            yield return new Goal(target, node, walk + (standing ? 0f : JumpCost) + (beyond ? OverstepCost : 0f));
        }
    }
}
