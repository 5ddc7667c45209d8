/*
 * Runs bodies through the simulation and compares where they end up with hand-computed physics:
 * falling, landing, impulses, layers, materials, and changes of type, parent or enabled state
 * while the world is running. A test builds its objects in a TestWorld, moves time on with Step
 * (one fixed step) or Advance (seconds), then reads Position from the object and Velocity from its
 * body. Ground tops lie at y = 0, so a one-unit shape at rest has its centre at 0.5. Expected
 * values come from the fixed step and gravity constants, so they follow the clock.
 */
using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// Works out at 0.02 seconds: the kinematic test below covers 2 units at speed 2 in 50 steps.
    /// </summary>
    private const float Step = GameClock.FixedStep;
    private const float Gravity = 9.81f;

    // Aether lets resting shapes sink into each other by up to its linear slop (0.005).
    private const float RestTolerance = 0.008f;

    private static SceneObject AddFaller(TestWorld world, Vector2 at, string shape = "box")
    {
        // Any shape name other than "circle" gives a box. Both are one unit high, so callers can
        // expect the same resting height for either.
        var body = shape == "circle"
            ? world.AddCircle("faller", at, 0.5f, body: BodyType.Dynamic)
            : world.AddBox("faller", at, Vector2.One, body: BodyType.Dynamic);
        return body;
    }

    [Theory]
    [InlineData("box on bodiless ground", "box", false)]
    [InlineData("circle on bodiless ground", "circle", false)]
    [InlineData("box on a static body", "box", true)]
    public void A_dynamic_body_falls_and_lands_on_static_ground(string name, string shape, bool groundHasBody)
    {
        using var world = new TestWorld();
        if (groundHasBody) world.AddBox("ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f), body: BodyType.Static);
        else world.AddGround();
        var faller = AddFaller(world, new Vector2(0f, 3f), shape);

        // After 25 steps the free fall is about 1.28 units, from 3 to about 1.72, so the body must
        // be below 2 but has not landed yet.
        world.Advance(0.5f);
        Assert.True(faller.Position.Y < 2.0f, $"{name}: still at {faller.Position}");
        world.Advance(2.5f);

        // A float as third argument is a tolerance; an int, as in the next two lines, is a number
        // of decimal places.
        Assert.Equal(0.5f, faller.Position.Y, RestTolerance);
        Assert.Equal(0f, faller.Position.X, 3);
        Assert.Equal(0f, faller.BodyOf().Velocity.Length(), 2);
    }

    // Continuous collision is off: a body moving faster than anything in the game (the cook falls at
    // most about 0.7 units a step, walks 0.08) must still stop on the thinnest solid, a one-unit slab.
    [Theory]
    [InlineData(8f, 1f)]
    [InlineData(20f, 1f)]
    [InlineData(35f, 1f)]
    [InlineData(35f, 0.5f)]
    public void A_fast_body_stops_on_a_thin_slab_instead_of_passing_through(float speed, float slab)
    {
        // At speed 35 one step covers 0.7 units, more than the 0.5 slab is thick. The body is 1.4
        // high, so it still overlaps the slab at the end of some step, and that overlap is what
        // stops it.
        using var world = new TestWorld();
        world.AddBox("slab", new Vector2(0f, -slab / 2f), new Vector2(6f, slab));
        var faller = world.AddBox("faller", new Vector2(0f, 4f), new Vector2(0.6f, 1.4f), body: BodyType.Dynamic);
        faller.BodyOf().Velocity = new Vector2(0f, -speed);

        world.Advance(1.5f);

        // Half the body's height of 1.4. The tolerance is wider than RestTolerance.
        Assert.Equal(0.7f, faller.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void Gravity_scale_multiplies_the_pull(float scale)
    {
        using var world = new TestWorld();
        var faller = AddFaller(world, new Vector2(0f, 10f));
        faller.BodyOf().GravityScale = scale;
        const int steps = 25;

        // Single steps rather than Advance, because the formula below needs the exact number of
        // steps. With scale 1 the drop is 9.81 × 0.0004 × 325 = 1.275 and the final speed 4.905.
        for (var i = 0; i < steps; i++) world.Step();

        // Aether integrates velocity first, then position: the drop after n steps is g·dt²·n(n+1)/2.
        var drop = Gravity * scale * Step * Step * steps * (steps + 1) / 2f;
        Assert.Equal(10f - drop, faller.Position.Y, 3);
        Assert.Equal(-Gravity * scale * Step * steps, faller.BodyOf().Velocity.Y, 3);
    }

    /// <summary>After its first step a world fills Aether's contact pool with bodies of its own at the origin: none of them may stay behind.</summary>
    [Theory]
    [InlineData("box")]
    [InlineData("circle")]
    public void A_body_falls_freely_through_the_origin_of_a_new_world(string shape)
    {
        using var world = new TestWorld();
        var faller = AddFaller(world, new Vector2(0f, 2f), shape);
        const int steps = 60;

        // The drop passes 2 units in the 32nd step, so about half of the run happens below the
        // origin. Touching anything there would change the speed or push the body sideways, which
        // is why X is compared exactly.
        for (var i = 0; i < steps; i++) world.Step();

        var drop = Gravity * Step * Step * steps * (steps + 1) / 2f;
        Assert.Equal(2f - drop, faller.Position.Y, 3);
        Assert.Equal(0f, faller.Position.X);
        Assert.Equal(-Gravity * Step * steps, faller.BodyOf().Velocity.Y, 3);
    }

    [Fact]
    public void A_body_switched_to_dynamic_falls_by_the_gravity_scale_it_was_given_before()
    {
        using var world = new TestWorld();
        var body = world.AddBox("lift", new Vector2(0f, 10f), Vector2.One, body: BodyType.Kinematic).BodyOf();
        body.GravityScale = 2f;
        // Being kinematic, the body takes no speed from this step, so the 10 steps after the
        // switch account for all of it: 9.81 × 2 × 0.02 × 10 = 3.924.
        world.Step();
        Assert.Equal(0f, body.Velocity.Y);

        body.Type = BodyType.Dynamic;
        for (var i = 0; i < 10; i++) world.Step();

        Assert.Equal(-Gravity * 2f * Step * 10, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_kinematic_body_moves_by_its_velocity_and_ignores_gravity_and_static_ground()
    {
        using var world = new TestWorld();
        // The path from (0, 0) to (2, 1) goes through the centre of this wall halfway, so a
        // collision response would show in the final position.
        world.AddBox("wall", new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f));
        var mover = world.AddBox("mover", Vector2.Zero, new Vector2(0.5f, 0.5f), body: BodyType.Kinematic);
        mover.BodyOf().Velocity = new Vector2(2f, 1f);

        for (var i = 0; i < 50; i++) world.Step();

        Assert.Equal(2f, mover.Position.X, 3);
        Assert.Equal(1f, mover.Position.Y, 3);
    }

    [Fact]
    public void Switching_a_falling_body_to_static_holds_it_and_back_to_dynamic_drops_it()
    {
        using var world = new TestWorld();
        var faller = AddFaller(world, new Vector2(0f, 10f));
        var body = faller.BodyOf();
        body.Mass = 3f;
        world.Advance(0.2f);

        body.Type = BodyType.Static;
        // Read right after the switch and later compared exactly: a static body must not drift at
        // all.
        var held = faller.Position;
        world.Advance(1f);
        Assert.Equal(held, faller.Position);
        Assert.Equal(Vector2.Zero, body.Velocity);

        body.Type = BodyType.Dynamic;
        // Starting again from rest, half a second drops it about 1.28 units, well beyond the 0.5
        // asked for.
        world.Advance(0.5f);
        Assert.True(faller.Position.Y < held.Y - 0.5f, $"did not fall from {held}: {faller.Position}");
        // Aether resets the mass when the type changes; ours is kept.
        body.AddImpulse(new Vector2(3f, 0f));
        // Impulse 3 over the kept mass 3 gives 1. No step is needed in between, since an impulse
        // changes the velocity at once.
        Assert.Equal(1f, body.Velocity.X, 4);
    }

    /// <summary>
    /// The last row gives a 3×3 box a mass of 0.5: the result must be 1 / 0.5 = 2 and -1 / 0.5 =
    /// -2, so the mass set by hand has to win over one derived from the shape's area.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0f, 1f)]
    [InlineData(2f, 4f, 6f, 1f)]
    [InlineData(0.5f, 1f, -1f, 3f)]
    public void An_impulse_changes_velocity_by_impulse_over_mass_whatever_the_volume_size(float mass, float jx, float jy, float volumeSize)
    {
        using var world = new TestWorld();
        var obj = world.AddBox("ball", Vector2.Zero, new Vector2(volumeSize, volumeSize), body: BodyType.Dynamic);
        var body = obj.BodyOf();
        body.GravityScale = 0f;
        body.Mass = mass;
        // With gravity off this step leaves the body at rest at the origin, so the velocity and
        // the position checked below come from the impulse alone.
        world.Step();

        body.AddImpulse(new Vector2(jx, jy));

        Assert.Equal(jx / mass, body.Velocity.X, 4);
        Assert.Equal(jy / mass, body.Velocity.Y, 4);
        world.Step();
        Assert.Equal(jx / mass * Step, obj.Position.X, 4);
    }

    [Fact]
    public void A_force_acts_for_one_step()
    {
        using var world = new TestWorld();
        var body = AddFaller(world, Vector2.Zero).BodyOf();
        body.GravityScale = 0f;
        body.Mass = 2f;

        body.AddForce(new Vector2(10f, 0f));
        world.Step();
        // The second step tells a one-step force from a lasting one: 10 / 2 × 0.02 = 0.1 must not
        // become 0.2.
        world.Step();

        Assert.Equal(10f / 2f * Step, body.Velocity.X, 4);
    }

    [Fact]
    public void Setting_the_position_teleports_the_body_and_wakes_it()
    {
        using var world = new TestWorld();
        world.AddGround();
        var faller = AddFaller(world, new Vector2(0f, 0.6f));
        // Long enough to land and lie still, so that Aether can put the body to sleep. A sleeping
        // body is not moved by gravity, so the later fall shows that setting the position woke it.
        world.Advance(3f);
        Assert.Equal(0.5f, faller.Position.Y, RestTolerance);

        faller.Position = new Vector2(4f, 3f);
        world.Step();
        Assert.Equal(4f, faller.Position.X, 3);
        // One step of gravity from rest lowers it by only about 0.004, so it has started falling
        // from the new place and not from the old one.
        Assert.InRange(faller.Position.Y, 2.9f, 3f);

        world.Advance(1.5f);
        Assert.Equal(0.5f, faller.Position.Y, RestTolerance);
    }

    [Fact]
    public void Layers_kept_apart_do_not_collide()
    {
        using var world = new TestWorld();
        // Switches off just the pair 1 and 2. The solid on layer 3 is the control: it must still
        // land on the same ground.
        world.Runtime.Layers.Set(1, 2, false);
        world.AddGround(layer: 2);
        var ghost = world.AddBox("ghost", new Vector2(0f, 1f), Vector2.One, body: BodyType.Dynamic, layer: 1);
        var solid = world.AddBox("solid", new Vector2(3f, 1f), Vector2.One, body: BodyType.Dynamic, layer: 3);

        world.Advance(1f);

        Assert.True(ghost.Position.Y < -1f, $"ghost at {ghost.Position}");
        Assert.Equal(0.5f, solid.Position.Y, RestTolerance);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void Bounciness_comes_from_the_shared_material(float bounciness, bool rebounds)
    {
        using var world = new TestWorld();
        world.AddGround();
        var ball = world.AddCircle("ball", new Vector2(0f, 3f), 0.5f, body: BodyType.Dynamic);
        // Only the ball has a material; the ground is left without one, so the rebound has to come
        // from the ball's side.
        ball.BodyOf().Material = new PhysicsMaterial { Bounciness = bounciness };

        // Starts at the lowest float, so a ball that never turns upwards fails the height test
        // instead of passing on its starting height of 3.
        var highestAfterImpact = float.MinValue;
        var impacted = false;
        for (var i = 0; i < 150; i++)
        {
            world.Step();
            // The ball can move upwards only after hitting the ground, so the first positive speed
            // marks the impact.
            if (ball.BodyOf().Velocity.Y > 0f) impacted = true;
            if (impacted) highestAfterImpact = MathF.Max(highestAfterImpact, ball.Position.Y);
        }

        Assert.Equal(rebounds, highestAfterImpact > 2f);
    }

    [Fact]
    public void Solid_volumes_on_children_belong_to_the_body_until_they_are_moved_to_another()
    {
        using var world = new TestWorld();
        world.AddGround();
        var crate = new SceneObject("crate") { LocalPosition = new Vector2(0f, 3f) };
        // The crate has a body but no shape of its own; the box on its child is the only thing
        // that can hold it up. That box is created before the child has a parent, so it must find
        // its body through the later AddChild and Scene.Add.
        crate.AddComponent<Body>();
        var foot = new SceneObject("foot") { LocalPosition = new Vector2(0f, -1f) };
        var footBox = foot.AddComponent<BoxVolume>();
        crate.AddChild(foot);
        world.Scene.Add(crate);
        var cart = world.AddBox("cart", new Vector2(10f, 5f), Vector2.One, trigger: true, body: BodyType.Kinematic);

        world.Advance(3f);
        Assert.Same(crate.BodyOf(), footBox.Body);
        // The foot's box, one unit under the crate, rests on the ground.
        Assert.Equal(1.5f, crate.Position.Y, RestTolerance);

        // Detaching keeps the foot where it stands in the world, at 0.5, and leaves its box
        // without a body.
        foot.Detach();
        Assert.Null(footBox.Body);
        world.Advance(1f);
        // The crate lost its only shape and falls through; the foot stays as static geometry.
        Assert.True(crate.Position.Y < 0f, $"crate at {crate.Position}");
        Assert.Equal(0.5f, foot.Position.Y, RestTolerance);

        // Joining a parent that has a body hands the box over at once, with no step in between.
        foot.SetParent(cart);
        Assert.Same(cart.BodyOf(), footBox.Body);
    }

    [Fact]
    public void A_body_added_to_static_geometry_carries_it_off()
    {
        using var world = new TestWorld();
        var block = world.AddBox("block", new Vector2(0f, 5f), Vector2.One);
        world.Advance(0.5f);
        // Half a second without a fall shows that a volume without a body is static geometry.
        Assert.Null(block.GetComponent<BoxVolume>()!.Body);

        var body = block.AddComponent<Body>();
        // The new body takes over the volume already there and is dynamic by default: the block
        // falls about 1.28 units, from 5 to below 4.
        world.Advance(0.5f);

        Assert.Same(body, block.GetComponent<BoxVolume>()!.Body);
        Assert.True(block.Position.Y < 4f, $"block at {block.Position}");
    }

    /// <summary>A solid switched off and on again in place gets its old fixture back: it must stop things as a fresh one does.</summary>
    [Theory]
    [InlineData("the volume", false)]
    [InlineData("the object", false)]
    [InlineData("the volume", true)]
    [InlineData("the object", true)]
    public void A_solid_switched_off_lets_bodies_through_and_switched_on_again_stops_them_as_before(string what, bool withBody)
    {
        using var world = new TestWorld();
        var shelf = world.AddBox("shelf", new Vector2(0f, -0.5f), new Vector2(6f, 1f), body: withBody ? BodyType.Static : null);
        // Disabling the component and deactivating its whole object are separate ways of removing
        // the solid; both have to bring it back the same.
        void Switch(bool on)
        {
            if (what == "the volume") shelf.GetComponent<BoxVolume>()!.Enabled = on;
            else shelf.SetActive(on);
        }
        var first = AddFaller(world, new Vector2(0f, 2f));
        world.Advance(1f);
        Assert.Equal(0.5f, first.Position.Y, RestTolerance);

        Switch(false);
        // In one second the first body falls about 5 units from its rest, so it is far below the
        // shelf when the solid returns and cannot disturb the second one.
        world.Advance(1f);
        Assert.True(first.Position.Y < -2f, $"{what} off: still at {first.Position}");

        Switch(true);
        // Dropped at x = 2, over a different part of the shelf, which reaches to x = 3.
        var second = AddFaller(world, new Vector2(2f, 2f));
        world.Advance(1f);
        Assert.Equal(0.5f, second.Position.Y, RestTolerance);
        Assert.Equal(2f, second.Position.X, RestTolerance);
    }

    /// <summary>
    /// The object is returned outside any scene, so a caller can deactivate it before adding it or
    /// add it in the middle of a run.
    /// </summary>
    private static SceneObject Crate(string name, Vector2 at)
    {
        var crate = new SceneObject(name) { LocalPosition = at };
        crate.AddComponent(new Body { Type = BodyType.Dynamic });
        crate.AddComponent(new BoxVolume { Size = Vector2.One });
        return crate;
    }

    [Fact]
    public void A_body_switched_off_at_load_moves_once_shown_as_one_added_at_that_moment_does()
    {
        // Filled in by the callback below while the TestWorld is being built, hence the null until
        // then.
        SceneObject waiting = null!;
        using var world = new TestWorld(scene =>
        {
            var ground = new SceneObject("ground") { LocalPosition = new Vector2(0f, -0.5f) };
            ground.AddComponent(new BoxVolume { Size = new Vector2(40f, 1f) });
            scene.Add(ground);
            waiting = Crate("waiting", new Vector2(-5f, 3f));
            // Deactivated before it joins the scene, so its body is never active during loading.
            waiting.SetActive(false);
            scene.Add(waiting);
        });
        world.Advance(0.5f);

        waiting.SetActive(true);
        var added = world.Scene.Add(Crate("added", new Vector2(5f, 3f)));
        // The first pass compares before any step, so it also shows that the inactive crate did
        // not fall during the half second before. Ninety steps cover the fall and the landing.
        for (var i = 0; i < 90; i++)
        {
            // Exact equality on purpose: both bodies must go through the same arithmetic from the
            // same step on. X is rounded because the two stand at different places, 10 units
            // apart.
            Assert.Equal(added.Position.Y, waiting.Position.Y);
            Assert.Equal(added.Position.X - 10f, waiting.Position.X, 4);
            world.Step();
        }
        Assert.InRange(waiting.Position.Y, 0.5f - RestTolerance, 0.5f + RestTolerance);
    }
}
