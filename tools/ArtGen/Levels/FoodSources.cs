namespace ArtGen.Levels;

/// <summary>
/// The ingredient a placed object gives the cook: a loose food object is its ingredient, and crates,
/// crocodiles and the enemies that carry food give the one their Comida property names, or the game's
/// default for that class.
/// </summary>
public static class FoodSources
{
    private static readonly Dictionary<string, string> Carriers = new()
    {
        [Cocinero.PlantillaCajaDeComida.Clase] = Cocinero.PlantillaCajaDeComida.ComidaPorDefecto,
        [Cocinero.PlantillaCocodrilo.Clase] = Cocinero.PlantillaCocodrilo.ComidaPorDefecto,
        [Cocinero.PlantillaMono.Clase] = Cocinero.PlantillaMono.IngredientePorDefecto,
        [Cocinero.PlantillaRana.Clase] = Cocinero.PlantillaRana.IngredientePorDefecto,
        [Cocinero.PlantillaYak.Clase] = Cocinero.PlantillaYak.IngredientePorDefecto,
    };

    /// <summary>The ingredient the object gives, or null if it gives none.</summary>
    public static string? IngredientOf(PlacedObject placed)
    {
        if (Cocinero.Ingredientes.Indice(placed.Class) >= 0)
        {
            return placed.Class;
        }
        if (!Carriers.TryGetValue(placed.Class, out var fallback))
        {
            return null;
        }
        var named = placed.Properties.SingleOrDefault(p => p.Name == LevelPlacer.FoodProperty);
        return named == null ? fallback : (string)named.Value;
    }
}
