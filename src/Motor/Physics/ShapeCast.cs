/*
 * Finds how far a point or an unrotated box travels along a line before it meets a circle or a
 * box. Ray and Box first ask Overlap whether the start is already inside, then leave the sweep to
 * RaySlab and RayCircle. A moving box is reduced to a ray from its centre by growing the target by
 * the box's half size. PhysicsWorld compares the resulting distances across candidates to choose
 * the nearest.
 */
using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// Exact ray and moving-box tests against one world shape. The direction is a unit vector (or zero,
/// which only finds a shape the query starts inside); a start inside a shape is a hit at distance 0.
/// </summary>
internal static class ShapeCast
{
    public static bool Ray(Vector2 origin, Vector2 direction, float reach, in WorldShape target, out CastHit hit)
    {
        if (Overlap.Contains(target, origin))
        {
            // The normal faces back along the direction, so a zero direction gives a zero normal,
            // not a unit one.
            hit = new CastHit(0f, origin, -direction);
            return true;
        }
        hit = default;
        if (direction == Vector2.Zero) return false;
        float distance;
        Vector2 normal;
        if (target.IsCircle)
        {
            if (!RayCircle(origin, direction, reach, target.Center, target.Radius, out distance)) return false;
            // On a circle the normal runs from its centre through the point of entry.
            normal = Vector2.Normalize(origin + direction * distance - target.Center);
        }
        else if (!RaySlab(origin, direction, reach, target.Center, target.Half, out distance, out normal)) return false;
        hit = new CastHit(distance, origin + direction * distance, normal);
        return true;
    }

    public static bool Box(Vector2 center, Vector2 half, Vector2 direction, float reach, in WorldShape target, out CastHit hit)
    {
        if (Overlap.Test(WorldShape.Box(center, half), target))
        {
            hit = new CastHit(0f, center, -direction);
            return true;
        }
        hit = default;
        if (direction == Vector2.Zero) return false;
        return target.IsCircle
            ? BoxAgainstCircle(center, half, direction, reach, target.Center, target.Radius, out hit)
            : BoxAgainstBox(center, half, direction, reach, target.Center, target.Half, out hit);
    }

    private static bool BoxAgainstBox(Vector2 center, Vector2 half, Vector2 direction, float reach, Vector2 target, Vector2 targetHalf, out CastHit hit)
    {
        hit = default;
        // Growing the target by the moving half size lets the centre stand in for the whole box:
        // halves 0.5 and 1 with centres 5 apart on x meet after 5 - 1.5 = 3.5.
        if (!RaySlab(center, direction, reach, target, half + targetHalf, out var distance, out var normal)) return false;
        var moved = center + direction * distance;
        // The contact is the middle of the shared stretch of the two touching faces.
        Vector2 point;
        if (normal.X != 0f)
        {
            // With the moving box at y 0, half 0.5, and the target at y 0.8, half 1, the faces
            // share -0.2 to 0.5, so the contact lies at y 0.15.
            var low = MathF.Max(moved.Y - half.Y, target.Y - targetHalf.Y);
            var high = MathF.Min(moved.Y + half.Y, target.Y + targetHalf.Y);
            point = new Vector2(target.X + normal.X * targetHalf.X, (low + high) * 0.5f);
        }
        else
        {
            var low = MathF.Max(moved.X - half.X, target.X - targetHalf.X);
            var high = MathF.Min(moved.X + half.X, target.X + targetHalf.X);
            point = new Vector2((low + high) * 0.5f, target.Y + normal.Y * targetHalf.Y);
        }
        hit = new CastHit(distance, point, normal);
        return true;
    }

    /// <summary>The box's centre against the circle grown by the box: two stretched boxes and four corner circles.</summary>
    private static bool BoxAgainstCircle(Vector2 center, Vector2 half, Vector2 direction, float reach, Vector2 circle, float radius, out CastHit hit)
    {
        var best = float.PositiveInfinity;
        var bestNormal = Vector2.Zero;
        // The two boxes cover the flat sides of the rounded outline and the circles its corners;
        // the smallest entry distance is where the centre first reaches the outline.
        if (RaySlab(center, direction, reach, circle, new Vector2(half.X + radius, half.Y), out var t, out var n) && t < best) (best, bestNormal) = (t, n);
        if (RaySlab(center, direction, reach, circle, new Vector2(half.X, half.Y + radius), out t, out n) && t < best) (best, bestNormal) = (t, n);
        for (var corner = 0; corner < 4; corner++)
        {
            // Bit 0 of the corner number picks the x side and bit 1 the y side, so 0 to 3 visit
            // all four.
            var cornerCenter = circle + new Vector2((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y);
            if (RayCircle(center, direction, reach, cornerCenter, radius, out t) && t < best)
                (best, bestNormal) = (t, Vector2.Normalize(center + direction * t - cornerCenter));
        }
        hit = default;
        if (float.IsPositiveInfinity(best)) return false;
        // The normal leads from the real circle's centre to its rim, which turns the hit on the
        // grown outline back into a point on the circle.
        hit = new CastHit(best, circle + bestNormal * radius, bestNormal);
        return true;
    }

    /// <summary>Entry of a ray into a box (slab method); a start on or inside the box enters at 0 only on its face.</summary>
    private static bool RaySlab(Vector2 origin, Vector2 direction, float reach, Vector2 center, Vector2 half, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = Vector2.Zero;
        var near = float.NegativeInfinity;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 2; axis++)
        {
            var o = axis == 0 ? origin.X : origin.Y;
            var d = axis == 0 ? direction.X : direction.Y;
            var min = (axis == 0 ? center.X : center.Y) - (axis == 0 ? half.X : half.Y);
            var max = (axis == 0 ? center.X : center.Y) + (axis == 0 ? half.X : half.Y);
            if (d == 0f)
            {
                // A ray parallel to this pair of faces can't cross them, so it must already lie
                // between them; running exactly along a face counts.
                if (o < min || o > max) return false;
                continue;
            }
            var t1 = (min - o) / d;
            var t2 = (max - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The ray is inside once it has entered both slabs, so the later entry wins and sets
            // the normal. The strict comparison keeps the x normal when both are entered at once.
            if (t1 > near)
            {
                near = t1;
                normal = axis == 0 ? new Vector2(d > 0f ? -1f : 1f, 0f) : new Vector2(0f, d > 0f ? -1f : 1f);
            }
            if (t2 < far) far = t2;
        }
        // A negative entry means the start is past it, inside or moving away; near beyond far
        // means one slab is left before the other is entered.
        if (near < 0f || near > far || near > reach) return false;
        distance = near;
        return true;
    }

    private static bool RayCircle(Vector2 origin, Vector2 direction, float reach, Vector2 center, float radius, out float distance)
    {
        distance = 0f;
        var toOrigin = origin - center;
        var b = Vector2.Dot(toOrigin, direction);
        var c = toOrigin.LengthSquared() - radius * radius;
        // Positive c puts the start outside and positive b points away from the centre, so no hit
        // lies ahead.
        if (c > 0f && b > 0f) return false;
        var discriminant = b * b - c;
        if (discriminant < 0f) return false;
        // The smaller root is the entry, and the formula needs a unit direction. From 5 away with
        // radius 2, b is -5 and c is 21, so t = 5 - 2 = 3.
        var t = -b - MathF.Sqrt(discriminant);
        if (t < 0f || t > reach) return false;
        distance = t;
        return true;
    }
}
