/*
 * Holds the art of every registered world to the measurements the level kit relies on. The worlds
 * are built once into All, and each theory runs once per world name, so a world added to
 * Worlds.All is covered without touching these tests. One test checks the backdrop strips for size
 * and opacity, the other compares the hazard frames with those of the jungle's object sheet.
 */
using ArtGen.Core;
using ArtGen.LevelObjects;
using ArtGen.Levels;
using ArtGen.Sheets;

namespace ArtGen.Tests.Levels;

/// <summary>What every world's backdrop and hazards owe the level kit, whoever drew them.</summary>
public class WorldArtTests
{
    private const int StripWidth = 640;
    private const int ViewHeight = 360;

    private static readonly IReadOnlyList<World> All = Worlds.All();

    public static TheoryData<string> Nombres()
    {
        var data = new TheoryData<string>();
        foreach (var world in All) data.Add(world.Name);
        return data;
    }

    private static World Of(string name) => All.Single(w => w.Name == name);

    /// <summary>
    /// A tag marks a range of frames, and From is the index of its first.
    /// </summary>
    private static Canvas First(SpriteSheet sheet, string tag) => sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;

    [Theory]
    [MemberData(nameof(Nombres))]
    public void The_far_layer_fills_the_view_and_the_others_span_the_strip_width_solid_at_their_foot(string world)
    {
        var backdrop = Of(world).Backdrop;
        var sky = First(backdrop, LevelParallax.Sky);
        Assert.Equal((StripWidth, ViewHeight), (sky.Width, sky.Height));
        Assert.All(sky.Pixels(), p => Assert.Equal(255, p.A));
        // The strips after the first may be see-through higher up and may differ in height, but
        // each pixel of their bottom row has to be opaque.
        foreach (var strip in LevelParallax.Strips.Skip(1).Select(s => First(backdrop, s)))
        {
            Assert.Equal(StripWidth, strip.Width);
            Assert.All(Enumerable.Range(0, strip.Width), x => Assert.Equal(255, strip[x, strip.Height - 1].A));
        }
    }

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Spikes_and_mud_keep_the_jungles_tags_sizes_frames_and_timing_and_are_drawn(string world)
    {
        // Lists the frames as (tag, width, height, duration). Sorting by tag name makes the order
        // of tags within a sheet irrelevant, and the + 1 is there because To is itself part of the
        // range.
        static IEnumerable<(string, int, int, int)> Frames(SpriteSheet sheet) =>
            sheet.Tags.OrderBy(t => t.Name, StringComparer.Ordinal)
                .SelectMany(t => sheet.Frames.Skip(t.From).Take(t.To - t.From + 1).Select(f => (t.Name, f.Image.Width, f.Image.Height, f.DurationMs)));
        var jungle = LevelObjectsSheet.Build();
        var hazards = Of(world).Hazards;
        // The jungle list is cut down to the tags this world has. A tag unknown to the jungle
        // stays on the right side only and fails; a missing one would pass here and is caught by
        // the count of four below.
        Assert.Equal(Frames(jungle).Where(f => hazards.Tags.Any(t => t.Name == f.Item1)), Frames(hazards));
        // Matching sizes would also hold for blank frames, so each tag's first frame needs at
        // least one opaque pixel.
        Assert.All(hazards.Tags, t => Assert.Contains(First(hazards, t.Name).Pixels(), p => p.A == 255));
        Assert.Equal(4, hazards.Tags.Count(t => t.Name.StartsWith("pinchos", StringComparison.Ordinal) || t.Name.StartsWith("barro", StringComparison.Ordinal)));
    }
}
