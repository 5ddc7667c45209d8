using System.Numerics;

namespace Motor.Physics;

/// <summary>An axis-aligned box volume; its size scales with the object.</summary>
public sealed partial class BoxVolume : Volume
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeShape()
    {
        var (center, scale) = Placement();
        return WorldShape.Box(center, Vector2.Abs(_size * scale) * 0.5f);
    }
}
