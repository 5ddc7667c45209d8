using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// The cold rock under the snow: irregular flat stones, each the patch of tile nearest one seed point,
/// lit on its top-left rim and shaded on its bottom-right one, with dark cracks between. Distances wrap
/// around the tile both ways, so any two rock tiles meet without a seam.
/// </summary>
public static class FrozenRock
{
    private const int Size = 32;
    private const int Seed = 301;
    private const double Squash = 1.45;
    private const double CrackWidth = 1.1;

    private static readonly (double X, double Y)[] Seeds =
        [(5, 5), (20, 3), (29, 14), (11, 16), (22, 23), (4, 27), (14, 29)];

    private static readonly Rgba[,] Texture = Lay();

    /// <summary>The rock's colour at a pixel of a tile.</summary>
    public static Rgba At(int x, int y) => Texture[Wrap(x), Wrap(y)];

    public static void Fill(Painter p)
    {
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                p.Pixel(x, y, At(x, y));
            }
        }
    }

    private static Rgba[,] Lay()
    {
        var texture = new Rgba[Size, Size];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                texture[x, y] = Colour(x, y);
            }
        }
        return texture;
    }

    private static Rgba Colour(int x, int y)
    {
        var stone = StoneAt(x, y);
        if (stone < 0)
        {
            return Noise.Chance(x, y, Seed, 0.4) ? Black : Midnight;
        }
        var dark = stone % 3 == 1;
        if (StoneAt(x - 1, y) != stone || StoneAt(x, y - 1) != stone)
        {
            return dark ? DarkSlate : Slate;
        }
        if (StoneAt(x + 1, y) != stone || StoneAt(x, y + 1) != stone)
        {
            return dark ? Black : Midnight;
        }
        var (sx, sy) = Seeds[stone];
        var light = (sx - x + sy - y) / 14.0;
        if (dark)
        {
            return Dither.Pick(x, y, 0.35 - light * 0.3) ? Midnight : DarkSlate;
        }
        return Noise.Chance(x, y, Seed + stone, 0.04) ? Midnight : Dither.Pick(x, y, light * 0.3) ? Slate : DarkSlate;
    }

    // Which stone covers a pixel, or -1 for the crack where two stones are about equally near.
    private static int StoneAt(int x, int y)
    {
        var (u, v) = (Wrap(x) + 0.5, Wrap(y) + 0.5);
        var (nearest, best, second) = (-1, double.MaxValue, double.MaxValue);
        for (var i = 0; i < Seeds.Length; i++)
        {
            var dx = Math.Abs(u - Seeds[i].X);
            var dy = Math.Abs(v - Seeds[i].Y);
            dx = Math.Min(dx, Size - dx);
            dy = Math.Min(dy, Size - dy) * Squash;
            var d = Math.Sqrt(dx * dx + dy * dy);
            if (d < best)
            {
                (second, best, nearest) = (best, d, i);
            }
            else if (d < second)
            {
                second = d;
            }
        }
        return second - best < CrackWidth ? -1 : nearest;
    }

    /// <summary>A clear ice crystal grown in the rock: a pointed prism, lit on its left facet.</summary>
    public static void Crystal(Painter p, int x, int y, int length, bool leansRight)
    {
        var dir = leansRight ? 1 : -1;
        for (var i = 0; i < length; i++)
        {
            var cx = x + dir * i / 2;
            var cy = y - i;
            var half = i > length - 3 ? 0 : 1;
            p.Pixel(cx - half - 1, cy, Navy);
            p.Pixel(cx + half + 1, cy, Navy);
            for (var k = -half; k <= half; k++)
            {
                p.Pixel(cx + k, cy, k < 0 ? White : k == 0 ? Cyan : Blue);
            }
        }
        p.Pixel(x + dir * (length - 1) / 2, y - length, Navy);
        p.HLine(x - 2, y + 1, 5, Midnight);
    }

    /// <summary>Rime packed into the cracks of a patch of rock, kept off the tile's borders.</summary>
    public static void Rime(Painter p, int left, int top, int width, int height)
    {
        for (var y = Math.Max(2, top); y < Math.Min(Size - 2, top + height); y++)
        {
            for (var x = Math.Max(2, left); x < Math.Min(Size - 2, left + width); x++)
            {
                if (StoneAt(x, y) < 0 && Noise.Chance(x, y, Seed + 5, 0.7))
                {
                    p.Pixel(x, y, StoneAt(x, y - 1) >= 0 ? LightGrey : Noise.Chance(x, y, Seed + 6, 0.4) ? White : Grey);
                }
            }
        }
    }

    /// <summary>A pebble half sunk in the rock, its top rim catching the light.</summary>
    public static void Pebble(Painter p, int x, int y)
    {
        p.HLine(x + 1, y, 3, Grey);
        p.Pixel(x, y + 1, Grey);
        p.HLine(x + 1, y + 1, 2, LightGrey);
        p.HLine(x + 3, y + 1, 2, Slate);
        p.HLine(x, y + 2, 5, Slate);
        p.Pixel(x + 4, y + 2, DarkSlate);
        p.HLine(x + 1, y + 3, 4, Black);
    }

    private static int Wrap(int v) => (v % Size + Size) % Size;
}
