/*
 * Fades a target by keys: Apply runs the inherited key search, which blends towards a lerped key
 * and passes the opacity to Write.
 */
using Motor.Core;

namespace Motor.Animation;

/// <summary>Sets only the opacity of everything tintable on the target, keeping its colour.</summary>
internal sealed class OpacityTrack : KeyedTrack<float>
{
    public OpacityTrack(string? target) : base(target) { }

    public override string Needs => "a tintable component";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    /// <summary>
    /// Keys 1 and 0 at t 0.25 give 0.75.
    /// </summary>
    protected override float Blend(float from, float to, float t) => from + (to - from) * t;

    protected override bool Write(SceneObject target, float value)
    {
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ITintable tintable || component.Destroyed) continue;
            tintable.Tint = tintable.Tint.WithAlpha(value);
            found = true;
        }
        // False when no live tintable component was met, so the clip player reports the track.
        return found;
    }
}
