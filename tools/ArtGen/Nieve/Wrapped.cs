using ArtGen.Core;

namespace ArtGen.Nieve;

/// <summary>
/// Drawing on a backdrop strip that tiles sideways: every shape is drawn again one strip-width to either
/// side, and every wave has whole cycles across the strip, so the two ends of a strip always meet.
/// </summary>
public sealed class Wrapped
{
    private const double Tau = Math.PI * 2;

    public Wrapped(Canvas canvas)
    {
        Canvas = canvas;
    }

    public Canvas Canvas { get; }

    public double Wave(double x, int cycles, double phase) => Math.Sin(Tau * cycles * x / Canvas.Width + phase);

    /// <summary>A ridge of sharp peaks: folded waves give crests with straight flanks, not round hills.</summary>
    public double Peaks(double x, int cycles, double phase) => 1 - 2 * Math.Abs(Math.Sin(Tau * cycles * x / Canvas.Width / 2 + phase));

    public void Pixel(int x, int y, Rgba colour) => Canvas[((x % Canvas.Width) + Canvas.Width) % Canvas.Width, y] = colour;

    /// <summary>Fills from a silhouette down to the bottom; <paramref name="colour"/> sees the column, row and depth below the top.</summary>
    public void Ridge(Func<int, double> top, Func<int, int, double, Rgba?> colour)
    {
        for (var x = 0; x < Canvas.Width; x++)
        {
            var t = top(x);
            for (var y = Math.Max(0, (int)Math.Ceiling(t)); y < Canvas.Height; y++)
            {
                if (colour(x, y, y - t) is { } c)
                {
                    Canvas[x, y] = c;
                }
            }
        }
    }

    /// <summary>Sets every pixel that <paramref name="colour"/> gives one for in a box around (cx, cy), wrapping sideways.</summary>
    public void Shape(double cx, double cy, double halfWidth, double halfHeight, Func<double, double, int, int, Rgba?> colour)
    {
        for (var y = (int)Math.Floor(cy - halfHeight); y <= (int)Math.Ceiling(cy + halfHeight); y++)
        {
            for (var x = (int)Math.Floor(cx - halfWidth); x <= (int)Math.Ceiling(cx + halfWidth); x++)
            {
                if (y >= 0 && y < Canvas.Height && colour(x + 0.5 - cx, y + 0.5 - cy, x, y) is { } c)
                {
                    Pixel(x, y, c);
                }
            }
        }
    }
}
