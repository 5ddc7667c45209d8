/*
 * Checks one contact rule at a time in scenes of a few objects: who may meet by trigger and body,
 * which layers meet, how exactly shapes overlap, and how offset and scale place a volume. Each
 * test builds its scene, runs a single step and compares the text taken from a contact log with
 * the "enter" line it expects. Since only one step runs, objects must already overlap where they
 * are placed.
 */
using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

public sealed class TriggerRuleTests
{
    /// <summary>
    /// Says whose body B answers to: none, one of its own, or A's, which it gets by being A's
    /// child.
    /// </summary>
    public enum Owner { None, OwnBody, SameBody }

    [Theory]
    [InlineData("trigger with body / bodiless solid", true, true, false, Owner.None, true)]
    [InlineData("trigger with body / bodiless trigger", true, true, true, Owner.None, true)]
    [InlineData("solid with body / bodiless trigger", false, true, true, Owner.None, true)]
    [InlineData("trigger with body / trigger with another body", true, true, true, Owner.OwnBody, true)]
    [InlineData("solid with body / trigger with another body", false, true, true, Owner.OwnBody, true)]
    [InlineData("two solids with bodies", false, true, false, Owner.OwnBody, false)]
    [InlineData("no body on either side", true, false, true, Owner.None, false)]
    [InlineData("no body, trigger and solid", true, false, false, Owner.None, false)]
    [InlineData("same body", true, true, true, Owner.SameBody, false)]
    public void Volumes_meet_only_when_the_rules_allow(string name, bool aTrigger, bool aBody, bool bTrigger, Owner bOwner, bool meet)
    {
        using var world = new TestWorld();
        // A and B are unit boxes half a unit apart in every row, so the shapes always overlap and
        // only the rules decide.
        var a = world.AddBox("A", Vector2.Zero, Vector2.One, aTrigger, aBody ? BodyType.Kinematic : null);
        SceneObject b;
        if (bOwner == Owner.SameBody)
        {
            // A stands at the origin, so this local position puts B exactly where the other branch
            // does.
            b = new SceneObject("B") { LocalPosition = new Vector2(0.5f, 0f) };
            b.AddComponent<BoxVolume>().IsTrigger = bTrigger;
            a.AddChild(b);
        }
        else b = world.AddBox("B", new Vector2(0.5f, 0f), Vector2.One, bTrigger, bOwner == Owner.OwnBody ? BodyType.Kinematic : null);

        world.Step();

        Assert.True(meet == (a.Log().Take() == "enter B"), name);
        // The meeting is checked from both sides, because each object keeps a log of its own.
        Assert.True(meet == (b.Log().Take() == "enter A"), name);
    }

    [Fact]
    public void Layers_the_table_keeps_apart_never_meet_and_others_do()
    {
        using var world = new TestWorld();
        world.Runtime.Layers.Set(3, 4, false);
        var seeker = world.AddBox("seeker", Vector2.Zero, Vector2.One, trigger: true, body: BodyType.Kinematic, layer: 3);
        world.AddBox("apart", new Vector2(0.5f, 0f), Vector2.One, layer: 4);
        world.AddBox("allowed", new Vector2(-0.5f, 0f), Vector2.One, layer: 5);

        world.Step();

        // The seeker overlaps both neighbours equally, so the exact text shows that the one on
        // layer 4 added no line.
        Assert.Equal("enter allowed", seeker.Log().Take());
    }

    /// <summary>
    /// The box's corner is at (0.5, 0.5). A circle at 0.9 is 0.4 away on each axis, about 0.57 in
    /// all and beyond its radius of 0.5; at 0.8 it is about 0.42 away and meets. Two circles must
    /// be closer than 1: 0.75 on both axes gives about 1.06, 0.7 gives about 0.99. Edges that
    /// merely touch do not meet.
    /// </summary>
    [Theory]
    [InlineData("boxes overlapping", "box", 0.9f, 0f, true)]
    [InlineData("boxes touching edges", "box", 1f, 0f, false)]
    [InlineData("circle inside the box's bounds but off its corner", "circle", 0.9f, 0.9f, false)]
    [InlineData("circle reaching the box's corner", "circle", 0.8f, 0.8f, true)]
    [InlineData("circle against the box's side", "circle", 0.95f, 0f, true)]
    [InlineData("circles whose bounds overlap but not the circles", "circles", 0.75f, 0.75f, false)]
    [InlineData("circles overlapping", "circles", 0.7f, 0.7f, true)]
    public void Overlap_is_exact_for_each_pair_of_shapes(string name, string shapes, float dx, float dy, bool meet)
    {
        using var world = new TestWorld();
        // The seeker is a 1×1 box or a circle of radius 0.5 at the origin; the other one sits at (dx, dy).
        var seeker = shapes == "circles"
            ? world.AddCircle("seeker", Vector2.Zero, 0.5f, trigger: true, body: BodyType.Kinematic)
            : world.AddBox("seeker", Vector2.Zero, Vector2.One, trigger: true, body: BodyType.Kinematic);
        // Both "circle" and "circles" need a round partner; they differ only in the seeker's
        // shape.
        if (shapes == "box") world.AddBox("other", new Vector2(dx, dy), Vector2.One);
        else world.AddCircle("other", new Vector2(dx, dy), 0.5f);

        world.Step();

        Assert.True(meet == (seeker.Log().Take() == "enter other"), name);
    }

    /// <summary>
    /// The child's offset of 2 and size of 0.5 are multiplied by the parent's scale. At -2 the
    /// centre lands at -4 with width 1: the sign mirrors the position, but the size stays positive.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 2f, 0.5f, 0.5f, "right")]
    [InlineData(-1f, 1f, -2f, 0.5f, 0.5f, "left")]
    [InlineData(2f, 2f, 4f, 1f, 1f, "far right")]
    [InlineData(-2f, 1f, -4f, 1f, 0.5f, "far left")]
    public void Offsets_mirror_and_scale_with_the_object(float scaleX, float scaleY, float centerX, float width, float height, string touched)
    {
        using var world = new TestWorld();
        // The targets are small and far apart, so just one can be touched: a box centred at 4 with
        // width 1 spans 3.5 to 4.5 and misses the one at 2.
        foreach (var (name, x) in new[] { ("left", -2f), ("right", 2f), ("far left", -4f), ("far right", 4f) })
            world.AddBox(name, new Vector2(x, 0f), new Vector2(0.2f, 0.2f));
        var parent = new SceneObject("parent") { LocalScale = new Vector2(scaleX, scaleY) };
        parent.AddComponent<Body>().Type = BodyType.Kinematic;
        var child = new SceneObject("child");
        var box = child.AddComponent<BoxVolume>();
        box.Offset = new Vector2(2f, 0f);
        box.Size = new Vector2(0.5f, 0.5f);
        box.IsTrigger = true;
        // The log sits beside the volume on the child, although the body belongs to the parent.
        var log = child.AddComponent<ContactLog>();
        parent.AddChild(child);
        world.Scene.Add(parent);

        world.Step();

        var bounds = box.Bounds;
        Assert.Equal(centerX, bounds.Center.X, 4);
        Assert.Equal(width, bounds.Size.X, 4);
        Assert.Equal(height, bounds.Size.Y, 4);
        Assert.Equal($"enter {touched}", log.Take());
    }
}
