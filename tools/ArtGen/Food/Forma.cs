namespace ArtGen.Food;

/// <summary>
/// A filled shape sampled at pixel centres. Its box decides the dome the shading assumes: a shape
/// is lit as if it bulged towards the viewer inside the ellipse that fits its box.
/// </summary>
public sealed class Forma
{
    private readonly Func<double, double, bool> _dentro;

    private Forma(Func<double, double, bool> dentro, double izquierda, double arriba, double ancho, double alto)
    {
        _dentro = dentro;
        Izquierda = izquierda;
        Arriba = arriba;
        Ancho = ancho;
        Alto = alto;
    }

    public double Izquierda { get; }
    public double Arriba { get; }
    public double Ancho { get; }
    public double Alto { get; }

    /// <summary>Whether the centre of pixel (x, y) lies inside.</summary>
    public bool Cubre(int x, int y) => _dentro(x + 0.5, y + 0.5);

    public static Forma Elipse(double cx, double cy, double rx, double ry) =>
        new((x, y) => Sq((x - cx) / rx) + Sq((y - cy) / ry) <= 1, cx - rx, cy - ry, rx * 2, ry * 2);

    public static Forma Circulo(double cx, double cy, double r) => Elipse(cx, cy, r, r);

    /// <summary>A box with rounded corners of <paramref name="radio"/>.</summary>
    public static Forma Caja(double izquierda, double arriba, double ancho, double alto, double radio = 0)
    {
        bool Dentro(double x, double y)
        {
            var qx = Math.Abs(x - (izquierda + ancho / 2)) - (ancho / 2 - radio);
            var qy = Math.Abs(y - (arriba + alto / 2)) - (alto / 2 - radio);
            return Math.Sqrt(Sq(Math.Max(qx, 0)) + Sq(Math.Max(qy, 0))) + Math.Min(Math.Max(qx, qy), 0) - radio <= 0;
        }
        return new Forma(Dentro, izquierda, arriba, ancho, alto);
    }

    /// <summary>A polygon given as x, y pairs, filled by the even-odd rule.</summary>
    public static Forma Poligono(params double[] puntos)
    {
        var xs = puntos.Where((_, i) => i % 2 == 0).ToArray();
        var ys = puntos.Where((_, i) => i % 2 == 1).ToArray();
        bool Dentro(double x, double y)
        {
            var dentro = false;
            for (int i = 0, j = xs.Length - 1; i < xs.Length; j = i++)
            {
                if ((ys[i] > y) != (ys[j] > y) && x < (xs[j] - xs[i]) * (y - ys[i]) / (ys[j] - ys[i]) + xs[i]) dentro = !dentro;
            }
            return dentro;
        }
        return new Forma(Dentro, xs.Min(), ys.Min(), xs.Max() - xs.Min(), ys.Max() - ys.Min());
    }

    /// <summary>A stroke along a quadratic curve, thickest in the middle and tapering to both ends.</summary>
    public static Forma Curva(double x0, double y0, double cx, double cy, double x1, double y1, double grosor)
    {
        const int muestras = 32;
        var puntos = Enumerable.Range(0, muestras + 1).Select(i =>
        {
            var t = i / (double)muestras;
            var u = 1 - t;
            return (X: u * u * x0 + 2 * u * t * cx + t * t * x1, Y: u * u * y0 + 2 * u * t * cy + t * t * y1, R: grosor * (0.35 + 0.65 * Math.Sin(Math.PI * t)));
        }).ToArray();
        bool Dentro(double x, double y) => puntos.Any(p => Sq(x - p.X) + Sq(y - p.Y) <= Sq(p.R));
        var izquierda = puntos.Min(p => p.X - p.R);
        var arriba = puntos.Min(p => p.Y - p.R);
        return new Forma(Dentro, izquierda, arriba, puntos.Max(p => p.X + p.R) - izquierda, puntos.Max(p => p.Y + p.R) - arriba);
    }

    public Forma Mas(Forma otra)
    {
        var izquierda = Math.Min(Izquierda, otra.Izquierda);
        var arriba = Math.Min(Arriba, otra.Arriba);
        return new Forma((x, y) => _dentro(x, y) || otra._dentro(x, y), izquierda, arriba,
            Math.Max(Izquierda + Ancho, otra.Izquierda + otra.Ancho) - izquierda,
            Math.Max(Arriba + Alto, otra.Arriba + otra.Alto) - arriba);
    }

    public Forma Menos(Forma otra) => new((x, y) => _dentro(x, y) && !otra._dentro(x, y), Izquierda, Arriba, Ancho, Alto);

    public Forma Con(Forma otra) => new((x, y) => _dentro(x, y) && otra._dentro(x, y), Izquierda, Arriba, Ancho, Alto);

    /// <summary>The same pixels, shaded as the dome of another box (a flat face of a larger body).</summary>
    public Forma LuzDe(double izquierda, double arriba, double ancho, double alto) => new(_dentro, izquierda, arriba, ancho, alto);

    private static double Sq(double v) => v * v;
}
