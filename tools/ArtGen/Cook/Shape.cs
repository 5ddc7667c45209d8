using System.Numerics;

namespace ArtGen.Cook;

/// <summary>
/// A signed distance field in figure space (pixels, y up, origin between the feet): negative
/// inside. Body parts are built from these, so a pose can bend, lean and turn them freely.
/// </summary>
public sealed class Shape
{
    private readonly Func<Vector2, float> _distance;

    public Shape(Func<Vector2, float> distance)
    {
        _distance = distance;
    }

    public float Distance(Vector2 point) => _distance(point);

    public static Shape Circle(Vector2 centre, float radius) => new(p => Vector2.Distance(p, centre) - radius);

    /// <summary>An ellipse whose distance is close enough to true for a one-pixel outline.</summary>
    public static Shape Ellipse(Vector2 centre, Vector2 radii, float angleDegrees = 0)
    {
        var frame = new LocalFrame(centre, angleDegrees);
        var smaller = MathF.Min(radii.X, radii.Y);
        return new(p => ((frame.ToLocal(p) / radii).Length() - 1) * smaller);
    }

    /// <summary>A rod with round ends from <paramref name="a"/> to <paramref name="b"/>: a limb.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float radius) => new(p =>
    {
        var ab = b - a;
        var t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t) - radius;
    });

    /// <summary>A box turned by <paramref name="angleDegrees"/> (anticlockwise), corners rounded by <paramref name="round"/>.</summary>
    public static Shape Box(Vector2 centre, Vector2 half, float angleDegrees = 0, float round = 0)
    {
        var frame = new LocalFrame(centre, angleDegrees);
        return new(p =>
        {
            var q = Vector2.Abs(frame.ToLocal(p)) - half + new Vector2(round);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
        });
    }

    /// <summary>Everything on the side of the line through <paramref name="point"/> that <paramref name="inward"/> points to.</summary>
    public static Shape HalfPlane(Vector2 point, Vector2 inward)
    {
        var normal = Vector2.Normalize(inward);
        return new(p => -Vector2.Dot(p - point, normal));
    }

    public Shape Union(Shape other) => new(p => MathF.Min(Distance(p), other.Distance(p)));

    public Shape Intersect(Shape other) => new(p => MathF.Max(Distance(p), other.Distance(p)));
}
