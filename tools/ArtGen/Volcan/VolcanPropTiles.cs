/*
 * Paints six decorative props and registers each in a TileSet under a fixed name. AddTo is the way
 * in: it calls one builder per prop, and each builder takes a new canvas from TileCanvas.New,
 * paints it and returns it, so the builders share no pixels and can run in any order. Inside a
 * builder the order does matter, because later strokes overwrite earlier ones: body first, then
 * glow, cracks, horns or embers. Most coordinates are literal pixels, so the art doesn't scale if
 * Size changes.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// Non-solid props that stand on the volcano's ground: obsidian shards, a steaming vent, a burnt stump,
/// a boulder split by lava, a stand of small basalt columns and a horned skull. Each stands on the bottom
/// row of its tile and is lit from the top-left.
/// </summary>
public static class VolcanPropTiles
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    /// <summary>
    /// AddTo repeats these names as its own literals and nothing ties the two together, so adding
    /// or renaming a prop means editing both.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["obsidiana", "fumarola", "tronco", "roca_ardiente", "columnas", "calavera"];

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("obsidiana", Obsidian());
        tiles.Add("fumarola", Vent());
        tiles.Add("tronco", Stump());
        tiles.Add("roca_ardiente", Boulder());
        tiles.Add("columnas", Columns());
        tiles.Add("calavera", Skull());
    }

    /// <summary>
    /// Neighbouring bases overlap by a few columns, and the shard drawn later hides the one before
    /// it.
    /// </summary>
    private static Canvas Obsidian()
    {
        var p = TileCanvas.New();
        Shard(p, 10, 7, 17, -3);
        Shard(p, 18, 9, 24, 2);
        Shard(p, 25, 6, 12, 4);
        Shard(p, 6, 5, 9, -4);
        return p.Canvas;
    }

    // A glassy blade of obsidian: a violet sheen on the lit flank, a white glint along its left edge.
    private static void Shard(Painter p, int baseX, int baseWidth, int height, int lean)
    {
        // The loop includes i = height, where the width reaches zero and the blade ends in one
        // pixel. With base 10, width 7, height 17 and lean -3, the foot spans columns 6 to 14 and
        // the tip sits at column 7, 17 rows up. Height must not be zero, since t divides by it.
        for (var i = 0; i <= height; i++)
        {
            var t = i / (double)height;
            var half = baseWidth / 2.0 * (1 - t);
            var cx = baseX + lean * t;
            var left = (int)Math.Round(cx - half);
            var right = (int)Math.Round(cx + half);
            for (var x = left; x <= right; x++)
            {
                // The tip has left equal to right, so this guards the division by zero. The
                // outline test comes first below, so rows one or two pixels wide are all black.
                var u = right == left ? 0.5 : (x - left) / (double)(right - left);
                var colour = x == left || x == right ? Black
                    : x == left + 1 ? (t > 0.2 && t < 0.8 ? LightGrey : Magenta)
                    : u < 0.45 ? Plum : Midnight;
                p.Pixel(x, Ground - i, colour);
            }
        }
    }

    // A squat mound of scoria around a glowing mouth crusted with sulphur, breathing steam.
    private static Canvas Vent()
    {
        var p = TileCanvas.New();
        for (var y = 18; y <= Ground; y++)
        {
            var half = 5 + (y - 18) * 0.85;
            for (var x = 0; x < Size; x++)
            {
                // Measured from the pixel's centre, so columns 15 and 16 lie at -0.5 and +0.5 and
                // the mound is symmetrical.
                var dx = x + 0.5 - 16;
                if (Math.Abs(dx) > half)
                {
                    continue;
                }
                var edge = Math.Abs(dx) > half - 1 || y == Ground;
                // Falls from left to right and from top to bottom: about 1.2 to 0.3 across row 18,
                // and 0.5 less ten rows down.
                var light = 0.75 - dx / half * 0.45 - (y - 18) / 20.0;
                var colour = edge ? Black : Noise.Chance(x, y, 3, 0.12) ? DarkBrown : Dither.Ramp([DarkBrown, Brown, Clay, Tan], light, x, y);
                p.Pixel(x, y, colour);
            }
        }
        // The glow follows the mound and precedes the mouth, so the mouth's flat colours replace
        // it.
        Lava.Glow(p.Canvas, 16, 19, 6);
        p.HLine(13, 18, 6, Black);
        p.HLine(14, 19, 4, Orange);
        p.Pixel(15, 19, Yellow);
        p.Pixel(16, 19, Gold);
        p.HLine(14, 20, 4, Crimson);
        // Each crystal puts gold one pixel down and right of its yellow. Order shows here: (19,
        // 19) comes after (20, 20) and turns that yellow to gold.
        foreach (var (x, y) in new[] { (11, 20), (12, 19), (20, 20), (19, 19), (10, 22) })
        {
            p.Pixel(x, y, Yellow);
            p.Pixel(x + 1, y + 1, Gold);
        }
        foreach (var (x, y, r) in new[] { (16.0, 14.0, 3.4), (18.5, 8.5, 4.4), (15.5, 2.5, 3.6) })
        {
            Puff(p, x, y, r);
        }
        return p.Canvas;
    }

    // A puff of steam, thinned by dithering toward its rim so the sky shows through it.
    private static void Puff(Painter p, double cx, double cy, double r)
    {
        // The cast truncates toward zero, so the topmost puff, centred at 2.5 with radius 3.6,
        // starts at row -1.
        for (var y = (int)(cy - r); y <= (int)(cy + r); y++)
        {
            for (var x = (int)(cx - r); x <= (int)(cx + r); x++)
            {
                var d = Math.Sqrt((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy)) / r;
                // The dither amount is at least 1 up to d = 0.3 and drops to 0.3 near the rim;
                // skipped pixels keep what was beneath.
                if (d < 1 && Dither.Pick(x, y, 1.3 - d))
                {
                    p.Pixel(x, y, x + y < cx + cy - r * 0.3 ? White : d < 0.6 ? LightGrey : Grey);
                }
            }
        }
    }

    private static Canvas Stump()
    {
        var p = TileCanvas.New();
        for (var y = 8; y <= Ground; y++)
        {
            // The trunk keeps columns 12 to 19 down to row 25, then flares into roots: at row 27
            // half is 4.8, giving columns 10 to 21.
            var half = 3 + (y > 25 ? (y - 25) * 0.9 : 0);
            var left = (int)Math.Round(15 - half);
            var right = (int)Math.Round(16 + half);
            for (var x = left; x <= right; x++)
            {
                var colour = x == left || x == right ? Black : x == left + 1 ? Brown : x < 16 ? DarkBrown : Black;
                p.Pixel(x, y, colour);
            }
        }
        // Both branches start inside the trunk and are painted over it, so they join without a
        // gap.
        Branch(p, 15, 16, -1, 8);
        Branch(p, 17, 12, 1, 7);
        // The broken top, splintered and still smouldering.
        p.Pixel(13, 7, DarkBrown);
        p.Pixel(15, 6, Black);
        p.Pixel(17, 7, DarkBrown);
        p.Pixel(15, 8, Orange);
        p.Pixel(16, 8, Crimson);
        // Painted after the left branch, whose root covers (15, 15), so the first ember's crimson
        // pixel stays visible.
        foreach (var y in new[] { 14, 21, 27 })
        {
            p.Pixel(15, y, y == 21 ? Gold : Orange);
            p.Pixel(15, y + 1, Crimson);
        }
        return p.Canvas;
    }

    private static void Branch(Painter p, int x0, int y0, int dir, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var x = x0 + dir * i;
            // Integer division after the multiplication lifts the branch two rows every three
            // columns: 0, 0, 1, 2, 2, 3, 4, 4.
            var y = y0 - i * 2 / 3;
            p.Pixel(x, y, i < length - 1 ? DarkBrown : Black);
            p.Pixel(x, y - 1, i % 3 == 0 ? Brown : DarkBrown);
            p.Pixel(x, y + 1, Black);
        }
    }

    private static Canvas Boulder()
    {
        var p = TileCanvas.New();
        for (var y = 12; y <= Ground; y++)
        {
            for (var x = 3; x < 29; x++)
            {
                // The distance is negative inside the box: zero or more is skipped, and the last
                // pixel before the edge becomes the outline.
                var d = Sdf.RoundedBox(x, y, 4, 13, 24, 20, 8);
                if (d >= 0)
                {
                    continue;
                }
                // Runs from 0 at the box's top-left corner to 2 at its bottom-right, so the three
                // tones fall in diagonal bands.
                var light = (x - 4) / 24.0 + (y - 13) / 20.0;
                p.Pixel(x, y, d > -1 ? Black : light < 0.5 ? Slate : light < 1.1 ? DarkSlate : Midnight);
            }
        }
        Lava.Crack(p, 12, 15, 10, 1, 3, new PixelRect(7, 15, 18, 15));
        Lava.Crack(p, 19, 24, 7, -1, 8, new PixelRect(7, 15, 18, 15));
        p.HLine(5, Ground, 22, Black);
        return p.Canvas;
    }

    private static Canvas Columns()
    {
        var p = TileCanvas.New();
        // The tall middle column goes last because it shares column 19 with the right one, and its
        // outline must win there.
        Column(p, 5, 7, 11);
        Column(p, 19, 7, 9);
        Column(p, 12, 8, 18);
        return p.Canvas;
    }

    // A hexagonal basalt prism: a pale top face, a lit left face and a shaded right face.
    private static void Column(Painter p, int left, int width, int height)
    {
        var top = Ground - height;
        for (var y = top; y <= Ground; y++)
        {
            for (var u = 0; u < width; u++)
            {
                var x = left + u;
                // The top three rows are the pale face. Below, a width of 8 gives three lit
                // columns, one middle and two shaded between the black edges.
                var face = y < top + 3
                    ? (y == top || u == 0 || u == width - 1 ? Black : Dither.Pick(x, y, 0.5) ? LightGrey : Grey)
                    : u == 0 || u == width - 1 ? Black : u < width / 2 ? Slate : u == width / 2 ? DarkSlate : Midnight;
                p.Pixel(x, y, face);
            }
        }
        // Clearing the corners suggests the hexagon, but it erases whatever was there. The middle
        // column's corners lie above its shorter neighbours, so it cuts no hole in them.
        p.Pixel(left, top, Rgba.Transparent);
        p.Pixel(left + width - 1, top, Rgba.Transparent);
        p.HLine(left + 1, top + 3, width - 2, Black);
        p.HLine(left + 1, top + 3 + height / 2, width - 2, Black);
    }

    private static Canvas Skull()
    {
        var p = TileCanvas.New();
        for (var y = 16; y <= Ground; y++)
        {
            for (var x = 6; x < 26; x++)
            {
                var d = Sdf.RoundedBox(x, y, 8, 17, 16, 14, 6);
                if (d >= 0)
                {
                    continue;
                }
                var light = (x - 8) / 16.0 + (y - 17) / 14.0;
                p.Pixel(x, y, d > -1 ? DarkBrown : light < 0.6 ? Cream : light < 1.2 ? Tan : DarkSkin);
            }
        }
        // Roots at columns 9 and 22 mirror each other about the skull's middle and overlap its
        // edge, so the horns must follow the skull.
        Horn(p, 9, 20, -1);
        Horn(p, 22, 20, 1);
        p.Rect(11, 22, 3, 3, Black);
        p.Rect(18, 22, 3, 3, Black);
        p.Pixel(12, 23, Crimson);
        p.Pixel(19, 23, Crimson);
        p.Pixel(15, 26, Black);
        p.Pixel(17, 26, Black);
        p.HLine(12, 28, 8, DarkBrown);
        foreach (var x in new[] { 13, 15, 17, 19 })
        {
            p.Pixel(x, 29, DarkBrown);
        }
        p.HLine(6, Ground, 20, Black);
        return p.Canvas;
    }

    // A horn curling out and up from the skull's brow: thick and pale at its root, dark at its tip.
    private static void Horn(Painter p, int x0, int y0, int dir)
    {
        var previous = y0;
        for (var i = 0; i < 7; i++)
        {
            var x = x0 + dir * i;
            // The squared step makes the horn run flat and then sweep upward: it rises 0, 0, 0, 1,
            // 2, 4, 6 rows.
            var y = y0 - (i * i) / 6;
            // One past the last filled row, so the horn is 3 pixels thick for two steps, 2 for
            // three and 1 at the tip, with an outline pixel added above and below.
            var bottom = y + (i < 2 ? 3 : i < 5 ? 2 : 1);
            var top = Math.Min(y, previous);
            p.Pixel(x, top - 1, DarkBrown);
            for (var row = top; row < bottom; row++)
            {
                p.Pixel(x, row, row == top ? (i < 5 ? Cream : Tan) : i < 5 ? Tan : Clay);
            }
            p.Pixel(x, bottom, DarkBrown);
            previous = y;
        }
    }
}
