namespace Bot.Planning;

/// <summary>The standing places of a level and the moves between them.</summary>
public sealed class SurfaceGraph
{
    private readonly List<Edge>[] _out;

    public SurfaceGraph(IReadOnlyList<Surface> surfaces, IReadOnlyList<Node> nodes, IEnumerable<Edge> edges)
    {
        Surfaces = surfaces;
        Nodes = nodes;
        _out = nodes.Select(_ => new List<Edge>()).ToArray();
        foreach (var edge in edges) _out[edge.From.Id].Add(edge);
    }

    public IReadOnlyList<Surface> Surfaces { get; }
    public IReadOnlyList<Node> Nodes { get; }
    public int EdgeCount => _out.Sum(e => e.Count);

    public IReadOnlyList<Edge> From(Node node) => _out[node.Id];

    /// <summary>The surface the feet rest on, if any.</summary>
    public Surface? SurfaceUnder(float x, float feetY, float tolerance) =>
        Surfaces.Where(s => MathF.Abs(s.Y - feetY) < tolerance && s.Holds(x, tolerance)).MinBy(s => MathF.Abs(s.Y - feetY));

    public Node NearestOn(Surface surface, float x) => Nodes.Where(n => n.Surface == surface).MinBy(n => MathF.Abs(n.X - x))!;

    /// <summary>The standing place nearest to a point, any surface; for a cook standing where no node quite is.</summary>
    public Node? Nearest(float x, float feetY, float reach) =>
        Nodes.Where(n => MathF.Abs(n.Y - feetY) < 0.3f && MathF.Abs(n.X - x) < reach).MinBy(n => MathF.Abs(n.X - x));
}
