using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Selva;

/// <summary>The shared textures of the jungle floor: rich dark earth with grains, pebbles and roots.</summary>
public static class JungleGround
{
    private const int ClumpSize = 8;

    /// <summary>Earth in soft clumps: brown, with darker pockets and lighter lumps dithered into it.</summary>
    public static Rgba Earth(int x, int y, int seed)
    {
        var clump = Smooth(x, y, seed);
        // Scattered rather than ordered dithering: a regular pattern would repeat tile after tile.
        if (clump < 0.3)
        {
            return Noise.Chance(x, y, seed + 11, (0.3 - clump) * 5) ? DarkBrown : Brown;
        }
        if (clump > 0.72)
        {
            return Noise.Chance(x, y, seed + 13, (clump - 0.72) * 4) ? Clay : Brown;
        }
        return Noise.Chance(x, y, seed + 7, 0.03) ? DarkBrown : Brown;
    }

    // Value noise on a coarse grid, blended between its corners, wrapping every tile so tiles meet.
    private static double Smooth(int x, int y, int seed)
    {
        const int cells = 32 / ClumpSize;
        double Corner(int cx, int cy) => Noise.Value(cx % cells, cy % cells, seed);
        var fx = x / (double)ClumpSize;
        var fy = y / (double)ClumpSize;
        int x0 = (int)fx, y0 = (int)fy;
        var tx = fx - x0;
        var ty = fy - y0;
        var top = Corner(x0, y0) * (1 - tx) + Corner(x0 + 1, y0) * tx;
        var bottom = Corner(x0, y0 + 1) * (1 - tx) + Corner(x0 + 1, y0 + 1) * tx;
        return top * (1 - ty) + bottom * ty;
    }

    public static void FillEarth(Canvas canvas, int top, int seed)
    {
        for (var y = top; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas[x, y] = Earth(x, y, seed);
            }
        }
    }

    /// <summary>A small stone half sunk in the earth, lit from the top-left, with its shadow below.</summary>
    public static void Pebble(Painter p, int x, int y)
    {
        p.HLine(x + 1, y, 2, Slate);
        p.Pixel(x, y + 1, Slate);
        p.Pixel(x + 1, y + 1, Grey);
        p.Pixel(x + 2, y + 1, Slate);
        p.Pixel(x + 3, y + 1, DarkSlate);
        p.HLine(x + 1, y + 2, 2, DarkSlate);
        p.Pixel(x + 3, y + 2, Midnight);
        p.HLine(x + 1, y + 3, 3, DarkBrown);
    }

    /// <summary>A thin root wandering sideways: a lit top and a dark underside.</summary>
    public static void Root(Painter p, int x0, int y0, int length, int seed)
    {
        var y = y0;
        for (var i = 0; i < length; i++)
        {
            if (i > 0 && Noise.Chance(i, 0, seed, 0.3))
            {
                y += Noise.Chance(i, 1, seed, 0.5) ? 1 : -1;
            }
            p.Pixel(x0 + i, y, Clay);
            p.Pixel(x0 + i, y + 1, DarkBrown);
        }
    }
}
