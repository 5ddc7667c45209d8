using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The shared textures of the beach floor: packed sand in soft layers under a cap of dry, bright sand,
/// with shell bits and pebbles pressed into it. Every pattern repeats each tile, so tiles meet.
/// </summary>
public static class BeachSand
{
    private const int Size = TileSet.TileSize;
    private const int StrataEvery = 16;
    private const double Tau = Math.PI * 2;

    /// <summary>Packed sand, damp below the dry cap: clay, with lighter lumps, darker pockets and thin wet layers.</summary>
    public static Rgba Packed(int x, int y, int seed)
    {
        var layer = Stratum(x, y);
        if (layer == 0)
        {
            return Dither.Pick(x, y, 0.55) ? Brown : Clay;
        }
        if (layer == -1)
        {
            return Noise.Chance(x, y, seed + 6, 0.45) ? Tan : Clay;
        }
        var clump = Clumps(x, y);
        if (clump < 0.22)
        {
            return Noise.Chance(x, y, seed + 11, (0.22 - clump) * 2.5) ? Brown : Clay;
        }
        if (clump > 0.7)
        {
            return Noise.Chance(x, y, seed + 13, (clump - 0.7) * 3.5) ? Tan : Clay;
        }
        return Noise.Chance(x, y, seed + 7, 0.04) ? Tan : Clay;
    }

    public static void FillPacked(Canvas canvas, int seed)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                canvas[x, y] = Packed(x, y, seed);
            }
        }
    }

    /// <summary>Dry sand on top: cream, paler toward the sun, with the odd sparkle of a crushed shell.</summary>
    public static Rgba Dry(int x, int y, int depth, int seed)
    {
        if (y == 0)
        {
            return Noise.Chance(x, y, seed, 0.25) ? White : Cream;
        }
        if (Noise.Chance(x, y, seed + 1, 0.04))
        {
            return White;
        }
        return Dither.Pick(x, y, Math.Max(0, (y - 3.0) / depth) * 0.5) ? Tan : Cream;
    }

    // Which wet layer a pixel lies on: 0 on the dark line, -1 on the lit lip just over it, else 2.
    private static int Stratum(int x, int y)
    {
        var wobble = (int)Math.Round(1.4 * Math.Sin(Tau * x / Size) + 0.8 * Math.Sin(Tau * 2 * x / Size + 1.3));
        var band = ((y + wobble + 5) % StrataEvery + StrataEvery) % StrataEvery;
        return band switch { 0 => 0, StrataEvery - 1 => -1, _ => 2 };
    }

    private static double Clumps(int x, int y) =>
        0.5 + 0.22 * Math.Sin(Tau * (x + 2 * y) / Size) + 0.18 * Math.Sin(Tau * (3 * x - y) / Size + 1.7)
        + 0.1 * Math.Sin(Tau * (2 * x + 3 * y) / Size + 0.4);

    /// <summary>A scallop shell's fan, pressed flat: ribs spread from the hinge at the bottom.</summary>
    public static void ShellBit(Painter p, int x, int y, Rgba face, Rgba rib)
    {
        p.HLine(x + 1, y, 3, Cream);
        p.HLine(x, y + 1, 5, face);
        p.Pixel(x + 1, y + 1, rib);
        p.Pixel(x + 3, y + 1, rib);
        p.HLine(x + 1, y + 2, 3, face);
        p.Pixel(x + 2, y + 2, rib);
        p.Pixel(x + 2, y + 3, Clay);
        p.Pixel(x + 4, y + 2, Clay);
    }

    /// <summary>A rounded stone caught in the packed sand, lit from the top-left, with a shadow under it.</summary>
    public static void BuriedStone(Painter p, int left, int top, int w, int h)
    {
        for (var y = top; y < top + h + 1; y++)
        {
            for (var x = left - 1; x < left + w + 1; x++)
            {
                var d = Sdf.RoundedBox(x, y, left, top, w, h, Math.Min(w, h) / 2.5);
                if (d < 0)
                {
                    var light = (x - left) / (double)w + (y - top) / (double)h;
                    p.Pixel(x, y, d > -1 ? DarkSlate : light < 0.55 ? LightGrey : light < 1.1 ? Grey : Slate);
                }
                else if (d < 1 && y > top + h / 2)
                {
                    p.Pixel(x, y, Brown);
                }
            }
        }
        p.Pixel(left + 2, top + 1, White);
    }

    /// <summary>A stick of driftwood buried on its side, bleached on top, knotted, with its broken end showing.</summary>
    public static void Driftwood(Painter p, int left, int y, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var x = left + i;
            var sag = (int)Math.Round(Math.Sin(i * Math.PI / length) * 1.2);
            p.Pixel(x, y - 1 + sag, DarkBrown);
            p.Pixel(x, y + sag, i % 5 == 2 ? Grey : LightGrey);
            p.Pixel(x, y + 1 + sag, Grey);
            p.Pixel(x, y + 2 + sag, Slate);
            p.Pixel(x, y + 3 + sag, DarkBrown);
        }
        p.VLine(left - 1, y, 3, DarkBrown);
        p.VLine(left + length, y, 3, DarkBrown);
        p.Pixel(left + length / 3, y + 1, DarkSlate);
    }
}
