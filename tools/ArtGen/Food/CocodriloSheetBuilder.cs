/*
 * Draws each frame of the crocodile from three numbers: how far the head has risen, how wide the
 * jaw is open and which ripple to show. Dibujar builds the whole head at its height, then
 * BorrarBajoElAgua cuts away what is submerged, the outline is added and Estanque lays the pond
 * over the cut. That order matters, since cutting later would erase the pond as well.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Food;

/// <summary>
/// Assembles the "cocodrilo" sheet: a crocodile in its pond that lurks with only its eyes above the
/// water, surfaces, opens its jaws wide, snaps them shut and sinks again.
/// </summary>
public static class CocodriloSheetBuilder
{
    public const string SheetName = "cocodrilo";
    public const int Ancho = 56;
    public const int Alto = 36;
    private const int Agua = 28;
    private const double Subida = 16;
    private const double BisagraX = 36;

    private static readonly Rampa Piel = new(DarkGreen, Green, LightGreen);
    private static readonly Rampa Panza = new(Tan, Cream, Cream);
    private static readonly Rampa Ojo = new(Gold, Yellow, Yellow, White);

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        // The last argument alternates between 0 and 1 across all the animations in the order
        // listed, and from the last back to the first, so the ripple changes at each step when
        // they play in sequence.
        sheet.AddAnimation("oculto", [Dibujar(0, 0, 0), Dibujar(0.06, 0, 1)], 220);
        sheet.AddAnimation("sube", [Dibujar(0.35, 0, 0), Dibujar(0.7, 0, 1), Dibujar(1, 0, 0)], 90);
        sheet.AddAnimation("abierto", [Dibujar(1, 38, 1), Dibujar(1, 33, 0)], 180);
        sheet.AddAnimation("cierra", [Dibujar(1, 14, 1), Dibujar(1, 0, 0)], 70);
        sheet.AddAnimation("baja", [Dibujar(0.7, 0, 1), Dibujar(0.35, 0, 0), Dibujar(0.05, 0, 1)], 100);
        return sheet;
    }

    /// <summary>The head risen by <paramref name="subida"/> (0…1) with its upper jaw opened by <paramref name="grados"/>.</summary>
    private static Canvas Dibujar(double subida, double grados, int onda)
    {
        var r = new Relieve(Ancho, Alto);
        // The underside of the head sits at the waterline, y 28, when fully risen and 16 lower
        // when hidden. At 0 the near eye bulge is centred at 28.5 with a radius of 3.4, so its top
        // still shows.
        var base_ = Agua + (1 - subida) * Subida;
        var bisagraY = base_ - 6;
        var angulo = grados * Math.PI / 180;
        // Rotates x, y pairs about the jaw hinge, so the number of values must be even. The snout
        // points left, which makes a positive angle lift it: with the head up, (6, 22) opened by
        // 38 degrees goes to about (12.4, 3.5).
        double[] Girar(params double[] puntos)
        {
            var girados = new double[puntos.Length];
            for (var i = 0; i < puntos.Length; i += 2)
            {
                var dx = puntos[i] - BisagraX;
                var dy = puntos[i + 1] - bisagraY;
                girados[i] = BisagraX + dx * Math.Cos(angulo) - dy * Math.Sin(angulo);
                girados[i + 1] = bisagraY + dx * Math.Sin(angulo) + dy * Math.Cos(angulo);
            }
            return girados;
        }

        if (grados > 0)
        {
            // The rotated points run from snout to hinge and the fixed ones return along the lower
            // jaw, so the mouth is a wedge whose outline does not cross itself.
            r.Plana(Forma.Poligono(Girar(7, bisagraY, BisagraX, bisagraY).Concat(new[] { BisagraX, bisagraY + 1, 9, bisagraY + 1 }).ToArray()), Crimson);
            r.Plana(Forma.Poligono(Girar(10, bisagraY - 1, BisagraX - 2, bisagraY - 1).Concat(new[] { BisagraX - 2, bisagraY, 11, bisagraY }).ToArray()), Salmon);
        }
        r.Capa(Forma.Caja(8, base_ - 6, 30, 6, 2.5), Panza);
        r.Capa(Forma.Poligono(Girar(6, bisagraY, 6, bisagraY - 4, 10, bisagraY - 7, BisagraX, bisagraY - 8, BisagraX + 2, bisagraY)).LuzDe(4, bisagraY - 10, 36, 10), Piel);
        r.Capa(Forma.Elipse(41, base_ - 9, 10, 8), Piel);
        // The middle of the three ridges sits one pixel higher than its neighbours, following the
        // round top of the head.
        foreach (var x in new[] { 42, 46, 50 }) r.Puntos(DarkGreen, x, (int)(base_ - 16) + (x == 46 ? 0 : 1));
        r.Capa(Forma.Circulo(37, base_ - 15.5, 3.4), Piel);
        r.Capa(Forma.Circulo(37.4, base_ - 16, 1.9), Ojo);
        r.Plana(Forma.Caja(37, base_ - 17.6, 1, 3), Black);
        r.Capa(Forma.Circulo(44.5, base_ - 15, 2.8), Piel);
        r.Plana(Forma.Caja(44.5, base_ - 16.4, 1, 2), Black);
        var punta = Girar(8, bisagraY - 5);
        r.Puntos(Black, (int)punta[0], (int)punta[1]);
        for (var x = 11; x < 34; x += 4)
        {
            var diente = Girar(x, bisagraY);
            // Upper teeth turn with the jaw, while the lower ones, two pixels along, stay on the
            // fixed jaw. When the mouth is shut the lower row moves up a pixel so the two rows
            // interlock.
            r.Puntos(White, (int)diente[0], (int)Math.Round(diente[1]));
            r.Puntos(White, x + 2, (int)bisagraY - (grados > 0 ? 0 : 1));
        }
        BorrarBajoElAgua(r.Canvas);
        r.Contorno(Black);
        Estanque(r.Canvas, onda);
        return r.Canvas;
    }

    private static void BorrarBajoElAgua(Canvas canvas)
    {
        for (var y = Agua; y < Alto; y++)
            for (var x = 0; x < Ancho; x++) canvas[x, y] = Rgba.Transparent;
    }

    /// <summary>The pond over the croc's waterline, with a ripple that moves between frames.</summary>
    private static void Estanque(Canvas canvas, int onda)
    {
        // Uses its own Relieve so that the outline follows the pond alone and not the head already
        // on the canvas; the finished pond is then stamped on top.
        var r = new Relieve(Ancho, Alto);
        var estanque = Forma.Elipse(Ancho / 2.0, 31, Ancho / 2.0 - 1.5, 4.2);
        r.Plana(estanque, Blue);
        r.Plana(estanque.Con(Forma.Caja(0, 32.5, Ancho, 4)), Navy);
        r.Plana(estanque.Con(Forma.Caja(0, 27, Ancho, 1.2)), Cyan);
        // Ripples repeat every 9 pixels, starting at x 6 or 9, so switching onda moves them by a
        // third of their spacing.
        for (var x = 6 + onda * 3; x < Ancho - 6; x += 9)
        {
            r.Puntos(Cyan, x, 30, x + 1, 30, x + 4, 31);
            r.Puntos(White, x, 29);
        }
        var pond = r.Contorno(DeepTeal);
        canvas.Stamp(pond, 0, 0);
    }
}
