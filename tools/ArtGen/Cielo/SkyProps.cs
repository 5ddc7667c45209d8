/*
 * Draws six props, each on its own canvas, and registers them in a TileSet under the strings that
 * Names lists. Every prop is painted back to front with fixed coordinates, so the order of the
 * strokes decides what hides what. Egg, Shard and Balloon are shared shapes that their props call
 * several times, and Ground is the row they all rest on.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// Non-solid props on the clouds: a broken temple column, a bird's nest with eggs, a weathervane, a
/// cluster of sky crystals, a round shrub and a bunch of balloons tied down. Each stands on the bottom
/// row of its tile.
/// </summary>
public static class SkyProps
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    /// <summary>
    /// Repeats the keys used in AddTo, so a prop added, renamed or removed there must change here
    /// too.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = ["columna", "nido", "veleta", "cristales", "arbusto", "globos"];

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("columna", Column());
        tiles.Add("nido", Nest());
        tiles.Add("veleta", Weathervane());
        tiles.Add("cristales", Crystals());
        tiles.Add("arbusto", Shrub());
        tiles.Add("globos", Balloons());
    }

    // A fluted column stump broken off at a slant, on a square base, lit from the left.
    private static Canvas Column()
    {
        var p = TileCanvas.New();
        p.Bevel(7, Ground - 3, 18, 4, LightGrey, White, Slate);
        p.HLine(7, Ground, 18, DarkSlate);
        for (var x = 9; x < 23; x++)
        {
            // The break falls from row 8 at column 9 to row 14 at column 22, and the hash roughens
            // it by 0 or 1 row.
            var top = 8 + (x - 9) * 6 / 13 + (int)(Noise.Hash(x, 0, 17) % 2);
            for (var y = top; y < Ground - 3; y++)
            {
                var flute = (x - 9) % 3;
                // The outer columns are the outline. Between them the shaft darkens in three bands
                // from left to right, and each third column is a groove one shade darker than its
                // band.
                var colour = x == 9 ? Grey : x == 22 ? Slate : x < 13 ? (flute == 0 ? LightGrey : White)
                    : x < 18 ? (flute == 0 ? Grey : LightGrey) : (flute == 0 ? Slate : Grey);
                p.Pixel(x, y, y == top ? DarkSlate : colour);
            }
        }
        p.Pixel(10, 12, Grey);
        p.Line(14, 13, 16, 18, Slate);
        // Painted after the shaft to cover its last row, where it meets the base.
        p.HLine(8, Ground - 4, 16, Gold);
        return p.Canvas;
    }

    /// <summary>
    /// The eggs go first so that the bowl, which starts at row 22, hides their lower ends and they
    /// seem to sit inside it.
    /// </summary>
    private static Canvas Nest()
    {
        var p = TileCanvas.New();
        Egg(p, 12, 20, Cream);
        Egg(p, 18, 19, White);
        for (var y = 22; y <= Ground; y++)
        {
            // Integer division rounds the bowl: half is 12 at row 22, 10 at row 26 and 1 at row
            // 31, so it narrows from 25 pixels to 3.
            var half = 12 - (y - 22) * (y - 22) / 7;
            for (var x = 16 - half; x <= 16 + half; x++)
            {
                // Two crossing diagonal patterns suggest woven twigs; the dark edge takes
                // precedence over them.
                var twig = (x + y * 2) % 5 == 0 || (x - y) % 7 == 0;
                var edge = x == 16 - half || x == 16 + half || y == Ground;
                p.Pixel(x, y, edge ? DarkBrown : twig ? Tan : y < 24 ? Clay : Brown);
            }
        }
        p.Line(3, 22, 7, 21, Clay);
        p.Line(25, 21, 29, 23, Brown);
        return p.Canvas;
    }

    /// <summary>
    /// An oval with a taller upper half: dy is scaled by 5 above the centre and by 4 below.
    /// Distances from 0.8 to 1 form the brown outline.
    /// </summary>
    private static void Egg(Painter p, int cx, int cy, Rgba shell)
    {
        for (var y = cy - 5; y <= cy + 3; y++)
        {
            for (var x = cx - 4; x <= cx + 4; x++)
            {
                var dy = y < cy ? (y - cy) / 5.0 : (y - cy) / 4.0;
                var d = Math.Sqrt((x - cx) * (x - cx) / 12.0 + dy * dy);
                if (d > 1)
                {
                    continue;
                }
                p.Pixel(x, y, d > 0.8 ? Brown : x < cx && y < cy ? White : x > cx ? Shading.Darker(shell) : shell);
            }
        }
        p.Pixel(cx + 1, cy - 1, Tan);
    }

    private static Canvas Weathervane()
    {
        var p = TileCanvas.New();
        p.Rect(15, 8, 2, 24, Slate);
        p.VLine(15, 8, 24, Grey);
        p.HLine(12, Ground, 8, DarkSlate);
        // The arrow: a gilded head on the left, the feathered tail on the right.
        p.HLine(5, 9, 22, Gold);
        p.HLine(6, 10, 20, Orange);
        p.Line(4, 9, 8, 6, Gold);
        p.Line(4, 10, 8, 13, Orange);
        // Three feathers two columns apart, each a stroke above the shaft and its mirror image
        // below.
        for (var i = 0; i < 3; i++)
        {
            p.Line(21 + i * 2, 8, 23 + i * 2, 5, Yellow);
            p.Line(21 + i * 2, 11, 23 + i * 2, 14, Gold);
        }
        // The hub comes after pole and arrow to cover their crossing.
        p.Disc(16, 8, 2, Yellow);
        p.Pixel(15, 7, White);
        p.HLine(12, 18, 9, Gold);
        p.Pixel(11, 18, Orange);
        p.Pixel(21, 18, Orange);
        return p.Canvas;
    }

    /// <summary>
    /// Later shards stand in front: the tallest, at column 15, overlaps the two beside it, and the
    /// small one at column 25 overlaps the one at column 20. The navy line then covers all their
    /// feet.
    /// </summary>
    private static Canvas Crystals()
    {
        var p = TileCanvas.New();
        Shard(p, 10, 17, 4);
        Shard(p, 20, 12, 5);
        Shard(p, 15, 6, 5);
        Shard(p, 25, 20, 3);
        p.HLine(6, Ground, 22, Navy);
        return p.Canvas;
    }

    // A pointed crystal from the ground up to its tip: a lit left face, a deep right face, a white glint.
    private static void Shard(Painter p, int cx, int tip, int half)
    {
        for (var y = tip; y <= Ground; y++)
        {
            // The half-width starts at 1, leaving room for a centre between two edges, and reaches
            // its full value within four rows. With half 5 it runs 1, 2, 3, 4, 5.
            var w = Math.Min(half, (y - tip) * half / 4 + 1);
            for (var x = cx - w; x <= cx + w; x++)
            {
                var edge = x == cx - w || x == cx + w;
                p.Pixel(x, y, edge ? Navy : x < cx ? (x == cx - 1 && y < tip + 6 ? White : Cyan) : x == cx ? LightGrey : Blue);
            }
        }
        // One more pixel above the tip closes the outline to a point.
        p.Pixel(cx, tip - 1, Navy);
    }

    /// <summary>
    /// The trunk is first and the upper clump last, so foliage covers the top of the trunk and the
    /// upper clump's dark rim separates it from the side ones.
    /// </summary>
    private static Canvas Shrub()
    {
        var p = TileCanvas.New();
        p.Rect(15, 24, 2, 8, Brown);
        foreach (var (cx, cy, r) in new[] { (10.0, 21.0, 7.0), (22.0, 21.0, 7.0), (16.0, 15.0, 9.0) })
        {
            for (var y = (int)(cy - r); y <= (int)(cy + r); y++)
            {
                for (var x = (int)(cx - r); x <= (int)(cx + r); x++)
                {
                    var d = Sdf.Circle(x, y, cx, cy, r);
                    if (d >= 0)
                    {
                        continue;
                    }
                    // Runs from about -1 at the upper left rim to 1 at the lower right. The 0.45
                    // added below puts the clump's centre near the middle green.
                    var light = (x - cx + y - cy) / (r * 1.4);
                    p.Pixel(x, y, d > -1 ? DeepTeal : Dither.Ramp([LightGreen, Green, DarkGreen], 0.45 + light, x, y));
                }
            }
        }
        foreach (var (x, y) in new[] { (11, 11), (20, 14), (8, 20), (24, 19), (15, 22) })
        {
            p.Pixel(x, y, White);
            p.Pixel(x + 1, y, Salmon);
            p.Pixel(x, y + 1, Salmon);
        }
        return p.Canvas;
    }

    /// <summary>
    /// Each string ends at its balloon's cy + 5, the lowest row of the oval, so moving a balloon
    /// means moving its string. The brown weight is painted last, over the point where the strings
    /// meet.
    /// </summary>
    private static Canvas Balloons()
    {
        var p = TileCanvas.New();
        p.Line(16, Ground, 9, 14, Grey);
        p.Line(16, Ground, 16, 11, LightGrey);
        p.Line(16, Ground, 23, 15, Grey);
        Balloon(p, 9, 9, Red);
        Balloon(p, 23, 10, Cyan);
        Balloon(p, 16, 6, Gold);
        p.Rect(14, Ground - 2, 5, 3, Brown);
        p.HLine(14, Ground - 2, 5, Clay);
        return p.Canvas;
    }

    /// <summary>
    /// An oval 6 rows tall above the centre and 5 below, with a darker rim beyond 0.82. Shade falls
    /// to the right and below, opposite the two white glints, and the pixel at cy + 6 is the knot.
    /// </summary>
    private static void Balloon(Painter p, int cx, int cy, Rgba colour)
    {
        for (var y = cy - 6; y <= cy + 5; y++)
        {
            for (var x = cx - 5; x <= cx + 5; x++)
            {
                var dy = (y - cy) / (y < cy ? 6.0 : 5.0);
                var d = Math.Sqrt((x - cx) * (x - cx) / 25.0 + dy * dy);
                if (d > 1)
                {
                    continue;
                }
                p.Pixel(x, y, d > 0.82 ? Shading.Darker(colour, 2) : x > cx + 1 || y > cy + 2 ? Shading.Darker(colour) : colour);
            }
        }
        p.Pixel(cx - 2, cy - 3, White);
        p.Pixel(cx - 3, cy - 2, White);
        p.Pixel(cx, cy + 6, Shading.Darker(colour, 2));
    }
}
