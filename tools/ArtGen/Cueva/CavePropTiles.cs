/*
 * Paints the cave's decorative props, each on a new canvas, and registers them by name in a tile
 * set. AddTo is the way in: it calls a private builder for each picture, and both crystal props
 * share Cluster. The builders paint back to front because later pixels cover earlier ones: any
 * pool of light comes first, then the bodies, then the black ground line if the prop has one.
 * Mushroom, Boulder and Pebble add single pieces to the painter their caller hands them, and no
 * state is kept between calls.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// Non-solid props that stand on the cave floor (crystal clusters, a stalagmite, a miner's lantern,
/// glowing mushrooms, fallen rocks). The lantern and the crystals light a pool around themselves,
/// so the cook stays easy to see beside them. Each stands on the bottom row of its tile.
/// </summary>
public static class CavePropTiles
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    /// <summary>
    /// These strings must match the names registered in AddTo, because CuevaTiles passes this list
    /// on as the decorations to scatter.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["cristales", "cristales_rosa", "estalagmita", "farol", "hongos_luz", "rocas"];

    /// <summary>
    /// CuevaTiles.Build calls this after the other families, so a prop appended at the end leaves
    /// the earlier tiles' order, and so their gids, unchanged.
    /// </summary>
    public static void AddTo(TileSet tiles)
    {
        tiles.Add("cristales", Cluster(Crystal.Cyan, Glow.Cool, [(16, 21, 3.5, 1.0), (10, 13, 2.5, -4.0), (22, 15, 3.0, 4.0), (5, 7, 2.0, -3.0), (27, 8, 2.0, 2.0)]));
        tiles.Add("cristales_rosa", Cluster(Crystal.Violet, Glow.Cool, [(13, 17, 3.5, -2.0), (19, 12, 2.5, 3.0), (8, 9, 2.0, -3.0), (24, 7, 2.0, 2.0)]));
        tiles.Add("estalagmita", Stalagmite());
        tiles.Add("farol", Lantern());
        tiles.Add("hongos_luz", Mushrooms());
        tiles.Add("rocas", Rocks());
    }

    private static Canvas Cluster(Crystal crystal, Glow glow, (double X, int Height, double Half, double Lean)[] shards)
    {
        var p = TileCanvas.New();
        // The pool goes down before the shards so that it only veils the empty air; run
        // afterwards, it would also lift the crystals' own colours.
        glow.Pool(p.Canvas, 16, 20, 15);
        // Shortest first, so taller shards overlap them: the cyan cluster is drawn as 7, 8, 13,
        // 15, 21.
        foreach (var (x, height, half, lean) in shards.OrderBy(s => s.Height))
        {
            crystal.Shard(p, x, Ground - 1, height, half, lean);
        }
        Pebble(p, 3, Ground - 2, 4);
        Pebble(p, 24, Ground - 2, 5);
        p.HLine(2, Ground, 28, Black);
        return p.Canvas;
    }

    // A cone of stone grown up from the floor, ringed by the drips that built it.
    private static Canvas Stalagmite()
    {
        var p = TileCanvas.New();
        const int top = 5;
        for (var y = top; y <= Ground; y++)
        {
            var t = (y - top) / (double)(Ground - top);
            // The half-width grows from 1 at the tip to 9 at the floor while the lean fades from 2
            // to 0. The top row spans columns 16 to 18 and the bottom row 6 to 24.
            var half = 1 + 8 * Math.Pow(t, 0.8);
            var lean = 2 * (1 - t);
            var from = (int)Math.Round(15.5 + lean - half);
            var to = (int)Math.Round(15.5 + lean + half);
            for (var x = from; x <= to; x++)
            {
                var u = (x - from) / (double)Math.Max(1, to - from);
                // Ring pixels lie 11 columns apart and shift 3 to the left with each row down,
                // which makes slanted bands. They show only on the lit left part, where u is below
                // 0.3.
                var ring = (y * 3 + x) % 11 == 0;
                p.Pixel(x, y, x == from || x == to || y == top ? Black
                    : u < 0.3 ? (ring ? LightGrey : Grey) : u < 0.55 ? Slate : u < 0.8 ? DarkSlate : Midnight);
            }
        }
        p.Pixel(14, top + 4, Cyan);
        p.Pixel(13, top + 14, White);
        Pebble(p, 3, Ground - 2, 4);
        return p.Canvas;
    }

    // A miner's lantern hung from a bent post: warm light the cook can find his way by.
    private static Canvas Lantern()
    {
        var p = TileCanvas.New();
        // Centred on the lamp rather than the post, so the veil surrounds the flame.
        Glow.Warm.Pool(p.Canvas, 20, 14, 15);
        p.Rect(7, 5, 3, Ground - 5, Brown);
        p.VLine(7, 5, Ground - 5, Clay);
        p.VLine(10, 5, Ground - 5, Black);
        p.VLine(6, 5, Ground - 5, Black);
        p.Rect(6, 3, 15, 2, Brown);
        p.HLine(6, 3, 15, Clay);
        p.HLine(6, 2, 15, Black);
        p.HLine(6, 5, 4, Black);
        p.HLine(10, 5, 11, Black);
        p.VLine(19, 6, 2, DarkSlate);
        // The lamp: a dark iron cage round a bright flame.
        p.Rect(16, 8, 8, 2, Slate);
        p.HLine(16, 8, 8, Grey);
        p.Outline(15, 7, 10, 4, Black);
        p.Rect(16, 11, 8, 7, Gold);
        p.Rect(18, 12, 4, 5, Yellow);
        p.VLine(19, 13, 3, White);
        p.VLine(17, 11, 7, Orange);
        p.VLine(15, 10, 9, Black);
        p.VLine(24, 10, 9, Black);
        // This bar of the cage comes after the flame so that it crosses in front, leaving the
        // white core visible at column 19.
        p.VLine(20, 11, 7, Midnight);
        p.Rect(16, 18, 8, 2, DarkSlate);
        p.HLine(15, 20, 10, Black);
        p.Rect(4, Ground - 2, 9, 2, DarkSlate);
        p.HLine(4, Ground - 2, 9, Slate);
        p.HLine(3, Ground, 11, Black);
        return p.Canvas;
    }

    private static Canvas Mushrooms()
    {
        var p = TileCanvas.New();
        Glow.Cool.Pool(p.Canvas, 15, 20, 14);
        Mushroom(p, 10, 14, 6);
        Mushroom(p, 20, 19, 4);
        Mushroom(p, 26, 24, 3);
        Mushroom(p, 4, 23, 3);
        p.HLine(2, Ground, 28, Black);
        return p.Canvas;
    }

    // A pale stem under a glowing dome dotted with light.
    private static void Mushroom(Painter p, int x, int capY, int radius)
    {
        p.Rect(x - 1, capY, 3, Ground - capY, LightGrey);
        p.VLine(x + 1, capY, Ground - capY, Grey);
        p.VLine(x - 2, capY + 1, Ground - capY - 1, Black);
        p.VLine(x + 2, capY + 1, Ground - capY - 1, Black);
        for (var j = -radius; j <= 1; j++)
        {
            for (var i = -radius - 1; i <= radius + 1; i++)
            {
                // An ellipse one pixel wider than it is tall, cut off at j = 1 to give the dome a
                // flat underside.
                var inside = i * i / (double)((radius + 1) * (radius + 1)) + j * j / (double)(radius * radius) <= 1;
                if (!inside)
                {
                    continue;
                }
                // Outside a slightly smaller ellipse, set half a pixel lower, a pixel belongs to
                // the rim.
                var edge = i * i / (double)(radius * radius) + (j - 0.5) * (j - 0.5) / ((radius - 0.7) * (radius - 0.7)) > 1;
                // Cyan marks the upper left and blue the right, with a dithered mix between. The
                // halving is whole-number division, so at radius 3 the blue side starts at i = 2.
                p.Pixel(x + i, capY + j, edge || j == 1 ? Navy : i + j < -radius ? Cyan : i > radius / 2 ? Blue : Dither.Pick(x + i, capY + j, 0.5) ? Cyan : Blue);
            }
        }
        p.Pixel(x - radius / 2, capY - radius / 2, White);
        if (radius > 3)
        {
            p.Pixel(x + 2, capY - radius + 2, White);
        }
    }

    private static Canvas Rocks()
    {
        var p = TileCanvas.New();
        Boulder(p, 11, 24, 8, 7);
        Boulder(p, 22, 26, 6, 5);
        Boulder(p, 4, 28, 3, 3);
        Boulder(p, 15, 28, 4, 3);
        p.HLine(1, Ground, 30, Black);
        return p.Canvas;
    }

    // A round stone lit from the top-left and outlined.
    private static void Boulder(Painter p, double cx, double cy, double rx, double ry)
    {
        // Rows stop at Ground, so a stone reaching lower is cut flat by the floor.
        for (var y = (int)(cy - ry - 1); y <= Ground; y++)
        {
            for (var x = (int)(cx - rx - 1); x <= (int)(cx + rx + 1); x++)
            {
                var dx = (x + 0.5 - cx) / rx;
                var dy = (y + 0.5 - cy) / ry;
                var d = dx * dx + dy * dy;
                if (d > 1.0)
                {
                    continue;
                }
                // Falls toward the lower right: 0.6 at the centre, 0.825 at dx = dy = -0.5 and
                // 0.125 at dx = dy = 0.5.
                var light = 0.6 - 0.35 * (dx + dy) - 0.25 * d;
                p.Pixel(x, y, d > 0.78 ? Black : Dither.Ramp([Midnight, DarkSlate, Slate, Grey], light, x, y));
            }
        }
    }

    /// <summary>
    /// The outline lies outside the given box on the left, right and top only. With y at Ground - 2
    /// the body ends just above row Ground, where Cluster's ground line closes it.
    /// </summary>
    private static void Pebble(Painter p, int x, int y, int w)
    {
        p.HLine(x + 1, y - 1, w - 2, Black);
        p.Rect(x, y, w, 2, DarkSlate);
        p.HLine(x + 1, y, w - 2, Slate);
        p.VLine(x - 1, y, 2, Black);
        p.VLine(x + w, y, 2, Black);
    }
}
