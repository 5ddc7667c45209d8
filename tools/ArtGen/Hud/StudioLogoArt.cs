/*
 * Paints the studio's mark on a square canvas by testing pixels against shape functions. Draw lays
 * down the burner first, as nested ellipses from the largest to the smallest, then its bars, then
 * the flames on top. Flame repeats that nesting with one outline shrunk step by step. Each layer
 * covers the middle of the one before, so the order of the calls makes the picture.
 */
using ArtGen.Core;
using ArtGen.Ui;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>The studio's mark: a gas-stove burner with three tongues of flame.</summary>
public static class StudioLogoArt
{
    public const int Size = 56;

    public static Canvas Draw()
    {
        var canvas = new Canvas(Size, Size);
        const double c = Size / 2.0;
        // Burner: a slate ring seen from the front, with its grate bars.
        bool InRing(int x, int y) => Ellipse(x, y, c, 44, 22, 7) < 1;
        UiShapes.Fill(canvas, InRing, Black);
        UiShapes.Fill(canvas, (x, y) => Ellipse(x, y, c, 44, 21, 6) < 1, Slate);
        UiShapes.Fill(canvas, (x, y) => Ellipse(x, y, c, 43, 19, 4.5) < 1, DarkSlate);
        UiShapes.Fill(canvas, (x, y) => Ellipse(x, y, c, 43, 12, 3) < 1, Midnight);
        UiShapes.Edge(canvas, (x, y) => Ellipse(x, y, c, 44, 21, 6) < 1, 0, -1, Grey);
        new Painter(canvas).Rect(6, 50, Size - 12, 3, Black);
        new Painter(canvas).Rect(7, 50, Size - 14, 1, Slate);

        Flame(canvas, c - 10, 41, 6, 15);
        Flame(canvas, c + 10, 41, 6, 15);
        // The middle flame comes last because its base, 8 to each side, overlaps those of its
        // neighbours 10 away.
        Flame(canvas, c, 41, 8, 24);
        return canvas;
    }

    /// <summary>A tongue of flame: a round base tapering to a point, orange outside, yellow and white inside.</summary>
    private static void Flame(Canvas canvas, double cx, double baseY, double radius, double height)
    {
        // Negative means inside. Below the base line the shape is a circle; above it the
        // half-width falls evenly to zero at the tip, around a centre line that sways with a sine.
        // With radius 8, height 24 and no shrink, 12 pixels up the half-width is 4 and the centre
        // sits about 1.4 to the right. Past the tip it returns 1, outside.
        double Shape(int x, int y, double shrink)
        {
            var r = radius - shrink;
            var dy = baseY - (y + 0.5);
            if (dy < 0)
            {
                return Sdf.Circle(x, y, cx, baseY, r);
            }
            var half = r * (1 - dy / (height - shrink * 1.5));
            return half <= 0 ? 1 : Math.Abs(x + 0.5 - cx - Math.Sin(dy / height * 2.4) * 1.5) - half;
        }
        // A shrink of -1 grows the shape by a pixel, which leaves a red rim around the orange.
        UiShapes.Fill(canvas, (x, y) => Shape(x, y, -1) < 0, RustRed);
        UiShapes.Fill(canvas, (x, y) => Shape(x, y, 0) < 0, Orange);
        UiShapes.Fill(canvas, (x, y) => Shape(x, y, radius * 0.4) < 0, Gold);
        UiShapes.Fill(canvas, (x, y) => Shape(x, y, radius * 0.65) < 0, Yellow);
        UiShapes.Fill(canvas, (x, y) => Shape(x, y, radius * 0.85) < 0, White);
    }

    /// <summary>
    /// Sums the squared offsets of the pixel's centre, each divided by its radius: below 1 is
    /// inside, 1 is the edge.
    /// </summary>
    private static double Ellipse(int x, int y, double cx, double cy, double rx, double ry) =>
        Math.Pow((x + 0.5 - cx) / rx, 2) + Math.Pow((y + 0.5 - cy) / ry, 2);
}
