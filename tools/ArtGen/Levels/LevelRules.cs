using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// Refuses a level that breaks the rules every level keeps: its world's ingredients and no others, each at
/// least once; a reset volume under every pit; one cook and one gem; enough coins; a width a level may have;
/// fair jumps along the ground.
/// </summary>
public static class LevelRules
{
    public const int MinCoins = 40;
    public const int MinWidth = 120;
    public const int MaxWidth = 240;

    public static void Check(World world, LevelMap map, LevelTerrain terrain)
    {
        void Fail(string why) => throw new LevelRuleException($"{map.Name} ({world.Name}): {why}");
        if (map.Width is < MinWidth or > MaxWidth)
        {
            Fail($"is {map.Width} tiles wide; a level is {MinWidth} to {MaxWidth}.");
        }
        var objects = map.Objects.Objects;
        var ingredients = Cocinero.IngredientesDelMundo.De(world.Number);
        foreach (var placed in objects)
        {
            var food = FoodSources.IngredientOf(placed);
            if (food != null && !ingredients.Contains(food))
            {
                Fail($"'{placed.Name}' at column {Column(placed)} gives {food}, which does not grow in {world.Name} ({string.Join(" ", ingredients)}).");
            }
        }
        var missing = ingredients.Where(i => !objects.Any(o => FoodSources.IngredientOf(o) == i)).ToList();
        if (missing.Count > 0)
        {
            Fail($"has no {string.Join(", ", missing)}; both levels of {world.Name} hold all of its ingredients.");
        }
        Single(objects, LevelPlacer.CookClass, "cook", Fail);
        Single(objects, LevelPlacer.GemClass, "gem", Fail);
        var coins = objects.Count(o => o.Class == LevelPlacer.CoinClass);
        if (coins < MinCoins)
        {
            Fail($"has {coins} coins; a level has at least {MinCoins}.");
        }
        FairJumps.Check(terrain, objects, Fail);
        var resets = objects.Where(o => o.Class == LevelPlacer.ResetClass).ToList();
        for (var x = 0; x < terrain.Width; x++)
        {
            if (terrain.IsBottomless(x) && !resets.Any(r => Covers(r, x, map.Height)))
            {
                Fail($"column {x} is a pit with no reset volume under it (LevelPlacer.Fall).");
            }
        }
    }

    private static void Single(IReadOnlyList<PlacedObject> objects, string cls, string what, Action<string> fail)
    {
        var count = objects.Count(o => o.Class == cls);
        if (count != 1)
        {
            fail($"has {count} {what} objects ({cls}); a level has exactly one.");
        }
    }

    private static int Column(PlacedObject placed) => (int)(placed.X / TileSet.TileSize);

    // A reset volume catches a column's fall if it spans the column and reaches the map's bottom edge.
    private static bool Covers(PlacedObject reset, int x, int rows)
    {
        double size = TileSet.TileSize;
        return reset.X <= x * size && (x + 1) * size <= reset.X + reset.Width && Math.Abs(reset.Y + reset.Height - rows * size) < 1e-6;
    }
}
