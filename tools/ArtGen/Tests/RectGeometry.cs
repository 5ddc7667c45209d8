/*
 * Tests whether two rectangles share area, with touching edges not counted, and grows a rectangle
 * on all four sides.
 */
using ArtGen.Core;

namespace ArtGen.Tests;

/// <summary>Overlap checks the packing tests need.</summary>
public static class RectGeometry
{
    public static bool Overlaps(this PixelRect a, PixelRect b) =>
        a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    public static PixelRect Inflate(this PixelRect rect, int by) => new(rect.X - by, rect.Y - by, rect.W + by * 2, rect.H + by * 2);
}
