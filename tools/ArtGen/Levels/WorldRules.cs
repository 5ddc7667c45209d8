namespace ArtGen.Levels;

/// <summary>Refuses a world whose art lacks a piece the kit paints with, or whose levels are not its two scenes.</summary>
public static class WorldRules
{
    public const int Worlds = Cocinero.IngredientesDelMundo.Mundos;

    /// <summary>The tags a world's spikes-and-mud sheet has, as the game's templates read them.</summary>
    public static IReadOnlyList<string> HazardTags { get; } = ["pinchos", "barro_izq", "barro", "barro_der"];

    public static void Check(World world)
    {
        void Fail(string why) => throw new LevelRuleException($"World {world.Number} ({world.Name}): {why}");
        if (world.Number is < 1 or > Worlds)
        {
            Fail($"worlds are numbered 1 to {Worlds}.");
        }
        var missingTiles = TerrainTiles.All.Concat(world.Decorations).Where(t => !world.Tiles.Contains(t)).ToList();
        if (missingTiles.Count > 0)
        {
            Fail($"tile set '{world.Tiles.Name}' has no {string.Join(", ", missingTiles)}.");
        }
        if (world.Decorations.Count == 0)
        {
            Fail("lists no decorations.");
        }
        foreach (var (sheet, tags) in new[] { (world.Backdrop, LevelParallax.Strips), (world.Hazards, HazardTags) })
        {
            var missing = tags.Where(t => sheet.Tags.All(s => s.Name != t)).ToList();
            if (missing.Count > 0)
            {
                Fail($"sheet '{sheet.Name}' has no {string.Join(", ", missing)}.");
            }
        }
        foreach (var level in world.Levels)
        {
            if (level.Number != world.Number && level.Number != world.Number + Worlds)
            {
                Fail($"Nivel{level.Number} is not one of its scenes (Nivel{world.Number}, Nivel{world.Number + Worlds}).");
            }
        }
    }
}
