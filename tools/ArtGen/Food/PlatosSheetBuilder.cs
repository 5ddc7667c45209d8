/*
 * Composes each dish picture from the finished ingredient icons instead of drawing food again.
 * Build draws the icons once, keys them by name, and passes them to Dibujar for every row of
 * Platos. Dibujar stamps the plate, then the icons from back to front, each over its own shadow,
 * and finally the glass if the dish has water. Since later stamps lie over earlier ones, that
 * order decides what stands in front.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Food;

/// <summary>
/// Assembles the "platos" sheet: one 36×36 picture per dish of the order catalogue, tagged with the
/// name of its picture. The dish's ingredients stand on a plate; water comes in a glass beside it.
/// </summary>
public static class PlatosSheetBuilder
{
    public const string SheetName = "platos";
    public const int Ancho = 36;
    public const int Alto = 36;
    /// <summary>
    /// Has to equal the ingredient name used in Platos, because Dibujar compares against it to
    /// choose the glass and to leave the water icon off the plate.
    /// </summary>
    private const string Agua = "Agua";
    private const int Icono = IconosDeIngredientes.Lado;

    /// <summary>Picture name and ingredients of every dish, in order-number order.</summary>
    public static readonly IReadOnlyList<(string Imagen, string[] Ingredientes)> Platos =
    [
        ("CarneAgua", ["Carne", "Agua"]), ("PanManzana", ["Pan", "Manzana"]), ("PezHuevo", ["Pezcado", "Huevo"]),
        ("PanTomate", ["Pan", "Tomate"]), ("NaranjaPlatano", ["Naranja", "Platanos"]), ("PanQueso", ["Pan", "Queso"]),
        ("CalabazaCocos", ["Calabaza", "Cocos"]), ("AguaLimon", ["Agua", "Limon"]), ("MielHuevo", ["Miel", "Huevo"]),
        ("CocosZanahoria", ["Cocos", "Zanahoria"]), ("UvaHongos", ["Uva", "Hongo"]), ("PezLimon", ["Pezcado", "Limon"]),
        ("CarnePan", ["Carne", "Pan"]), ("AguaManzana", ["Agua", "Manzana"]), ("PezPan", ["Pezcado", "Pan"]),
        ("HuevoNaranja", ["Huevo", "Naranja"]), ("TomatePlatano", ["Tomate", "Platanos"]), ("PanCalabaza", ["Pan", "Calabaza"]),
        ("QuesoCocos", ["Queso", "Cocos"]), ("AguaHuevo", ["Agua", "Huevo"]), ("LimonMiel", ["Limon", "Miel"]),
        ("CocosUva", ["Cocos", "Uva"]), ("ZanahoriaHongos", ["Zanahoria", "Hongo"]), ("PanMielHuevo", ["Pan", "Miel", "Huevo"]),
        ("AguaLimonUva", ["Agua", "Limon", "Uva"]), ("NaranjaHongoPez", ["Naranja", "Hongo", "Pezcado"]),
        ("ZanahoriaCocosCarne", ["Zanahoria", "Cocos", "Carne"]), ("PanTomateQueso", ["Pan", "Tomate", "Queso"]),
        ("UvaPlatanoCalabaza", ["Uva", "Platanos", "Calabaza"]), ("TomateCarnePez", ["Tomate", "Carne", "Pezcado"]),
        ("Frutilla", ["Frutilla"]), ("Carne", ["Carne"]), ("Pez", ["Pezcado"]), ("Pan", ["Pan"]), ("Manzana", ["Manzana"]),
    ];

    public static SpriteSheet Build()
    {
        // The same icon canvases serve all dishes. A repeated name makes ToDictionary throw, and a
        // dish naming an unknown ingredient fails at the lookup in Dibujar.
        var iconos = IconosDeIngredientes.Todos().ToDictionary(i => i.Nombre, i => i.Icono);
        var sheet = new SpriteSheet(SheetName);
        foreach (var (imagen, ingredientes) in Platos) sheet.AddAnimation(imagen, [Dibujar(ingredientes, iconos)]);
        return sheet;
    }

    private static Canvas Dibujar(string[] ingredientes, IReadOnlyDictionary<string, Canvas> iconos)
    {
        var conVaso = ingredientes.Contains(Agua);
        // Colocar handles one to three entries: an empty list would fail on its first index, and a
        // fourth would not be drawn. Beside water two is the limit, as a third would push an icon
        // to x = 14 − 16 − 1 = −3.
        var enPlato = ingredientes.Where(i => i != Agua).ToArray();
        // The narrower plate makes room for the glass. With two icons its centre is 14, so they
        // start at x = 0 and 12 and the second ends at column 27, the plate's last.
        var anchoPlato = conVaso ? 28 : 36;
        var canvas = new Canvas(Ancho, Alto);
        canvas.Stamp(Plato(anchoPlato), 0, 26);
        foreach (var (nombre, x, y) in Colocar(enPlato, anchoPlato / 2)) Poner(canvas, iconos[nombre], x, y);
        // The glass fills columns 26 to 35 and rows 15 to 34, overlapping the last two columns of
        // the plate, so it is stamped last to stand in front.
        if (conVaso) canvas.Stamp(Vaso(), 26, 15);
        return canvas;
    }

    /// <summary>Where each icon stands on the plate, the ones behind first.</summary>
    private static IEnumerable<(string, int, int)> Colocar(string[] enPlato, int centro) => enPlato.Length switch
    {
        1 => [(enPlato[0], centro - Icono / 2, 14)],
        2 => [(enPlato[0], centro - Icono + 2, 12), (enPlato[1], centro - 2, 15)],
        _ => [(enPlato[0], centro - Icono / 2, 7), (enPlato[1], centro - Icono - 1, 15), (enPlato[2], centro + 1, 15)],
    };

    /// <summary>An icon with a soft shadow on the plate under it.</summary>
    private static void Poner(Canvas canvas, Canvas icono, int x, int y)
    {
        // Taking Canvas directly skips Contorno and leaves the shadow without an outline. It is
        // stamped before the icon, from 3 rows above the icon's bottom to 1 row below it.
        var sombra = new Relieve(Icono, 4).Plana(Forma.Elipse(8, 2, 6, 1.6), Grey).Canvas;
        canvas.Stamp(sombra, x, y + Icono - 3);
        canvas.Stamp(icono, x, y);
    }

    /// <summary>
    /// The ellipses build the depth: the white one sits higher than the grey one and leaves a grey
    /// band below as the underside, and the last two form a thin ring around the well. Widths
    /// follow from ancho, but the heights are fixed for 10 rows.
    /// </summary>
    private static Canvas Plato(int ancho)
    {
        var r = new Relieve(ancho, 10);
        var medio = ancho / 2.0;
        r.Plana(Forma.Elipse(medio, 5, medio - 1, 4), LightGrey);
        r.Plana(Forma.Elipse(medio, 6.5, medio - 1.5, 2.6), Grey);
        r.Plana(Forma.Elipse(medio, 4.2, medio - 1.2, 3.2), White);
        r.Plana(Forma.Elipse(medio, 4.6, medio - 5, 2.2), LightGrey);
        r.Plana(Forma.Elipse(medio, 4.2, medio - 6, 1.6), White);
        return r.Contorno(DarkSlate);
    }

    private static Canvas Vaso()
    {
        var r = new Relieve(10, 20);
        r.Plana(Forma.Poligono(1, 1, 9, 1, 8.2, 19, 1.8, 19), LightGrey);
        r.Capa(Forma.Poligono(1.6, 6, 8.4, 6, 7.7, 17.6, 2.3, 17.6), new Rampa(Navy, Blue, Cyan, White));
        r.Plana(Forma.Poligono(1.6, 6, 8.4, 6, 8.3, 7, 1.7, 7), Cyan);
        // Painted after the water so that the streak of light runs unbroken over glass and water
        // alike.
        r.Plana(Forma.Caja(2.4, 2, 1, 15), White);
        r.Plana(Forma.Caja(2, 17.6, 6, 1.4), Grey);
        return r.Contorno(DarkSlate);
    }
}
