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
        world.Runtime.Layers.Set(1, 2, false);
        var random = new Random(7);
        var volumes = new List<Volume>();
        for (var i = 0; i < VolumeCount; i++) volumes.Add(AddRandom(world, random, i));
        // One volume too big for the grid, and one spanning many cells.
        volumes.Add(world.AddBox("huge", new Vector2(20f, 10f), new Vector2(100f, 100f), trigger: true).GetComponent<Volume>()!);
        volumes.Add(world.AddBox("strip", new Vector2(20f, 0f), new Vector2(60f, 0.5f)).GetComponent<Volume>()!);

        for (var step = 0; step < Steps; step++)
        {
            Stir(volumes, random, step);
            world.Step();

            Assert.Equal(Expected(world, volumes), Reported(volumes));
            Assert.Equal(volumes.Count(v => v.IsActiveAndEnabled), world.Scene.Physics.VolumeCount);
            Assert.Equal(CoveredCells(volumes), world.Scene.Physics.GridEntryCount);
        }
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
                var parts = line.Split(' ', 2);
                if (parts[0] != "leave") heard.Add((volume.Object.Name, parts[1]));
            }
            log.Lines.Clear();
        }
        Assert.Equal(heard.Count, heard.Distinct().Count());
        var set = heard.ToHashSet();
        return new SortedSet<string>(heard.Where(h => set.Contains((h.Other, h.Receiver))).Select(h => PairName(h.Receiver, h.Other)),
            StringComparer.Ordinal);
    }

    private static int CoveredCells(List<Volume> volumes)
    {
        var total = 0;
        foreach (var volume in volumes.Where(v => v.IsActiveAndEnabled))
        {
            var bounds = volume.Bounds;
            var cells = (int)(MathF.Floor(bounds.Max.X / CellSize) - MathF.Floor(bounds.Min.X / CellSize) + 1)
                * (int)(MathF.Floor(bounds.Max.Y / CellSize) - MathF.Floor(bounds.Min.Y / CellSize) + 1);
            if (cells <= 1024) total += cells;
        }
        return total;
    }

    private static string PairName(string a, string b) => string.CompareOrdinal(a, b) < 0 ? $"{a}+{b}" : $"{b}+{a}";
}
