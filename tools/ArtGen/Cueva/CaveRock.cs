using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// Cave rock as packed boulders: a cellular pattern whose stones are lit on their top-left and cracked
/// apart in black. The points wrap every tile, so any two tiles cut from it meet without a seam.
/// </summary>
public static class CaveRock
{
    private const int Period = 32;
    private const int Cells = 3;
    private const double CellSize = Period / (double)Cells;
    private const double CrackWidth = 1.1;
    private const int Middle = Cells * Cells / 2;

    private static readonly Rgba[] StoneRamp = [Black, Midnight, Midnight, DarkSlate, Slate];
    private static readonly Rgba[] DarkStoneRamp = [Black, Black, Midnight, Midnight, DarkSlate];

    /// <summary>
    /// The rock's colour at (x, y); <paramref name="seed"/> picks a family of stones. A <paramref name="variant"/>
    /// moves only the stone in the middle of the tile, which no border pixel belongs to, so variants still join.
    /// </summary>
    public static Rgba At(int x, int y, int seed, int variant = 0)
    {
        var (nearest, second, px, py, stone) = Nearest(x + 0.5, y + 0.5, seed, variant);
        if (second - nearest < CrackWidth)
        {
            return Black;
        }
        // Light from the top-left: the stone's face brightens toward its upper-left rim.
        var dx = x + 0.5 - px;
        var dy = y + 0.5 - py;
        var light = 0.55 - (dx + dy) / (CellSize * 1.6) - (second - nearest < CrackWidth + 1.2 ? 0.25 : 0);
        var ramp = Noise.Value(stone, 0, stone == Middle ? seed + variant : seed) < 0.35 ? DarkStoneRamp : StoneRamp;
        var colour = Dither.Ramp(ramp, light, x, y);
        return Noise.Chance(x & (Period - 1), y & (Period - 1), seed + 5, 0.04) ? Shading.Darker(colour) : colour;
    }

    public static void Fill(Canvas canvas, int top, int seed, int variant = 0)
    {
        for (var y = top; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas[x, y] = At(x, y, seed, variant);
            }
        }
    }

    // The two nearest stone centres to a point, looking through the wrapped neighbouring cells.
    private static (double Nearest, double Second, double X, double Y, int Stone) Nearest(double x, double y, int seed, int variant)
    {
        var cx = (int)Math.Floor(x / CellSize);
        var cy = (int)Math.Floor(y / CellSize);
        double best = double.MaxValue, next = double.MaxValue, bx = 0, by = 0;
        var stone = 0;
        for (var j = cy - 1; j <= cy + 1; j++)
        {
            for (var i = cx - 1; i <= cx + 1; i++)
            {
                var wi = ((i % Cells) + Cells) % Cells;
                var wj = ((j % Cells) + Cells) % Cells;
                var own = wj * Cells + wi == Middle ? seed + variant * 7 : seed;
                var sx = (i + 0.2 + 0.6 * Noise.Value(wi, wj, own)) * CellSize;
                var sy = (j + 0.2 + 0.6 * Noise.Value(wi, wj, own + 1)) * CellSize;
                var d = Math.Sqrt((x - sx) * (x - sx) + (y - sy) * (y - sy));
                if (d < best)
                {
                    (next, best, bx, by, stone) = (best, d, sx, sy, wj * Cells + wi);
                }
                else if (d < next)
                {
                    next = d;
                }
            }
        }
        return (best, next, bx, by, stone);
    }
}
