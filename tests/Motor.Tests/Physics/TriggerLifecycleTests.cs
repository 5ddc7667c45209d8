/*
 * Checks when the volume hooks fire for a trigger with a kinematic body and the volumes it
 * overlaps, reading them as the text lines of a ContactLog. Many tests use Pair, which holds a
 * world with A and B: they move, disable or destroy one side, step the world, then compare both
 * logs. Reading a log empties it, so each comparison covers just the steps since the previous
 * read. The later tests build their own worlds to check event order, handlers that change the
 * scene during the pass, and components added to an overlap already under way.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

public sealed class TriggerLifecycleTests
{
    private static readonly Vector2 Apart = new(-5f, 0f);
    /// <summary>
    /// Half a unit from B's centre at x = 5, so the 1×1 boxes share the stretch from 4.5 to 5.
    /// </summary>
    private static readonly Vector2 Inside = new(4.5f, 0f);

    /// <summary>A: a trigger with a kinematic body under a plain parent; B: a bodiless solid at (5, 0).</summary>
    private sealed class Pair : IDisposable
    {
        public readonly TestWorld World = new();
        public readonly SceneObject Parent;
        public readonly SceneObject A;
        public readonly SceneObject B;
        public readonly ContactLog ALog;
        public readonly ContactLog BLog;

        public Pair(Vector2 aAt)
        {
            Parent = new SceneObject("parent");
            A = new SceneObject("A") { LocalPosition = aAt };
            A.AddComponent<Body>().Type = BodyType.Kinematic;
            A.AddComponent<BoxVolume>().IsTrigger = true;
            ALog = A.AddComponent<ContactLog>();
            Parent.AddChild(A);
            World.Scene.Add(Parent);
            B = World.AddBox("B", new Vector2(5f, 0f), Vector2.One);
            BLog = B.Log();
        }

        /// <summary>
        /// Reading this property clears the log: a second read without a step in between gives "".
        /// </summary>
        public string LogA => ALog.Take();
        public string LogB => BLog.Take();

        /// <summary>Brings A inside B and past its first stay, logs emptied.</summary>
        public void Overlap()
        {
            // The first step after the move logs the enter and the second logs a stay; the reads
            // below discard both, so a test starts from a settled overlap.
            A.Position = Inside;
            World.Step();
            World.Step();
            _ = LogA;
            _ = LogB;
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void An_overlap_enters_stays_every_step_and_leaves_once_on_both_sides()
    {
        using var pair = new Pair(Apart);
        pair.World.Step();
        Assert.Equal("", pair.LogA);

        pair.A.Position = Inside;
        pair.World.Step();
        Assert.Equal("enter B", pair.LogA);
        Assert.Equal("enter A", pair.LogB);
        // Neither object moves here, so the stays come from the overlap lasting, not from motion.
        for (var i = 0; i < 3; i++)
        {
            pair.World.Step();
            Assert.Equal("stay B", pair.LogA);
            Assert.Equal("stay A", pair.LogB);
        }

        pair.A.Position = Apart;
        pair.World.Step();
        // The second step shows that the leave is not repeated: each log must hold a single line
        // for both steps.
        pair.World.Step();
        Assert.Equal("leave B", pair.LogA);
        Assert.Equal("leave A", pair.LogB);
    }

    [Fact]
    public void A_moving_body_enters_and_leaves_as_its_object_follows_it()
    {
        using var pair = new Pair(new Vector2(2f, 0f));
        // In 2 seconds A travels 10 units, from x = 2 to x = 12. It overlaps B between x = 4 and x
        // = 6, so the whole passage falls within the one Advance.
        pair.A.BodyOf().Velocity = new Vector2(5f, 0f);

        pair.World.Advance(2f);

        // 1×1 boxes overlap while |x − 5| < 1: about 20 steps of 0.1 m.
        Assert.Matches(new Regex("^enter B(, stay B){17,19}, leave B$"), pair.LogA);
        // The enter plus 17 to 19 stays makes 18 to 20 overlapping steps, which leaves room for
        // rounding at the two edges.
        Assert.Matches(new Regex("^enter A(, stay A){17,19}, leave A$"), pair.LogB);
    }

    [Theory]
    [InlineData("disable A's volume", "", "")]
    [InlineData("deactivate A", "", "")]
    [InlineData("deactivate A's parent", "", "")]
    [InlineData("disable B's volume", "", "")]
    [InlineData("deactivate B", "", "")]
    [InlineData("destroy A", "stay B", "stay A")]
    [InlineData("destroy B", "stay B", "stay A")]
    public void Dropping_a_volume_ends_its_contacts_without_a_leave(string action, string expectedA, string expectedB)
    {
        using var pair = new Pair(Apart);
        pair.Overlap();

        switch (action)
        {
            case "disable A's volume": pair.A.GetComponent<BoxVolume>()!.Enabled = false; break;
            case "deactivate A": pair.A.SetActive(false); break;
            case "deactivate A's parent": pair.Parent.SetActive(false); break;
            case "disable B's volume": pair.B.GetComponent<BoxVolume>()!.Enabled = false; break;
            case "deactivate B": pair.B.SetActive(false); break;
            // Destroying waits for the end of the frame, so that frame's step still sees the pair.
            case "destroy A": pair.World.Runtime.Destroy(pair.A, 0f); break;
            case "destroy B": pair.World.Runtime.Destroy(pair.B, 0f); break;
        }
        // For the destroy rows the first step gives the one expected stay and the other two must
        // add nothing. For the remaining rows all three must be silent, on the dropped side and on
        // its partner.
        for (var i = 0; i < 3; i++) pair.World.Step();

        Assert.Equal(expectedA, pair.LogA);
        Assert.Equal(expectedB, pair.LogB);
    }

    [Theory]
    [InlineData("A's volume", false)]
    [InlineData("A's volume", true)]
    [InlineData("A's parent", false)]
    [InlineData("A's parent", true)]
    [InlineData("B's volume", true)]
    public void Coming_back_while_overlapping_is_a_new_entry(string what, bool stepWhileAway)
    {
        using var pair = new Pair(Apart);
        pair.Overlap();
        Action<bool> set = what switch
        {
            "A's volume" => on => pair.A.GetComponent<BoxVolume>()!.Enabled = on,
            "A's parent" => on => pair.Parent.SetActive(on),
            _ => on => pair.B.GetComponent<BoxVolume>()!.Enabled = on,
        };

        set(false);
        // Without this step, the volume goes and comes back between two steps, so no step ever
        // runs while it is away. The contact must still start afresh with an enter, not carry on
        // with a stay.
        if (stepWhileAway) pair.World.Step();
        set(true);
        pair.World.Step();

        Assert.Equal("enter B", pair.LogA);
        Assert.Equal("enter A", pair.LogB);
        // A further step must give a stay, which shows that the renewed contact is settled after a
        // single enter.
        pair.World.Step();
        Assert.Equal("stay B", pair.LogA);
    }

    [Fact]
    public void A_volume_enabled_while_overlapping_enters()
    {
        using var world = new TestWorld();
        var seeker = world.AddBox("seeker", Vector2.Zero, Vector2.One, trigger: true, body: BodyType.Kinematic);
        // Switched off before the first step, so that step finds the two boxes in the same place
        // and still logs nothing.
        seeker.GetComponent<BoxVolume>()!.Enabled = false;
        world.AddBox("wall", Vector2.Zero, Vector2.One);
        world.Step();
        Assert.Equal("", seeker.Log().Take());

        // Nothing moves from here on; enabling the volume is enough to start the contact.
        seeker.GetComponent<BoxVolume>()!.Enabled = true;
        world.Step();

        Assert.Equal("enter wall", seeker.Log().Take());
    }

    [Fact]
    public void Events_come_in_order_of_volume_creation_whatever_the_positions()
    {
        using var world = new TestWorld();
        var journal = new List<string>();
        SceneObject Add(string name, float x, bool body)
        {
            // Each box is 3 wide and the centres lie within 0.6 of each other, so all four
            // overlap. From left to right they stand second, fourth, third, first, so an order
            // taken from positions would differ from the order of creation.
            var obj = world.AddBox(name, new Vector2(x, 0f), new Vector2(3f, 1f), trigger: true, body: body ? BodyType.Kinematic : null);
            // All four logs write into the one journal, which records the order across objects;
            // the label tells whose hook wrote each line.
            obj.Log().Lines = journal;
            obj.Log().Label = name;
            return obj;
        }
        Add("first", 0.3f, body: true);
        Add("second", -0.3f, body: false);
        Add("third", 0.1f, body: true);
        Add("fourth", -0.1f, body: false);

        world.Step();

        // Pairs are sorted by their older volume, then by the newer one, and in each pair the
        // older side hears first. Four boxes make six pairs, but "second" and "fourth" both lack a
        // body and do not notify each other, which leaves five pairs and ten lines.
        Assert.Equal(new[]
        {
            "first: enter second", "second: enter first",
            "first: enter third", "third: enter first",
            "first: enter fourth", "fourth: enter first",
            "second: enter third", "third: enter second",
            "third: enter fourth", "fourth: enter third",
        }, journal);
    }

    [Fact]
    public void Handlers_may_disable_destroy_and_spawn_during_the_pass()
    {
        using var world = new TestWorld();
        var collector = world.AddCircle("collector", Vector2.Zero, 1f, trigger: true, body: BodyType.Kinematic);
        // The coins sit at x = −0.2, 0 and 0.2, well inside the collector's radius of 1. They have
        // no bodies, so their contacts are with the collector and not with one another.
        var coins = new[] { "c1", "c2", "c3" }
            .Select((name, i) => world.AddBox(name, new Vector2(0.2f * (i - 1), 0f), new Vector2(0.2f, 0.2f), trigger: true))
            .ToArray();
        var coinLogs = coins.Select(c => c.Log()).ToArray();
        var template = new SceneObject("spawned");
        template.AddComponent<BoxVolume>().IsTrigger = true;
        template.AddComponent<ContactLog>();
        SceneObject? spawned = null;
        // Runs inside the pass, right after the collector logs an enter. The coins come in
        // creation order, so while c1 is handled, c2 and c3 still have their turn ahead.
        collector.Log().OnEnter = other =>
        {
            if (other.Object == coins[0])
            {
                coins[1].GetComponent<BoxVolume>()!.Enabled = false;
                collector.Log().Destroy(coins[0]);
                // The new object lies inside the collector but joins too late for the running
                // pass; its enter comes with the next step.
                spawned = collector.Log().Spawn(template, new Vector2(0f, -0.3f));
            }
            if (other.Object == coins[2]) other.Enabled = false;
        };

        world.Step();
        // c2 was disabled before its turn; c3's own side was dropped by the collector's handler.
        Assert.Equal("enter c1, enter c3", collector.Log().Take());
        // c1 still hears its enter although the handler has just asked for its destruction,
        // because the object is not removed until later.
        Assert.Equal(new[] { "enter collector", "", "" }, coinLogs.Select(log => log.Take()));

        world.Step();
        // There is no stay for any coin: c1 is gone by now, and c2 and c3 are disabled.
        Assert.Equal("enter spawned", collector.Log().Take());
        Assert.Equal("enter collector", spawned!.Log().Take());
        world.Step();
        Assert.Equal("stay spawned", collector.Log().Take());
        Assert.True(coins[0].IsDestroyed);
    }

    /// <summary>Hears only entries.</summary>
    private sealed class EntryLog : Component
    {
        public readonly List<string> Lines = new();

        protected internal override void OnVolumeEnter(Volume other) => Lines.Add($"enter {other.Object.Name}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_component_handling_a_phase_its_object_did_not_hears_it_at_once(bool addedDuringThePass)
    {
        using var world = new TestWorld();
        // W meets V (lower ids, so their pair comes first); X, which hears only entries, rests inside Y.
        var w = world.AddBox("W", new Vector2(-10f, 0f), Vector2.One, trigger: true, body: BodyType.Kinematic);
        var v = world.AddBox("V", new Vector2(-20f, 0f), Vector2.One);
        // Built without AddBox, which would attach a ContactLog. X must start with no component
        // that handles stays, or the log added later would not be the first to hear them.
        var x = world.Add("X", o =>
        {
            o.AddComponent<Body>().Type = BodyType.Kinematic;
            o.AddComponent<BoxVolume>().IsTrigger = true;
        });
        var entries = x.AddComponent<EntryLog>();
        world.AddBox("Y", new Vector2(0.5f, 0f), Vector2.One);
        world.Step();
        // This step is a stay for X and Y, which EntryLog does not handle, so its list keeps the
        // single enter.
        world.Step();
        Assert.Equal(new[] { "enter Y" }, entries.Lines);

        ContactLog? added = null;
        // The handler runs when W meets V, before the pair of X and Y has its turn, so the log is
        // added in the middle of the pass. Until that step runs, added is still null.
        if (addedDuringThePass) w.Log().OnEnter = _ => added = x.AddComponent<ContactLog>();
        else added = x.AddComponent<ContactLog>();
        // Brings V within 0.5 of W, so the next step starts with their enter.
        v.Position = new Vector2(-10.5f, 0f);
        world.Step();

        Assert.Equal("enter V", w.Log().Take());
        // X has been inside Y since the first step, so the new log hears a stay at once and gets
        // no enter of its own.
        Assert.Equal("stay Y", added!.Take());
        world.Step();
        Assert.Equal("stay Y", added.Take());
        // Adding a component must not restart the contact, so EntryLog has heard no second enter.
        Assert.Equal(new[] { "enter Y" }, entries.Lines);
    }
}
