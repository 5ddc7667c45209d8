using ArtGen.Core;

namespace ArtGen.Selva;

/// <summary>
/// Leafy shapes for the jungle backdrops: clumps lit from the top-left with a ragged rim. Every shape is
/// also drawn one strip-width to either side, so a strip tiles seamlessly when laid end to end.
/// </summary>
public sealed class Foliage
{
    private readonly Painter _p;

    public Foliage(Canvas canvas)
    {
        _p = new Painter(canvas);
    }

    public Canvas Canvas => _p.Canvas;

    /// <summary>A round clump of leaves; <paramref name="ramp"/> runs from shade to light.</summary>
    public void Clump(double cx, double cy, double radius, IReadOnlyList<Rgba> ramp, int seed)
    {
        foreach (var offset in Wraps())
        {
            var x0 = cx + offset;
            for (var y = (int)(cy - radius - 3); y <= (int)(cy + radius + 3); y++)
            {
                for (var x = (int)(x0 - radius - 3); x <= (int)(x0 + radius + 3); x++)
                {
                    var dx = x + 0.5 - x0;
                    var dy = y + 0.5 - cy;
                    var angle = Math.Atan2(dy, dx);
                    var rim = radius * (1 + 0.12 * Math.Sin(angle * 7 + seed) + 0.06 * Math.Sin(angle * 13 + seed * 2));
                    var d = Math.Sqrt(dx * dx + dy * dy);
                    if (d > rim)
                    {
                        continue;
                    }
                    var light = 0.5 - 0.45 * (dx + dy) / (radius * 1.4) - 0.2 * (d / rim);
                    _p.Pixel(x, y, Dither.Ramp(ramp, light, x, y));
                }
            }
        }
    }

    /// <summary>Fills from a silhouette down to the bottom of the strip; <paramref name="top"/> gives the top row of each column.</summary>
    public void Ridge(Func<int, double> top, Func<int, int, double, Rgba> colour)
    {
        for (var x = 0; x < Canvas.Width; x++)
        {
            var t = top(x);
            for (var y = Math.Max(0, (int)Math.Ceiling(t)); y < Canvas.Height; y++)
            {
                _p.Pixel(x, y, colour(x, y, y - t));
            }
        }
    }

    /// <summary>A long pointed leaf along a curve from its stem, lit on its upper side.</summary>
    public void Leaf(double x0, double y0, double angleDegrees, double length, double width, Rgba light, Rgba dark, Rgba vein)
    {
        foreach (var offset in Wraps())
        {
            var a = angleDegrees * Math.PI / 180;
            var (ux, uy) = (Math.Cos(a), Math.Sin(a));
            for (var i = 0.0; i <= length; i += 0.5)
            {
                var t = i / length;
                var half = width * Math.Sin(Math.PI * Math.Min(1, t * 1.15));
                var droop = 0.25 * length * t * t;
                var cx = x0 + offset + ux * i;
                var cy = y0 + uy * i + droop;
                for (var s = -half; s <= half; s += 0.5)
                {
                    var px = (int)Math.Round(cx - uy * s);
                    var py = (int)Math.Round(cy + ux * s);
                    _p.Pixel(px, py, Math.Abs(s) < 0.6 ? vein : s < 0 ? light : dark);
                }
            }
        }
    }

    /// <summary>A tapering vertical trunk, lit on its left edge.</summary>
    public void Trunk(double cx, int top, int bottom, double widthTop, double widthBottom, Rgba light, Rgba face, Rgba shade)
    {
        foreach (var offset in Wraps())
        {
            for (var y = top; y < bottom; y++)
            {
                var t = (y - top) / (double)Math.Max(1, bottom - top);
                var half = (widthTop + (widthBottom - widthTop) * t) / 2;
                var sway = Math.Sin(y / 37.0 + cx) * 2;
                var left = (int)Math.Round(cx + offset + sway - half);
                var right = (int)Math.Round(cx + offset + sway + half);
                for (var x = left; x <= right; x++)
                {
                    var u = (x - left) / (double)Math.Max(1, right - left);
                    _p.Pixel(x, y, u < 0.22 ? light : u > 0.7 ? shade : face);
                }
            }
        }
    }

    private IEnumerable<int> Wraps() => [-Canvas.Width, 0, Canvas.Width];
}
