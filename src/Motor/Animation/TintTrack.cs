/*
 * Recolours a target by keys: Apply runs the inherited key search, which blends towards a lerped
 * key and passes the colour to Write.
 */
using Motor.Core;

namespace Motor.Animation;

/// <summary>Sets the tint colour (opacity included) of everything tintable on the target.</summary>
internal sealed class TintTrack : KeyedTrack<Rgba>
{
    public TintTrack(string? target) : base(target) { }

    public override string Needs => "a tintable component";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    protected override Rgba Blend(Rgba from, Rgba to, float t) => Rgba.Lerp(from, to, t);

    protected override bool Write(SceneObject target, Rgba value)
    {
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ITintable tintable || component.Destroyed) continue;
            // Alpha is replaced too, so when an opacity track writes the same target in the same
            // step, the later track in the clip wins.
            tintable.Tint = value;
            found = true;
        }
        return found;
    }
}
