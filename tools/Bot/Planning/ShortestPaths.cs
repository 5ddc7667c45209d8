namespace Bot.Planning;

/// <summary>The cheapest way from one node to every other, as found by <see cref="RoutePlanner"/>.</summary>
public sealed class ShortestPaths
{
    private readonly float[] _cost;
    private readonly Edge?[] _via;

    public ShortestPaths(float[] cost, Edge?[] via)
    {
        _cost = cost;
        _via = via;
    }

    public bool Reaches(Node node) => !float.IsPositiveInfinity(_cost[node.Id]);

    public float Cost(Node node) => _cost[node.Id];

    public List<Edge> PathTo(Node node)
    {
        var path = new List<Edge>();
        for (var edge = _via[node.Id]; edge != null; edge = _via[edge.From.Id]) path.Add(edge);
        path.Reverse();
        return path;
    }
}
