namespace Bot.Planning;

/// <summary>Dijkstra over the surface graph, leaving out the moves that failed or proved too tight.</summary>
public sealed class RoutePlanner
{
    private readonly SurfaceGraph _graph;

    public RoutePlanner(SurfaceGraph graph) => _graph = graph;

    /// <summary><paramref name="danger"/> adds to the cost of ending a jump or drop at a node (an enemy stands there now).</summary>
    public ShortestPaths From(Node start, IReadOnlySet<Edge> banned, Func<Node, float>? danger = null)
    {
        var cost = new float[_graph.Nodes.Count];
        Array.Fill(cost, float.PositiveInfinity);
        var via = new Edge?[_graph.Nodes.Count];
        var queue = new PriorityQueue<Node, float>();
        cost[start.Id] = 0f;
        queue.Enqueue(start, 0f);
        while (queue.TryDequeue(out var node, out var at))
        {
            if (at > cost[node.Id]) continue;
            foreach (var edge in _graph.From(node))
            {
                if (banned.Contains(edge)) continue;
                var next = at + edge.Cost + (edge.Kind == EdgeKind.Walk || danger == null ? 0f : danger(edge.To));
                if (next >= cost[edge.To.Id]) continue;
                cost[edge.To.Id] = next;
                via[edge.To.Id] = edge;
                queue.Enqueue(edge.To, next);
            }
        }
        return new ShortestPaths(cost, via);
    }
}
