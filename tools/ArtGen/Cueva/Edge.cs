using ArtGen.Core;

namespace ArtGen.Cueva;

/// <summary>Outlines a shape where it meets the air inside its own image (the image's borders are left open, so tiles still join).</summary>
public static class Edge
{
    public static void Outline(Canvas canvas, Rgba colour)
    {
        var edges = new List<(int, int)>();
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!canvas[x, y].IsTransparent && (Air(canvas, x - 1, y) || Air(canvas, x + 1, y) || Air(canvas, x, y + 1) || Air(canvas, x, y - 1)))
                {
                    edges.Add((x, y));
                }
            }
        }
        foreach (var (x, y) in edges)
        {
            canvas[x, y] = colour;
        }
    }

    private static bool Air(Canvas canvas, int x, int y) => canvas.Contains(x, y) && canvas[x, y].IsTransparent;
}
