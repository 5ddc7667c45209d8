using ArtGen.Core;

namespace ArtGen.Tests;

/// <summary>A column or a row of a picture, top to bottom or left to right: what the seam checks compare.</summary>
public static class CanvasLines
{
    public static IEnumerable<Rgba> Column(Canvas c, int x) => Enumerable.Range(0, c.Height).Select(y => c[x, y]);

    public static IEnumerable<Rgba> Row(Canvas c, int y) => Enumerable.Range(0, c.Width).Select(x => c[x, y]);
}
