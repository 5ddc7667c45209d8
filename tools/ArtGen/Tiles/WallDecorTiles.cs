/*
 * Paints three separate 32x32 tiles, each on its own canvas, and adds them to the set. Each
 * picture is built from the back forward: shadow or outline first, then fills that leave a border
 * showing, then small details on top. Reordering the calls would hide parts rather than just shift
 * them. The clock's marks and the landscape's hills are computed, while the rest is placed by
 * fixed coordinates.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>What hangs on the wall itself: a red kitchen clock, a framed landscape and a potted herb.</summary>
public static class WallDecorTiles
{
    private const double ClockX = 16;
    private const double ClockY = 16;
    private const double ClockRadius = 12.5;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("reloj", Clock());
        tiles.Add("cuadro", Picture());
        tiles.Add("planta", Plant());
    }

    private static Canvas Clock()
    {
        var p = TileCanvas.New();
        p.Disc(ClockX + 1, ClockY + 1, ClockRadius, Black.WithAlpha(90));
        p.Disc(ClockX, ClockY, ClockRadius, Black);
        p.Disc(ClockX, ClockY, ClockRadius - 1, Crimson);
        p.Disc(ClockX - 0.7, ClockY - 0.7, ClockRadius - 1.6, Red);
        p.Disc(ClockX, ClockY, ClockRadius - 3, Black);
        p.Disc(ClockX, ClockY, ClockRadius - 4, Cream);
        p.Disc(ClockX + 0.8, ClockY + 0.8, ClockRadius - 4.5, White);
        p.Disc(ClockX + 0.8, ClockY + 0.8, ClockRadius - 5.2, Cream);
        for (var hour = 0; hour < 12; hour++)
        {
            // Hours are 30 degrees apart, measured clockwise from the top: sine moves right, and
            // cosine is subtracted because rows count downward. Hour 3 has radius 7 and lands on
            // (23, 16); hour 1 has radius 7.5 and lands on (19, 9).
            var angle = hour * Math.PI / 6;
            var r = hour % 3 == 0 ? ClockRadius - 5.5 : ClockRadius - 5;
            var x = (int)Math.Floor(ClockX + Math.Sin(angle) * r);
            var y = (int)Math.Floor(ClockY - Math.Cos(angle) * r);
            p.Pixel(x, y, hour % 3 == 0 ? DarkBrown : Clay);
        }
        p.Line(16, 16, 12, 12, Black);
        p.Line(16, 16, 16, 9, Black);
        p.Line(16, 16, 20, 21, Red);
        p.Pixel(15, 15, DarkBrown);
        p.Pixel(16, 16, Gold);
        p.Pixel(9, 7, Salmon);
        p.Pixel(8, 8, Salmon);
        p.Pixel(7, 10, Salmon);
        return p.Canvas;
    }

    private static Canvas Picture()
    {
        var p = TileCanvas.New();
        const int left = 3, top = 6, width = 26, height = 20;
        p.Rect(left + 1, top + 1, width, height, Black.WithAlpha(90));
        // The cords come before the frame, whose black rectangle then covers their lower ends.
        p.Line(16, 1, left + 5, top, DarkBrown);
        p.Line(16, 1, left + width - 6, top, DarkBrown);
        p.Pixel(16, 1, Gold);
        p.Rect(left, top, width, height, Black);
        p.Bevel(left + 1, top + 1, width - 2, height - 2, Gold, Yellow, Orange);
        p.Rect(left + 2, top + 2, width - 4, height - 4, Copper);
        p.Outline(left + 3, top + 3, width - 6, height - 6, Brown);
        // The painting lies inside four one-pixel frame layers, which leaves columns 7 to 24 and
        // rows 10 to 21.
        const int cx = left + 4, cy = top + 4, cw = width - 8, ch = height - 8;
        p.VerticalRamp(cx, cy, cw, ch, [Blue, Cyan, Cream]);
        p.Disc(cx + cw - 5, cy + 3, 2, Yellow);
        for (var x = 0; x < cw; x++)
        {
            // The far crest stays on rows 15 to 17 and the near one on 17 to 19, so the near hill
            // never rises above the far one and its light crest is drawn in each column. At x = 0
            // they are 16 and 19: rows 16 to 18 are green, 19 is light and 20 to 21 are dark.
            var far = cy + 6 + (int)Math.Round(Math.Sin(x * 0.5) * 1.2);
            var near = cy + 8 + (int)Math.Round(Math.Sin(x * 0.3 + 2) * 1.5);
            for (var y = far; y < cy + ch; y++)
            {
                p.Pixel(cx + x, y, y < near ? Green : y == near ? LightGreen : DarkGreen);
            }
        }
        p.Rect(cx + 3, cy + 6, 3, 2, White);
        p.HLine(cx + 2, cy + 5, 5, RustRed);
        return p.Canvas;
    }

    // Basil in a terracotta pot: sits on a counter or a shelf, its pot resting on the tile's bottom.
    private static Canvas Plant()
    {
        var p = TileCanvas.New();
        var leaves = new (double X, double Y, double R, bool Light)[]
        {
            (16, 9, 4.5, true), (10, 12, 4, false), (22, 12, 4.2, true), (13, 16, 4.5, true),
            (20, 17, 4, false), (7, 17, 3.2, true), (25, 18, 3, false), (16, 5, 2.6, true),
        };
        // All the black discs go down before any leaf is coloured, so the outlines merge into one
        // silhouette instead of cutting across neighbouring leaves.
        foreach (var leaf in leaves)
        {
            p.Disc(leaf.X, leaf.Y, leaf.R + 1, Black);
        }
        foreach (var leaf in leaves)
        {
            p.Disc(leaf.X, leaf.Y, leaf.R, leaf.Light ? Green : DarkGreen);
            p.Disc(leaf.X - 1, leaf.Y - 1, leaf.R * 0.55, leaf.Light ? LightGreen : Green);
            p.Pixel((int)leaf.X, (int)leaf.Y, leaf.Light ? DarkGreen : DeepTeal);
        }
        // The pot follows the leaves so that its rim covers the lowest ones.
        p.Rect(8, 20, 16, 3, Black);
        p.Rect(9, 21, 14, 1, Copper);
        p.HLine(9, 21, 14, Tan);
        p.Rect(10, 23, 12, 9, Black);
        p.Rect(11, 23, 10, 8, RustRed);
        p.VLine(11, 23, 8, Copper);
        p.VLine(12, 23, 8, Tan);
        p.VLine(20, 23, 8, Brown);
        p.HLine(11, 23, 10, Brown);
        return p.Canvas;
    }
}
