/*
 * Paints one framed window, 100 by 150 pixels plus its sill, onto a wall that must already be on
 * the canvas, because its shadows are made by reading and darkening existing pixels. Draw sorts
 * pixels by how deep they lie inside the arch, using frame colours near the edge and asking View
 * for the rest. View works in window-local coordinates and tries House before falling back to the
 * ground. Bars and Sill come last, since the pixel pass would overwrite whatever it covers.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Backgrounds;

/// <summary>An arched window in the far wall looking out on whitewashed houses, a bell tower and hills.</summary>
public static class ArchedWindow
{
    private const int HalfWidth = 50;
    private const int Top = 56;
    private const int Bottom = 206;
    private const int Frame = 5;

    /// <param name="mirrored">Shows the town flipped, so neighbouring windows don't repeat one view.</param>
    public static void Draw(Painter p, int centre, bool mirrored)
    {
        var left = centre - HalfWidth;
        var archY = Top + HalfWidth;
        // Tests a pixel against the window shape shrunk by inset: straight sides from archY down,
        // a half circle above. A pixel inside one inset but not the next belongs to the band of
        // frame between them.
        bool Inside(int x, int y, int inset) =>
            x >= left + inset && x < centre + HalfWidth - inset && y < Bottom - inset &&
            (y >= archY || Sdf.Circle(x, y, centre, archY, HalfWidth - inset) < 0);

        for (var y = Top - 2; y < Bottom + 2; y++)
        {
            for (var x = left - 2; x < centre + HalfWidth + 2; x++)
            {
                // Picks wall pixels that only enter the window when shifted two right and two
                // down, which leaves a dark band outside its upper-left edge.
                if (Inside(x + 2, y + 2, 0) && !Inside(x, y, 0))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
        for (var y = Top; y < Bottom; y++)
        {
            for (var x = left; x < centre + HalfWidth; x++)
            {
                if (!Inside(x, y, 0))
                {
                    continue;
                }
                if (!Inside(x, y, 1))
                {
                    p.Pixel(x, y, Black);
                }
                else if (!Inside(x, y, Frame))
                {
                    // The frame is lit from the upper left. Halfway down, the left post runs
                    // Black, Tan, Clay, Clay, Brown, DarkBrown, with the view starting at left +
                    // 6; the right post, from its outer edge, runs Black, Clay, three of Brown,
                    // DarkBrown.
                    var lit = !Inside(x - 1, y - 1, 1) || (!Inside(x + 1, y + 1, Frame) && Inside(x + 2, y + 2, 1) && x < centre);
                    p.Pixel(x, y, !Inside(x, y, 2) ? (x < centre ? Tan : Clay) : lit ? Clay : Brown);
                }
                else if (!Inside(x, y, Frame + 1))
                {
                    p.Pixel(x, y, DarkBrown);
                }
                else
                {
                    // Both forms give a local x from 0 to 99; mirrored, the leftmost column reads
                    // 99.
                    p.Pixel(x, y, View(mirrored ? centre + HalfWidth - 1 - x : x - left, y - Top));
                }
            }
        }
        Bars(p, centre, archY);
        Sill(p, left);
    }

    // What the window shows, in window-local pixels.
    private static Rgba View(int x, int y)
    {
        var horizon = 108;
        if (y < horizon - 6)
        {
            return Dither.Ramp([Blue, Blue, Cyan, Cyan, White], y / (double)(horizon - 6), x, y);
        }
        var hill = horizon - 14 + (int)Math.Round(Math.Sin(x * 0.06 + 1) * 4 + Math.Sin(x * 0.17) * 1.5);
        // Asked before the ground so that buildings stand in front of it; null means no building
        // covers this pixel.
        var house = House(x, y);
        if (house is { } colour)
        {
            return colour;
        }
        if (y >= hill)
        {
            return y == hill ? LightGreen : Dither.Pick(x, y, (y - hill) / 30.0) ? DarkGreen : Green;
        }
        return Dither.Ramp([Cyan, White, Cream], (y - horizon + 6) / 10.0, x, y);
    }

    private static Rgba? House(int x, int y)
    {
        // The first match wins where shapes overlap: the tower is tested before the houses, and
        // columns 28 and 29, shared by the first two, go to the first.
        var houses = new (int Left, int Width, int Top)[] { (8, 22, 112), (28, 18, 118), (52, 26, 110), (76, 18, 120) };
        const int towerLeft = 44, towerTop = 80;
        if (x >= towerLeft && x < towerLeft + 10 && y >= towerTop)
        {
            if (y < towerTop + 4)
            {
                return x - towerLeft >= 4 - (y - towerTop) && x - towerLeft <= 5 + (y - towerTop) ? RustRed : null;
            }
            if (y is >= 88 and < 94 && x is >= towerLeft + 3 and < towerLeft + 7)
            {
                return y < 90 ? Black : Gold;
            }
            return x == towerLeft + 9 ? Tan : Cream;
        }
        foreach (var (left, width, top) in houses)
        {
            if (x < left || x >= left + width || y < top)
            {
                continue;
            }
            if (y < top + 4)
            {
                var slope = y - top;
                // The roof widens by a pixel on each side per row: a house 22 wide covers local
                // columns 3 to 18 in its top row and all 22 in the fourth.
                return x - left >= 3 - slope && x - left < width - 3 + slope ? (y == top ? Copper : RustRed) : null;
            }
            var lx = x - left;
            // Repeats 2 by 2 panes every 7 columns and 9 rows; the first row of panes starts 7
            // below the roof top, clear of the four roof rows.
            if ((lx % 7 is 3 or 4) && (y - top) % 9 is 7 or 8)
            {
                return Navy;
            }
            return lx == width - 1 ? Tan : White;
        }
        return null;
    }

    private static void Bars(Painter p, int centre, int archY)
    {
        p.Rect(centre - 1, Top + Frame, 3, Bottom - Top - Frame * 2, Brown);
        p.VLine(centre - 1, Top + Frame, Bottom - Top - Frame * 2, Clay);
        var left = centre - HalfWidth + Frame;
        p.Rect(left, archY + 20, HalfWidth * 2 - Frame * 2, 3, Brown);
        p.HLine(left, archY + 20, HalfWidth * 2 - Frame * 2, Clay);
    }

    private static void Sill(Painter p, int left)
    {
        var width = HalfWidth * 2;
        p.Rect(left - 6, Bottom, width + 12, 7, Black);
        p.HLine(left - 5, Bottom + 1, width + 10, Cream);
        p.Rect(left - 5, Bottom + 2, width + 10, 3, Tan);
        p.HLine(left - 5, Bottom + 5, width + 10, DarkSkin);
        for (var x = left - 4; x < left + width + 4; x++)
        {
            // Darkens the two wall rows just under the sill, the lower one shifted a pixel right
            // to slant the shadow.
            p.Pixel(x, Bottom + 7, Shading.Darker(p.Canvas[x, Bottom + 7]));
            p.Pixel(x + 1, Bottom + 8, Shading.Darker(p.Canvas[x + 1, Bottom + 8]));
        }
        FlowerPot(p, left + 12);
        FlowerPot(p, left + width - 28);
    }

    private static void FlowerPot(Painter p, int x)
    {
        p.Rect(x, Bottom - 9, 14, 9, Black);
        p.Rect(x + 1, Bottom - 8, 12, 8, RustRed);
        p.VLine(x + 2, Bottom - 8, 8, Copper);
        p.HLine(x, Bottom - 9, 14, Black);
        p.HLine(x + 1, Bottom - 8, 12, Copper);
        for (var i = 0; i < 7; i++)
        {
            var fx = x + 1 + i * 2;
            // Stem heights cycle through 4, 6 and 8 pixels, so neighbouring blooms sit on
            // different rows and their petals don't overwrite each other.
            var fy = Bottom - 13 - (i % 3) * 2;
            p.VLine(fx, fy, Bottom - 9 - fy, Green);
            p.Pixel(fx, fy - 1, i % 2 == 0 ? Red : HotPink);
            p.Pixel(fx + 1, fy, i % 2 == 0 ? Red : HotPink);
            p.Pixel(fx - 1, fy, i % 2 == 0 ? Crimson : Magenta);
            p.Pixel(fx, fy, Yellow);
        }
    }
}
