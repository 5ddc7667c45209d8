using ArtGen.Core;

namespace ArtGen.Desierto;

/// <summary>
/// A range of flat-topped mesas for a backdrop strip, painted as one silhouette: a level cap over sheer
/// cliffs, skirts of scree spreading down to the plain. The cap's rim and the left cliffs catch the sun,
/// the right ones fall into shade, the faces are layered and scored by a few gullies, and haze gathers at
/// the foot. Mesas wrap round the strip's ends, so the strip tiles seamlessly.
/// </summary>
public sealed class Mesas
{
    private const double CliffSlope = 7;
    private const double ScreeLength = 16;

    private readonly Canvas _canvas;
    private readonly MesaColours _colours;
    private readonly int _plain;
    private readonly List<Shape> _mesas = [];

    public Mesas(Canvas canvas, MesaColours colours, int plain)
    {
        _canvas = canvas;
        _colours = colours;
        _plain = plain;
    }

    /// <summary>One mesa: its cap spans <paramref name="half"/> either side of <paramref name="centre"/> at row <paramref name="top"/>.</summary>
    public Mesas Add(double centre, double half, int top, int cliff, int seed)
    {
        _mesas.Add(new Shape(centre, half, top, cliff, seed));
        return this;
    }

    public void Paint()
    {
        for (var x = 0; x < _canvas.Width; x++)
        {
            var (surface, mesa, dx) = Nearest(x);
            for (var y = Math.Max(0, (int)Math.Ceiling(surface)); y < _canvas.Height; y++)
            {
                _canvas[x, y] = Colour(x, y, y - surface, mesa, dx);
            }
        }
    }

    // The mesa whose outline is highest over a column, and where the column falls across it.
    private (double Surface, Shape Mesa, double Dx) Nearest(int x)
    {
        var best = (Surface: (double)_plain, Mesa: _mesas[0], Dx: double.MaxValue);
        foreach (var mesa in _mesas)
        {
            foreach (var wrap in new[] { -_canvas.Width, 0, _canvas.Width })
            {
                var dx = x + 0.5 - (mesa.Centre + wrap);
                var surface = Surface(mesa, Math.Abs(dx));
                if (surface < best.Surface)
                {
                    best = (surface, mesa, dx);
                }
            }
        }
        return best;
    }

    private double Surface(Shape mesa, double distance)
    {
        var d = distance - mesa.Half;
        if (d <= 0)
        {
            return mesa.Top;
        }
        var run = mesa.Cliff / CliffSlope;
        if (d < run)
        {
            return mesa.Top + d * CliffSlope;
        }
        var drop = _plain - mesa.Top - mesa.Cliff;
        return mesa.Top + mesa.Cliff + drop * (1 - Math.Exp(-(d - run) / ScreeLength));
    }

    private Rgba Colour(int x, int y, double depth, Shape mesa, double dx)
    {
        var c = _colours;
        var left = dx < 0;
        var onCap = Math.Abs(dx) <= mesa.Half;
        if (y >= _plain || Math.Abs(dx) == double.MaxValue)
        {
            return Dither.Pick(x, y, 0.5 + (y - _plain) / 12.0) ? c.Mist : c.Face;
        }
        var foot = Math.Clamp((y - (mesa.Top + mesa.Cliff)) / (double)Math.Max(1, _plain - mesa.Top - mesa.Cliff), 0, 1);
        if (depth < 1.5 && (onCap || left))
        {
            return c.Light;
        }
        if (!onCap)
        {
            var side = left ? (Dither.Pick(x, y, 0.4) ? c.Light : c.Face) : (Dither.Pick(x, y, 0.7) ? c.Shade : c.Face);
            return Dither.Pick(x, y, foot * c.MistAtFoot) ? c.Mist : side;
        }
        // Across the face: lit by the left edge, turning into shade toward the right.
        var u = (dx + mesa.Half) / (2 * mesa.Half);
        var tone = u < 0.1 ? 0.0 : u > 0.72 ? 1.0 : Math.Max(0, (u - 0.45) * 2);
        var row = y - mesa.Top;
        if (row is >= 2 and < 5)
        {
            tone += (5 - row) * 0.25;
        }
        if (row % 8 == 5 && Noise.Value(x / 4, row, mesa.Seed) < 0.6)
        {
            tone += 0.5;
        }
        var gully = Noise.Value((int)Math.Floor(dx / 5), mesa.Seed, 3);
        if (gully < 0.22 && row < mesa.Cliff * (0.4 + gully * 2.5) && (int)Math.Floor(dx) % 5 == 2)
        {
            tone += 0.8;
        }
        var colour = tone <= 0 ? c.Light : Dither.Pick(x, y, Math.Min(1, tone)) ? c.Shade : c.Face;
        return Dither.Pick(x, y, foot * c.MistAtFoot) ? c.Mist : colour;
    }

    private readonly record struct Shape(double Centre, double Half, int Top, int Cliff, int Seed);
}
