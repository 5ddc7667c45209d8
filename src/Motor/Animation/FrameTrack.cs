/*
 * Shows sprite frames by key: Apply runs the inherited key search, which hands the index due to
 * Write.
 */
using Motor.Core;

namespace Motor.Animation;

/// <summary>Sets the frame of the target's sprite renderer.</summary>
internal sealed class FrameTrack : KeyedTrack<int>
{
    public FrameTrack(string? target) : base(target) { }

    public override string Needs => "a SpriteRenderer";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    protected override bool Write(SceneObject target, int value)
    {
        var renderer = target.GetComponent<SpriteRenderer>();
        // False makes the clip player report the missing renderer, once per track.
        if (renderer == null) return false;
        renderer.Frame = value;
        return true;
    }
}
