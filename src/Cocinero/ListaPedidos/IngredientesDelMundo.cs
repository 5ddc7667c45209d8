namespace Cocinero;

/// <summary>
/// Which ingredients grow in each of the seven worlds. Both levels of a world hold all of its
/// ingredients and no others; water always comes from the kitchen's washbasin.
/// </summary>
public static class IngredientesDelMundo
{
    public const int Mundos = TeletransportadorScript.Mundos;

    private static readonly IReadOnlyList<string>[] PorMundo =
    [
        [Ingredientes.Platanos, Ingredientes.Naranja, Ingredientes.Uva, Ingredientes.Hongo, Ingredientes.Miel, Ingredientes.Zanahoria, Ingredientes.Cocos, Ingredientes.Calabaza],
        [Ingredientes.Calabaza, Ingredientes.Carne, Ingredientes.Limon, Ingredientes.Naranja, Ingredientes.Pan, Ingredientes.Tomate, Ingredientes.Miel],
        [Ingredientes.Queso, Ingredientes.Huevo, Ingredientes.Carne, Ingredientes.Pan, Ingredientes.Hongo, Ingredientes.Manzana, Ingredientes.Miel, Ingredientes.Pezcado],
        [Ingredientes.Cocos, Ingredientes.Pezcado, Ingredientes.Limon, Ingredientes.Platanos, Ingredientes.Tomate, Ingredientes.Huevo, Ingredientes.Naranja, Ingredientes.Hongo],
        [Ingredientes.Queso, Ingredientes.Hongo, Ingredientes.Uva, Ingredientes.Pan, Ingredientes.Manzana, Ingredientes.Frutilla, Ingredientes.Tomate, Ingredientes.Cocos],
        [Ingredientes.Carne, Ingredientes.Calabaza, Ingredientes.Zanahoria, Ingredientes.Tomate, Ingredientes.Pezcado, Ingredientes.Cocos],
        [Ingredientes.Miel, Ingredientes.Frutilla, Ingredientes.Manzana, Ingredientes.Uva, Ingredientes.Huevo, Ingredientes.Naranja, Ingredientes.Limon],
    ];

    /// <summary>The ingredients of world 1 to 7.</summary>
    public static IReadOnlyList<string> De(int mundo) =>
        mundo is >= 1 and <= Mundos ? PorMundo[mundo - 1] : throw new ArgumentOutOfRangeException(nameof(mundo), mundo, "los mundos van del 1 al 7");

    /// <summary>The world a level scene number (1 to 14) belongs to: scenes N and N + 7 are world N's.</summary>
    public static int MundoDelNivel(int numeroDeNivel) => (numeroDeNivel - 1) % Mundos + 1;
}
