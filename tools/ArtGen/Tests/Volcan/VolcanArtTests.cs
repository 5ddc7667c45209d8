/*
 * Checks that the volcano tiles and backdrop strips join without visible seams. The tile tests
 * share one set built by VolcanTiles.Build and compare border rows and columns, or just which
 * pixels are visible, between pieces that meet. The strip test fetches its image from
 * VolcanBackground by tag and compares its two ends.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using ArtGen.Volcan;
using static ArtGen.Tests.CanvasLines;

namespace ArtGen.Tests.Volcan;

public class VolcanArtTests
{
    private const int Last = TileSet.TileSize - 1;
    /// <summary>
    /// Built once and shared by the tests, which only read from it.
    /// </summary>
    private static readonly TileSet Tiles = VolcanTiles.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    /// <summary>
    /// Reduces pixels to visible or not, for joins where the shape must match but the colours may
    /// differ.
    /// </summary>
    private static IEnumerable<bool> Solid(IEnumerable<Rgba> pixels) => pixels.Select(p => !p.IsTransparent);

    [Theory]
    [InlineData(TerrainTiles.Top)]
    [InlineData(TerrainTiles.Fill)]
    public void Every_variant_of_the_ground_keeps_the_plain_tiles_borders_so_the_kit_can_mix_them_freely(string family)
    {
        var plain = Tile(family);
        foreach (var variant in new[] { family + TerrainTiles.Variant, family + TerrainTiles.Variant2 })
        {
            var tile = Tile(variant);
            // Equal borders on all four sides let any variant replace the plain tile beside any
            // neighbour.
            Assert.Equal(Column(plain, 0), Column(tile, 0));
            Assert.Equal(Column(plain, Last), Column(tile, Last));
            Assert.Equal(Row(plain, 0), Row(tile, 0));
            Assert.Equal(Row(plain, Last), Row(tile, Last));
        }
        Assert.All(plain.Pixels(), p => Assert.False(p.IsTransparent));
    }

    [Fact]
    public void The_ash_crust_lies_on_the_same_basalt_the_fill_is_cut_from_and_the_fill_stacks_on_itself()
    {
        var fill = Tile(TerrainTiles.Fill);
        Assert.Equal(Row(fill, Last), Row(Tile(TerrainTiles.Top), Last));
        // Row 32 of the basalt pattern is the one just below the tile. It must equal row 0, so a
        // fill stacked under another continues the pattern. Select uses only the index and ignores
        // the pixel.
        Assert.Equal(Row(fill, Last).Select((_, x) => Basalt.At(x, TileSet.TileSize)), Row(fill, 0));
    }

    [Fact]
    public void The_dripstone_grows_out_of_the_nub_under_every_slab_and_its_drops_fall_in_its_own_column()
    {
        var hanging = Tile(TerrainTiles.Hanging);
        foreach (var slab in new[] { TerrainTiles.SlabLeft, TerrainTiles.Slab, TerrainTiles.SlabRight, TerrainTiles.SlabAlone })
        {
            // The slab's bottom row and the dripstone's top row must be visible in the same
            // columns.
            Assert.Equal(Solid(Row(Tile(slab), Last)), Solid(Row(hanging, 0)));
        }
        var end = Tile(TerrainTiles.HangingEnd);
        // Columns of the end tile holding at least one visible pixel. Each must lie under a
        // visible pixel of the dripstone's top row, and NotEmpty stops a blank tile from passing.
        var columns = Enumerable.Range(0, TileSet.TileSize).Where(x => Column(end, x).Any(p => !p.IsTransparent)).ToList();
        Assert.NotEmpty(columns);
        Assert.All(columns, x => Assert.Contains(x, Enumerable.Range(0, TileSet.TileSize).Where(c => !hanging[c, 0].IsTransparent)));
    }

    [Theory]
    [InlineData(LevelParallax.Hills, BackdropStrips.HillsHeight)]
    [InlineData(LevelParallax.Trees, BackdropStrips.TreesHeight)]
    [InlineData(LevelParallax.Bushes, BackdropStrips.BushesHeight)]
    public void Each_backdrop_strip_meets_itself_end_to_end_and_is_solid_at_its_foot(string strip, int height)
    {
        var image = Strip(strip);
        Assert.Equal((BackdropStrips.Width, height), (image.Width, image.Height));
        // Finds the first visible row from above; First throws if a column is wholly transparent.
        int Top(int x) => Enumerable.Range(0, image.Height).First(y => !image[x, y].IsTransparent);
        // The outline may step by at most 3 pixels where the strip repeats.
        Assert.InRange(Math.Abs(Top(0) - Top(image.Width - 1)), 0, 3);
        Assert.All(Row(image, image.Height - 1), p => Assert.False(p.IsTransparent));
    }

    private static Canvas Strip(string tag)
    {
        var sheet = VolcanBackground.Build();
        // Single demands exactly one tag of that name; its From index picks the frame.
        return sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;
    }
}
