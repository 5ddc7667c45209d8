using System.Numerics;

namespace Motor.Physics;

/// <summary>An axis-aligned box in world units, y up.</summary>
public readonly struct Aabb
{
    public Aabb(Vector2 min, Vector2 max)
    {
        Min = min;
        Max = max;
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Vector2 Center => (Min + Max) * 0.5f;
    public Vector2 Size => Max - Min;

    /// <summary>True when the boxes share any point, edges included.</summary>
    public bool Touches(in Aabb other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>The smallest box holding both.</summary>
    public Aabb Union(in Aabb other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public override string ToString() => $"[{Min} – {Max}]";
}
