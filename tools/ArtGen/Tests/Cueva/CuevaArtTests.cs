/*
 * Checks that the cave's tiles and backdrop strips join without visible breaks. The tile set is
 * built once and shared, and tiles are looked up by name. Edges are compared as rows or columns of
 * pixels: by full colour for the ground, by opacity alone for the hanging pieces, and by rock
 * height for the strips.
 */
using ArtGen.Core;
using ArtGen.Cueva;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Tests.CanvasLines;

namespace ArtGen.Tests.Cueva;

public class CuevaArtTests
{
    private const int Last = TileSet.TileSize - 1;
    private static readonly TileSet Tiles = CuevaTiles.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    [Fact]
    public void Every_floor_tile_meets_its_neighbours_without_a_seam()
    {
        var fill = Tile("tierra");
        foreach (var family in new[] { "tierra", "cesped" })
        {
            var plain = Tile(family);
            foreach (var tile in new[] { plain, Tile(family + "_var"), Tile(family + "_var2") })
            {
                // Beside any tile of its row, and on the fill below it.
                Assert.Equal(Column(plain, 0), Column(tile, 0));
                Assert.Equal(Column(plain, Last), Column(tile, Last));
                Assert.Equal(Row(fill, Last), Row(tile, Last));
            }
        }
        // Row 0 must equal the rock sampled at y = TileSize, one row past the tile's last, so the
        // fill continues into itself when stacked.
        Assert.Equal(Row(fill, 0), Row(fill, 0).Select((_, x) => CaveRock.At(x, TileSet.TileSize, 500)));
        Assert.All(fill.Pixels(), p => Assert.Equal(255, p.A));
    }

    [Fact]
    public void A_stalactite_grows_out_of_the_nub_under_every_ledge_and_ends_in_its_last_tile()
    {
        var hanging = Tile(TerrainTiles.Hanging);
        foreach (var ledge in new[] { TerrainTiles.SlabLeft, TerrainTiles.Slab, TerrainTiles.SlabRight, TerrainTiles.SlabAlone })
        {
            // Only the opaque columns are compared, so the shades may differ across the join but
            // the outline may not step.
            Assert.Equal(Row(Tile(ledge), Last).Select(p => !p.IsTransparent), Row(hanging, 0).Select(p => !p.IsTransparent));
        }
        Assert.Equal(Row(hanging, Last).Select(p => !p.IsTransparent), Row(Tile(TerrainTiles.HangingEnd), 0).Select(p => !p.IsTransparent));
    }

    [Theory]
    [InlineData("montanas")]
    [InlineData("arboles")]
    [InlineData("follaje")]
    public void Each_backdrop_strip_meets_itself_end_to_end(string tag)
    {
        var sheet = CuevaBackground.Build();
        // Top gives the first fully opaque row of a column, counted from the top. First throws if
        // a column has none, so the rock must reach across the whole strip.
        var image = sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;
        // The last column runs on into the first: their rock tops differ by no more than neighbouring columns do.
        int Top(int x) => Enumerable.Range(0, image.Height).First(y => image[x, y].A == 255);
        Assert.InRange(Math.Abs(Top(0) - Top(image.Width - 1)), 0, 3);
    }
}
