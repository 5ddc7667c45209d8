namespace Cocinero;

/// <summary>
/// The eighteen ingredients a food object can carry. A name's index orders the collected flags,
/// the objective icons and the tick marks; names compare exactly, case included.
/// </summary>
public static class Ingredientes
{
    public const string Pan = "Pan";
    public const string Tomate = "Tomate";
    public const string Hongo = "Hongo";
    public const string Cocos = "Cocos";
    public const string Platanos = "Platanos";
    public const string Naranja = "Naranja";
    public const string Limon = "Limon";
    public const string Manzana = "Manzana";
    public const string Frutilla = "Frutilla";
    public const string Uva = "Uva";
    public const string Zanahoria = "Zanahoria";
    public const string Calabaza = "Calabaza";
    public const string Carne = "Carne";
    public const string Pezcado = "Pezcado";
    public const string Queso = "Queso";
    public const string Huevo = "Huevo";
    public const string Miel = "Miel";
    public const string Agua = "Agua";

    /// <summary>The names in index order.</summary>
    public static readonly IReadOnlyList<string> Nombres =
    [
        Pan, Tomate, Hongo, Cocos, Platanos, Naranja, Limon, Manzana, Frutilla,
        Uva, Zanahoria, Calabaza, Carne, Pezcado, Queso, Huevo, Miel, Agua,
    ];

    public static int Cantidad => Nombres.Count;

    /// <summary>The index of an ingredient name, or −1 for any other string.</summary>
    public static int Indice(string nombre)
    {
        for (var i = 0; i < Nombres.Count; i++)
            if (string.Equals(Nombres[i], nombre, StringComparison.Ordinal)) return i;
        return -1;
    }
}
