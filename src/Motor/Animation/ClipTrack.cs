using Motor.Core;

namespace Motor.Animation;

/// <summary>One animated property of one target (the machine's object or a named child) over a clip.</summary>
internal abstract class ClipTrack
{
    protected ClipTrack(string? target) => Target = target;

    /// <summary>Name of the child it animates; null for the machine's own object.</summary>
    public string? Target { get; }

    /// <summary>What the target must carry, for the error line when it does not.</summary>
    public abstract string Needs { get; }

    /// <summary>
    /// Writes the value in effect after playback moved from <paramref name="from"/> (exclusive) to
    /// <paramref name="to"/>; false when the target lacks what the track sets.
    /// </summary>
    public abstract bool Apply(SceneObject target, float from, float to);
}
