using Motor.Core;


namespace Cocinero;

/// <summary>The eight skins: their prices in coins and the tints of the cook's clothes.</summary>
public static class CatalogoDeSkins
{
    public const int Cantidad = 8;

    /// <summary>The free skin, always owned and selectable.</summary>
    public const int SkinInicial = 1;

    private static readonly int[] Precios = { 0, 150, 300, 500, 1000, 1500, 2000, 3000 };

    private static readonly Rgba[] Tintes =
    {
        new(255, 255, 255),
        new(115, 255, 253),
        new(254, 115, 255),
        new(253, 255, 115),
        new(90, 105, 255),
        new(126, 255, 115),
        new(255, 176, 117),
        new(255, 58, 32),
    };

    public static bool EsValida(int skin) => skin is >= 1 and <= Cantidad;

    public static int Precio(int skin) => Precios[Indice(skin)];

    public static Rgba Tinte(int skin) => Tintes[Indice(skin)];

    private static int Indice(int skin) => EsValida(skin)
        ? skin - 1
        : throw new ArgumentOutOfRangeException(nameof(skin), skin, "las skins van de 1 a 8");
}
