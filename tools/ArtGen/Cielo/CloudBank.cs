using ArtGen.Core;

namespace ArtGen.Cielo;

/// <summary>
/// Shapes for the sky's backdrop strips: soft cloud puffs lit from the top-left, and floating islands.
/// Every shape is also drawn one strip-width to either side, so a strip tiles seamlessly end to end.
/// </summary>
public sealed class CloudBank
{
    private readonly Painter _p;

    public CloudBank(Canvas canvas)
    {
        _p = new Painter(canvas);
    }

    public Canvas Canvas => _p.Canvas;

    /// <summary>A round puff of vapour; <paramref name="ramp"/> runs from shade to light.</summary>
    public void Puff(double cx, double cy, double radius, IReadOnlyList<Rgba> ramp)
    {
        foreach (var offset in Wraps())
        {
            var x0 = cx + offset;
            for (var y = (int)(cy - radius - 1); y <= (int)(cy + radius + 1); y++)
            {
                for (var x = (int)(x0 - radius - 1); x <= (int)(x0 + radius + 1); x++)
                {
                    var dx = x + 0.5 - x0;
                    var dy = y + 0.5 - cy;
                    var d = Math.Sqrt(dx * dx + dy * dy);
                    if (d > radius)
                    {
                        continue;
                    }
                    // Lit from the top-left, darker at the rim and toward the flat underside.
                    var light = 0.55 - 0.5 * (dx + 1.4 * dy) / (radius * 1.6) - 0.15 * (d / radius);
                    _p.Pixel(x, y, Dither.Ramp(ramp, light, x, y));
                }
            }
        }
    }

    /// <summary>
    /// Puffs piled into a bank whose top follows <paramref name="top"/>, row after row down to the foot of
    /// the strip (each row in front of the one above it), over a solid fill.
    /// </summary>
    public void Bank(Func<int, double> top, int spacing, double radius, IReadOnlyList<Rgba> ramp, Rgba below)
    {
        for (var x = 0; x < Canvas.Width; x++)
        {
            for (var y = (int)Math.Ceiling(top(x) + radius); y < Canvas.Height; y++)
            {
                _p.Pixel(x, y, below);
            }
        }
        for (var row = 0; ; row++)
        {
            var drop = radius + row * radius * 1.3;
            if (top(0) + drop - radius > Canvas.Height)
            {
                return;
            }
            for (var i = 0; i * spacing < Canvas.Width; i++)
            {
                var x = i * spacing + spacing / 2 + row % 2 * spacing / 2;
                Puff(x, top(x) + drop, radius * (1 + 0.25 * Math.Sin(i * 2.3 + row)), ramp);
            }
        }
    }

    /// <summary>
    /// An island floating in the sky: a domed turf top and a clod of earth and rock tapering to a point
    /// below it. <paramref name="turf"/> and <paramref name="earth"/> run from shade to light.
    /// </summary>
    public void Island(double cx, double top, double halfWidth, double depth, IReadOnlyList<Rgba> turf, IReadOnlyList<Rgba> earth, Rgba outline, int seed)
    {
        foreach (var offset in Wraps())
        {
            var x0 = cx + offset;
            for (var x = (int)(x0 - halfWidth); x <= (int)(x0 + halfWidth); x++)
            {
                var u = (x + 0.5 - x0) / halfWidth;
                if (Math.Abs(u) > 1)
                {
                    continue;
                }
                var surface = top - 4 * (1 - u * u);
                var jag = Noise.Value(x / 3, 0, seed) * depth * 0.18;
                var bottom = top + depth * Math.Pow(1 - Math.Abs(u), 1.6) + 3 - jag;
                for (var y = (int)Math.Ceiling(surface); y <= bottom; y++)
                {
                    var edge = y == (int)Math.Ceiling(surface) || y >= bottom - 1 || Math.Abs(u) > 0.97;
                    var lit = 0.6 - 0.5 * u;
                    var colour = edge ? outline
                        : y < surface + 5 ? Dither.Ramp(turf, lit + (y < surface + 2 ? 0.3 : 0), x, y)
                        : Dither.Ramp(earth, lit - (y - top) / (depth * 1.3), x, y);
                    _p.Pixel(x, y, colour);
                }
            }
        }
    }

    private IEnumerable<int> Wraps() => [-Canvas.Width, 0, Canvas.Width];
}
