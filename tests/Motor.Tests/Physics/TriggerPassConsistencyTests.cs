/*
 * Drives scenes of random volumes through the real step loop and, after every step, compares the
 * pairs the contact logs reported with a brute-force answer worked out over the same volumes.
 * Expected tests each live pair against the trigger, body, layer and shape rules; Reported reads
 * the logs and empties them, so it has to run once per step. Both tests disturb the scene before
 * stepping. The random seeds are fixed, so adding or reordering a draw changes everything that
 * follows it.
 */
using System.Numerics;
using Motor.Physics;

namespace Motor.Tests.Physics;

public sealed class TriggerPassConsistencyTests
{
    private const int VolumeCount = 300;
    private const int Steps = 120;
    private const float CellSize = CellGrid.CellSize;

    [Fact]
    public void A_busy_scene_reports_exactly_the_meeting_pairs_every_step()
    {
        using var world = new TestWorld();
        // Layers are drawn from 0 to 2, so this rule keeps a share of overlapping pairs apart and
        // the layer check is really exercised.
        world.Runtime.Layers.Set(1, 2, false);
        var random = new Random(7);
        var volumes = new List<Volume>();
        for (var i = 0; i < VolumeCount; i++) volumes.Add(AddRandom(world, random, i));
        // One volume too big for the grid, and one spanning many cells.
        volumes.Add(world.AddBox("huge", new Vector2(20f, 10f), new Vector2(100f, 100f), trigger: true).GetComponent<Volume>()!);
        // Both extra volumes sit past index VolumeCount - 1, where Stir never draws, so they stay
        // in place and enabled for the whole run.
        volumes.Add(world.AddBox("strip", new Vector2(20f, 0f), new Vector2(60f, 0.5f)).GetComponent<Volume>()!);

        for (var step = 0; step < Steps; step++)
        {
            Stir(volumes, random, step);
            world.Step();

            // Expected reads the shapes after the step, so the contacts must fit where moving
            // bodies ended it, not where they began.
            Assert.Equal(Expected(world, volumes), Reported(volumes));
            Assert.Equal(volumes.Count(v => v.IsActiveAndEnabled), world.Scene.Physics.VolumeCount);
            Assert.Equal(CoveredCells(volumes), world.Scene.Physics.GridEntryCount);
        }
    }

    [Fact]
    public void Resting_bodies_keep_exactly_their_contacts_while_some_wake_stop_and_change()
    {
        using var world = new TestWorld();
        var random = new Random(23);
        var volumes = new List<Volume>();
        // A packed crowd of bodies at rest, most of them overlapping several others, and a few bodiless volumes among them.
        for (var i = 0; i < VolumeCount; i++)
        {
            var at = new Vector2((float)random.NextDouble() * 24f, (float)random.NextDouble() * 12f);
            // The tests run in order: 0, 10 and 30 have no body though 30 also divides by 3, then
            // 3 and 9 are static, and 1 and 7 kinematic.
            BodyType? body = i % 10 == 0 ? null : i % 3 == 0 ? BodyType.Static : BodyType.Kinematic;
            var obj = i % 2 == 0
                ? world.AddCircle($"r{i}", at, 0.3f + (float)random.NextDouble(), trigger: i % 4 != 2, body, layer: i % 3)
                : world.AddBox($"r{i}", at, new Vector2(0.4f + (float)random.NextDouble() * 2f, 0.4f + (float)random.NextDouble() * 2f), trigger: true, body, layer: i % 3);
            volumes.Add(obj.GetComponent<Volume>()!);
        }
        var kinematic = volumes.Where(v => v.Object.GetComponent<Body>() is { Type: BodyType.Kinematic }).ToList();

        for (var step = 0; step < Steps; step++)
        {
            // Waking a few, stopping one, now and then a layer rule, an object's layer, a volume off or on, a body off or on.
            for (var i = 0; i < 4; i++)
                kinematic[random.Next(kinematic.Count)].Object.BodyOf().Velocity = new Vector2((float)random.NextDouble() * 6f - 3f, (float)random.NextDouble() * 6f - 3f);
            // The draw is independent of the four above, so it may stop a body just woken or pick
            // one already at rest.
            kinematic[random.Next(kinematic.Count)].Object.BodyOf().Velocity = Vector2.Zero;
            // Flips the rule for layers 0 and 1 at steps 8, 25, 42 and so on, so resting pairs
            // must gain or lose contact without anything moving.
            if (step % 17 == 8) world.Runtime.Layers.Set(0, 1, !world.Runtime.Layers.Meet(0, 1));
            if (step % 5 == 1) volumes[random.Next(VolumeCount)].Object.Layer = random.Next(3);
            if (step % 7 == 3)
            {
                var toggled = volumes[random.Next(VolumeCount)];
                toggled.Enabled = !toggled.Enabled;
            }
            // The short circuit draws a number only on the chosen steps, and the pattern skips
            // volumes whose object has no body.
            if (step % 11 == 4 && volumes[random.Next(VolumeCount)].Object.GetComponent<Body>() is { } body) body.Enabled = !body.Enabled;
            // Runs after the waking above and overrides it, so the whole crowd is still at steps
            // 15, 45, 75 and 105.
            if (step % 30 == 15) kinematic.ForEach(v => v.Object.BodyOf().Velocity = Vector2.Zero);
            world.Step();

            Assert.Equal(Expected(world, volumes), Reported(volumes));
        }
        // The grids were laid again each time the woken crowd had come to rest, with contacts carried in between.
        Assert.True(world.Scene.Physics.GridLayouts >= 3, $"the grids were laid {world.Scene.Physics.GridLayouts} times");
    }

    private static Volume AddRandom(TestWorld world, Random random, int index)
    {
        var at = new Vector2((float)random.NextDouble() * 40f, (float)random.NextDouble() * 20f);
        var trigger = random.Next(3) > 0;
        BodyType? body = random.Next(3) switch { 0 => null, 1 => BodyType.Kinematic, _ => BodyType.Static };
        var layer = random.Next(3);
        var obj = random.Next(2) == 0
            ? world.AddCircle($"v{index}", at, 0.2f + (float)random.NextDouble() * 1.5f, trigger, body, layer)
            : world.AddBox($"v{index}", at, new Vector2(0.2f + (float)random.NextDouble() * 3f, 0.2f + (float)random.NextDouble() * 3f), trigger, body, layer);
        if (body == BodyType.Kinematic) obj.BodyOf().Velocity = new Vector2((float)random.NextDouble() * 8f - 4f, (float)random.NextDouble() * 8f - 4f);
        return obj.GetComponent<Volume>()!;
    }

    /// <summary>Teleports a few objects and toggles a few volumes, so cells and contacts keep changing.</summary>
    private static void Stir(List<Volume> volumes, Random random, int step)
    {
        for (var i = 0; i < 5; i++)
        {
            var volume = volumes[random.Next(VolumeCount)];
            // Even steps teleport and odd steps toggle. A volume drawn twice on an odd step ends
            // as it began.
            if (step % 2 == 0) volume.Object.Position = new Vector2((float)random.NextDouble() * 40f, (float)random.NextDouble() * 20f);
            else volume.Enabled = !volume.Enabled;
        }
    }

    private static SortedSet<string> Expected(TestWorld world, List<Volume> volumes)
    {
        var live = volumes.Where(v => v.IsActiveAndEnabled).ToList();
        var pairs = new SortedSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < live.Count; i++)
            for (var j = i + 1; j < live.Count; j++)
            {
                var (a, b) = (live[i], live[j]);
                if (!a.IsTrigger && !b.IsTrigger) continue;
                // && binds before ||, so this skips pairs with no body at all and pairs sharing
                // one body; one body against none goes on.
                if (a.Body == null && b.Body == null || a.Body == b.Body) continue;
                if (!world.Runtime.Layers.Meet(a.Object.Layer, b.Object.Layer)) continue;
                if (!Overlap.Test(a.ComputeShape(), b.ComputeShape())) continue;
                pairs.Add(PairName(a.Object.Name, b.Object.Name));
            }
        return pairs;
    }

    /// <summary>Pairs both sides heard one enter or stay for in the last step, each side once.</summary>
    private static SortedSet<string> Reported(List<Volume> volumes)
    {
        var heard = new List<(string Receiver, string Other)>();
        foreach (var volume in volumes)
        {
            var log = volume.Object.Log();
            foreach (var line in log.Lines)
            {
                // Splits at the first space only, so "enter v12" gives "enter" and "v12", and a
                // name with spaces would stay whole.
                var parts = line.Split(' ', 2);
                if (parts[0] != "leave") heard.Add((volume.Object.Name, parts[1]));
            }
            // Without this, the next call would count this step's lines again and the duplicate
            // check would fail.
            log.Lines.Clear();
        }
        // Fails when a receiver heard the same partner twice in one step, such as an enter and a
        // stay together.
        Assert.Equal(heard.Count, heard.Distinct().Count());
        var set = heard.ToHashSet();
        // A pair counts only if its mirror was heard too. The two sides then give one name, which
        // the set keeps once.
        return new SortedSet<string>(heard.Where(h => set.Contains((h.Other, h.Receiver))).Select(h => PairName(h.Receiver, h.Other)),
            StringComparer.Ordinal);
    }

    private static int CoveredCells(List<Volume> volumes)
    {
        var total = 0;
        foreach (var volume in volumes.Where(v => v.IsActiveAndEnabled))
        {
            var bounds = volume.Bounds;
            // Counts cells per axis, both ends included: bounds from 1.5 to 3.2 cells give 3 - 1 +
            // 1 = 3. A maximum exactly on a cell line counts the cell beyond it.
            var cells = (int)(MathF.Floor(bounds.Max.X / CellSize) - MathF.Floor(bounds.Min.X / CellSize) + 1)
                * (int)(MathF.Floor(bounds.Max.Y / CellSize) - MathF.Floor(bounds.Min.Y / CellSize) + 1);
            // A volume covering more than 1024 cells adds nothing, since the total is compared
            // with the grid's own entry count.
            if (cells <= 1024) total += cells;
        }
        return total;
    }

    /// <summary>
    /// Ordinal order gives one name whichever side comes first: v2 and v10 always make "v10+v2".
    /// </summary>
    private static string PairName(string a, string b) => string.CompareOrdinal(a, b) < 0 ? $"{a}+{b}" : $"{b}+{a}";
}
