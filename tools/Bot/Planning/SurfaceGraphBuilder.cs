/*
 * Turns level geometry into the graph that a route search runs over. Build keeps a fixed order:
 * standing stretches are cut from the solid tops, nodes are laid along them, and edges come last,
 * because walks rely on the node order and flights need nodes to land on. JumpReachModel simulates
 * the flights, and Model exposes that same instance. Edge costs are seconds of travel, plus
 * penalties for jumping.
 */
using System.Numerics;

namespace Bot.Planning;

/// <summary>
/// Builds the graph of standing places from the level's ground: the tops of the solids, less what a wall,
/// a low ceiling or a hazard takes; nodes along each surface; walking edges between neighbours, and
/// jump and drop edges wherever a simulated flight from a node comes down on another.
/// </summary>
public sealed class SurfaceGraphBuilder
{
    private const float NodeSpacing = 0.5f;
    private const float EdgeInset = 0.05f;
    private const float HazardMargin = 0.1f;
    private const float MinSurface = 0.05f;
    /// <summary>
    /// Added to the flight time in seconds: a double jump lasting 1.0 s costs 1.0 + 0.3 + 0.4 =
    /// 1.7, so a slower walk or drop can still win.
    /// </summary>
    private const float JumpPenalty = 0.3f;
    private const float AirJumpPenalty = 0.4f;
    /// <summary>
    /// Seconds after take-off; the negative entry flies a jump without an air jump.
    /// </summary>
    private static readonly float[] AirJumpTimes = [-1f, 0.12f, 0.2f, 0.28f, 0.36f, 0.44f, 0.52f, 0.6f];

    private readonly LevelGeometry _geometry;
    private readonly CookPhysics _physics;
    private readonly JumpReachModel _model;

    public SurfaceGraphBuilder(LevelGeometry geometry, CookPhysics physics)
    {
        _geometry = geometry;
        _physics = physics;
        _model = new JumpReachModel(physics, geometry);
    }

    public JumpReachModel Model => _model;

    public SurfaceGraph Build()
    {
        var surfaces = Surfaces();
        var nodes = new List<Node>();
        // The id must equal the node's index in the list, since the graph and the path search
        // index arrays by it. Nodes of one surface stay adjacent, left to right.
        foreach (var surface in surfaces)
            foreach (var x in Places(surface))
                nodes.Add(new Node(nodes.Count, surface, x, _geometry.InMud(LevelGeometry.BodyAt(JumpReachModel.Standing(x, surface.Y), _physics))));
        // Has no edges yet; the flights only ask it which surface and node lie under a landing.
        var partial = new SurfaceGraph(surfaces, nodes, []);
        var edges = new List<Edge>();
        edges.AddRange(WalkEdges(nodes));
        foreach (var node in nodes) edges.AddRange(FlightEdges(partial, node));
        return new SurfaceGraph(surfaces, nodes, edges);
    }

    private List<Surface> Surfaces()
    {
        var surfaces = new List<Surface>();
        // Tops are rounded to 0.01 so that solids level with each other fall into one group and
        // can merge into one stretch.
        foreach (var group in _geometry.Solids.GroupBy(s => MathF.Round(s.Max.Y * 100f) / 100f))
        {
            var y = group.Key;
            foreach (var (a, b) in Merge(group.Select(s => (s.Min.X, s.Max.X))))
            {
                var blocked = new List<(float, float)>();
                // A surface limits the cook's centre, so each obstacle is widened by half his
                // body. Solids topping the ground by 0.02 or less don't block.
                foreach (var s in _geometry.Solids)
                    if (s.Min.Y < y + _physics.Height && s.Max.Y > y + 0.02f)
                        blocked.Add((s.Min.X - _physics.HalfWidth - 2f * LevelGeometry.Skin, s.Max.X + _physics.HalfWidth + 2f * LevelGeometry.Skin));
                foreach (var h in _geometry.Hazards)
                    if (h.Min.Y < y + _physics.Height && h.Max.Y > y - HazardMargin)
                        blocked.Add((h.Min.X - _physics.HalfWidth - HazardMargin, h.Max.X + _physics.HalfWidth + HazardMargin));
                foreach (var (left, right) in Subtract(a + EdgeInset, b - EdgeInset, Merge(blocked)))
                    if (right - left >= MinSurface) surfaces.Add(new Surface(surfaces.Count, left, right, y));
            }
        }
        return surfaces;
    }

    private static IEnumerable<float> Places(Surface surface)
    {
        yield return surface.Left;
        // A 1.7 long surface gives count 3, so nodes stand about 0.57 apart; below 1.0 only the
        // two ends get one.
        var count = (int)MathF.Floor((surface.Right - surface.Left) / NodeSpacing);
        for (var i = 1; i < count; i++) yield return surface.Left + i * (surface.Right - surface.Left) / count;
        if (surface.Right > surface.Left) yield return surface.Right;
    }

    private IEnumerable<Edge> WalkEdges(List<Node> nodes)
    {
        // Pairing each node with the next also pairs the last of one surface with the first of
        // another; the filter drops those.
        foreach (var pair in nodes.Zip(nodes.Skip(1)).Where(p => p.First.Surface == p.Second.Surface))
        {
            var speed = pair.First.Mud || pair.Second.Mud ? _physics.MudSpeed : _physics.Speed;
            var cost = MathF.Abs(pair.Second.X - pair.First.X) / speed;
            var direction = Math.Sign(pair.Second.X - pair.First.X);
            yield return new Edge(pair.First, pair.Second, EdgeKind.Walk, direction, -1f, pair.Second.X, cost);
            yield return new Edge(pair.Second, pair.First, EdgeKind.Walk, -direction, -1f, pair.First.X, cost);
        }
    }

    private IEnumerable<Edge> FlightEdges(SurfaceGraph graph, Node from)
    {
        // Keyed by target node: one flight, jump or drop, survives per pair, the cheapest, and the
        // first found on a tie.
        var best = new Dictionary<int, Edge>();
        void Offer(EdgeKind kind, int direction, float air, float stopX, float landY, float time)
        {
            // The 0.03 tolerance covers landings reported at the ground top as well as those with
            // the 0.015 rest gap.
            if (graph.SurfaceUnder(stopX, landY, 0.03f) is not { } surface || surface == from.Surface) return;
            var to = graph.NearestOn(surface, stopX);
            // Flights report one x per step, so a node is matched only by a release within about
            // half a step of it.
            if (MathF.Abs(to.X - stopX) > _physics.Speed * JumpReachModel.Step / 2f + 0.005f) return;
            var cost = time + (kind == EdgeKind.Jump ? JumpPenalty : 0f) + (air >= 0f ? AirJumpPenalty : 0f);
            if (best.TryGetValue(to.Id, out var known) && known.Cost <= cost) return;
            best[to.Id] = new Edge(from, to, kind, direction, air, stopX, cost);
        }

        var start = JumpReachModel.Standing(from.X, from.Y);
        foreach (var direction in new[] { -1, 1 })
            foreach (var air in AirJumpTimes)
                _model.Fly(start, direction, jump: true, air, (x, y, t) => Offer(EdgeKind.Jump, direction, air, x, y, t));
        foreach (var direction in DropSides(from))
        {
            var off = _model.OffTheEnd(from.Surface, direction);
            // A wall or adjoining ground fills the spot past the end, so there is no fall to
            // simulate.
            if (_geometry.SolidOverlapping(LevelGeometry.BodyAt(off, _physics)) != null) continue;
            var walk = MathF.Abs(off.X - from.X) / _physics.Speed;
            _model.Fly(off, direction, jump: false, -1f, (x, y, t) => Offer(EdgeKind.Drop, direction, -1f, x, y, walk + t));
        }
        return best.Values;
    }

    /// <summary>A surface's end nodes can walk off their end.</summary>
    private static IEnumerable<int> DropSides(Node node)
    {
        if (node.X <= node.Surface.Left + 1e-4f) yield return -1;
        if (node.X >= node.Surface.Right - 1e-4f) yield return 1;
    }

    /// <summary>
    /// Joins intervals that overlap or lie within 0.02: (0, 1) and (1.01, 2) become (0, 2). The Max
    /// keeps a long interval from being shortened by one inside it.
    /// </summary>
    private static List<(float A, float B)> Merge(IEnumerable<(float A, float B)> intervals)
    {
        var merged = new List<(float A, float B)>();
        foreach (var (a, b) in intervals.OrderBy(i => i.A))
        {
            if (merged.Count > 0 && a <= merged[^1].B + 0.02f) merged[^1] = (merged[^1].A, MathF.Max(merged[^1].B, b));
            else merged.Add((a, b));
        }
        return merged;
    }

    /// <summary>
    /// Needs blocked sorted and disjoint, as Merge returns it. From 0 to 10 less (2, 3) and (9, 12)
    /// leaves (0, 2) and (3, 9); an empty or reversed range yields nothing.
    /// </summary>
    private static IEnumerable<(float, float)> Subtract(float a, float b, List<(float A, float B)> blocked)
    {
        var cursor = a;
        foreach (var (left, right) in blocked)
        {
            if (right <= cursor) continue;
            if (left >= b) break;
            if (left > cursor) yield return (cursor, left);
            cursor = MathF.Max(cursor, right);
        }
        if (cursor < b) yield return (cursor, b);
    }
}
