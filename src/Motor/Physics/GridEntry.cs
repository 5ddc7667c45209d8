using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// One volume filed in one grid cell: only its bounds, packed small, since the pair search
/// streams through every entry each step and most neighbours fail on bounds alone; the rest
/// of what it tests is in the entry's <see cref="EntrySource"/>.
/// </summary>
internal readonly struct GridEntry
{
    public GridEntry(in WorldShape shape)
    {
        Center = shape.Center;
        Half = shape.Half;
    }

    public Vector2 Center { get; }
    public Vector2 Half { get; }

    public Aabb Bounds => new(Center - Half, Center + Half);

    /// <summary>The bounds overlap (touching edges do not count).</summary>
    public bool Overlaps(in GridEntry other)
    {
        var apart = Vector2.Abs(Center - other.Center);
        var reach = Half + other.Half;
        return (apart.X < reach.X) & (apart.Y < reach.Y);
    }
}
