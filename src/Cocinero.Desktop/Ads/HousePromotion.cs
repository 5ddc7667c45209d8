namespace Cocinero.Desktop;

/// <summary>One house ad: a headline and a line of text about something the game offers.</summary>
public sealed record HousePromotion(string Headline, string Text)
{
    public static readonly IReadOnlyList<HousePromotion> All =
    [
        new("¡Trajes nuevos!", "Viste a tu cocinero con ocho trajes de la tienda de la cocina."),
        new("¡Siete mundos!", "Catorce niveles con avispas, monos, ranas y yaks te esperan tras el refri."),
        new("¡Más salud!", "Compra corazones con tus monedas y sigue cocinando."),
        new("¡Sin anuncios!", "Quita los anuncios para siempre desde el menú, con tus monedas."),
    ];
}
