using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// Ice in the level: snow-capped blocks of clear blue ice that float as one-tile platforms (left end,
/// middle, right end, single), and the icicles that hang under them. Every slab has a blunt nub of ice at
/// its middle that an icicle below continues, so a hanging icicle grows out of the slab.
/// </summary>
public static class IceTiles
{
    private const int Size = TileSet.TileSize;
    private const int SlabBottom = 27;
    private const int BlockWidth = 16;
    private const int CornerRadius = 5;
    private const int NubLeft = 14;
    private const int IcicleCentre = 16;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("losa_izq", Slab(true, false, 0));
        tiles.Add("losa", Slab(false, false, 1));
        tiles.Add("losa_der", Slab(false, true, 2));
        tiles.Add("losa_sola", Slab(true, true, 3));
        tiles.Add("liana", Icicle(full: true));
        tiles.Add("liana_fin", Icicle(full: false));
    }

    private static int CapEdge(int x) => 5 + (int)Math.Round(1.2 * Math.Sin(2 * Math.PI * x / 16 + 1.3));

    private static Canvas Slab(bool left, bool right, int seed)
    {
        var p = TileCanvas.New();
        for (var bx = 0; bx < Size; bx += BlockWidth)
        {
            IceBlock(p, bx, 0, BlockWidth, SlabBottom, seed * 2 + bx / BlockWidth);
        }
        p.HLine(0, SlabBottom, Size, Midnight);
        for (var x = 0; x < Size; x++)
        {
            var edge = CapEdge(x);
            for (var y = 0; y < edge; y++)
            {
                p.Pixel(x, y, SnowGroundTiles.Snow(x, y, edge));
            }
        }
        Nub(p);
        foreach (var x in new[] { 5, 9, 23, 27 })
        {
            if (Noise.Chance(x, seed, 41, 0.6))
            {
                SmallIcicle(p, x, SlabBottom + 1, 1 + (int)(Noise.Hash(x, seed, 43) % 3));
            }
        }
        if (left || right)
        {
            RoundEnds(p, left, right);
        }
        return p.Canvas;
    }

    // One block of ice: bright rims on the lit sides, deep blue toward the bottom, a diagonal glint and bubbles.
    private static void IceBlock(Painter p, int x, int y, int w, int h, int seed)
    {
        for (var j = y; j < y + h; j++)
        {
            for (var i = x; i < x + w; i++)
            {
                var depth = (j - y) / (double)h;
                p.Pixel(i, j, Dither.Pick(i, j, depth * 1.2 - 0.2) ? Navy : Blue);
            }
        }
        p.HLine(x, y, w, Cyan);
        p.VLine(x, y, h, Cyan);
        p.VLine(x + w - 1, y + 1, h - 1, Navy);
        p.HLine(x + 1, y + h - 1, w - 1, Navy);
        // A glint across the face of most blocks, never in the same place twice in a row.
        if (seed % 4 != 3)
        {
            var g = x + 2 + seed * 5 % 5;
            var length = 4 + seed % 3 * 2;
            for (var k = 0; k < length; k++)
            {
                p.Pixel(g + k, y + 19 - k, k == 0 || k == length - 1 ? Cyan : White);
                p.Pixel(g + k + 1, y + 19 - k, Cyan);
            }
            p.Pixel(g + 4, y + 21, Cyan);
        }
        foreach (var (bx, by) in new[] { (3, 21), (11, 11), (8, 23) })
        {
            if (Noise.Chance(bx, by, seed, 0.7))
            {
                p.Pixel(x + bx, y + by, Cyan);
            }
        }
    }

    // The blunt end of ice under every slab; the icicle tile below starts where it stops.
    private static void Nub(Painter p)
    {
        for (var y = SlabBottom; y < Size; y++)
        {
            var narrow = y >= SlabBottom + 2 ? 1 : 0;
            IceRow(p, NubLeft + narrow, y, 5 - narrow * 2);
        }
    }

    // A row of an icicle: lit on the left, shaded on the right.
    private static void IceRow(Painter p, int left, int y, int width)
    {
        for (var i = 0; i < width; i++)
        {
            var colour = width == 1 ? Cyan : i == 0 ? White : i == width - 1 ? Navy : i == 1 ? Cyan : Blue;
            p.Pixel(left + i, y, colour);
        }
    }

    private static void SmallIcicle(Painter p, int x, int top, int length)
    {
        for (var y = top; y < top + length; y++)
        {
            IceRow(p, x, y, y == top + length - 1 ? 1 : 2);
        }
    }

    // Cuts a slab's open end to a rounded block: the block is taken as running on past the joined side.
    private static void RoundEnds(Painter p, bool left, bool right)
    {
        var from = left ? 0 : -Size;
        var width = (right ? Size : 2 * Size) - from;
        for (var y = 0; y <= SlabBottom; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var d = Sdf.RoundedBox(x, y, from, 0, width, SlabBottom + 1, CornerRadius);
                if (d >= 0)
                {
                    p.Pixel(x, y, Rgba.Transparent);
                }
                else if (d > -1 && (x < CornerRadius || x >= Size - CornerRadius))
                {
                    p.Pixel(x, y, y < CapEdge(x) ? Slate : Midnight);
                }
            }
        }
    }

    // An icicle hanging from the nub above: a column with a frozen bulge and side spikes; its end tapers to a drop.
    private static Canvas Icicle(bool full)
    {
        var p = TileCanvas.New();
        if (full)
        {
            for (var y = 0; y < Size; y++)
            {
                var bulge = y is >= 7 and <= 15 ? 2 : y is 6 or 16 or 17 ? 1 : 0;
                IceRow(p, IcicleCentre - 1 - bulge, y, 3 + bulge * 2);
            }
            SmallIcicle(p, IcicleCentre - 3, 18, 5);
            SmallIcicle(p, IcicleCentre + 2, 18, 3);
            return p.Canvas;
        }
        for (var y = 0; y < 19; y++)
        {
            var width = y < 8 ? 3 : y < 15 ? 2 : 1;
            IceRow(p, IcicleCentre - 1, y, width);
        }
        p.Pixel(IcicleCentre - 1, 23, Cyan);
        p.Pixel(IcicleCentre - 1, 24, Blue);
        return p.Canvas;
    }
}
