using System.Numerics;
using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// A box or circle area on an object. A trigger reports contacts through the volume hooks; a solid
/// volume also collides, as part of its body or, without one, as static geometry.
/// </summary>
public abstract partial class Volume : Component
{
    private Vector2 _offset;
    private bool _isTrigger;

    [KeptByCopy] internal VolumeProxy? Proxy;

    /// <summary>Centre in the object's local space; mirrored and scaled with the object.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (_offset == value) return;
            _offset = value;
            ShapeChanged();
        }
    }

    /// <summary>A trigger only reports contacts; a solid volume also collides.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The body on this object or its nearest ancestor; null means static geometry.</summary>
    public Body? Body => Proxy is { Live: true } proxy ? Object.Scene!.Physics.BodyOf(proxy) : Object?.GetComponentInParent<Body>();

    /// <summary>World-space bounds from the object's current position and scale.</summary>
    public Aabb Bounds => ComputeShape().Bounds;

    internal abstract WorldShape ComputeShape();

    /// <summary>The offset as it lands in the world: scaled and mirrored with the object.</summary>
    internal Vector2 ScaledOffset => Object.WorldScale * _offset;

    /// <summary>Where the offset lands in the world, and the object's world scale.</summary>
    private protected (Vector2 Center, Vector2 Scale) Placement()
    {
        var scale = Object.WorldScale;
        return (Object.Position + scale * _offset, scale);
    }

    private protected void ShapeChanged()
    {
        if (Proxy is { Live: true } proxy) Object.Scene!.Physics.ShapeChanged(proxy);
    }

    internal override void OnActivation(bool active)
    {
        var physics = Object.Scene!.Physics;
        if (active && Enabled) physics.Add(this);
        else if (!active) physics.Remove(this);
    }

    internal override void OnEnabledChanged()
    {
        var physics = Object.Scene!.Physics;
        if (Enabled) physics.Add(this);
        else physics.Remove(this);
    }

    internal override void OnTransformChanged()
    {
        if (Proxy is { Live: true } proxy) Object.Scene!.Physics.TransformChanged(proxy);
    }

    internal override void OnParentChanged()
    {
        if (Proxy is { Live: true } proxy) Object.Scene!.Physics.ParentChanged(proxy);
    }

    internal override void OnLayerChanged() => TraitsChanged();

    internal override void OnListenersChanged() => TraitsChanged();

    private void TraitsChanged()
    {
        if (Proxy is { Live: true } proxy) Object.Scene!.Physics.TraitsChanged(proxy);
    }

    internal override void ResetAfterCopy() => Proxy = null;

    // Numbered only when it joins the world, as a fresh volume is.
    internal override void PrepareAhead(Scene scene) => Proxy ??= new VolumeProxy(this);

    // The record and its fixture stay; the next life is numbered as a fresh volume.
    internal override void ResetForNextLife()
    {
        if (Proxy != null) Proxy.Id = 0;
    }
}
