/*
 * Checks the atlas layout and the guard pixels around its tiles, and the errors TileSet raises for
 * bad input. The layout test builds a set of distinct tiles, lets TileAtlas.Build arrange them,
 * then recomputes each position and compares pixels.
 */
using ArtGen.Core;
using ArtGen.Tiles;

namespace ArtGen.Tests;

public class TileAtlasTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(35)]
    public void Tiles_sit_where_Tiled_looks_and_their_edges_are_extruded(int count)
    {
        var tiles = new TileSet("test");
        for (var i = 0; i < count; i++)
        {
            var tile = new Canvas(TileSet.TileSize, TileSet.TileSize);
            for (var y = 0; y < TileSet.TileSize; y++)
            {
                for (var x = 0; x < TileSet.TileSize; x++)
                {
                    // The colour records column, row and tile index, so a shifted, flipped or
                    // swapped tile cannot pass.
                    tile[x, y] = new Rgba((byte)x, (byte)y, (byte)i, 255);
                }
            }
            tiles.Add($"t{i}", tile);
        }

        var atlas = TileAtlas.Build(tiles);

        const int columns = TileAtlas.Columns;
        // Rounds up, so a partly filled last row still gets its full height.
        var rows = (count + columns - 1) / columns;
        // The margin counts on both sides, but spacing lies only between tiles, hence one fewer
        // than the columns.
        Assert.Equal(TileAtlas.Margin * 2 + columns * 32 + (columns - 1) * TileAtlas.Spacing, atlas.Image.Width);
        Assert.Equal(TileAtlas.Margin * 2 + rows * 32 + (rows - 1) * TileAtlas.Spacing, atlas.Image.Height);
        const int last = TileSet.TileSize - 1;
        for (var i = 0; i < count; i++)
        {
            // Tiles are laid out row by row: the remainder gives the column and the quotient the
            // row.
            var left = TileAtlas.Origin(i % columns);
            var top = TileAtlas.Origin(i / columns);
            Assert.Equal(tiles.Image(i).Pixels(), atlas.Image.Crop(left, top, 32, 32).Pixels());
            for (var k = 0; k < TileSet.TileSize; k++)
            {
                // The pixel just outside each side must repeat the nearest edge pixel, so sampling
                // slightly past the tile picks up its own colour and not a gap.
                Assert.Equal(tiles.Image(i)[0, k], atlas.Image[left - 1, top + k]);
                Assert.Equal(tiles.Image(i)[last, k], atlas.Image[left + 32, top + k]);
                Assert.Equal(tiles.Image(i)[k, 0], atlas.Image[left + k, top - 1]);
                Assert.Equal(tiles.Image(i)[k, last], atlas.Image[left + k, top + 32]);
            }
            // The diagonal guard pixel is checked at the bottom right corner.
            Assert.Equal(tiles.Image(i)[last, last], atlas.Image[left + 32, top + 32]);
        }
    }

    [Fact]
    public void Rejects_tiles_of_the_wrong_size_and_duplicate_names()
    {
        var tiles = new TileSet("test");
        // The width is wrong here although the height is right.
        Assert.Throws<ArgumentException>(() => tiles.Add("small", new Canvas(16, 32)));
        tiles.Add("a", new Canvas(32, 32));
        Assert.Throws<ArgumentException>(() => tiles.Add("a", new Canvas(32, 32)));
        Assert.Throws<KeyNotFoundException>(() => tiles.IndexOf("missing"));
    }
}
