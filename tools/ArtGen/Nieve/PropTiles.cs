/*
 * Paints six ground props and registers each as a tile under its own name. AddTo calls one private
 * method per prop; each starts a new tile canvas, paints it and returns it, and no changing state
 * is shared between them. Ball, Prism and Twig draw onto the painter their caller hands them, and
 * Boulder takes its snow colours from SnowGroundTiles.Snow. Later pixels replace earlier ones, so
 * the order of calls within a prop decides what lies in front. Most coordinates are literals, so
 * the shapes do not scale with TileSet.TileSize.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// Non-solid props of the snowfield that stand on the ground: a young pine, a snowman, a cluster of ice
/// crystals, a snowy boulder, a signpost and a frosted bush. Each stands on the bottom row of its tile
/// and is lit from the top-left.
/// </summary>
public static class PropTiles
{
    private const int Size = TileSet.TileSize;
    private const int Ground = Size - 1;

    /// <summary>
    /// AddTo repeats these names as literals rather than reading this list, so a new or renamed
    /// prop needs both changed. Nivel3Map also places some of them by name.
    /// </summary>
    public static readonly IReadOnlyList<string> Names = ["pino", "muneco", "cristales", "roca", "letrero", "arbusto"];

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("pino", Pine());
        tiles.Add("muneco", Snowman());
        tiles.Add("cristales", Crystals());
        tiles.Add("roca", Boulder());
        tiles.Add("letrero", Signpost());
        tiles.Add("arbusto", Bush());
    }

    // Tiers of boughs, widest at the bottom; snow lies wherever a bough shows above the one over it.
    private static Canvas Pine()
    {
        var p = TileCanvas.New();
        p.Rect(15, 26, 3, 6, Brown);
        p.VLine(15, 26, 6, Clay);
        p.VLine(17, 26, 6, DarkBrown);
        // The mask has a border one cell wide, so pixel (x, y) lives at [x + 1, y + 1] and
        // neighbour lookups at the tile's edges need no bounds checks.
        var inside = new bool[Size + 2, Size + 2];
        var tiers = new (int Top, int Bottom, double Half)[] { (1, 10, 5), (6, 17, 8), (12, 23, 11), (18, 28, 13) };
        foreach (var (top, bottom, half) in tiers)
        {
            for (var y = top; y <= bottom; y++)
            {
                // Half-width grows linearly from 0.5 at the tier's top. The first tier is two
                // pixels wide at row 1 (columns 15 and 16) and reaches 5.5 either side of the
                // centre at row 10.
                var w = 0.5 + (y - top) / (double)(bottom - top) * half;
                for (var x = 0; x < Size; x++)
                {
                    var dx = x + 0.5 - 16;
                    // Drops every third column of the tier's last row to give a ragged hem; a gap
                    // stays open only where no other tier covers it.
                    var jag = y == bottom && (x + top) % 3 == 0;
                    if (Math.Abs(dx) <= w && !jag)
                    {
                        inside[x + 1, y + 1] = true;
                    }
                }
            }
        }
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                if (!inside[x + 1, y + 1])
                {
                    continue;
                }
                var edge = !inside[x, y + 1] || !inside[x + 2, y + 1] || !inside[x + 1, y + 2];
                // Looks two pixels up, which makes a second, greyer row of snow. Without the y
                // test the index would be -1 on row 0.
                var underSnow = y >= 1 && !inside[x + 1, y - 1];
                var dx = x + 0.5 - 16;
                Rgba colour;
                // This test runs on the finished union of tiers, so the hidden top of a lower tier
                // gets no snow. It must precede the outline test, or snowy side pixels would turn
                // black.
                if (!inside[x + 1, y])
                {
                    colour = dx < 2 ? White : LightGrey;
                }
                else if (underSnow)
                {
                    colour = dx < 0 ? LightGrey : Grey;
                }
                else if (edge)
                {
                    colour = Black;
                }
                else
                {
                    colour = dx < -3 ? Green : dx < 3 ? DarkGreen : DeepTeal;
                }
                p.Pixel(x, y, colour);
            }
        }
        return p.Canvas;
    }

    private static Canvas Snowman()
    {
        var p = TileCanvas.New();
        // The balls overlap and go from the ground up, so each one's rim covers the top of the
        // ball below. Arms, scarf and face must follow them.
        Ball(p, 16, 24.5, 7.5);
        Ball(p, 16, 13.5, 5.5);
        Ball(p, 16, 5.5, 4.2);
        p.Line(10, 12, 6, 8, DarkBrown);
        p.Pixel(5, 7, DarkBrown);
        p.Pixel(6, 6, DarkBrown);
        p.Line(22, 12, 26, 9, DarkBrown);
        p.Pixel(27, 8, DarkBrown);
        p.HLine(12, 9, 8, Red);
        p.HLine(13, 10, 7, Crimson);
        p.VLine(18, 10, 4, Red);
        p.VLine(19, 10, 3, Crimson);
        p.Pixel(14, 4, Black);
        p.Pixel(17, 4, Black);
        p.HLine(18, 6, 3, Orange);
        p.Pixel(21, 6, Copper);
        p.Pixel(18, 7, Copper);
        p.Pixel(16, 13, Black);
        p.Pixel(16, 16, Black);
        p.Pixel(16, 21, Black);
        return p.Canvas;
    }

    // A ball of snow lit from the top-left, its rim drawn a shade darker than its shadow side.
    private static void Ball(Painter p, double cx, double cy, double r)
    {
        for (var y = (int)(cy - r) - 1; y <= (int)(cy + r) + 1; y++)
        {
            for (var x = (int)(cx - r) - 1; x <= (int)(cx + r) + 1; x++)
            {
                var d = Sdf.Circle(x, y, cx, cy, r);
                if (d >= 0)
                {
                    continue;
                }
                // Brightness falls along the diagonal: 0.55 at the centre, about 1.05 at the
                // upper-left rim, where the two offsets sum to about -1.4r, and about 0.05 at the
                // lower right.
                var light = 0.55 - 0.5 * (x + 0.5 - cx + y + 0.5 - cy) / (r * 1.4);
                p.Pixel(x, y, d > -1 ? Slate : Dither.Ramp([Grey, LightGrey, White, White], light, x, y));
            }
        }
    }

    private static Canvas Crystals()
    {
        var p = TileCanvas.New();
        Prism(p, 9, Ground, -28, 13, 3.2);
        Prism(p, 23, Ground, 30, 11, 3);
        // The tall upright prism comes after the two leaning ones so that it stands in front of
        // them.
        Prism(p, 16, Ground, 0, 25, 4.2);
        Prism(p, 20, Ground, 12, 8, 2);
        // Pixel centres on the bottom row lie half a pixel below the base, so an upright prism
        // leaves that row empty; this line joins the cluster to the ground.
        p.HLine(6, Ground, 21, Slate);
        p.HLine(8, Ground - 1, 17, Grey);
        return p.Canvas;
    }

    // A six-sided ice prism from its base along a tilt (degrees from upright), pointed at the far end.
    private static void Prism(Painter p, int bx, int by, double tilt, double length, double half)
    {
        var a = tilt * Math.PI / 180;
        var (ux, uy) = (Math.Sin(a), -Math.Cos(a));
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (rx, ry) = (x + 0.5 - bx, y + 0.5 - by);
                // Projects the pixel onto the prism's axis and its perpendicular, so the tests
                // below work as if it stood upright; negative across is the left, lit side.
                var along = rx * ux + ry * uy;
                var across = rx * -uy + ry * ux;
                // Full width until the last 1.3 * half pixels, then a straight taper to zero. With
                // length 25 and half 4.2 the point begins about 19.5 along.
                var width = half * Math.Min(1, (length - along) / (half * 1.3));
                if (along < 0 || along > length || Math.Abs(across) > width)
                {
                    continue;
                }
                var rim = Math.Abs(across) > width - 1 || along > length - 1;
                // Width reaches zero at the tip, so the floor of 0.5 prevents a division by zero.
                var facet = across / Math.Max(0.5, width);
                var colour = rim ? Navy : facet < -0.35 ? (along > length * 0.45 ? White : Cyan) : facet < 0.3 ? Blue : Navy;
                if (!rim && facet >= 0.3)
                {
                    colour = Dither.Pick(x, y, along / length) ? Blue : Navy;
                }
                p.Pixel(x, y, colour);
            }
        }
    }

    private static Canvas Boulder()
    {
        var p = TileCanvas.New();
        for (var y = 12; y <= Ground; y++)
        {
            for (var x = 2; x < 30; x++)
            {
                var d = Sdf.RoundedBox(x, y, 3, 13, 26, 19, 8);
                if (d >= 0)
                {
                    continue;
                }
                // Despite its name this value rises towards the shade, from about 0 at the top
                // left to 2 at the bottom right. Pixel (16, 22) gives 0.5 + 0.47 = 0.97, hence
                // DarkSlate.
                var light = (x - 3) / 26.0 + (y - 13) / 19.0;
                var colour = d > -1 ? Black : light < 0.6 ? Slate : light < 1.15 ? DarkSlate : Midnight;
                if (colour == DarkSlate && Noise.Chance(x, y, 83, 0.08))
                {
                    colour = Slate;
                }
                p.Pixel(x, y, colour);
            }
        }
        p.Line(17, 22, 20, 25, Black);
        p.Line(20, 25, 24, 25, Black);
        p.Pixel(16, 22, Grey);
        for (var x = 4; x < 27; x++)
        {
            // The snow's lower edge ripples around row 19 and sinks on the right: at x = 26 the
            // second term adds 2.8 rows.
            var edge = 19 + (int)Math.Round(1.5 * Math.Sin(x * 0.7) + Math.Max(0, x - 18) * 0.35);
            for (var y = 12; y < edge; y++)
            {
                if (!p.Canvas[x, y].IsTransparent)
                {
                    // Only rock already painted takes snow, which keeps the rounded outline, and
                    // the black rim softens to Slate. Rows are passed relative to 12 because Snow
                    // counts from the top of its cap.
                    p.Pixel(x, y, p.Canvas[x, y] == Black ? Slate : SnowGroundTiles.Snow(x, y - 12, edge - 12));
                }
            }
        }
        p.HLine(4, Ground, 24, Black);
        return p.Canvas;
    }

    private static Canvas Signpost()
    {
        var p = TileCanvas.New();
        // A round log for a post: lit bark on the left, a knot, a ring of snow where it meets the ground.
        for (var y = 14; y <= Ground; y++)
        {
            p.HLine(13, y, 5, Brown);
            p.Pixel(13, y, DarkBrown);
            p.Pixel(14, y, Clay);
            p.Pixel(17, y, DarkBrown);
        }
        p.Pixel(15, 21, DarkBrown);
        p.Pixel(16, 22, DarkBrown);
        for (var y = 6; y <= 15; y++)
        {
            // Shapes the board into an arrow pointing right: the tip is column 27 on rows 10 and
            // 11 and draws back to 23 on rows 6 and 15.
            var tip = 27 - (int)Math.Abs(y - 10.5);
            for (var x = 5; x <= tip; x++)
            {
                var edge = x == 5 || x == tip || y == 6 || y == 15;
                p.Pixel(x, y, edge ? DarkBrown : y < 9 ? Tan : y < 13 ? Clay : Brown);
            }
        }
        p.HLine(8, 10, 11, DarkBrown);
        p.HLine(8, 11, 11, Tan);
        p.Line(16, 8, 19, 10, DarkBrown);
        p.Line(16, 13, 19, 11, DarkBrown);
        for (var x = 5; x <= 24; x++)
        {
            // Halving x gives neighbouring columns the same hash, so the snow's lower edge steps
            // in pairs. Two rows only sit on the board; any more hang over its top edge.
            var depth = 2 + (int)(Noise.Hash(x / 2, 0, 91) % 2) + (x is > 9 and < 13 ? 1 : 0);
            for (var y = 6 - 2; y < 6 - 2 + depth; y++)
            {
                p.Pixel(x, y, y == 4 ? White : x < 12 ? LightGrey : Dither.Pick(x, y, 0.5) ? Grey : LightGrey);
            }
            p.Pixel(x, 3, x is > 5 and < 23 ? Slate : Rgba.Transparent);
        }
        p.HLine(11, Ground, 10, Grey);
        p.HLine(12, Ground - 1, 8, LightGrey);
        return p.Canvas;
    }

    // Bare twigs forking upward from one root, frost on their upper sides and tips, in a little drift.
    private static Canvas Bush()
    {
        var p = TileCanvas.New();
        // Angles are in degrees with y pointing down, so -90 is straight up. Starting at a higher
        // depth gives the side twigs fewer forks: 15, 7 and 3 segments in all.
        Twig(p, 16, Ground - 2, -90, 10, 0);
        Twig(p, 15, Ground - 2, -125, 9, 1);
        Twig(p, 17, Ground - 2, -55, 9, 2);
        for (var x = 7; x < 26; x++)
        {
            // Four rows deep at the centre, thinning to one at columns 7 and 25. It is drawn after
            // the twigs so that it buries their roots.
            var h = (int)Math.Round(3 - Math.Abs(x - 16) / 3.5);
            for (var y = Ground - h; y <= Ground; y++)
            {
                p.Pixel(x, y, y == Ground - h ? (x < 16 ? White : LightGrey) : y == Ground ? Grey : LightGrey);
            }
        }
        return p.Canvas;
    }

    private static void Twig(Painter p, double x, double y, double angle, double length, int depth)
    {
        var a = angle * Math.PI / 180;
        var (ex, ey) = (x + Math.Cos(a) * length, y + Math.Sin(a) * length);
        // Half-pixel steps leave no gaps after rounding, at the cost of painting some pixels
        // twice.
        for (var i = 0.0; i <= length; i += 0.5)
        {
            var px = (int)Math.Round(x + Math.Cos(a) * i);
            var py = (int)Math.Round(y + Math.Sin(a) * i);
            p.Pixel(px, py, depth == 0 ? Brown : DarkBrown);
            if (depth == 0)
            {
                p.Pixel(px + 1, py, DarkBrown);
            }
            // Frost settles only on empty pixels, so it never hides a twig already drawn, though a
            // later step or fork may paint over it.
            if (py > 0 && p.Canvas[px, py - 1].IsTransparent && Noise.Chance(px, py, 97 + depth, 0.45))
            {
                p.Pixel(px, py - 1, depth < 2 ? LightGrey : White);
            }
        }
        // Ends the recursion: segments at depth 3 get a white tip and do not fork.
        if (depth >= 3)
        {
            p.Pixel((int)Math.Round(ex), (int)Math.Round(ey), White);
            return;
        }
        Twig(p, ex, ey, angle - 28, length * 0.62, depth + 1);
        Twig(p, ex, ey, angle + 24, length * 0.58, depth + 1);
    }
}
