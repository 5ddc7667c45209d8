using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The shared textures of the desert floor: wind-blown sand lying over banded sandstone. Both repeat
/// every tile across and down, so tiles side by side or stacked continue each other's bands.
/// </summary>
public static class DesertGround
{
    private const int Size = TileSet.TileSize;
    private const double Tau = Math.PI * 2;

    // The layers of the 32-row repeat, top to bottom: broad beds, each with its own recess when worn back.
    private static readonly (int Rows, Rgba Colour, int Recess)[] Layers =
    [
        (8, Clay, 0), (5, RustRed, 2), (9, Clay, 1), (5, Brown, 3), (5, Copper, 0),
    ];

    private static readonly (Rgba Colour, int Recess, int Row, int Rows)[] Rows = BuildRows();

    private static (Rgba, int, int, int)[] BuildRows()
    {
        var rows = Layers.SelectMany(l => Enumerable.Range(0, l.Rows).Select(r => (l.Colour, l.Recess, r, l.Rows))).ToArray();
        return rows.Length == Size ? rows : throw new InvalidOperationException($"Sandstone layers cover {rows.Length} rows, not {Size}.");
    }

    /// <summary>Which row of the layer repeat shows at a pixel: the beds sag and rise a little across the tile.</summary>
    public static int Layer(int x, int y)
    {
        var wave = (int)Math.Round(0.9 * Math.Sin(Tau * x / Size + 0.4));
        return ((y + wave) % Size + Size) % Size;
    }

    /// <summary>How far the bed at a row of a cliff face is worn back from the edge, px: soft beds erode deeper.</summary>
    public static int Recess(int y) => Rows[Layer(0, y)].Recess;

    /// <summary>A bed's sunlit top row is lighter, its bottom row darker, so each reads as a ledge of rock.</summary>
    public static Rgba Sandstone(int x, int y, int seed)
    {
        var (colour, _, row, rows) = Rows[Layer(x, y)];
        if (row == 0)
        {
            return Noise.Chance(x, y, seed, 0.2) ? colour : Lighter(colour);
        }
        if (row == rows - 1)
        {
            return Noise.Chance(x, y, seed, 0.15) ? colour : Shading.Darker(colour);
        }
        // Bedding: short dark dashes along the grain, and a few loose grains.
        if ((row + x / 11) % 3 == 1 && Noise.Value(x / 3, y, seed + 4) < 0.22)
        {
            return Shading.Darker(colour);
        }
        var grain = Noise.Value(x, y, seed + 5);
        return grain < 0.05 ? Shading.Darker(colour) : grain > 0.97 ? Lighter(colour) : colour;
    }

    public static void FillSandstone(Canvas canvas, int top, int seed)
    {
        for (var y = top; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas[x, y] = Sandstone(x, y, seed);
            }
        }
    }

    public static Rgba Lighter(Rgba colour) =>
        colour == Brown ? Clay : colour == Clay ? Copper : colour == Copper ? Tan : colour == RustRed ? Copper : colour == Tan ? Cream : Cream;

    /// <summary>Loose sand: a sunlit crust, wind ripples below it and a shaded foot where it meets the rock.</summary>
    public static Rgba Sand(int x, int y, int depth, int seed)
    {
        if (y == 0)
        {
            return Noise.Chance(x, y, seed, 0.1) ? White : Cream;
        }
        if (y >= depth - 2)
        {
            return y == depth - 1 || Dither.Pick(x, y, 0.3) ? Clay : Tan;
        }
        if (y < 3)
        {
            return Dither.Pick(x, y, y / 3.0) ? Tan : Cream;
        }
        var ripple = (y + (int)Math.Round(1.5 * Math.Sin(Tau * 2 * x / Size))) % 4 == 0;
        if (ripple && Noise.Value(x / 3, y, seed + 1) < 0.55)
        {
            return (x + y) % 3 == 0 ? Clay : Cream;
        }
        return Noise.Chance(x, y, seed + 2, 0.05) ? Cream : Noise.Chance(x, y, seed + 3, 0.04) ? Clay : Tan;
    }

    /// <summary>A small fossil shell coiled in the rock, lit from the top-left.</summary>
    public static void Fossil(Painter p, int x, int y)
    {
        p.HLine(x + 1, y, 3, Tan);
        p.Pixel(x, y + 1, Tan);
        p.Pixel(x + 4, y + 1, Brown);
        p.Pixel(x, y + 2, Tan);
        p.Pixel(x + 2, y + 2, Cream);
        p.Pixel(x + 3, y + 2, Brown);
        p.Pixel(x + 4, y + 2, Brown);
        p.Pixel(x, y + 3, Clay);
        p.Pixel(x + 4, y + 3, DarkBrown);
        p.HLine(x + 1, y + 4, 3, DarkBrown);
        p.Pixel(x + 2, y + 1, Clay);
        p.Pixel(x + 1, y + 2, Clay);
    }

    /// <summary>A pebble half sunk in the rock with its shadow below it.</summary>
    public static void Pebble(Painter p, int x, int y)
    {
        p.HLine(x + 1, y, 2, Tan);
        p.Pixel(x, y + 1, Tan);
        p.Pixel(x + 1, y + 1, Cream);
        p.Pixel(x + 2, y + 1, Clay);
        p.Pixel(x + 3, y + 1, Brown);
        p.HLine(x + 1, y + 2, 2, Brown);
        p.Pixel(x + 3, y + 2, DarkBrown);
        p.HLine(x + 1, y + 3, 3, DarkBrown);
    }

    /// <summary>A thin crack running sideways through the rock: dark, with a lit lip above.</summary>
    public static void Crack(Painter p, int x0, int y0, int length, int seed)
    {
        var y = y0;
        for (var i = 0; i < length; i++)
        {
            if (i > 0 && Noise.Chance(i, 0, seed, 0.35))
            {
                y += Noise.Chance(i, 1, seed, 0.5) ? 1 : -1;
            }
            p.Pixel(x0 + i, y, DarkBrown);
            if (Noise.Chance(i, 2, seed, 0.6))
            {
                p.Pixel(x0 + i, y - 1, Lighter(p.Canvas[x0 + i, y - 1]));
            }
        }
    }
}
