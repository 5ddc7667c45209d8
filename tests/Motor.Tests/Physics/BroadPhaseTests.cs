/*
 * Checks that contacts and ray casts follow volumes that move, change or switch owner after the
 * broad phase has filed them. Most tests build a scene, call Settle so that it is filed, change
 * one thing, step, and compare the contact log with the exact lines expected. Log().Take() empties
 * the log as it reads it, so a later Take holds only what came since. A pair is reported only if
 * at least one side is a trigger and at least one has a body, which is why the seeker is a
 * kinematic trigger. The last test compares a moving crowd with a brute-force check of all pairs.
 */
using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Tests.Physics;

/// <summary>
/// The broad phase keeps copies of what it reads of each volume (shape, body, layer) and files
/// volumes apart once they have settled: these tests change what the copies come from.
/// </summary>
public sealed class BroadPhaseTests
{
    /// <summary>
    /// Mask with all 32 layer bits set, so a query leaves no layer out.
    /// </summary>
    private const uint Everything = uint.MaxValue;

    /// <summary>A kinematic trigger box, 1×1 at the origin, that never moves by itself.</summary>
    private static SceneObject AddSeeker(TestWorld world, bool trigger = true, int layer = 0) =>
        world.AddBox("seeker", Vector2.Zero, Vector2.One, trigger, BodyType.Kinematic, layer);

    /// <summary>Two steps: the first lays the grids, the second runs with everything settled.</summary>
    private static void Settle(TestWorld world)
    {
        // Both steps write to the logs: a pair that already overlaps is logged as an enter and
        // then a stay. Callers empty the log, or expect it to be empty, before making their
        // change.
        world.Step();
        world.Step();
    }

    [Theory]
    [InlineData("parent moves")]
    [InlineData("parent scales")]
    [InlineData("parent mirrors and moves")]
    [InlineData("grandparent moves")]
    public void Changes_to_an_ancestor_move_the_volumes_below_it(string change)
    {
        using var world = new TestWorld();
        var seeker = AddSeeker(world);
        // The coin sits one unit left of its holder: at (3, 0), well apart from the seeker.
        var grandparent = new SceneObject("grandparent");
        var holder = new SceneObject("holder") { LocalPosition = new Vector2(4f, 0f) };
        var coin = new SceneObject("coin") { LocalPosition = new Vector2(-1f, 0f) };
        coin.AddComponent<BoxVolume>().Size = new Vector2(0.5f, 0.5f);
        holder.AddChild(coin);
        grandparent.AddChild(holder);
        world.Scene.Add(grandparent);
        Settle(world);
        // Nothing may touch yet, or the enter expected below would be a stay.
        Assert.Equal("", seeker.Log().Take());

        switch (change)
        {
            // The coin goes to 1.2 - 1 = 0.2, inside the seeker, which reaches from -0.5 to 0.5.
            case "parent moves": holder.Position = new Vector2(1.2f, 0f); break;
            // Scaling moves the coin as well as growing it: its centre goes to 4 - 3.5 = 0.5 and
            // its width to 1.75, so it covers -0.375 to 1.375.
            case "parent scales": holder.LocalScale = new Vector2(3.5f, 3.5f); break;
            case "parent mirrors and moves":
                // Mirrored, the coin sits to the right of its holder, at -0.8 + 1 = 0.2. Without
                // the mirroring it would be at -1.8 and miss the seeker.
                holder.LocalScale = new Vector2(-1f, 1f);
                holder.Position = new Vector2(-0.8f, 0f);
                break;
            // Two levels up: -2.8 + 4 - 1 = 0.2. The holder's own local position does not change
            // here.
            default: grandparent.Position = new Vector2(-2.8f, 0f); break;
        }
        world.Step();
        Assert.Equal("enter coin", seeker.Log().Take());

        // Position is in world space, so whatever the earlier change was, the coin ends up at
        // least 16 units away.
        holder.Position = new Vector2(20f, 0f);
        world.Step();
        Assert.Equal("leave coin", seeker.Log().Take());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_volume_moved_under_a_body_belongs_to_it_even_where_it_stands_still(bool keepWorldPosition)
    {
        using var world = new TestWorld();
        // Two bodiless volumes never meet; the trigger meets the wall once a body carries it.
        world.AddBox("wall", Vector2.Zero, Vector2.One);
        var trigger = world.AddBox("trigger", Vector2.Zero, Vector2.One, trigger: true);
        var carrier = world.Add("carrier", o => o.AddComponent<Body>().Type = BodyType.Kinematic);
        Settle(world);
        Assert.Equal("", trigger.Log().Take());

        // Both at the origin: the move under the carrier leaves the trigger's position as it was.
        trigger.SetParent(carrier, keepWorldPosition);
        world.Step();

        Assert.Same(carrier.BodyOf(), trigger.GetComponent<BoxVolume>()!.Body);
        Assert.Equal("enter wall", trigger.Log().Take());
        trigger.Detach();
        // Without the carrier neither side has a body, so the contact ends although the two still
        // overlap.
        world.Step();
        Assert.Null(trigger.GetComponent<BoxVolume>()!.Body);
        Assert.Equal("leave wall", trigger.Log().Take());
    }

    [Theory]
    [InlineData("volume added after the tree was built")]
    [InlineData("volume's object moved under another root")]
    [InlineData("copy of a template")]
    public void A_volume_deep_in_a_tree_follows_its_root_however_it_got_there(string how)
    {
        using var world = new TestWorld();
        var seeker = AddSeeker(world);
        // root → holder → coin, the coin two units right of the root, the root far off.
        var root = new SceneObject("root") { LocalPosition = new Vector2(30f, 0f) };
        var holder = root.AddChild(new SceneObject("holder") { LocalPosition = new Vector2(1f, 0f) });
        var coin = holder.AddChild(new SceneObject("coin") { LocalPosition = new Vector2(1f, 0f) });
        // In the first case the coin joins the scene bare and gets its volume afterwards; in the
        // other two the volume is there from the start.
        if (how != "volume added after the tree was built") coin.AddComponent<BoxVolume>().Size = new Vector2(0.5f, 0.5f);
        switch (how)
        {
            case "volume added after the tree was built":
                world.Scene.Add(root);
                coin.AddComponent<BoxVolume>().Size = new Vector2(0.5f, 0.5f);
                break;
            case "volume's object moved under another root":
                world.Scene.Add(root);
                var other = world.Add("other", o => o.Position = new Vector2(40f, 0f));
                var bare = root.AddChild(new SceneObject("bare"));
                // Local positions are kept, so the coin goes to 40 + 1 + 1 = 42 and has to follow
                // the new root from now on.
                holder.SetParent(other, keepWorldPosition: false);
                // Changes the old tree after the branch has left it. That must not tie the coin
                // back to the old root.
                bare.AddChild(new SceneObject("sprite"));
                root = other;
                break;
            default:
                // The template itself never enters the world. The test goes on with the copy,
                // whose coin is two levels below the copied root.
                root = seeker.GetComponent<ContactLog>()!.Spawn(root, new Vector2(30f, 0f));
                break;
        }
        Settle(world);
        Assert.Equal("", seeker.Log().Take());

        // The coin is 1 + 1 units right of its root, so it lands on the seeker at the origin.
        root.Position = new Vector2(-2f, 0f);
        world.Step();

        Assert.Equal("enter coin", seeker.Log().Take());
    }

    [Fact]
    public void A_body_below_a_mirrored_scaled_parent_carries_its_volume_exactly_where_its_object_is()
    {
        using var world = new TestWorld();
        // Under this scale the runner starts at 10 - 2 = 8, its box measures 2×1, and the offset
        // (0.25, 0.1) becomes (-0.5, 0.2). An offset that is not mirrored would put the box on the
        // wrong side of the object.
        var rig = new SceneObject("rig") { LocalPosition = new Vector2(10f, 5f), LocalScale = new Vector2(-2f, 2f) };
        var runner = new SceneObject("runner") { LocalPosition = new Vector2(1f, 0f) };
        runner.AddComponent<Body>().Type = BodyType.Kinematic;
        var box = runner.AddComponent<BoxVolume>();
        box.Size = new Vector2(1f, 0.5f);
        box.Offset = new Vector2(0.25f, 0.1f);
        box.IsTrigger = true;
        rig.AddChild(runner);
        world.Scene.Add(rig);
        runner.BodyOf().Velocity = new Vector2(3f, -1f);

        for (var step = 0; step < 30; step++)
        {
            world.Step();
            // The rig changes after the step and the queries run straight away, so they must see
            // the new transform without waiting for another step. The change at step 20 flips the
            // other axis and scales the two unevenly.
            if (step == 10) rig.Position = new Vector2(-4f, 2f);
            if (step == 20) rig.LocalScale = new Vector2(1.5f, -0.5f);
            AssertQueriesSee(world, box.Bounds, $"step {step}");
        }
    }

    /// <summary>Points just inside each side of the bounds hit the volume, points just outside miss it.</summary>
    private static void AssertQueriesSee(TestWorld world, Aabb bounds, string when)
    {
        // Small enough to catch a volume filed slightly off, yet above float rounding at these
        // coordinates.
        const float Margin = 1e-3f;
        var center = bounds.Center;
        var sides = new[]
        {
            (new Vector2(bounds.Min.X, center.Y), -Vector2.UnitX), (new Vector2(bounds.Max.X, center.Y), Vector2.UnitX),
            (new Vector2(center.X, bounds.Min.Y), -Vector2.UnitY), (new Vector2(center.X, bounds.Max.Y), Vector2.UnitY),
        };
        // Uses the middle of each side, so this suits boxes aligned with the axes. Nothing else
        // may stand near the bounds, because the mask lets every layer through.
        foreach (var (edge, outwards) in sides)
        {
            // A ray of length 0 works as a point test: it hits when its origin lies inside a
            // volume, and the direction plays no part.
            Assert.True(world.Scene.Physics.RayCast(edge - outwards * Margin, Vector2.UnitX, 0f, Everything) != null, $"{when}: inside {edge}");
            Assert.True(world.Scene.Physics.RayCast(edge + outwards * Margin, Vector2.UnitX, 0f, Everything) == null, $"{when}: outside {edge}");
        }
    }

    [Theory]
    [InlineData("the other's layer", "leave other", "enter other")]
    [InlineData("the seeker's layer", "leave other", "enter other")]
    public void A_layer_change_is_seen_by_the_next_step(string which, string apart, string together)
    {
        using var world = new TestWorld();
        // Layers 3 and 4 ignore each other, while 3 still meets itself, so moving one side to 4
        // parts the pair without moving anything.
        world.Runtime.Layers.Set(3, 4, false);
        var seeker = AddSeeker(world, layer: 3);
        var other = world.AddBox("other", new Vector2(0.5f, 0f), Vector2.One, layer: 3);
        Settle(world);
        Assert.Equal("enter other, stay other", seeker.Log().Take());
        var changed = which == "the seeker's layer" ? seeker : other;

        changed.Layer = 4;
        world.Step();
        // A plain leave although the shapes still overlap. Either side may be the one that
        // changed, since the layer is read from both.
        Assert.Equal(apart, seeker.Log().Take());

        changed.Layer = 3;
        world.Step();
        Assert.Equal(together, seeker.Log().Take());
    }

    /// <summary>
    /// Distances are from x = -10 to the wall's left edge. At 0.6 and one unit wide the edge is at
    /// 0.1, giving 10.1; grown to 5.2 around 3 it is at 3 - 2.6 = 0.4, giving 10.4.
    /// </summary>
    [Theory]
    [InlineData("moved onto the seeker", 10.1f)]
    [InlineData("grown onto the seeker", 10.4f)]
    [InlineData("made a trigger", 10.1f)]
    public void A_settled_bodiless_volume_that_changes_is_met_where_and_as_it_is_now(string change, float castDistance)
    {
        using var world = new TestWorld();
        // Two solids never meet: against a solid seeker, the wall already overlapping meets it only once it turns trigger.
        var madeTrigger = change == "made a trigger";
        var seeker = AddSeeker(world, trigger: !madeTrigger, layer: 1);
        var wall = world.AddBox("wall", madeTrigger ? new Vector2(0.6f, 0f) : new Vector2(3f, 0f), Vector2.One);
        var volume = wall.GetComponent<BoxVolume>()!;
        Settle(world);
        // In the trigger case the two already overlap here, and the empty log shows that a pair of
        // solids is not reported.
        Assert.Equal("", seeker.Log().Take());

        switch (change)
        {
            case "moved onto the seeker": wall.Position = new Vector2(0.6f, 0f); break;
            case "grown onto the seeker": volume.Size = new Vector2(5.2f, 1f); break;
            default: volume.IsTrigger = true; break;
        }

        // Queries see it before any step; the seeker's layer is masked out.
        var hit = world.Scene.Physics.RayCast(new Vector2(-10f, 0f), Vector2.UnitX, 30f, ~(1u << 1));
        Assert.Equal(castDistance, hit!.Value.Distance, 4);
        world.Step();
        Assert.Equal("enter wall", seeker.Log().Take());
    }

    [Fact]
    public void Many_bodiless_volumes_changing_at_once_are_all_seen()
    {
        using var world = new TestWorld();
        const int Coins = 150;
        // Reaches from -150 to 150. The coins stand 2 units apart from -150 to 148, so moving them
        // down to y = 0 puts them all on the strip.
        var strip = world.AddBox("strip", Vector2.Zero, new Vector2(2f * Coins, 1f), trigger: true, body: BodyType.Kinematic);
        var coins = Enumerable.Range(0, Coins)
            .Select(i => world.AddCircle($"coin{i}", new Vector2(i * 2f - Coins, 30f), 0.25f, trigger: true))
            .ToArray();
        Settle(world);
        Assert.Equal("", strip.Log().Take());

        foreach (var coin in coins) coin.Position = new Vector2(coin.Position.X, 0f);
        // Cast before the step. At height 0.1 the first coin is met after about 4.77 units and the
        // strip's end after 5, so the coin wins only if its new place is already known.
        var first = world.Scene.Physics.RayCast(new Vector2(-Coins - 5f, 0.1f), Vector2.UnitX, 10f, ~0u);
        Assert.Equal("coin0", first?.Object.Name);
        world.Step();

        // Counting Lines leaves the log as it is, so it has to be emptied below before the second
        // round.
        Assert.Equal(Coins, strip.Log().Lines.Count(line => line.StartsWith("enter coin", StringComparison.Ordinal)));
        // Exactly one line per coin: neighbours do not touch, and two coins without bodies would
        // not be reported anyway.
        Assert.All(coins, coin => Assert.Equal("enter strip", coin.Log().Take()));
        strip.Log().Take();

        // Half of the coins are disabled and the other half moved away in the same step, so
        // removals and moves are handled together.
        for (var i = 0; i < Coins; i += 2) coins[i].GetComponent<CircleVolume>()!.Enabled = false;
        for (var i = 1; i < Coins; i += 2) coins[i].Position = new Vector2(coins[i].Position.X, -30f);
        world.Step();
        // Disabled coins drop out silently; the moved ones leave.
        Assert.Equal(Enumerable.Range(0, Coins / 2).Select(i => $"leave coin{2 * i + 1}"), strip.Log().Lines);
    }

    [Fact]
    public void A_volume_longer_than_the_buckets_reach_meets_each_other_volume_once()
    {
        using var world = new TestWorld();
        // Few volumes far apart: the buckets are few and wrap, so the strip covers some of them several times.
        world.AddCircle("far", new Vector2(300f, 300f), 0.5f);
        var strip = world.AddBox("strip", new Vector2(0f, 0f), new Vector2(120f, 0.5f), trigger: true);
        var seeker = AddSeeker(world);
        var runner = world.AddCircle("runner", new Vector2(-50f, 0f), 0.5f, trigger: true, body: BodyType.Kinematic);

        world.Step();
        world.Step();

        // One enter and one stay per neighbour. If the strip were found through several buckets
        // without removing repeats, its name would appear more than once in a step.
        Assert.Equal("enter strip, stay strip", seeker.Log().Take());
        Assert.Equal("enter strip, stay strip", runner.Log().Take());
        // Lists the seeker before the runner, the order in which they were added.
        Assert.Equal("enter seeker, enter runner, stay seeker, stay runner", strip.Log().Take());
    }

    [Fact]
    public void Volumes_too_big_for_the_grid_meet_every_kind_of_volume()
    {
        using var world = new TestWorld();
        // 100×100 covers 2 500 cells: more than the grid files for one volume.
        var bigBody = world.AddBox("big body", Vector2.Zero, new Vector2(100f, 100f), trigger: true, body: BodyType.Kinematic);
        // Covers y from 30 to 130 and so overlaps the big body between 30 and 50. It has no body,
        // so it can meet only the two that have one.
        var bigBare = world.AddBox("big bare", new Vector2(0f, 80f), new Vector2(100f, 100f), trigger: true);
        var coin = world.AddCircle("coin", new Vector2(10f, 10f), 0.5f, trigger: true);
        var mover = world.AddBox("mover", new Vector2(-10f, 40f), Vector2.One, trigger: true, body: BodyType.Kinematic);

        // A single step, so the very first layout must already handle volumes that are too big for
        // it.
        world.Step();

        Assert.Equal("enter big bare, enter coin, enter mover", bigBody.Log().Take());
        // The coin is missing for two reasons: at y = 10 it is below this box, and neither of the
        // two has a body.
        Assert.Equal("enter big body, enter mover", bigBare.Log().Take());
        Assert.Equal("enter big body", coin.Log().Take());
        Assert.Equal("enter big body, enter big bare", mover.Log().Take());
    }

    [Fact]
    public void A_body_that_takes_a_removed_bodys_place_keeps_carrying_its_volumes()
    {
        using var world = new TestWorld();
        var first = world.AddBox("first", new Vector2(-10f, 0f), Vector2.One, trigger: true, body: BodyType.Kinematic);
        var middle = world.AddBox("middle", new Vector2(-20f, 0f), Vector2.One, trigger: true, body: BodyType.Kinematic);
        var last = world.AddBox("last", new Vector2(0f, 0f), Vector2.One, trigger: true, body: BodyType.Kinematic);
        world.AddBox("target", new Vector2(2.5f, 0f), Vector2.One);
        Settle(world);

        // The first body leaves the world; the last one takes its place among the bodies.
        first.SetActive(false);
        last.BodyOf().Velocity = new Vector2(5f, 0f);
        // The gap from 0.5 to the target's edge at 2 takes 0.3 seconds at speed 5, so the contact
        // begins within this half second. The steps after it add stays, hence StartsWith below.
        world.Advance(0.5f);

        Assert.StartsWith("enter target", last.Log().Take());
        Assert.Equal("", middle.Log().Take());
    }

    [Fact]
    public void A_crowd_crossing_the_arena_is_reported_exactly_as_it_goes()
    {
        using var world = new TestWorld();
        const int Movers = 240;
        const int Coins = 80;
        // A fixed seed keeps the crowd the same from run to run. Values are drawn in order, so
        // adding or moving a draw changes the whole scene after it.
        var random = new Random(11);
        Vector2 Anywhere() => new((float)random.NextDouble() * 60f, (float)random.NextDouble() * 30f);
        var volumes = new List<Volume>();
        for (var i = 0; i < Movers; i++)
        {
            var at = Anywhere();
            // Even numbers are trigger circles, and odd ones are boxes that alternate between
            // trigger and solid. The solid boxes add pairs that overlap but must not be reported.
            var mover = i % 2 == 0
                ? world.AddCircle($"m{i}", at, 0.3f + (float)random.NextDouble(), trigger: true, body: BodyType.Kinematic)
                : world.AddBox($"m{i}", at, new Vector2(0.5f, 0.5f + (float)random.NextDouble() * 2f), trigger: i % 4 == 1, body: BodyType.Kinematic);
            // Fast enough to cross a cell every few steps.
            mover.BodyOf().Velocity = new Vector2((float)random.NextDouble() * 60f - 30f, (float)random.NextDouble() * 60f - 30f);
            volumes.Add(mover.GetComponent<Volume>()!);
        }
        var coins = Enumerable.Range(0, Coins).Select(i => world.AddCircle($"c{i}", Anywhere(), 0.4f, trigger: true)).ToList();
        // Coins go after the movers. Positions in this list decide which side of a pair is named
        // first in both sets, so both helpers must get the same list.
        volumes.AddRange(coins.Select(coin => coin.GetComponent<Volume>()!));

        for (var step = 0; step < 40; step++)
        {
            // Scattering every coin now and then makes the grids be laid anew, the slots renumbered, with contacts held.
            if (step % 10 == 5) coins.ForEach(coin => coin.Position = Anywhere());
            world.Step();
            // Both sides describe the moment after the step: the shapes as they are now, and the
            // enters and stays just logged.
            Assert.Equal(Meeting(volumes), Reported(volumes));
        }
        // The coins are scattered at steps 5, 15, 25 and 35; with the first layout that makes
        // five. Fewer would mean that the renumbering was not put to the test.
        Assert.True(world.Scene.Physics.GridLayouts >= 5, $"the grids were laid {world.Scene.Physics.GridLayouts} times");
    }

    /// <summary>
    /// The reference answer: tests all pairs directly from freshly computed shapes, without the
    /// broad phase. With 320 volumes that is 51,040 pairs a step, so the cost grows with the square
    /// of the crowd.
    /// </summary>
    private static SortedSet<string> Meeting(List<Volume> volumes)
    {
        var pairs = new SortedSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < volumes.Count; i++)
            for (var j = i + 1; j < volumes.Count; j++)
            {
                var (a, b) = (volumes[i], volumes[j]);
                // The rule for a reported pair: at least one trigger, at least one body, and
                // overlapping shapes. Layers are left out because the crowd is created without
                // naming any.
                if ((a.IsTrigger || b.IsTrigger) && (a.Body != null || b.Body != null) && Overlap.Test(a.ComputeShape(), b.ComputeShape()))
                    pairs.Add($"{a.Object.Name}+{b.Object.Name}");
            }
        return pairs;
    }

    /// <summary>Pairs whose lower-indexed side heard an enter or a stay in the last step.</summary>
    private static SortedSet<string> Reported(List<Volume> volumes)
    {
        // Needs unique object names, since ToDictionary throws on a repeated key.
        var index = volumes.Select((v, i) => (v.Object.Name, i)).ToDictionary(e => e.Name, e => e.i);
        var pairs = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var volume in volumes)
        {
            var log = volume.Object.Log();
            foreach (var line in log.Lines)
            {
                // Splits off the verb only; the limit of 2 keeps a name with spaces in one piece.
                var parts = line.Split(' ', 2);
                // Both sides of a contact log it. Taking it from the lower index alone yields the
                // pair once, with its names in the order Meeting uses.
                if (parts[0] != "leave" && index[volume.Object.Name] < index[parts[1]]) pairs.Add($"{volume.Object.Name}+{parts[1]}");
            }
            // Emptied on every call, so the next comparison sees the lines of one step only.
            log.Lines.Clear();
        }
        return pairs;
    }
}
