using ArtGen.LevelObjects;
using ArtGen.Levels;
using ArtGen.Sheets;

namespace ArtGen.Tests.Levels;

/// <summary>What every world's hazards owe the level kit, whichever world drew them.</summary>
public class WorldArtTests
{
    private static readonly IReadOnlyList<World> All = Worlds.All();

    public static TheoryData<string> Names() => new(All.Select(w => w.Name));

    private static World Named(string name) => All.Single(w => w.Name == name);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_worlds_spikes_and_mud_keep_the_jungles_sizes_frames_and_timing_so_they_behave_alike(string world)
    {
        var hazards = Named(world).Hazards;
        var jungle = LevelObjectsSheet.Build();
        foreach (var tag in new[] { "pinchos", "barro_izq", "barro", "barro_der" })
        {
            Assert.Equal(Frames(jungle, tag), Frames(hazards, tag));
            var first = hazards.Frames[hazards.Tags.Single(t => t.Name == tag).From].Image;
            Assert.Contains(first.Pixels(), p => !p.IsTransparent);
        }
    }

    private static IEnumerable<(int, int, int)> Frames(SpriteSheet sheet, string tag)
    {
        var t = sheet.Tags.Single(x => x.Name == tag);
        return sheet.Frames.Skip(t.From).Take(t.To - t.From + 1).Select(f => (f.Image.Width, f.Image.Height, f.DurationMs));
    }
}
