using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>Rounded boxes and discs built up in layers, the way the UI pieces are drawn.</summary>
public static class UiShapes
{
    public static bool InBox(int x, int y, PixelRect box, double radius) =>
        Sdf.RoundedBox(x, y, box.X, box.Y, box.W, box.H, radius) < 0;

    public static void FillBox(Canvas canvas, PixelRect box, double radius, Rgba colour) =>
        Fill(canvas, (x, y) => InBox(x, y, box, radius), colour);

    public static void FillDisc(Canvas canvas, double cx, double cy, double radius, Rgba colour) =>
        Fill(canvas, (x, y) => Sdf.Circle(x, y, cx, cy, radius) < 0, colour);

    public static void Fill(Canvas canvas, Func<int, int, bool> inside, Rgba colour)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (inside(x, y))
                {
                    canvas[x, y] = colour;
                }
            }
        }
    }

    /// <summary>
    /// Colours the pixels of a shape whose neighbour at (dx, dy) lies outside it, e.g. (0,-1)
    /// for a top highlight or (1,1) for a bottom-right shade.
    /// </summary>
    public static void Edge(Canvas canvas, Func<int, int, bool> inside, int dx, int dy, Rgba colour) =>
        Fill(canvas, (x, y) => inside(x, y) && !inside(x + dx, y + dy), colour);
}
