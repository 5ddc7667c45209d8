/*
 * Draws boxes, lines, discs and dithered ramps straight into the canvas it was given, so later
 * calls paint over earlier ones. Boxes and straight lines go through Canvas.Fill; slanted lines,
 * discs and ramps go through Pixel.
 */
namespace ArtGen.Core;

/// <summary>Pixel-exact drawing primitives on a canvas.</summary>
public sealed class Painter
{
    public Painter(Canvas canvas)
    {
        Canvas = canvas;
    }

    public Canvas Canvas { get; }

    public void Pixel(int x, int y, Rgba colour) => Canvas[x, y] = colour;

    public void Rect(int x, int y, int w, int h, Rgba colour) => Canvas.Fill(x, y, w, h, colour);

    public void HLine(int x, int y, int length, Rgba colour) => Canvas.Fill(x, y, length, 1, colour);

    public void VLine(int x, int y, int length, Rgba colour) => Canvas.Fill(x, y, 1, length, colour);

    public void Outline(int x, int y, int w, int h, Rgba colour)
    {
        HLine(x, y, w, colour);
        HLine(x, y + h - 1, w, colour);
        VLine(x, y, h, colour);
        VLine(x + w - 1, y, h, colour);
    }

    /// <summary>A box lit from the top-left: light top and left edges, dark bottom and right edges.</summary>
    public void Bevel(int x, int y, int w, int h, Rgba face, Rgba light, Rgba dark)
    {
        // The face goes down first and the edges over it. The light lines stop one pixel short and
        // the dark ones start one pixel in, so the top-right and bottom-left corners keep the face
        // colour.
        Rect(x, y, w, h, face);
        HLine(x, y, w - 1, light);
        VLine(x, y, h - 1, light);
        HLine(x + 1, y + h - 1, w - 1, dark);
        VLine(x + w - 1, y + 1, h - 1, dark);
    }

    public void Line(int x0, int y0, int x1, int y1, Rgba colour)
    {
        // Bresenham's line, with dy kept negative so that error weighs both axes in any direction.
        // From (0,0) to (4,2) error starts at 2 and the pixels are (0,0), (1,1), (2,1), (3,2),
        // (4,2).
        int dx = Math.Abs(x1 - x0), dy = -Math.Abs(y1 - y0);
        int sx = x0 < x1 ? 1 : -1, sy = y0 < y1 ? 1 : -1;
        var error = dx + dy;
        while (true)
        {
            Pixel(x0, y0, colour);
            if (x0 == x1 && y0 == y1)
            {
                return;
            }
            // Taken once before both tests, so one pass can step on both axes.
            var e2 = 2 * error;
            if (e2 >= dy)
            {
                error += dy;
                x0 += sx;
            }
            if (e2 <= dx)
            {
                error += dx;
                y0 += sy;
            }
        }
    }

    public void Disc(double cx, double cy, double radius, Rgba colour)
    {
        // Bounds round outwards and Sdf.Circle decides at pixel centres: centre (2,2) with radius
        // 1 paints the four pixels from (1,1) to (2,2).
        for (var y = (int)Math.Floor(cy - radius); y <= (int)Math.Ceiling(cy + radius); y++)
        {
            for (var x = (int)Math.Floor(cx - radius); x <= (int)Math.Ceiling(cx + radius); x++)
            {
                if (Sdf.Circle(x, y, cx, cy, radius) < 0)
                {
                    Pixel(x, y, colour);
                }
            }
        }
    }

    /// <summary>Fills a rectangle with a dithered vertical ramp, top to bottom.</summary>
    public void VerticalRamp(int x, int y, int w, int h, IReadOnlyList<Rgba> ramp)
    {
        for (var j = 0; j < h; j++)
        {
            // A single row would give 0/0, so it takes the ramp's first colour.
            var t = h == 1 ? 0 : j / (double)(h - 1);
            for (var i = 0; i < w; i++)
            {
                Pixel(x + i, y + j, Dither.Ramp(ramp, t, x + i, y + j));
            }
        }
    }
}
