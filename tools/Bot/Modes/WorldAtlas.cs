using Cocinero;
using Motor.Content;

namespace Bot.Modes;

/// <summary>
/// Which ingredients each existing level map holds (loose, in crates, with crocodiles), read from the maps,
/// and which level the next trip to each world will load (the first and second level of a world take turns).
/// </summary>
public sealed class WorldAtlas
{
    public const int Worlds = 7;

    private readonly Dictionary<string, HashSet<string>> _ingredients = new();
    private readonly bool[] _visited = new bool[Worlds + 1];
    private readonly int[] _trips = new int[Worlds + 1];

    public WorldAtlas(string content)
    {
        foreach (var scene in Cli.ContentFolder.Levels(content))
        {
            var map = TiledMapLoader.Load(Path.Combine(content, "maps", scene + ".tmj"), content);
            _ingredients[scene] = map.Objects.Select(Ingredient).OfType<string>().ToHashSet();
        }
    }

    /// <summary>The level the fridge will send the cook to for that world.</summary>
    public string NextLevel(int world) => Escenas.Nivel(_visited[world] ? world + Worlds : world);

    /// <summary>The trip to that world was made.</summary>
    public void Travelled(int world)
    {
        _visited[world] = !_visited[world];
        _trips[world]++;
    }

    /// <summary>
    /// Of the worlds whose next level holds every ingredient of the order but water (the kitchen gives it),
    /// the one visited least, so that over many orders every world is played.
    /// </summary>
    public int? WorldFor(IEnumerable<string> order)
    {
        var needed = order.Where(i => i != Ingredientes.Agua).ToList();
        var covering = Enumerable.Range(1, Worlds)
            .Where(w => _ingredients.TryGetValue(NextLevel(w), out var there) && needed.All(there.Contains))
            .ToList();
        return covering.Count == 0 ? null : covering.MinBy(w => _trips[w]);
    }

    private static string? Ingredient(MapObject o)
    {
        if (Ingredientes.Indice(o.Class) >= 0) return o.Class;
        if (o.Class == PlantillaCajaDeComida.Clase) return o.GetStringOr(PlantillaCajaDeComida.PropiedadComida, PlantillaCajaDeComida.ComidaPorDefecto);
        if (o.Class == PlantillaCocodrilo.Clase) return o.GetStringOr(PlantillaCocodrilo.PropiedadComida, PlantillaCocodrilo.ComidaPorDefecto);
        return null;
    }
}
