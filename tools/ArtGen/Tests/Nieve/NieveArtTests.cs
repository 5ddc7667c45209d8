/*
 * Checks the snow world's drawn art for joins that would show in a level. Tiles are compared by
 * their border rows and columns, taken with the CanvasLines helpers from one shared tile set:
 * ground variants against their plain tile, the cap against the rock below, icicles against the
 * slabs they hang from. The backdrop strips are checked separately for matching ends and a closed
 * bottom row.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Nieve;
using ArtGen.Tiles;
using static ArtGen.Tests.CanvasLines;

namespace ArtGen.Tests.Nieve;

public class NieveArtTests
{
    private const int Last = TileSet.TileSize - 1;
    private static readonly TileSet Tiles = NieveTiles.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    [Theory]
    [InlineData("cesped", false)]
    [InlineData("tierra", true)]
    public void Interior_ground_tiles_share_their_borders_so_any_two_meet_without_a_seam(string family, bool stacks)
    {
        var plain = Tile(family);
        // A variant with the same border pixels as the plain tile can replace it next to any
        // neighbour, so comparing each with the plain one covers all the pairs.
        foreach (var variant in new[] { family + "_var", family + "_var2" })
        {
            var tile = Tile(variant);
            Assert.Equal(Column(plain, 0), Column(tile, 0));
            Assert.Equal(Column(plain, Last), Column(tile, Last));
            Assert.Equal(Row(plain, Last), Row(tile, Last));
            // The top row matters only for fill tiles that lie under one another; the cap's top
            // edge is free to differ between variants.
            if (stacks)
            {
                Assert.Equal(Row(plain, 0), Row(tile, 0));
            }
        }
        Assert.All(Enumerable.Range(0, TileSet.TileSize), y => Assert.False(plain[0, y].IsTransparent));
    }

    [Fact]
    public void The_snow_cap_sits_on_the_same_rock_the_fill_is_cut_from()
    {
        Assert.Equal(Row(Tile("tierra"), Last), Row(Tile("cesped"), Last));
        // The cap takes rows 0 to TileSize - 1, so the fill beneath it must begin with the rock's
        // row TileSize. Together with the shared bottom row this carries the rock pattern on from
        // cap to fill and from fill to fill.
        Assert.Equal(Row(Tile("tierra"), 0), Enumerable.Range(0, TileSet.TileSize).Select(x => FrozenRock.At(x, TileSet.TileSize)));
    }

    [Fact]
    public void An_icicle_grows_out_of_the_nub_under_every_slab_and_ends_in_its_last_tile()
    {
        var hanging = Tile(TerrainTiles.Hanging);
        foreach (var slab in new[] { TerrainTiles.SlabLeft, TerrainTiles.Slab, TerrainTiles.SlabRight, TerrainTiles.SlabAlone })
        {
            // Only the outline is compared, as opaque or transparent per pixel, so the colours may
            // change where slab and icicle meet.
            var bottom = Row(Tile(slab), Last).Select(p => !p.IsTransparent);
            Assert.Equal(bottom, Row(hanging, 0).Select(p => !p.IsTransparent));
        }
        Assert.Equal(Row(hanging, Last).Select(p => !p.IsTransparent), Row(Tile(TerrainTiles.HangingEnd), 0).Select(p => !p.IsTransparent));
        // An empty last row means the tip closes within this tile and is not cut off flat.
        Assert.All(Row(Tile(TerrainTiles.HangingEnd), Last), p => Assert.True(p.IsTransparent));
    }

    [Theory]
    [InlineData("montanas", BackdropStrips.HillsHeight)]
    [InlineData("arboles", BackdropStrips.TreesHeight)]
    [InlineData("follaje", BackdropStrips.BushesHeight)]
    public void Each_backdrop_strip_meets_itself_end_to_end_and_is_solid_at_its_foot(string strip, int height)
    {
        var image = Strip(strip);
        Assert.Equal((BackdropStrips.Width, height), (image.Width, image.Height));
        // Finds the first drawn row of a column; First throws if the column is entirely
        // transparent.
        int Top(int x) => Enumerable.Range(0, image.Height).First(y => !image[x, y].IsTransparent);
        // The strip repeats, so its last column stands next to its first. Their outlines may
        // differ in height by up to 3 pixels.
        Assert.InRange(Math.Abs(Top(0) - Top(image.Width - 1)), 0, 3);
        Assert.All(Row(image, image.Height - 1), p => Assert.False(p.IsTransparent));
    }

    private static Canvas Strip(string tag)
    {
        var sheet = NieveBackground.Build();
        return sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;
    }
}
