using ArtGen.Core;

namespace ArtGen.Playa;

/// <summary>
/// The two parts of a palm, for the props and the backdrop alike: a ringed trunk that bends as it rises,
/// and feathery fronds whose leaflets sweep back and droop, lit on their upper side.
/// </summary>
public sealed class PalmArt
{
    private readonly Painter _p;

    public PalmArt(Canvas canvas)
    {
        _p = new Painter(canvas);
    }

    public sealed record Colours(Rgba Outline, Rgba Light, Rgba Face, Rgba Shade);

    /// <summary>A trunk from its foot at (baseX, baseY) up to (topX, topY), curving more toward the top.</summary>
    public void Trunk(double baseX, int baseY, double topX, int topY, double widthBase, double widthTop, int ringEvery, Colours c)
    {
        for (var y = topY; y <= baseY; y++)
        {
            var t = (baseY - y) / (double)Math.Max(1, baseY - topY);
            var cx = baseX + (topX - baseX) * Math.Pow(t, 1.7);
            var half = (widthBase + (widthTop - widthBase) * t) / 2;
            var left = (int)Math.Round(cx - half);
            var right = (int)Math.Round(cx + half);
            var ring = (baseY - y) % ringEvery == 0;
            for (var x = left; x <= right; x++)
            {
                var u = (x - left) / (double)Math.Max(1, right - left);
                var colour = x == left || x == right ? c.Outline
                    : u < 0.3 ? (ring ? c.Face : c.Light)
                    : u > 0.68 ? (ring ? c.Outline : c.Shade)
                    : ring ? c.Shade : c.Face;
                _p.Pixel(x, y, colour);
            }
        }
    }

    /// <summary>
    /// A frond from its stem at (x0, y0) pointing at <paramref name="angleDegrees"/> (0 = right, -90 = up),
    /// its spine sagging by <paramref name="droop"/> of its length at the tip.
    /// </summary>
    public void Frond(double x0, double y0, double angleDegrees, double length, double droop, double leaflet, Colours c)
    {
        var a = angleDegrees * Math.PI / 180;
        var (ux, uy) = (Math.Cos(a), Math.Sin(a));
        for (var i = 0.0; i <= length; i += 0.5)
        {
            var t = i / length;
            var x = x0 + ux * i;
            var y = y0 + uy * i + droop * length * t * t;
            var (tx, ty) = Normalise(ux, uy + 2 * droop * t);
            if (i >= 1 && Math.Abs(i % 2) < 0.01)
            {
                var reach = leaflet * Math.Sin(Math.PI * Math.Min(1, 0.15 + t * 0.95));
                foreach (var side in new[] { -1, 1 })
                {
                    var (px, py) = (-ty * side, tx * side);
                    var (lx, ly) = Normalise(px * 0.75 + tx * 0.45, py * 0.75 + ty * 0.45 + 0.55);
                    var upper = py < 0;
                    for (var k = 1.0; k <= reach; k += 0.5)
                    {
                        var edge = k > reach - 1;
                        var colour = edge ? c.Outline : upper ? (k < reach * 0.5 ? c.Light : c.Face) : c.Shade;
                        _p.Pixel((int)Math.Round(x + lx * k), (int)Math.Round(y + ly * k), colour);
                    }
                }
            }
        }
        for (var i = 0.0; i <= length; i += 0.5)
        {
            var t = i / length;
            _p.Pixel((int)Math.Round(x0 + ux * i), (int)Math.Round(y0 + uy * i + droop * length * t * t), c.Outline);
        }
    }

    private static (double X, double Y) Normalise(double x, double y)
    {
        var length = Math.Sqrt(x * x + y * y);
        return (x / length, y / length);
    }
}
