using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.LevelObjects;

/// <summary>
/// A gold coin turning on its vertical axis. Half a turn is enough, since both faces look alike: the face
/// narrows to its rim and widens again, keeping its highlight at the top-left.
/// </summary>
public static class CoinArt
{
    public const int Size = 16;
    public const int Frames = 8;
    private const double Radius = 6.5;
    private const double Centre = 8;
    private const double MinHalfWidth = 1.1;

    public static IReadOnlyList<Canvas> Spin() =>
        Enumerable.Range(0, Frames).Select(i => Frame(Math.Abs(Math.Cos(i * Math.PI / Frames)))).ToList();

    private static Canvas Frame(double squash)
    {
        var halfWidth = Math.Max(MinHalfWidth, Radius * squash);
        bool Inside(int x, int y)
        {
            var u = (x + 0.5 - Centre) / halfWidth;
            var v = (y + 0.5 - Centre) / Radius;
            return u * u + v * v <= 1;
        }
        var p = new Painter(new Canvas(Size, Size));
        var edgeOn = halfWidth < 2;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                if (!Inside(x, y))
                {
                    continue;
                }
                var outline = !Inside(x - 1, y) || !Inside(x + 1, y) || !Inside(x, y - 1) || !Inside(x, y + 1);
                var litRim = !Inside(x - 2, y) || !Inside(x, y - 2);
                var shadeRim = !Inside(x + 2, y) || !Inside(x, y + 2);
                var u = (x + 0.5 - Centre) / halfWidth;
                var v = (y + 0.5 - Centre) / Radius;
                p.Pixel(x, y, outline ? Brown : edgeOn ? Edge(v) : litRim ? Yellow : shadeRim ? Orange : Face(u, v));
            }
        }
        if (!edgeOn)
        {
            p.Pixel((int)Math.Round(Centre - halfWidth * 0.45), (int)(Centre - Radius * 0.5), White);
        }
        return p.Canvas;
    }

    // An embossed ring on the face: its upper-left inside edge in shadow, its lower-right one lit.
    private static Rgba Face(double u, double v)
    {
        var r = Math.Sqrt(u * u + v * v);
        if (r > 0.38 && r < 0.62)
        {
            return u + v < 0 ? Orange : Yellow;
        }
        return Gold;
    }

    private static Rgba Edge(double v) => v < -0.5 ? Yellow : v < 0.4 ? Gold : Orange;
}
