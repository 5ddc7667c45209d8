/*
 * Checks what box casts and ray casts report: the volume met, the distance, the surface normal and
 * the hit point. The two theories build the same small Scene and send their rows through Cast,
 * which picks the kind of query from a string. The remaining tests cover a box corner meeting a
 * circle, volumes moved or disabled between queries, and ties in distance.
 */
using System.Numerics;
using Motor.Physics;

namespace Motor.Tests.Physics;

public sealed class QueryTests
{
    private const uint Everything = uint.MaxValue;
    /// <summary>
    /// Bit n of a mask selects layer n. 1u &lt;&lt; 1 sets bit 1 and the complement clears just
    /// that one, so "near" on layer 1 is passed over while layer 0 is still hit.
    /// </summary>
    private const uint AllButLayer1 = ~(1u << 1);

    /// <summary>
    /// "near": 1×1 solid at (3, 0) on layer 1; "far": 1×1 solid at (6, 0); "coin": trigger circle of
    /// radius 0.5 at (0, 3); "mover": a kinematic trigger box at (−3, 0).
    /// </summary>
    private static TestWorld Scene()
    {
        var world = new TestWorld();
        world.AddBox("near", new Vector2(3f, 0f), Vector2.One, layer: 1);
        world.AddBox("far", new Vector2(6f, 0f), Vector2.One);
        world.AddCircle("coin", new Vector2(0f, 3f), 0.5f, trigger: true);
        world.AddBox("mover", new Vector2(-3f, 0f), Vector2.One, trigger: true, body: BodyType.Kinematic);
        world.Step();
        return world;
    }

    /// <summary>
    /// Any kind but "box" casts a ray. The box is 1×1 and centred on (x, y), so towards "near",
    /// whose left face is at x = 2.5, it starts with its own face at 0.5 and travels 2 where a ray
    /// travels 2.5.
    /// </summary>
    private static RaycastHit? Cast(TestWorld world, string kind, float x, float y, float dx, float dy, float distance, uint mask) =>
        kind == "box"
            ? world.Scene.Physics.BoxCast(new Vector2(x, y), Vector2.One, new Vector2(dx, dy), distance, mask)
            : world.Scene.Physics.RayCast(new Vector2(x, y), new Vector2(dx, dy), distance, mask);

    /// <summary>
    /// The direction (0, 2) still gives a distance of 2, so its length does not scale the result. A
    /// cast that starts inside a volume reports distance 0 and a normal against the direction. For
    /// the box from (0.9, 6), the lower left corner (0.4, 5.5) falls onto the coin at x = 0.4,
    /// where the surface is at y = 3 + 0.3: distance 2.2, normal (0.4, 0.3) / 0.5 = (0.8, 0.6).
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 0f, 1f, 0f, 20f, Everything, "near", 2f, -1f, 0f)]
    [InlineData("box", 0f, 0f, 1f, 0f, 20f, AllButLayer1, "far", 5f, -1f, 0f)]
    [InlineData("box", 0f, 0f, 1f, 0f, 1.5f, Everything, null, 0f, 0f, 0f)]
    [InlineData("box", 0f, 0f, 0f, 2f, 20f, Everything, "coin", 2f, 0f, -1f)]
    [InlineData("box", 0f, 0f, -1f, 0f, 20f, Everything, "mover", 2f, 1f, 0f)]
    [InlineData("box", 2.4f, 0f, 1f, 0f, 20f, Everything, "near", 0f, -1f, 0f)]
    [InlineData("box", 0.9f, 6f, 0f, -1f, 20f, Everything, "coin", 2.2f, 0.8f, 0.6f)]
    [InlineData("ray", 0f, 0f, 1f, 0f, 20f, Everything, "near", 2.5f, -1f, 0f)]
    [InlineData("ray", 0f, 0f, 1f, 0f, 20f, AllButLayer1, "far", 5.5f, -1f, 0f)]
    [InlineData("ray", 0f, 0f, 1f, 0f, 2f, Everything, null, 0f, 0f, 0f)]
    [InlineData("ray", 0f, 0f, 0f, 1f, 20f, Everything, "coin", 2.5f, 0f, -1f)]
    [InlineData("ray", 3.2f, 0.1f, 1f, 0f, 20f, Everything, "near", 0f, -1f, 0f)]
    [InlineData("ray", 0f, 0f, 0f, -1f, 20f, Everything, null, 0f, 0f, 0f)]
    [InlineData("ray", 0.4f, 10f, 0f, -1f, 20f, Everything, "coin", 7f - 0.3f, 0.8f, 0.6f)]
    public void Casts_find_the_nearest_volume_on_the_mask(string kind, float x, float y, float dx, float dy, float distance, uint mask,
        string? expected, float expectedDistance, float normalX, float normalY)
    {
        using var world = Scene();

        var hit = Cast(world, kind, x, y, dx, dy, distance, mask);

        Assert.Equal(expected, hit?.Object.Name);
        // Rows that expect a miss end here; their distance and normal columns are placeholders
        // that are not compared.
        if (hit is not { } found) return;
        Assert.Equal(expectedDistance, found.Distance, 4);
        Assert.Equal(normalX, found.Normal.X, 4);
        Assert.Equal(normalY, found.Normal.Y, 4);
    }

    /// <summary>
    /// When two flat faces meet, the point is the middle of the stretch they share. A box at y =
    /// 0.8 covers 0.3 to 1.3 and "near" reaches up to 0.5, so they share 0.3 to 0.5 and the point
    /// is at y = 0.4. A ray keeps its own y.
    /// </summary>
    [Theory]
    [InlineData("box", 0f, 2f, 2.5f, 0f)]
    [InlineData("ray", 0f, 2.5f, 2.5f, 0f)]
    [InlineData("box", 0.8f, 2f, 2.5f, 0.4f)]
    [InlineData("ray", 0.3f, 2.5f, 2.5f, 0.3f)]
    public void The_hit_point_is_on_the_surface_met(string kind, float y, float distance, float pointX, float pointY)
    {
        using var world = Scene();

        var hit = Cast(world, kind, 0f, y, 1f, 0f, 20f, Everything)!.Value;

        Assert.Equal(distance, hit.Distance, 4);
        Assert.Equal(pointX, hit.Point.X, 4);
        Assert.Equal(pointY, hit.Point.Y, 4);
    }

    [Fact]
    public void A_box_cast_meets_a_circle_first_with_the_corner_of_the_box()
    {
        using var world = new TestWorld();
        world.AddCircle("ball", Vector2.Zero, 0.5f);
        var direction = Vector2.Normalize(new Vector2(-1f, -1f));

        var hit = world.Scene.Physics.BoxCast(new Vector2(2f, 2f), Vector2.One, direction, 10f, Everything)!.Value;

        // The corner (1.5, 1.5) travels the diagonal until it is 0.5 from the centre.
        Assert.Equal(MathF.Sqrt(2f) * 1.5f - 0.5f, hit.Distance, 4);
        // The normal points from the circle's centre to the corner, straight back along the cast,
        // and the hit point lies one radius along it: 0.5 × 0.7071 ≈ 0.354.
        Assert.Equal(-direction.X, hit.Normal.X, 4);
        Assert.Equal(0.5f * -direction.X, hit.Point.X, 4);
    }

    [Fact]
    public void Queries_see_volumes_where_they_are_now_and_skip_disabled_ones()
    {
        using var world = Scene();
        var physics = world.Scene.Physics;
        var near = world.Scene.Find("near")!;

        // No step runs between this move and the cast, so the query itself has to pick up the new
        // position. The left face is now at 1.5 − 0.5 = 1.
        near.Position = new Vector2(1.5f, 0f);
        Assert.Equal(1f, physics.RayCast(Vector2.Zero, Vector2.UnitX, 20f, Everything)!.Value.Distance, 4);

        near.GetComponent<BoxVolume>()!.Enabled = false;
        Assert.Equal("far", physics.RayCast(Vector2.Zero, Vector2.UnitX, 20f, Everything)?.Object.Name);

        // With "far" inactive too, nothing is left on the positive x axis, and a cast of infinite
        // length must still come back with null.
        world.Scene.Find("far")!.SetActive(false);
        Assert.Null(physics.RayCast(Vector2.Zero, Vector2.UnitX, float.PositiveInfinity, Everything));
    }

    [Fact]
    public void Equal_distances_go_to_the_older_volume()
    {
        using var world = new TestWorld();
        // The two boxes cover y from 0 to 1 and from −1 to 0, both with their left face at x =
        // 2.5. The cast box is 2 high and its face starts at 0.5, so it meets both after exactly 2
        // and creation order alone decides.
        world.AddBox("older", new Vector2(3f, 0.5f), Vector2.One);
        world.AddBox("newer", new Vector2(3f, -0.5f), Vector2.One);

        var hit = world.Scene.Physics.BoxCast(Vector2.Zero, new Vector2(1f, 2f), Vector2.UnitX, 10f, Everything);

        Assert.Equal("older", hit?.Object.Name);
    }
}
