using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// The physics world's record of one volume: a stable id for ordering, its shape this step, where
/// its slot in the volume table, the body it resolved to and the fixture behind it when it is solid.
/// </summary>
internal sealed class VolumeProxy
{
    public VolumeProxy(Volume volume)
    {
        Volume = volume;
        Object = volume.Object;
    }

    public Volume Volume { get; }

    /// <summary>The volume's object, kept here so delivering a contact takes one step less through memory.</summary>
    public SceneObject Object { get; }

    /// <summary>Creation order in the world: contacts and events are ordered by it; 0 until numbered.</summary>
    public int Id;

    /// <summary>Bumped every time the volume leaves the world, so contacts recorded before go stale without a leave.</summary>
    public int Epoch;

    /// <summary>Enabled on an active object in a loaded scene.</summary>
    public bool Live;

    /// <summary>The volume's trigger flag as of the last applied change.</summary>
    public bool IsTrigger;
    public Body? Body;

    /// <summary>The volume sits on its body's own object, so it moves exactly as the body does.</summary>
    public bool OnBodyObject;

    /// <summary>Waiting in the world's list of changes to apply.</summary>
    public bool Pending;
    public bool BodyDirty;
    public bool ShapeDirty;

    public int Slot;

    public SolidFixture? Fixture;

    public int Layer => Object.Layer;

    /// <summary>The contact phases the object's components handle: the events worth delivering to it.</summary>
    public ComponentHook Phases => Object.VolumePhases;

    /// <summary>Finds the nearest live body on the object or its ancestors and joins its list.</summary>
    public void ResolveBody()
    {
        BodyDirty = false;
        var found = NearestLiveBody(Object);
        OnBodyObject = found != null && found.Object == Object;
        if (found == Body) return;
        Body?.Volumes.Remove(this);
        Body = found;
        found?.Volumes.Add(this);
    }

    public void LeaveBody()
    {
        Body?.Volumes.Remove(this);
        Body = null;
        OnBodyObject = false;
    }

    private static Body? NearestLiveBody(SceneObject start)
    {
        for (var node = start; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Body { IsLive: true } body) return body;
        }
        return null;
    }
}
