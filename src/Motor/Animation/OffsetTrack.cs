using System.Numerics;
using Motor.Core;
using Motor.Interface;

namespace Motor.Animation;

/// <summary>Moves a child to a local position.</summary>
internal sealed class OffsetTrack : KeyedTrack<Vector2>
{
    public OffsetTrack(string target) : base(target) { }

    public override string Needs => "an object";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, t);

    protected override bool Write(SceneObject target, Vector2 value)
    {
        // Interface elements are laid out by their anchored position, in reference pixels.
        var element = target.GetComponent<UiElement>();
        if (element != null) element.AnchoredPosition = value;
        else target.LocalPosition = value;
        return true;
    }
}
