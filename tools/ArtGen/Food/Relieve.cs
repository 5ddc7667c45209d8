using ArtGen.Core;

namespace ArtGen.Food;

/// <summary>
/// Paints small props from shapes, layer over layer: each layer is shaded as a dome lit from the
/// top-left, may keep a dark rim of its own, and one dark outline wraps the finished silhouette.
/// </summary>
public sealed class Relieve
{
    private static readonly (double X, double Y, double Z) Luz = Normalizar(-0.55, -0.7, 0.6);

    public Relieve(int ancho, int alto)
    {
        Canvas = new Canvas(ancho, alto);
    }

    public Canvas Canvas { get; }

    /// <summary>Fills the shape with its ramp; with <paramref name="borde"/> its own edge pixels take that colour.</summary>
    public Relieve Capa(Forma forma, Rampa rampa, Rgba? borde = null)
    {
        for (var y = 0; y < Canvas.Height; y++)
        {
            for (var x = 0; x < Canvas.Width; x++)
            {
                if (!forma.Cubre(x, y)) continue;
                var enBorde = borde.HasValue && (!forma.Cubre(x - 1, y) || !forma.Cubre(x + 1, y) || !forma.Cubre(x, y - 1) || !forma.Cubre(x, y + 1));
                Canvas[x, y] = enBorde ? borde!.Value : rampa.Tono(Brillo(forma, x, y));
            }
        }
        return this;
    }

    /// <summary>Fills the shape with one colour.</summary>
    public Relieve Plana(Forma forma, Rgba colour)
    {
        for (var y = 0; y < Canvas.Height; y++)
            for (var x = 0; x < Canvas.Width; x++)
                if (forma.Cubre(x, y)) Canvas[x, y] = colour;
        return this;
    }

    /// <summary>Fills a thin shape lit across its width: its top edge light, its bottom edge in shadow.</summary>
    public Relieve Canto(Forma forma, Rgba luz, Rgba medio, Rgba sombra)
    {
        for (var y = 0; y < Canvas.Height; y++)
        {
            for (var x = 0; x < Canvas.Width; x++)
            {
                if (!forma.Cubre(x, y)) continue;
                Canvas[x, y] = !forma.Cubre(x, y + 1) || !forma.Cubre(x + 1, y + 1) && !forma.Cubre(x, y + 2) ? sombra
                    : !forma.Cubre(x, y - 1) ? luz
                    : medio;
            }
        }
        return this;
    }

    /// <summary>Sets single pixels given as x, y pairs.</summary>
    public Relieve Puntos(Rgba colour, params int[] xy)
    {
        for (var i = 0; i + 1 < xy.Length; i += 2) Canvas[xy[i], xy[i + 1]] = colour;
        return this;
    }

    /// <summary>Recolours already painted pixels of the shape one palette step darker.</summary>
    public Relieve Oscurecer(Forma forma)
    {
        for (var y = 0; y < Canvas.Height; y++)
            for (var x = 0; x < Canvas.Width; x++)
                if (forma.Cubre(x, y) && !Canvas[x, y].IsTransparent) Canvas[x, y] = Shading.Darker(Canvas[x, y]);
        return this;
    }

    /// <summary>Wraps the silhouette in a 1 px outline (4-connected) and returns the image.</summary>
    public Canvas Contorno(Rgba colour)
    {
        var borde = new List<(int, int)>();
        for (var y = 0; y < Canvas.Height; y++)
        {
            for (var x = 0; x < Canvas.Width; x++)
            {
                if (!Canvas[x, y].IsTransparent) continue;
                if (Pintado(x - 1, y) || Pintado(x + 1, y) || Pintado(x, y - 1) || Pintado(x, y + 1)) borde.Add((x, y));
            }
        }
        foreach (var (x, y) in borde) Canvas[x, y] = colour;
        return Canvas;
    }

    private bool Pintado(int x, int y) => Canvas.Contains(x, y) && !Canvas[x, y].IsTransparent;

    private static double Brillo(Forma forma, int x, int y)
    {
        var rx = Math.Max(forma.Ancho / 2, 0.5);
        var ry = Math.Max(forma.Alto / 2, 0.5);
        var nx = (x + 0.5 - (forma.Izquierda + rx)) / rx;
        var ny = (y + 0.5 - (forma.Arriba + ry)) / ry;
        var nz = Math.Sqrt(Math.Max(0, 1 - nx * nx - ny * ny));
        var (lx, ly, lz) = Normalizar(nx, ny, nz);
        return lx * Luz.X + ly * Luz.Y + lz * Luz.Z;
    }

    private static (double, double, double) Normalizar(double x, double y, double z)
    {
        var largo = Math.Sqrt(x * x + y * y + z * z);
        return largo == 0 ? (0, 0, 1) : (x / largo, y / largo, z / largo);
    }
}
