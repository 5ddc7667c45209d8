using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Food;

/// <summary>The eighteen ingredients as 16×16 props, lit from the top-left and outlined, in the game's ingredient order.</summary>
public static class IconosDeIngredientes
{
    /// <summary>
    /// The drawing methods use literal coordinates for a 16-pixel square, so changing this number
    /// alone does not rescale the icons.
    /// </summary>
    public const int Lado = 16;

    /// <summary>
    /// These three ramps are shared by several icons, so changing a tone here alters all of them.
    /// Hoja and Tallo have no glint, so their brightest spots stay at the third tone.
    /// </summary>
    private static readonly Rampa Rojo = new(Crimson, Red, Salmon, White);
    private static readonly Rampa Hoja = new(DarkGreen, Green, LightGreen);
    private static readonly Rampa Tallo = new(DarkBrown, Brown, Clay);

    /// <summary>
    /// Every call draws all icons afresh. The names double as sheet tags and as the keys by which
    /// PlatosSheetBuilder looks up its dishes, so they must be unique and match its table letter
    /// for letter, "Pezcado" included.
    /// </summary>
    public static IReadOnlyList<(string Nombre, Canvas Icono)> Todos() =>
    [
        ("Pan", Pan()), ("Tomate", Tomate()), ("Hongo", Hongo()), ("Cocos", Cocos()), ("Platanos", Platanos()),
        ("Naranja", Naranja()), ("Limon", Limon()), ("Manzana", Manzana()), ("Frutilla", Frutilla()), ("Uva", Uva()),
        ("Zanahoria", Zanahoria()), ("Calabaza", Calabaza()), ("Carne", Carne()), ("Pezcado", Pezcado()), ("Queso", Queso()),
        ("Huevo", Huevo()), ("Miel", Miel()), ("Agua", Agua()),
    ];

    private static Relieve Nuevo() => new(Lado, Lado);

    private static Canvas Pan()
    {
        var r = Nuevo();
        // The box cuts the ellipse flat at y = 13.5, making row 13 the last one painted and
        // leaving row 14 to the outline. Con keeps the box of the left shape, so the loaf is still
        // lit as the full ellipse.
        var cuerpo = Forma.Elipse(8, 10, 6.6, 5.2).Con(Forma.Caja(0, 0, 16, 13.5));
        r.Capa(cuerpo, new Rampa(Clay, Tan, Cream, White));
        r.Capa(Forma.Caja(1.5, 11.5, 13, 2), new Rampa(Brown, Clay, Clay));
        for (var corte = 0; corte < 3; corte++)
        {
            // Each cut slants down to the left: the first is brown at (6, 6), (5, 7) and (4, 8),
            // with cream just right of its upper two pixels. The next two repeat it 3 pixels
            // further right each time.
            var x = 4 + corte * 3;
            r.Puntos(Brown, x + 2, 6, x + 1, 7, x, 8);
            r.Puntos(Cream, x + 3, 6, x + 2, 7);
        }
        return r.Contorno(DarkBrown);
    }

    private static Canvas Tomate()
    {
        var r = Nuevo();
        r.Capa(Forma.Elipse(8, 9.5, 6.4, 5.6), Rojo);
        // The leaves go over the fruit, and the stalk pixels then rise above them to row 2.
        r.Capa(Forma.Poligono(4.5, 4.8, 8, 3.2, 11.5, 4.8, 9.5, 5.8, 8, 7.2, 6.5, 5.8), Hoja);
        r.Puntos(DarkGreen, 8, 2, 8, 3);
        return r.Contorno(Black);
    }

    private static Canvas Hongo()
    {
        var r = Nuevo();
        r.Capa(Forma.Caja(5.8, 8, 4.6, 6.6, 1.4), new Rampa(Tan, Cream, White));
        // The cap is the upper part of an ellipse cut at y = 9 but lit as the whole of it. It is
        // painted after the stem to hide the stem's top, and the Crimson strip then darkens row 8,
        // its lowest row.
        r.Capa(Forma.Elipse(8, 8.5, 7, 6).Con(Forma.Caja(0, 0, 16, 9)), Rojo);
        r.Plana(Forma.Caja(2, 8.2, 12, 1), Crimson);
        r.Plana(Forma.Circulo(5, 5, 1.2), White).Plana(Forma.Circulo(10.2, 4.2, 1), White).Puntos(Cream, 8, 7, 12, 7, 3, 7);
        return r.Contorno(Black);
    }

    private static Canvas Cocos()
    {
        var r = Nuevo();
        var cascara = new Rampa(DarkBrown, Brown, Clay, Tan);
        var coco = Forma.Circulo(6.4, 7, 5.2);
        r.Capa(coco, cascara);
        // The loop bounds just enclose the circle, and Cubre rejects their corners, so speckles
        // land only on the shell. This must run before the open half is painted, or speckles would
        // mark its white flesh.
        for (var y = 2; y < 13; y++)
            for (var x = 1; x < 12; x++)
                if (coco.Cubre(x, y) && Noise.Chance(x, y, 31, 0.18)) r.Puntos(Noise.Chance(x, y, 7, 0.5) ? Clay : DarkBrown, x, y);
        r.Puntos(Black, 5, 4, 8, 4, 6, 6);
        // Only the part of the ellipse below y = 10.4 is kept as the half shell. The flat ellipses
        // that follow, each smaller than the one before, leave a brown rim around white flesh with
        // a cream centre.
        r.Capa(Forma.Elipse(10.4, 11.4, 4.8, 3.6).Con(Forma.Caja(0, 10.4, 16, 6)), cascara);
        r.Plana(Forma.Elipse(10.4, 10.6, 4.4, 2.2), Brown);
        r.Plana(Forma.Elipse(10.4, 10.6, 3.5, 1.5), White);
        r.Plana(Forma.Elipse(10.6, 10.8, 2, 0.7), Cream);
        return r.Contorno(Black);
    }

    private static Canvas Platanos()
    {
        var r = Nuevo();
        var atras = Forma.Curva(2.5, 3.5, 5.5, 13.5, 14, 3.2, 2.4);
        // Canto shades by distance from the stroke's own edges, which follows a bent shape better
        // than one dome over its box. The rear banana takes darker tones than the front one, which
        // keeps the two apart where they overlap.
        r.Canto(atras, Yellow, Gold, Orange);
        r.Canto(Forma.Curva(1.5, 7.5, 7, 17, 14.2, 7.5, 2.7), White, Yellow, Gold);
        r.Capa(Forma.Caja(12.6, 1.2, 2.2, 3.4, 0.8), Tallo);
        r.Puntos(DarkBrown, 1, 7, 2, 4, 14, 8);
        return r.Contorno(DarkBrown);
    }

    private static Canvas Naranja()
    {
        var r = Nuevo();
        var naranja = Forma.Circulo(8, 9, 6.2);
        r.Capa(naranja, new Rampa(Copper, Orange, Gold, Yellow));
        for (var y = 4; y < 15; y++)
            for (var x = 2; x < 15; x++)
                if (naranja.Cubre(x, y) && Noise.Chance(x, y, 5, 0.1)) r.Oscurecer(Forma.Caja(x, y, 1, 1));
        r.Capa(Forma.Elipse(10.5, 3.2, 2.6, 1.4), Hoja);
        r.Puntos(Brown, 8, 3, 8, 2);
        return r.Contorno(Black);
    }

    private static Canvas Limon()
    {
        var r = Nuevo();
        // The flat second ellipse sticks out 1.4 pixels on either side of the first and forms the
        // pointed ends. It spans x from 0.6 to 15.4, which leaves columns 0 and 15 for the
        // outline.
        var limon = Forma.Elipse(8, 9, 6, 4.6).Mas(Forma.Elipse(8, 9, 7.4, 1.6));
        r.Capa(limon, new Rampa(Gold, Yellow, Yellow, White));
        r.Capa(Forma.Elipse(6.5, 4, 2.8, 1.3), Hoja);
        r.Puntos(LightGreen, 14, 9, 1, 9);
        return r.Contorno(Brown);
    }

    private static Canvas Manzana()
    {
        var r = Nuevo();
        // Two overlapping circles give the broad body, and the third bites the notch into the top.
        // The union is lit as a single dome, not two balls, and the stalk ends at y = 5, the
        // bottom of the notch.
        var manzana = Forma.Circulo(5.8, 9.3, 5).Mas(Forma.Circulo(10.2, 9.3, 5)).Menos(Forma.Circulo(8, 3.4, 1.6));
        r.Capa(manzana.LuzDe(1, 4.3, 14, 10), Rojo);
        r.Plana(Forma.Caja(7.5, 1.6, 1.2, 3.4), Brown);
        r.Capa(Forma.Elipse(10.8, 2.6, 2.4, 1.2), Hoja);
        return r.Contorno(Black);
    }

    private static Canvas Frutilla()
    {
        var r = Nuevo();
        var fresa = Forma.Elipse(8, 7.8, 6, 4.2).Mas(Forma.Poligono(2.2, 8, 13.8, 8, 8, 15.2));
        r.Capa(fresa.LuzDe(2, 3.6, 12, 11.6), Rojo);
        for (var y = 6; y < 14; y += 2)
            for (var x = 3 + (y / 2 % 2); x < 14; x += 3)
                if (fresa.Cubre(x, y) && fresa.Cubre(x, y + 1)) r.Puntos(Yellow, x, y);
        r.Capa(Forma.Poligono(3.5, 4.5, 8, 2.5, 12.5, 4.5, 10, 6, 8, 5.2, 6, 6), Hoja);
        r.Puntos(DarkGreen, 8, 1, 8, 2);
        return r.Contorno(Black);
    }

    private static Canvas Uva()
    {
        var r = Nuevo();
        var uva = new Rampa(Plum, Magenta, Salmon, White);
        (double X, double Y)[] granos = [(4.8, 6.4), (8.2, 6.2), (11.4, 6.6), (6.4, 9.4), (9.8, 9.6), (8, 12.6)];
        // Lower grapes come later and overlap the ones above. The Plum rim on each keeps
        // neighbours of the same ramp from merging.
        foreach (var (x, y) in granos) r.Capa(Forma.Circulo(x, y, 2.4), uva, Plum);
        r.Capa(Forma.Elipse(11.2, 2.6, 3, 1.4), Hoja);
        r.Puntos(Brown, 8, 2, 8, 3);
        return r.Contorno(Black);
    }

    private static Canvas Zanahoria()
    {
        var r = Nuevo();
        // The three leaves go first so that the root, painted next, covers any part of them it
        // overlaps.
        r.Capa(Forma.Poligono(10.2, 2, 11, 5.5, 9.5, 6).Mas(Forma.Poligono(12.8, 2.6, 12.2, 6, 10.8, 5.4)).Mas(Forma.Poligono(14.6, 5, 12.6, 7.2, 11.6, 6.2)), Hoja);
        var cuerpo = Forma.Poligono(7.6, 5.2, 12.6, 8.6, 2, 15);
        r.Capa(cuerpo.LuzDe(2, 4, 11, 11), new Rampa(RustRed, Orange, Gold));
        r.Puntos(RustRed, 8, 9, 9, 8, 6, 12, 5, 11, 9, 11);
        return r.Contorno(Black);
    }

    private static Canvas Calabaza()
    {
        var r = Nuevo();
        var naranja = new Rampa(Copper, Orange, Gold, Yellow);
        var gajos = Forma.Elipse(4.3, 10, 3.2, 4.6).Mas(Forma.Elipse(11.7, 10, 3.2, 4.6));
        // Both outer lobes share one dome across the full width, then the middle lobe is laid over
        // them with its own. The Copper rims become the grooves between lobes.
        r.Capa(gajos.LuzDe(1.1, 5.4, 13.8, 9.2), naranja, Copper);
        r.Capa(Forma.Elipse(8, 10, 3.8, 4.8), naranja, Copper);
        r.Capa(Forma.Caja(7, 2.4, 2.4, 4, 0.6), Tallo);
        r.Capa(Forma.Elipse(10.8, 4, 2, 1), Hoja);
        return r.Contorno(Black);
    }

    private static Canvas Carne()
    {
        var r = Nuevo();
        var hueso = new Rampa(Grey, LightGrey, White);
        r.Capa(Forma.Poligono(9, 9.8, 10.2, 8.6, 13.6, 12, 12.4, 13.2), hueso);
        r.Capa(Forma.Circulo(13.4, 11.4, 1.6).Mas(Forma.Circulo(12, 13.8, 1.6)), hueso);
        // The meat is painted after the bone and hides the inner end of its shaft.
        r.Capa(Forma.Elipse(6.6, 7, 5.8, 5), new Rampa(Brown, RustRed, Copper, Tan));
        r.Puntos(Tan, 4, 4, 5, 4, 3, 5);
        r.Puntos(Brown, 8, 10, 9, 9, 6, 11);
        return r.Contorno(Black);
    }

    private static Canvas Pezcado()
    {
        var r = Nuevo();
        var azul = new Rampa(Navy, Blue, Cyan, White);
        r.Capa(Forma.Poligono(11, 8, 15.4, 3.6, 14.4, 8, 15.4, 12.4), azul, Navy);
        r.Capa(Forma.Poligono(4.5, 5.2, 8, 2.8, 10, 5.2), azul);
        // The body follows the tail and the fin so that it covers their roots; the belly, the gill
        // line and the eye need to come after it.
        r.Capa(Forma.Elipse(7, 8, 6.2, 3.8), azul);
        r.Plana(Forma.Elipse(7, 10.4, 4.6, 1.2), LightGrey);
        r.Puntos(Navy, 9, 6, 9, 7, 9, 8, 9, 9);
        r.Puntos(White, 3, 7).Puntos(Black, 4, 7);
        return r.Contorno(Black);
    }

    private static Canvas Queso()
    {
        var r = Nuevo();
        r.Capa(Forma.Caja(1.5, 8, 13, 6), new Rampa(Orange, Gold, Gold));
        // The top face ends at y = 8.2 and the front starts at 8, so no gap opens between them.
        // Its ramp is lighter than the front's, and the holes on each face use a darker tone of
        // that face.
        r.Capa(Forma.Poligono(1.5, 8.2, 11.5, 3.5, 14.5, 8.2), new Rampa(Gold, Yellow, Yellow, White));
        r.Plana(Forma.Circulo(4.6, 11, 1.3), Orange).Plana(Forma.Circulo(9.4, 12, 1.1), Orange).Plana(Forma.Circulo(12.6, 10.2, 0.8), Orange);
        r.Plana(Forma.Circulo(8.6, 6.6, 0.8), Gold);
        return r.Contorno(Brown);
    }

    private static Canvas Huevo()
    {
        var r = Nuevo();
        // The wide ellipse sits low and the narrow one reaches higher, which together make the egg
        // taper upwards.
        var huevo = Forma.Elipse(8, 9.6, 5, 5.4).Mas(Forma.Elipse(8, 7.4, 3.9, 5.6));
        r.Capa(huevo.LuzDe(3, 1.8, 10, 13.2), new Rampa(Tan, Cream, White));
        return r.Contorno(Brown);
    }

    private static Canvas Miel()
    {
        var r = Nuevo();
        r.Capa(Forma.Caja(2.5, 5, 11, 10, 2.2), new Rampa(Orange, Gold, Yellow, White));
        r.Capa(Forma.Caja(3.5, 2, 9, 3.5, 1), Tallo);
        // The label covers rows 8 to 11, and the Tan strip then recolours row 11 as its lower
        // edge.
        r.Plana(Forma.Caja(3.5, 8.5, 9, 3.6), Cream).Plana(Forma.Caja(3.5, 11.4, 9, 0.8), Tan);
        r.Plana(Forma.Poligono(6.2, 10.2, 7, 9, 9, 9, 9.8, 10.2, 9, 11.4, 7, 11.4), Gold);
        r.Puntos(Yellow, 7, 9);
        r.Puntos(Gold, 5, 5, 5, 6, 5, 7, 10, 5, 10, 6);
        r.Puntos(White, 4, 6, 4, 7, 4, 13);
        return r.Contorno(Black);
    }

    private static Canvas Agua()
    {
        var r = Nuevo();
        // At y = 8.8 the triangle is 4.6 wide on each side of the centre and the circle about
        // 4.85, so the triangle's base is hidden inside the circle and the tip joins without a
        // step.
        var gota = Forma.Circulo(8, 10, 5).Mas(Forma.Poligono(3.4, 8.8, 8, 1, 12.6, 8.8));
        r.Capa(gota.LuzDe(3, 1, 10, 14), new Rampa(Navy, Blue, Cyan, White));
        r.Puntos(White, 6, 8, 6, 9, 7, 7);
        return r.Contorno(Midnight);
    }
}
