/*
 * Builds four prop tiles and registers them under names that PlayaTiles.Decoraciones also lists.
 * Each tile has a builder that takes a fresh canvas, paints it back to front and returns it.
 * Helpers draw into the painter they are given, so a later call covers an earlier one and the call
 * order decides what stands in front. Round shapes test pixels against a circle, ellipse or polar
 * curve, then pick outline or shade from depth and direction.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// What the sea leaves on the sand: a conch beside a scallop, a starfish propped on two arms, a sandcastle
/// with its flag, and a pair of barnacled rocks. Each stands on the bottom row of its tile, lit from the top-left.
/// </summary>
public static class ShoreProps
{
    private const int Size = TileSet.TileSize;
    /// <summary>
    /// The last row, inclusive: loops run to y &lt;= Ground, and a block starting at row 13 needs
    /// height Ground - 12 to end on it.
    /// </summary>
    private const int Ground = Size - 1;

    /// <summary>
    /// Runs dark to light, because Boulder's light value grows toward the top-left.
    /// </summary>
    private static readonly Rgba[] StoneRamp = [DarkSlate, Slate, Grey, LightGrey];

    /// <summary>
    /// Reordering these calls changes the gids that maps rely on, and a renamed tile must be
    /// renamed in PlayaTiles.Decoraciones too.
    /// </summary>
    public static void AddTo(TileSet tiles)
    {
        tiles.Add("conchas", Shells());
        tiles.Add("estrella", Starfish());
        tiles.Add("castillo", Sandcastle());
        tiles.Add("rocas", Rocks());
    }

    private static Canvas Shells()
    {
        var p = TileCanvas.New();
        Conch(p);
        Scallop(p, 23.5, Ground + 0.5, 7);
        return p.Canvas;
    }

    // A spiral shell lying on its side: whorls shrinking toward the spire at the top-left, its pink mouth open to the right.
    private static void Conch(Painter p)
    {
        var whorls = new (double X, double Y, double R)[] { (12, 26, 5.5), (9.5, 22, 3.6), (7.5, 19.5, 2.4), (6.2, 17.8, 1.4) };
        // Listed largest first but painted in reverse, so each bigger whorl overlaps the smaller
        // one behind it.
        foreach (var (cx, cy, r) in whorls.Reverse())
        {
            for (var y = (int)(cy - r - 1); y <= (int)(cy + r + 1); y++)
            {
                for (var x = (int)(cx - r - 1); x <= (int)(cx + r + 1); x++)
                {
                    var d = Sdf.Circle(x, y, cx, cy, r);
                    if (d >= 0 || y > Ground)
                    {
                        continue;
                    }
                    // Here lower means brighter: at (9, 23) in the largest whorl it is (-2.5 -
                    // 2.5) / 5.5 = -0.91, which gives White.
                    var light = (x + 0.5 - cx + y + 0.5 - cy) / r;
                    p.Pixel(x, y, d > -1 ? Brown : light < -0.6 ? White : light < 0.3 ? Cream : (x + y) % 3 == 0 ? Clay : Tan);
                }
            }
        }
        // The mouth goes over the finished whorls; starting at column 14 cuts off the circle's
        // left side, so it merges into the body without an outline there.
        for (var y = 23; y <= Ground; y++)
        {
            for (var x = 14; x <= 19; x++)
            {
                var d = Sdf.Circle(x, y, 15.5, 27, 3.8);
                if (d < 0)
                {
                    p.Pixel(x, y, d > -1 ? Brown : d > -2 ? Salmon : x < 16 ? Skin : Salmon);
                }
            }
        }
        p.Pixel(10, 24, Tan);
        p.Pixel(11, 23, Tan);
        p.Pixel(8, 20, Tan);
    }

    // A fan of ribs from the hinge, with its two ears at the bottom.
    private static void Scallop(Painter p, double cx, double cy, double r)
    {
        // The caller puts cy in the middle of the bottom row, so stopping at Ground leaves a half
        // disc, the open fan.
        for (var y = (int)(cy - r - 1); y <= Ground; y++)
        {
            for (var x = (int)(cx - r - 1); x <= (int)(cx + r + 1); x++)
            {
                var d = Sdf.Circle(x, y, cx, cy, r);
                if (d >= 0)
                {
                    continue;
                }
                var angle = Math.Atan2(cy - (y + 0.5), x + 0.5 - cx);
                // Splits the half turn into nine wedges and lightens the even ones; straight up is
                // 4.5, floored to 4, a light rib.
                var rib = (int)Math.Floor(angle * 9 / Math.PI) % 2 == 0;
                var lit = x + 0.5 < cx - r * 0.2;
                p.Pixel(x, y, d > -1 ? Crimson : rib ? (lit ? Skin : Salmon) : lit ? Salmon : Red);
            }
        }
        p.Rect((int)cx - 3, Ground - 1, 7, 2, Salmon);
        p.HLine((int)cx - 3, Ground, 7, Crimson);
        p.Pixel((int)cx - 3, Ground - 1, Crimson);
        p.Pixel((int)cx + 3, Ground - 1, Crimson);
        p.Pixel((int)cx - 2, (int)(cy - r + 2), White);
    }

    /// <summary>
    /// The outline is a radius that varies with angle: cos(5 * angle) peaks five times per turn,
    /// once per arm, and tilt leans the top arm slightly right.
    /// </summary>
    private static Canvas Starfish()
    {
        var p = TileCanvas.New();
        const double cx = 16, cy = 24, outer = 9.5, inner = 3.6, tilt = 0.09;
        for (var y = 10; y <= Ground; y++)
        {
            for (var x = 4; x < 28; x++)
            {
                var dx = x + 0.5 - cx;
                var dy = y + 0.5 - cy;
                var angle = Math.Atan2(dy, dx) + Math.PI / 2 - tilt;
                // The power narrows the arms: where the cosine is 0, arm falls from 0.5 to about
                // 0.33, so the rim is about 5.5 instead of 6.55.
                var arm = Math.Pow(0.5 + 0.5 * Math.Cos(5 * angle), 1.6);
                var rim = inner + (outer - inner) * arm;
                var d = Math.Sqrt(dx * dx + dy * dy);
                if (d > rim)
                {
                    continue;
                }
                // Positive toward the top-left, the opposite sign to the light in Conch.
                var light = -(dx + dy) / outer;
                var colour = d > rim - 1 ? RustRed
                    : light > 0.45 ? Yellow
                    : light > -0.05 ? Gold
                    : light > -0.6 ? Orange : Copper;
                // Dots the arms at distances that round to 3 or 6, near each arm's axis and at
                // least two pixels inside the rim.
                if (d > 2.5 && d < rim - 2 && (int)Math.Round(d) % 3 == 0 && arm > 0.55)
                {
                    colour = light > 0 ? Cream : Gold;
                }
                p.Pixel(x, y, colour);
            }
        }
        p.Pixel(16, 23, Copper);
        p.Pixel(15, 23, Orange);
        return p.Canvas;
    }

    private static Canvas Sandcastle()
    {
        var p = TileCanvas.New();
        // Side towers first, then the wall over their inner edges, then the keep in front of the
        // wall.
        Block(p, 5, 13, 7, Ground - 12);
        Block(p, 21, 13, 7, Ground - 12);
        Block(p, 9, 20, 15, Ground - 19);
        Block(p, 13, 9, 7, Ground - 8);
        Merlons(p, 5, 7, 13);
        Merlons(p, 21, 7, 13);
        Merlons(p, 13, 7, 9);
        p.VLine(16, 1, 8, DarkBrown);
        for (var y = 1; y <= 4; y++)
        {
            // Widths for rows 1 to 4 are 4, 5, 3 and 1, a pennant tapering downward beside the
            // pole in column 16.
            p.HLine(17, y, 5 - Math.Abs(y - 2) * 2 + (y == 1 ? 1 : 0), y == 1 ? Red : y == 4 ? Crimson : Red);
        }
        p.Pixel(17, 1, Salmon);
        for (var y = 25; y <= Ground; y++)
        {
            var half = y == 25 ? 1 : 2;
            p.HLine(16 - half, y, half * 2 + 1, y == 25 ? Brown : DarkBrown);
        }
        p.VLine(8, 17, 3, Brown);
        p.VLine(24, 17, 3, Brown);
        p.VLine(16, 13, 3, Brown);
        // Comes last to cover the bottom row of towers and door alike, reaching one column past
        // the towers on both sides.
        p.HLine(4, Ground, 25, Clay);
        return p.Canvas;
    }

    // A packed-sand block lit on its left, with a few grains and a drip of wet sand down its face.
    private static void Block(Painter p, int x, int y, int w, int h)
    {
        for (var j = y; j < y + h; j++)
        {
            for (var i = x; i < x + w; i++)
            {
                // No bottom outline, since the blocks stand on Ground, where Sandcastle draws its
                // own line.
                var edge = i == x || i == x + w - 1 || j == y;
                var colour = edge ? Brown : i == x + 1 ? Cream : i >= x + w - 2 ? Clay : Noise.Chance(i, j, 5, 0.15) ? Cream : Tan;
                p.Pixel(i, j, colour);
            }
        }
        p.HLine(x + 1, y + 1, w - 2, Cream);
    }

    /// <summary>
    /// Fills the two rows above top, so top must equal the y of the block below.
    /// </summary>
    private static void Merlons(Painter p, int x, int w, int top)
    {
        for (var i = 0; i < w; i += 3)
        {
            p.Rect(x + i, top - 2, 2, 2, Tan);
            p.Pixel(x + i, top - 2, Brown);
            p.Pixel(x + i + 1, top - 2, Brown);
            p.Pixel(x + i, top - 1, Brown);
            p.Pixel(x + i + 1, top - 1, i + 2 >= w ? Brown : Cream);
        }
        p.Pixel(x + w - 1, top - 2, Brown);
        p.Pixel(x + w - 1, top - 1, Brown);
    }

    private static Canvas Rocks()
    {
        var p = TileCanvas.New();
        Boulder(p, 13, 24.5, 9.5, 7.5, 3);
        Boulder(p, 24.5, 27.5, 5, 4.5, 9);
        foreach (var (x, h) in new[] { (21, 5), (22, 7), (23, 4), (3, 4), (4, 6) })
        {
            for (var i = 0; i < h; i++)
            {
                // The column x also sets the phase of the sway, so neighbouring blades bend
                // differently; x = 21 starts one pixel right, x = 22 starts straight.
                p.Pixel(x + (int)Math.Round(Math.Sin(i * 0.9 + x) * 0.7), Ground - i, i == h - 1 ? LightGreen : i < 2 ? DarkGreen : Green);
            }
        }
        return p.Canvas;
    }

    private static void Boulder(Painter p, double cx, double cy, double rx, double ry, int seed)
    {
        for (var y = (int)(cy - ry - 1); y <= Ground; y++)
        {
            for (var x = (int)(cx - rx - 1); x <= (int)(cx + rx + 1); x++)
            {
                var u = (x + 0.5 - cx) / rx;
                var v = (y + 0.5 - cy) / ry;
                var d = Math.Sqrt(u * u + v * v);
                if (d > 1)
                {
                    continue;
                }
                // Dividing by the shorter radius turns about 1.2 pixels into ellipse units, 0.16
                // for the large rock; the Ground test closes the flat base.
                var edge = d > 1 - 1.2 / Math.Min(rx, ry) || y == Ground;
                var light = 0.6 - 0.45 * (u + v) - 0.2 * d;
                var colour = edge ? Midnight
                    : Noise.Chance(x / 2, y / 2, seed, 0.07) && v > -0.3 ? ((x + y) % 2 == 0 ? White : LightGrey)
                    : Dither.Ramp(StoneRamp, light, x, y);
                p.Pixel(x, y, colour);
            }
        }
    }
}
