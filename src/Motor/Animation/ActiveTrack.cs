/*
 * Supplies the bool-specific end of a keyed track, where Write hands the value to the target's
 * SetActive.
 */
using Motor.Core;

namespace Motor.Animation;

/// <summary>Switches a child object on or off.</summary>
internal sealed class ActiveTrack : KeyedTrack<bool>
{
    public ActiveTrack(string target) : base(target) { }

    public override string Needs => "an object";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    protected override bool Write(SceneObject target, bool value)
    {
        target.SetActive(value);
        // True for a false value too: the result does not echo the key.
        return true;
    }
}
