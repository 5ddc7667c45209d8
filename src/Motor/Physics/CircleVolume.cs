namespace Motor.Physics;

/// <summary>A circle volume; its radius scales with the larger of the object's two scales.</summary>
public sealed partial class CircleVolume : Volume
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's local units.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ComputeShape()
    {
        var (center, scale) = Placement();
        return WorldShape.Circle(center, MathF.Abs(_radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
