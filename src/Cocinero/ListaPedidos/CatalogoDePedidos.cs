using static Cocinero.Ingredientes;

namespace Cocinero;

/// <summary>The fixed catalogue of 35 dishes, keyed by order number; the slots decide, not the wording.</summary>
public static class CatalogoDePedidos
{
    public const int PrimerNumero = 1;
    public const int UltimoNumero = 35;

    /// <summary>
    /// Each entry's first argument must be its position plus 1, because Buscar does not compare it
    /// with the number asked for: swapping two rows would return the wrong dish. Orders 1 to 23
    /// have two ingredients, 24 to 30 have three and 31 to 35 have one, so code that reads the
    /// slots must accept one to three. Each sentence ends with "te ofrece " and its trailing space,
    /// so that the offer can follow directly; keep that ending in new entries.
    /// </summary>
    public static readonly IReadOnlyList<Pedido> Todos =
    [
        new(1, [Carne, Agua], "CarneAgua", "Este cliente quiere carne y agua - te ofrece "),
        new(2, [Pan, Manzana], "PanManzana", "Este cliente quiere un pan y una manzana - te ofrece "),
        new(3, [Pezcado, Huevo], "PezHuevo", "Este cliente quiere pezcado y un huevo - te ofrece "),
        new(4, [Pan, Tomate], "PanTomate", "Este cliente quiere pan con tomate - te ofrece "),
        new(5, [Naranja, Platanos], "NaranjaPlatano", "Este cliente quiere una naranja y platano - te ofrece "),
        new(6, [Pan, Queso], "PanQueso", "Este cliente quiere un pan con queso - te ofrece "),
        new(7, [Calabaza, Cocos], "CalabazaCocos", "Este cliente quiere una calabazo y cocos - te ofrece "),
        new(8, [Agua, Limon], "AguaLimon", "Este cliente quiere aguita y limon - te ofrece "),
        new(9, [Miel, Huevo], "MielHuevo", "Este cliente quiere miel y un huevo - te ofrece "),
        new(10, [Cocos, Zanahoria], "CocosZanahoria", "Este cliente quiere una zanahora y cocos - te ofrece "),
        new(11, [Uva, Hongo], "UvaHongos", "Este cliente quiere uvas y hongos - te ofrece "),
        new(12, [Pezcado, Limon], "PezLimon", "Este cliente quiere pezcado y limonzito - te ofrece "),
        new(13, [Carne, Pan], "CarnePan", "Este cliente quiere carne y pan - te ofrece "),
        new(14, [Agua, Manzana], "AguaManzana", "Este cliente quiere aguita y una manzana - te ofrece "),
        new(15, [Pezcado, Pan], "PezPan", "Este cliente quiere pezcado y un pan - te ofrece "),
        new(16, [Huevo, Naranja], "HuevoNaranja", "Este cliente quiere huevo y una naranja - te ofrece "),
        new(17, [Tomate, Platanos], "TomatePlatano", "Este cliente quiere tomate y platano - te ofrece "),
        new(18, [Pan, Calabaza], "PanCalabaza", "Este cliente quiere pan y una calabaza - te ofrece "),
        new(19, [Queso, Cocos], "QuesoCocos", "Este cliente quiere queso y cocos - te ofrece "),
        new(20, [Agua, Huevo], "AguaHuevo", "Este cliente quiere agua y un huevo - te ofrece "),
        new(21, [Limon, Miel], "LimonMiel", "Este cliente quiere limon y miel - te ofrece "),
        new(22, [Cocos, Uva], "CocosUva", "Este cliente quiere cocos y uva - te ofrece "),
        new(23, [Zanahoria, Hongo], "ZanahoriaHongos", "Este cliente quiere zanahoria y hongos - te ofrece "),
        new(24, [Pan, Miel, Huevo], "PanMielHuevo", "Este cliente quiere un pan con miel y huevo - te ofrece "),
        new(25, [Agua, Limon, Uva], "AguaLimonUva", "Este cliente quiere Aguita, limon y uva - te ofrece "),
        new(26, [Naranja, Hongo, Pezcado], "NaranjaHongoPez", "Este cliente quiere naranja, hongo y pezcado - te ofrece "),
        new(27, [Zanahoria, Cocos, Carne], "ZanahoriaCocosCarne", "Este cliente quiere Zanahoria,cocos y Carne - te ofrece "),
        new(28, [Pan, Tomate, Queso], "PanTomateQueso", "Este cliente quiere un pan con tomate y queso - te ofrece "),
        new(29, [Uva, Platanos, Calabaza], "UvaPlatanoCalabaza", "Este cliente quiere uva con platano y calabaza - te ofrece "),
        new(30, [Tomate, Carne, Pezcado], "TomateCarnePez", "Este cliente quiere tomate con carne y pez - te ofrece "),
        new(31, [Frutilla], "Frutilla", "Este cliente solo quiere una frutilla - te ofrece "),
        new(32, [Carne], "Carne", "Este cliente solo quiere carnesita - te ofrece "),
        new(33, [Pezcado], "Pez", "Este cliente solo quiere pezcadote - te ofrece "),
        new(34, [Pan], "Pan", "Este cliente solo quiere pan - te ofrece "),
        new(35, [Manzana], "Manzana", "Este cliente solo quiere una manzanota - te ofrece "),
    ];

    /// <summary>The dish of an order number; null for any number outside 1–35.</summary>
    public static Pedido? Buscar(int numero) =>
        numero is >= PrimerNumero and <= UltimoNumero ? Todos[numero - PrimerNumero] : null;
}
