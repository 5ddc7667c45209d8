using System.Numerics;

namespace Motor.Physics;

/// <summary>A volume's shape in world space: a box by its half size, or a circle by its radius.</summary>
internal readonly struct WorldShape
{
    private WorldShape(bool isCircle, Vector2 center, Vector2 half)
    {
        IsCircle = isCircle;
        Center = center;
        Half = half;
    }

    public bool IsCircle { get; }
    public Vector2 Center { get; }

    /// <summary>Half the box's size; for a circle both components are the radius.</summary>
    public Vector2 Half { get; }

    public float Radius => Half.X;
    public Aabb Bounds => new(Center - Half, Center + Half);

    /// <summary>The same shape centred elsewhere.</summary>
    public WorldShape MovedTo(Vector2 center) => new(IsCircle, center, Half);

    public static WorldShape Box(Vector2 center, Vector2 half) => new(false, center, half);
    public static WorldShape Circle(Vector2 center, float radius) => new(true, center, new Vector2(radius, radius));
}
