using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The beach's green props: a young palm with its coconuts and a tuft of dune grass, each standing on the
/// bottom row of its tile, and the weed that hangs in long strands from under the pier planks.
/// </summary>
public static class BeachPlants
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    public static readonly PalmArt.Colours Bark = new(DarkBrown, Tan, Clay, Brown);
    public static readonly PalmArt.Colours Leaves = new(DeepTeal, LightGreen, Green, DarkGreen);

    /// <summary>Where each strand of hanging weed starts and how its sway is phased.</summary>
    public static readonly IReadOnlyList<(int X, double Phase)> Strands = [(11, 0.0), (17, 1.9), (21, 3.4)];

    /// <summary>The column of a strand at row y of its tile; rows above the tile continue the same sway.</summary>
    public static int StrandX(int strand, int y) =>
        Strands[strand].X + (int)Math.Round(Math.Sin(y * Math.PI / 10 + Strands[strand].Phase) * 1.6);

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("palmera", Palm());
        tiles.Add("hierba_playa", DuneGrass());
        tiles.Add("liana", Weed(Size));
        tiles.Add("liana_fin", Weed(20));
    }

    private static Canvas Palm()
    {
        var canvas = new Canvas(Size, Size);
        var palm = new PalmArt(canvas);
        palm.Trunk(13, Ground, 18, 11, 5, 3, 3, Bark);
        var p = new Painter(canvas);
        Coconut(p, 16, 12);
        Coconut(p, 19, 13);
        foreach (var (angle, length, droop) in new[] { (-160.0, 13.0, 0.5), (-125.0, 11.0, 0.45), (-85.0, 8.0, 0.6), (-45.0, 11.0, 0.45), (-10.0, 13.0, 0.5), (25.0, 9.0, 0.4), (160.0, 9.0, 0.4) })
        {
            palm.Frond(18, 10, angle, length, droop, 3.2, Leaves);
        }
        p.Pixel(18, 10, Green);
        p.HLine(10, Ground, 8, Clay);
        return canvas;
    }

    private static void Coconut(Painter p, int x, int y)
    {
        p.Disc(x + 0.5, y + 0.5, 2, Brown);
        p.Pixel(x - 1, y - 1, DarkBrown);
        p.Pixel(x, y - 1, Clay);
        p.Pixel(x - 1, y, Clay);
        p.Pixel(x + 1, y + 1, DarkBrown);
    }

    // Thin blades rising from one root and curling in the wind; their tips dry to straw.
    private static Canvas DuneGrass()
    {
        var p = TileCanvas.New();
        var blades = new (int X, int Height, double Lean)[] { (9, 11, -6), (12, 17, -4), (14, 22, -2), (16, 19, 3), (18, 24, 5), (20, 15, 7), (23, 10, 6), (11, 8, -3) };
        foreach (var (x, height, lean) in blades)
        {
            for (var i = 0; i < height; i++)
            {
                var t = i / (double)height;
                var bx = (int)Math.Round(x + lean * t * t);
                var colour = t > 0.8 ? (lean > 0 ? Tan : Cream) : i < 3 ? DarkGreen : lean < 0 ? LightGreen : Green;
                p.Pixel(bx, Ground - i, colour);
                if (i < height / 3)
                {
                    p.Pixel(bx + 1, Ground - i, DarkGreen);
                }
            }
        }
        foreach (var (x, y) in new[] { (12, 15), (18, 8) })
        {
            p.VLine(x, Ground - y - 4, 4, Tan);
            p.Pixel(x + 1, Ground - y - 3, Clay);
            p.Pixel(x - 1, Ground - y - 2, Cream);
        }
        return p.Canvas;
    }

    // Strands of weed from the top of the tile, swaying, each with a lit left edge and small floats.
    private static Canvas Weed(int length)
    {
        var p = TileCanvas.New();
        for (var strand = 0; strand < Strands.Count; strand++)
        {
            var end = length - strand * 3;
            for (var y = 0; y < end; y++)
            {
                var x = StrandX(strand, y);
                var width = length < Size && y > end - 5 ? 1 : 2;
                p.Pixel(x, y, LightGreen);
                p.Pixel(x + 1, y, width > 1 ? Green : DarkGreen);
                if (width > 1)
                {
                    p.Pixel(x + 2, y, DarkGreen);
                }
                if ((y + strand * 4) % 11 == 6)
                {
                    p.Pixel(x - 1, y, Green);
                    p.Pixel(x - 1, y + 1, DarkGreen);
                    p.Pixel(x - 2, y, LightGreen);
                }
            }
            if (length < Size)
            {
                var tip = StrandX(strand, end);
                p.Pixel(tip, end, Green);
                p.Pixel(tip, end + 1, DarkGreen);
            }
        }
        return p.Canvas;
    }
}
