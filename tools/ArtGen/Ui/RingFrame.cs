using ArtGen.Core;

namespace ArtGen.Ui;

/// <summary>
/// A rounded frame drawn as concentric one-pixel rings. Each ring has a colour for the lit
/// (top-left) half and one for the shaded (bottom-right) half, so bevels read as light from the
/// top-left; pixels past the last ring take the interior colour.
/// </summary>
public sealed record RingFrame(double Radius, IReadOnlyList<(Rgba Lit, Rgba Shaded)> Rings, Rgba Interior)
{
    public Canvas Draw(int width, int height)
    {
        var canvas = new Canvas(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var inset = -Sdf.RoundedBox(x, y, 0, 0, width, height, Radius);
                if (inset <= 0)
                {
                    continue;
                }
                var ring = (int)Math.Floor(inset);
                var lit = x + y < width - 1 - x + (height - 1 - y);
                canvas[x, y] = ring < Rings.Count ? (lit ? Rings[ring].Lit : Rings[ring].Shaded) : Interior;
            }
        }
        return canvas;
    }
}
