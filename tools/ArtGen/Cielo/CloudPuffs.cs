using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The body of a cloud: soft pale vapour, shadowed in slow swirls that wrap at the tile's edges, with round
/// puffs standing out of it (a white crescent where the light catches the top-left, a grey one beneath).
/// Puffs stay inside their tile, so any cloud tile meets any other without a seam.
/// </summary>
public static class CloudPuffs
{
    private const int Tile = 32;
    private const int Cell = 16;
    private const int Seed = 71;

    /// <summary>The vapour at a pixel of a tile, before any puffs.</summary>
    public static Rgba Vapour(int x, int y)
    {
        var shade = Smooth(x, y);
        return Dither.Pick(x, y, shade * 0.4) ? Grey : LightGrey;
    }

    /// <summary>A puff of radius <paramref name="radius"/>: lit rim up-left, shadow rim down-right, a brighter heart.</summary>
    public static void Puff(Painter p, double cx, double cy, double radius)
    {
        for (var y = (int)(cy - radius - 1); y <= (int)(cy + radius + 1); y++)
        {
            for (var x = (int)(cx - radius - 1); x <= (int)(cx + radius + 1); x++)
            {
                var dx = x + 0.5 - cx;
                var dy = y + 0.5 - cy;
                var d = Math.Sqrt(dx * dx + dy * dy);
                if (d > radius)
                {
                    continue;
                }
                var facing = -(dx + dy) / (d + 0.001);
                if (radius - d < 1.4)
                {
                    p.Pixel(x, y, facing > 0.2 ? White : facing < -0.3 ? Grey : LightGrey);
                }
                else if (radius - d < 2.6 && facing < -0.4)
                {
                    p.Pixel(x, y, Dither.Pick(x, y, 0.5) ? Grey : LightGrey);
                }
                else if (facing > 0.3 && d > radius * 0.35)
                {
                    p.Pixel(x, y, Dither.Pick(x, y, 0.5) ? White : LightGrey);
                }
                else
                {
                    p.Pixel(x, y, LightGrey);
                }
            }
        }
    }

    // Value noise on a coarse grid that wraps every tile, blended between its corners.
    private static double Smooth(int x, int y)
    {
        const int cells = Tile / Cell;
        double Corner(int cx, int cy) => Noise.Value(cx % cells, cy % cells, Seed);
        var fx = x / (double)Cell;
        var fy = y / (double)Cell;
        int x0 = (int)fx, y0 = (int)fy;
        var tx = fx - x0;
        var ty = fy - y0;
        var top = Corner(x0, y0) * (1 - tx) + Corner(x0 + 1, y0) * tx;
        var bottom = Corner(x0, y0 + 1) * (1 - tx) + Corner(x0 + 1, y0 + 1) * tx;
        return top * (1 - ty) + bottom * ty;
    }
}
