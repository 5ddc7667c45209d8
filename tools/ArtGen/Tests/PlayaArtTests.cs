/*
 * Checks the beach world's tiles, backdrop and hazards as drawn images. Tile set and backdrop are
 * built once and only read by the tests, while the hazard sheet is built inside the test that
 * compares it with the jungle's. The checks work on pixels: which are transparent, how deep the
 * sand cap reaches, and whether an image's edges fit what is placed beside them.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.LevelObjects;
using ArtGen.Levels;
using ArtGen.Playa;
using ArtGen.Sheets;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Tests;

public sealed class PlayaArtTests
{
    private static readonly TileSet Tiles = PlayaTiles.Build();
    private static readonly SpriteSheet Backdrop = PlayaBackground.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    private static Canvas Strip(string tag) => Backdrop.Frames[Backdrop.Tags.Single(t => t.Name == tag).From].Image;

    /// <summary>
    /// The cap tiles without an end piece; any of them can stand to the left or right of another.
    /// </summary>
    private static readonly string[] Interior = ["cesped", "cesped_var", "cesped_var2"];

    [Fact]
    public void The_tileset_has_every_terrain_role_and_its_own_props()
    {
        Assert.Equal("playa", Tiles.Name);
        Assert.All(TerrainTiles.All, role => Assert.Contains(Tile(role).Pixels(), p => !p.IsTransparent));
        Assert.True(PlayaTiles.Decoraciones.Distinct().Count() >= 5);
        Assert.All(PlayaTiles.Decoraciones, name =>
        {
            // Props and terrain roles are looked up by name in the same tile set, so a prop must
            // not reuse a role's name.
            Assert.DoesNotContain(name, TerrainTiles.All);
            var image = Tile(name);
            // At least one pixel in the bottom row is drawn, so the prop touches the ground it
            // stands on.
            Assert.Contains(Enumerable.Range(0, image.Width), x => !image[x, image.Height - 1].IsTransparent);
        });
    }

    [Fact]
    public void Sand_fill_and_walls_are_solid_through_and_the_dry_cap_meets_across_every_join()
    {
        foreach (var name in Interior.Concat(["tierra", "tierra_var", "tierra_var2", "muro", "muro_musgo"]))
        {
            Assert.All(Tile(name).Pixels(), p => Assert.False(p.IsTransparent, name));
        }
        // Each possible left neighbour is tried with each right one, 4 * 4 = 16 pairs. The left
        // end piece appears only on the left and the right one only on the right, as their outer
        // sides meet no cap.
        foreach (var left in Interior.Append("cesped_izq"))
        {
            foreach (var right in Interior.Append("cesped_der"))
            {
                // The last column of the left tile touches the first column of the right one, and
                // the sand's depth may change by one pixel there.
                Assert.True(Math.Abs(CapDepth(Tile(left), TileSet.TileSize - 1) - CapDepth(Tile(right), 0)) <= 1, $"{left} | {right}");
            }
        }
    }

    // How far down a column the dry sand reaches before the packed sand under it.
    private static int CapDepth(Canvas tile, int x) =>
        Enumerable.Range(0, tile.Height).TakeWhile(y => tile[x, y] == White || tile[x, y] == Cream || tile[x, y] == Tan).Count();

    [Theory]
    [InlineData("montanas", BackdropStrips.HillsHeight)]
    [InlineData("arboles", BackdropStrips.TreesHeight)]
    [InlineData("follaje", BackdropStrips.BushesHeight)]
    public void Each_backdrop_strip_shows_sky_above_it_closes_below_and_tiles_without_a_seam(string tag, int height)
    {
        var strip = Strip(tag);
        Assert.Equal((BackdropStrips.Width, height), (strip.Width, strip.Height));
        Assert.All(Enumerable.Range(0, strip.Width), x => Assert.True(strip[x, 0].IsTransparent && !strip[x, height - 1].IsTransparent));
        // Counts the rows in which one of the two columns is drawn and the other is not; colours
        // play no part.
        int Mismatch(int a, int b) => Enumerable.Range(0, height).Count(y => strip[a, y].IsTransparent != strip[b, y].IsTransparent);
        // A shape cut off at an end shows as a step at the seam sharper than any where shapes end naturally.
        var sharpest = Enumerable.Range(0, strip.Width - 1).Max(x => Mismatch(x, x + 1));
        // The last column is compared with column 0, its neighbour when the strip repeats. If the
        // sharpest step inside the strip is 5 rows, a seam of 5 passes and one of 6 fails.
        Assert.True(Mismatch(strip.Width - 1, 0) <= sharpest, $"{tag} shows a seam");
    }

    [Fact]
    public void The_sky_fills_the_view_and_the_strips_come_far_to_near()
    {
        Assert.Equal("playa_fondo", Backdrop.Name);
        Assert.Equal(["cielo", "montanas", "arboles", "follaje"], Backdrop.Tags.Select(t => t.Name));
        var sky = Strip("cielo");
        Assert.Equal((640, BackdropStrips.SkyHeight), (sky.Width, sky.Height));
        Assert.All(sky.Pixels(), p => Assert.False(p.IsTransparent));
    }

    [Fact]
    public void The_hazards_match_the_jungle_s_in_tags_sizes_and_timing_and_fill_their_tile_s_width()
    {
        var beach = PlayaHazards.Build();
        var jungle = LevelObjectsSheet.Build();
        Assert.Equal("objetos_playa", beach.Name);
        string[] tags = ["pinchos", "barro_izq", "barro", "barro_der"];
        // The tags are compared in order as well as by name, so rearranging the sheet fails too.
        Assert.Equal(tags, beach.Tags.Select(t => t.Name));
        foreach (var tag in tags)
        {
            var ours = Frames(beach, tag);
            var theirs = Frames(jungle, tag);
            // Comparing the sequences also requires the same number of frames per tag; the
            // drawings themselves may differ.
            Assert.Equal(theirs.Select(f => (f.Image.Width, f.Image.Height, f.DurationMs)), ours.Select(f => (f.Image.Width, f.Image.Height, f.DurationMs)));
        }
        // Every frame of the middle mud tile is checked but only the first frame of the spikes, so
        // later spike frames may leave gaps in the bottom row.
        foreach (var frame in Frames(beach, "barro").Append(Frames(beach, "pinchos")[0]))
        {
            Assert.All(Enumerable.Range(0, HazardArt.Width), x => Assert.False(frame.Image[x, frame.Image.Height - 1].IsTransparent));
        }
    }

    private static List<SpriteFrame> Frames(SpriteSheet sheet, string tag)
    {
        var range = sheet.Tags.Single(t => t.Name == tag);
        // To is the last frame of the tag, not one past it: From 2 and To 4 give three frames.
        return sheet.Frames.Skip(range.From).Take(range.To - range.From + 1).ToList();
    }
}
