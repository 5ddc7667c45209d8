using ArtGen.Core;

namespace ArtGen.Cueva;

/// <summary>
/// Rock shapes for the cave backdrops: a ceiling, stalagmites, stalactites, columns and crystal clusters,
/// lit from the top-left. Each shape is also drawn a strip-width to either side, so a strip tiles seamlessly
/// when laid end to end.
/// </summary>
public sealed class CaveShapes
{
    private readonly Painter _p;

    public CaveShapes(Canvas canvas)
    {
        _p = new Painter(canvas);
    }

    public Canvas Canvas => _p.Canvas;

    /// <summary>Fills from the top down to a silhouette (a ceiling).</summary>
    public void Ceiling(Func<int, double> bottom, Rgba colour)
    {
        for (var x = 0; x < Canvas.Width; x++)
        {
            for (var y = 0; y < Math.Min(Canvas.Height, bottom(x)); y++)
            {
                _p.Pixel(x, y, colour);
            }
        }
    }

    /// <summary>A cone of rock from a wide foot at <paramref name="foot"/> to a blunt tip at <paramref name="tip"/> (either way up).</summary>
    public void Cone(double cx, int foot, int tip, double halfFoot, IReadOnlyList<Rgba> ramp, Rgba rim)
    {
        var step = tip < foot ? 1 : -1;
        foreach (var offset in Wraps())
        {
            for (var y = tip; y != foot + step; y += step)
            {
                var t = Math.Abs(y - tip) / (double)Math.Max(1, Math.Abs(foot - tip));
                var half = 1 + halfFoot * Math.Pow(t, 0.75);
                var lean = Math.Sin(cx * 0.37) * 4 * (1 - t);
                var left = (int)Math.Round(cx + offset + lean - half);
                var right = (int)Math.Round(cx + offset + lean + half);
                for (var x = left; x <= right; x++)
                {
                    var u = (x - left) / (double)Math.Max(1, right - left);
                    _p.Pixel(x, y, x == left ? rim : Dither.Ramp(ramp, 1 - u * 1.25, x, y));
                }
            }
        }
    }

    /// <summary>A column where a stalactite and a stalagmite have grown together: wide at both ends, waisted between.</summary>
    public void Column(double cx, double half, IReadOnlyList<Rgba> ramp, Rgba rim)
    {
        foreach (var offset in Wraps())
        {
            for (var y = 0; y < Canvas.Height; y++)
            {
                var t = Math.Abs(2.0 * y / Canvas.Height - 1);
                var width = half * (0.45 + 0.55 * Math.Pow(t, 2.2)) + Math.Sin(y * 0.21 + cx) * 0.8;
                var left = (int)Math.Round(cx + offset - width);
                var right = (int)Math.Round(cx + offset + width);
                for (var x = left; x <= right; x++)
                {
                    var u = (x - left) / (double)Math.Max(1, right - left);
                    _p.Pixel(x, y, x == left ? rim : Dither.Ramp(ramp, 1 - u * 1.3, x, y));
                }
            }
        }
    }

    /// <summary>A fan of crystal shards standing at (x, y), the tallest in the middle.</summary>
    public void Cluster(double x, int y, int height, Crystal crystal, int seed)
    {
        var shards = new[] { (-0.55, 0.5, -0.5), (0.5, 0.6, 0.45), (-0.2, 0.8, -0.15), (0.15, 1.0, 0.1) };
        foreach (var offset in Wraps())
        {
            foreach (var (dx, scale, lean) in shards)
            {
                var h = (int)Math.Round(height * scale * (0.85 + 0.3 * Noise.Value(seed, (int)(dx * 10), 3)));
                crystal.Shard(_p, x + offset + dx * height * 0.55, y, h, Math.Max(1.5, h * 0.17), lean * h * 0.5);
            }
        }
    }

    private IEnumerable<int> Wraps() => [-Canvas.Width, 0, Canvas.Width];
}
