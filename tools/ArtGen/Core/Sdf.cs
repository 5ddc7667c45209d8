/*
 * Measures how far a pixel's centre lies from a shape's edge, zero being on the edge; Painter.Disc
 * fills where the circle's result is negative.
 */
namespace ArtGen.Core;

/// <summary>Signed distances (negative inside) to simple shapes, sampled at pixel centres.</summary>
public static class Sdf
{
    public static double Circle(int x, int y, double cx, double cy, double radius) =>
        Math.Sqrt(Square(x + 0.5 - cx) + Square(y + 0.5 - cy)) - radius;

    public static double RoundedBox(int x, int y, double left, double top, double width, double height, double radius)
    {
        var halfW = width / 2;
        var halfH = height / 2;
        // Symmetry folds the box into one quadrant, measured from the centre of its corner arc.
        var qx = Math.Abs(x + 0.5 - (left + halfW)) - (halfW - radius);
        var qy = Math.Abs(y + 0.5 - (top + halfH)) - (halfH - radius);
        var outside = Math.Sqrt(Square(Math.Max(qx, 0)) + Square(Math.Max(qy, 0)));
        return outside + Math.Min(Math.Max(qx, qy), 0) - radius;
    }

    private static double Square(double v) => v * v;
}
