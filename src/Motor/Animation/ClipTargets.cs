using Motor.Core;

namespace Motor.Animation;

/// <summary>Finds the objects a machine's clips animate (its own object or named children) and reports gaps once.</summary>
internal sealed class ClipTargets
{
    private readonly AnimationMachine _machine;
    private readonly Dictionary<string, SceneObject> _found = new();
    private readonly HashSet<object> _reported = new();

    public ClipTargets(AnimationMachine machine) => _machine = machine;

    /// <summary>Room for that many children, made now: an object that first shows in play (the food in a crate) finds its children without growing the table.</summary>
    public void MakeRoom(int children) => _found.EnsureCapacity(children);

    /// <summary>Forgets every child found and every gap reported.</summary>
    public void Reset()
    {
        _found.Clear();
        _reported.Clear();
    }

    /// <summary>The object a track animates, or null (reported) when the child is not there.</summary>
    public SceneObject? Resolve(Clip clip, string? child)
    {
        var root = _machine.Object;
        if (child == null) return root;
        if (_found.TryGetValue(child, out var cached) && !cached.IsDestroyed && IsBelow(cached, root)) return cached;
        var found = root.FindChild(child);
        if (found == null)
        {
            _found.Remove(child);
            ReportOnce((clip, child), $"Animation clip '{clip.Name}' on '{root.Name}' keys a child '{child}' that does not exist.");
            return null;
        }
        _found[child] = found;
        return found;
    }

    /// <summary>Reports a target that lacks the component a track sets.</summary>
    public void ReportMissing(Clip clip, ClipTrack track, SceneObject target) =>
        ReportOnce(track, $"Animation clip '{clip.Name}' on '{_machine.Object.Name}' keys {track.Needs} that '{target.Name}' does not have.");

    private void ReportOnce(object what, string line)
    {
        if (_reported.Add(what)) _machine.Log.Error(line);
    }

    private static bool IsBelow(SceneObject node, SceneObject root)
    {
        for (var p = node.Parent; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
