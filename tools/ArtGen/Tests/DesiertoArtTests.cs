/*
 * Checks the desert's tiles, backdrop strips and hazards. The tile set and backdrop are built once
 * and shared, with small helpers that fetch an image by tile name or by a tag's first frame. The
 * tile tests look for empty drawings, floating props and steps in the sand, and the strip test
 * looks for a break where a strip repeats. The hazards are compared with those of the jungle
 * sheet, which serves as the reference for size and timing.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Desierto;
using ArtGen.LevelObjects;
using ArtGen.Levels;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Tests;

public sealed class DesiertoArtTests
{
    private static readonly TileSet Tiles = DesiertoTiles.Build();
    private static readonly SpriteSheet Backdrop = DesiertoBackground.Build();

    private static Canvas Tile(string name) => Tiles.Image(Tiles.IndexOf(name));

    private static Canvas Strip(string tag) => Backdrop.Frames[Backdrop.Tags.Single(t => t.Name == tag).From].Image;

    [Fact]
    public void Every_terrain_role_and_decoration_is_drawn_and_props_stand_on_the_ground()
    {
        Assert.Equal(DesiertoTiles.Name, Tiles.Name);
        Assert.True(DesiertoTiles.Decoraciones.Count >= 5);
        foreach (var name in TerrainTiles.All.Concat(DesiertoTiles.Decoraciones))
        {
            Assert.Contains(Tile(name).Pixels(), p => !p.IsTransparent);
        }
        foreach (var name in DesiertoTiles.Decoraciones)
        {
            var tile = Tile(name);
            // One opaque pixel in the bottom row is enough. Without it a prop would hang above the
            // tile it stands on.
            Assert.True(Enumerable.Range(0, TileSet.TileSize).Any(x => !tile[x, TileSet.TileSize - 1].IsTransparent), $"{name} floats above the ground");
        }
    }

    // The sand's foot (its last row before the rock) is at the same depth on both sides of every join a level can make.
    [Theory]
    [InlineData("cesped", "cesped_var")]
    [InlineData("cesped_var", "cesped_var2")]
    [InlineData("cesped_var2", "cesped")]
    [InlineData("cesped_izq", "cesped_der")]
    [InlineData("cesped_izq", "cesped")]
    [InlineData("cesped_var2", "cesped_der")]
    public void Ground_tops_side_by_side_meet_at_the_same_sand_depth(string left, string right)
    {
        // Gives the index of the lowest sand-coloured row in the tile's upper half, so sand in
        // rows 0 to 6 gives 6. The lower half is left out, so these colours further down cannot
        // count. Last throws if the column has no such pixel.
        static int SandDepth(Canvas tile, int x) =>
            Enumerable.Range(0, TileSet.TileSize / 2).Last(y => tile[x, y] == Palette.White || tile[x, y] == Palette.Cream || tile[x, y] == Palette.Tan);
        var a = SandDepth(Tile(left), TileSet.TileSize - 1);
        var b = SandDepth(Tile(right), 0);
        // The left tile's last column meets the right tile's first one, and a step of one pixel is
        // accepted.
        Assert.InRange(Math.Abs(a - b), 0, 1);
        // Guards against two tiles that agree only because both have hardly any sand: the depth
        // must be at least row 5.
        Assert.True(a > 4, $"{left} shows only {a} rows of sand at its right edge");
    }

    [Theory]
    [InlineData("cielo", BackdropStrips.SkyHeight, false)]
    [InlineData("montanas", BackdropStrips.HillsHeight, true)]
    [InlineData("arboles", BackdropStrips.TreesHeight, true)]
    [InlineData("follaje", BackdropStrips.BushesHeight, true)]
    public void Backdrop_strips_have_their_sizes_and_their_two_ends_meet(string tag, int height, bool tiles)
    {
        var strip = Strip(tag);
        Assert.Equal((BackdropStrips.Width, height), (strip.Width, strip.Height));
        if (!tiles)
        {
            // The sky is not checked for repeating, but it must be opaque throughout, as a hole
            // would show whatever lies behind it.
            Assert.DoesNotContain(strip.Pixels(), p => p.IsTransparent);
            return;
        }
        // Counts the rows where one column is opaque and the other is not. If the outline starts
        // at row 20 in one and row 23 in the next, with both solid below, the result is 3.
        int Changes(int a, int b) => Enumerable.Range(0, strip.Height).Count(y => strip[a, y].IsTransparent != strip[b, y].IsTransparent);
        var steepest = Enumerable.Range(0, strip.Width - 1).Max(x => Changes(x, x + 1));
        // The join from the last column back to the first may be as steep as the steepest step
        // inside the strip, but no steeper. The limit therefore follows the drawing instead of
        // being a fixed number.
        Assert.InRange(Changes(strip.Width - 1, 0), 0, steepest);
        Assert.Contains(strip.Pixels(), p => p.IsTransparent);
    }

    [Fact]
    public void The_hazards_match_the_jungle_frame_for_frame_so_they_behave_alike()
    {
        var desert = DesiertoHazards.Build();
        var jungle = LevelObjectsSheet.Build();
        Assert.Equal("objetos_desierto", desert.Name);
        foreach (var tag in new[] { "pinchos", "barro_izq", "barro", "barro_der" })
        {
            // Reduces a tag to the width, height and duration of each frame. Pixels are left out
            // on purpose, since the two worlds may look different but must match in number, size
            // and timing.
            IEnumerable<(int, int, int)> Frames(SpriteSheet sheet)
            {
                var range = sheet.Tags.Single(t => t.Name == tag);
                return sheet.Frames.Skip(range.From).Take(range.To - range.From + 1).Select(f => (f.Image.Width, f.Image.Height, f.DurationMs));
            }
            Assert.Equal(Frames(jungle), Frames(desert));
        }
        // Two frames with the same pixels would pass the comparison above yet show no movement, so
        // the first two of barro must differ.
        var quicksand = desert.Frames.Skip(desert.Tags.Single(t => t.Name == "barro").From).Take(2).Select(f => f.Image.Pixels().ToList()).ToList();
        Assert.NotEqual(quicksand[0], quicksand[1]);
    }
}
