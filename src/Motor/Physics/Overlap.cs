/*
 * Picks a pair test by whether each shape is a circle, working only from centres, radii and half
 * sizes and keeping no state. ShapeCast relies on Test and Contains to settle queries that begin
 * inside a shape before it sweeps anything.
 */
using System.Numerics;

namespace Motor.Physics;

/// <summary>Exact overlap tests between world shapes; touching edges do not count.</summary>
internal static class Overlap
{
    public static bool Test(in WorldShape a, in WorldShape b)
    {
        if (a.IsCircle)
            return b.IsCircle ? Circles(a.Center, a.Radius, b.Center, b.Radius) : CircleBox(a.Center, a.Radius, b.Center, b.Half);
        return b.IsCircle ? CircleBox(b.Center, b.Radius, a.Center, a.Half) : Boxes(a.Center, a.Half, b.Center, b.Half);
    }

    /// <summary>True when the point lies strictly inside the shape.</summary>
    public static bool Contains(in WorldShape shape, Vector2 point)
    {
        var delta = point - shape.Center;
        if (shape.IsCircle) return delta.LengthSquared() < shape.Radius * shape.Radius;
        return MathF.Abs(delta.X) < shape.Half.X && MathF.Abs(delta.Y) < shape.Half.Y;
    }

    public static bool Boxes(Vector2 centerA, Vector2 halfA, Vector2 centerB, Vector2 halfB) =>
        MathF.Abs(centerA.X - centerB.X) < halfA.X + halfB.X && MathF.Abs(centerA.Y - centerB.Y) < halfA.Y + halfB.Y;

    public static bool Circles(Vector2 centerA, float radiusA, Vector2 centerB, float radiusB)
    {
        // Squared lengths avoid a square root: radii 1 and 2 with centres 3 apart compare 9 < 9,
        // so circles that just touch stay apart.
        var reach = radiusA + radiusB;
        return Vector2.DistanceSquared(centerA, centerB) < reach * reach;
    }

    public static bool CircleBox(Vector2 circle, float radius, Vector2 boxCenter, Vector2 boxHalf)
    {
        // Clamping yields the box point nearest the circle's centre. A centre inside the box
        // clamps to itself, giving distance 0.
        var closest = Vector2.Clamp(circle, boxCenter - boxHalf, boxCenter + boxHalf);
        return Vector2.DistanceSquared(circle, closest) < radius * radius;
    }
}
