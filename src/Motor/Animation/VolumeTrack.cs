/*
 * Switches a target's volumes at key times: Apply runs the inherited key search, and with no Blend
 * here a value holds until the next key.
 */
using Motor.Core;
using Motor.Physics;

namespace Motor.Animation;

/// <summary>Enables or disables every volume on the target.</summary>
internal sealed class VolumeTrack : KeyedTrack<bool>
{
    public VolumeTrack(string? target) : base(target) { }

    public override string Needs => "a volume";

    public override bool Apply(SceneObject target, float from, float to) => ApplyKeys(target, from, to);

    protected override bool Write(SceneObject target, bool value)
    {
        var found = false;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not Volume volume || component.Destroyed) continue;
            volume.Enabled = value;
            // Counts even if the volume already had this value; false means no live volume was
            // met.
            found = true;
        }
        return found;
    }
}
