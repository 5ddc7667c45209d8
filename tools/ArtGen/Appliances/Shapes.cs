using ArtGen.Core;

namespace ArtGen.Appliances;

/// <summary>
/// Filled shapes for sprites, shaded as the light falls from the top-left: a lit rim where the
/// shape meets the air above or to its left, a shaded rim below and to the right, the face between.
/// </summary>
public static class Shapes
{
    public static Func<int, int, bool> Rect(int x, int y, int w, int h) =>
        (i, j) => i >= x && i < x + w && j >= y && j < y + h;

    public static Func<int, int, bool> Ellipse(double cx, double cy, double rx, double ry) =>
        (i, j) => Square((i + 0.5 - cx) / rx) + Square((j + 0.5 - cy) / ry) <= 1;

    public static Func<int, int, bool> RoundRect(double left, double top, double w, double h, double radius) =>
        (i, j) => Sdf.RoundedBox(i, j, left, top, w, h, radius) < 0;

    /// <summary>A four-sided shape between two horizontal edges: top from x0 to x1, bottom from x2 to x3.</summary>
    public static Func<int, int, bool> Trapezoid(int top, int bottom, double x0, double x1, double x2, double x3) =>
        (i, j) =>
        {
            if (j < top || j > bottom) return false;
            var t = bottom == top ? 0 : (j - top) / (double)(bottom - top);
            var left = x0 + (x2 - x0) * t;
            var right = x1 + (x3 - x1) * t;
            return i + 0.5 >= left && i + 0.5 <= right + 1;
        };

    public static Func<int, int, bool> Union(params Func<int, int, bool>[] parts) => (i, j) => parts.Any(p => p(i, j));

    public static Func<int, int, bool> Minus(Func<int, int, bool> shape, Func<int, int, bool> hole) => (i, j) => shape(i, j) && !hole(i, j);

    /// <summary>Fills the shape with the ramp's three shades.</summary>
    public static void Fill(Canvas canvas, Func<int, int, bool> inside, Ramp ramp)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!inside(x, y)) continue;
                var lit = !inside(x - 1, y) || !inside(x, y - 1);
                var shaded = !inside(x + 1, y) || !inside(x, y + 1);
                canvas[x, y] = lit ? ramp.Light : shaded ? ramp.Dark : ramp.Mid;
            }
        }
    }

    /// <summary>Fills the shape with one colour.</summary>
    public static void Flat(Canvas canvas, Func<int, int, bool> inside, Rgba colour)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (inside(x, y)) canvas[x, y] = colour;
            }
        }
    }

    /// <summary>Rings the drawn pixels with a 1 px outline on the transparent side.</summary>
    public static void Outline(Canvas canvas, Rgba ink)
    {
        var solid = new bool[canvas.Width, canvas.Height];
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                solid[x, y] = !canvas[x, y].IsTransparent;
            }
        }
        bool Solid(int x, int y) => x >= 0 && y >= 0 && x < canvas.Width && y < canvas.Height && solid[x, y];
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!solid[x, y] && (Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1)))
                {
                    canvas[x, y] = ink;
                }
            }
        }
    }

    private static double Square(double v) => v * v;
}
