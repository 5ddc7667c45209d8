/*
 * Checks the sky world's finished art by reading pixels: cloud tiles must join without seams, open
 * sides must look ragged, and backdrop strips must repeat end to end. The tile tests look images
 * up by name in one shared tile set, while the strip test builds the background and finds its
 * frame through a tag. Edges are compared as whole rows or columns with the CanvasLines helpers.
 */
using ArtGen.Backgrounds;
using ArtGen.Cielo;
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Tests.CanvasLines;

namespace ArtGen.Tests.Cielo;

public class CieloArtTests
{
    private const int Last = TileSet.TileSize - 1;
    /// <summary>
    /// Built once and shared by the tests, which only read it.
    /// </summary>
    private static readonly TileSet Tiles = CieloTiles.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    /// <summary>
    /// Comparing each variant with the plain tile is enough: if both equal it along an edge, they
    /// equal each other, so any order of tiles joins.
    /// </summary>
    [Theory]
    [InlineData("cesped", false)]
    [InlineData("tierra", true)]
    public void Cloud_tiles_of_one_family_share_their_borders_so_any_two_meet_without_a_seam(string family, bool stacks)
    {
        var plain = Tile(family);
        foreach (var variant in new[] { family + "_var", family + "_var2" })
        {
            var tile = Tile(variant);
            Assert.Equal(Column(plain, 0), Column(tile, 0));
            Assert.Equal(Column(plain, Last), Column(tile, Last));
            Assert.Equal(Row(plain, Last), Row(tile, Last));
            // Only "tierra" is stacked on itself, so only its top row must match; the top of
            // "cesped" is free to vary.
            if (stacks)
            {
                Assert.Equal(Row(plain, 0), Row(tile, 0));
            }
        }
        Assert.All(Row(plain, Last), p => Assert.False(p.IsTransparent));
    }

    [Fact]
    public void The_billows_run_on_across_tile_edges_and_the_top_sits_on_the_same_cloud_as_the_fill()
    {
        // Past the tile's right and bottom edges the billows go on as the next tile begins them.
        var size = TileSet.TileSize;
        // Here a walks the full length of an edge and b goes half a tile deep beyond it, so the
        // pattern must repeat after one tile size in both directions: At(0, a) has to equal
        // At(size, a).
        for (var a = 0; a < size; a++)
        {
            for (var b = 0; b < size / 2; b++)
            {
                Assert.Equal(CloudPuffs.At(b, a), CloudPuffs.At(b + size, a));
                Assert.Equal(CloudPuffs.At(a, b), CloudPuffs.At(a, b + size));
            }
        }
        // Equal bottom rows let a top tile and a fill tile rest on the same fill below; the next
        // line ties the fill's left column to the cloud function itself.
        Assert.Equal(Row(Tile("tierra"), Last), Row(Tile("cesped"), Last));
        Assert.Equal(Column(Tile("tierra"), 0), Enumerable.Range(0, size).Select(y => CloudPuffs.At(0, y)));
    }

    [Theory]
    [InlineData("cesped_izq", 0)]
    [InlineData("cesped_der", Last)]
    [InlineData("tierra_izq", 0)]
    [InlineData("tierra_der", Last)]
    public void An_open_side_bulges_into_the_air_instead_of_ending_in_a_straight_cut(string name, int edge)
    {
        // Both checks are needed: a straight cut would leave the edge column fully opaque, and a
        // side drawn too far in would leave it empty.
        var side = Column(Tile(name), edge).ToList();
        Assert.Contains(side, p => p.IsTransparent);
        Assert.Contains(side, p => !p.IsTransparent);
    }

    [Theory]
    [InlineData("montanas", BackdropStrips.HillsHeight)]
    [InlineData("arboles", BackdropStrips.TreesHeight)]
    [InlineData("follaje", BackdropStrips.BushesHeight)]
    public void Each_backdrop_strip_meets_itself_end_to_end_and_is_solid_at_its_foot(string strip, int height)
    {
        var image = Strip(strip);
        Assert.Equal((BackdropStrips.Width, height), (image.Width, image.Height));
        // Finds the highest opaque row of a column; First throws if the column is wholly
        // transparent, which also fails the test.
        int Top(int x) => Enumerable.Range(0, image.Height).First(y => !image[x, y].IsTransparent);
        // The skyline may jump by up to 3 rows where the strip meets itself: tops at 40 and 43
        // pass, 40 and 44 do not.
        Assert.InRange(Math.Abs(Top(0) - Top(image.Width - 1)), 0, 3);
        Assert.All(Row(image, image.Height - 1), p => Assert.False(p.IsTransparent));
    }

    private static Canvas Strip(string tag)
    {
        var sheet = CieloBackground.Build();
        // Single throws unless exactly one tag has the name; the strip is the first frame of that
        // tag.
        return sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;
    }
}
