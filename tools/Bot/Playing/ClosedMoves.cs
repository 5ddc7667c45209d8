using Bot.Planning;

namespace Bot.Playing;

/// <summary>
/// The moves the planner must leave out: for good, those too tight to play without frame-exact timing; for
/// a while, those an enemy stands in and those missed again and again for a reason the plan cannot see.
/// </summary>
public sealed class ClosedMoves
{
    private const int MissesBeforeRest = 3;
    private const float MissRest = 30f;

    private readonly HashSet<Edge> _tight = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Edge, double> _until = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Edge, int> _misses = new(ReferenceEqualityComparer.Instance);

    /// <summary>The last move found too tight, to name it when no way is left.</summary>
    public Edge? LastTight { get; private set; }

    /// <summary>Some move is closed only for a while: waiting may open a way.</summary>
    public bool AnyResting => _until.Count > 0;

    public void Tight(Edge edge)
    {
        _tight.Add(edge);
        LastTight = edge;
    }

    public void Rest(Edge edge, double until) => _until[edge] = until;

    /// <summary>Counts a miss; the third in a row rests the move. True when it did.</summary>
    public bool Missed(Edge edge, double now)
    {
        _misses[edge] = _misses.GetValueOrDefault(edge) + 1;
        if (_misses[edge] < MissesBeforeRest) return false;
        _misses[edge] = 0;
        Rest(edge, now + MissRest);
        return true;
    }

    /// <summary>Every move closed now.</summary>
    public IReadOnlySet<Edge> At(double now)
    {
        foreach (var open in _until.Where(w => w.Value <= now).Select(w => w.Key).ToList()) _until.Remove(open);
        return new HashSet<Edge>(_tight.Concat(_until.Keys), ReferenceEqualityComparer.Instance);
    }
}
