/*
 * Builds the shared props sheet once, then checks each world, packs its tiles into one atlas and
 * builds its designs with both. A failure in any of them throws, so no partial list is returned.
 * Sheets then reduces the finished levels to one packed sheet per name.
 */
using ArtGen.LevelObjects;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>Builds every world's level scenes, each world's tile set packed once.</summary>
public static class LevelGenerator
{
    public static IReadOnlyList<LevelContent> Build() => Build(Worlds.All());

    public static IReadOnlyList<LevelContent> Build(IReadOnlyList<World> worlds)
    {
        var props = LevelObjectsSheet.Build();
        var levels = new List<LevelContent>();
        foreach (var world in worlds)
        {
            WorldRules.Check(world);
            var atlas = TileAtlas.Build(world.Tiles);
            levels.AddRange(world.Levels.Select(design => LevelBuilder.Build(world, design, atlas, props)));
        }
        // Two designs with the same Number get the same scene name, even from different worlds, so
        // this looks across the whole list.
        var scenes = levels.GroupBy(l => l.Map.Name).FirstOrDefault(g => g.Count() > 1);
        if (scenes != null)
        {
            throw new LevelRuleException($"{scenes.Key} is described twice.");
        }
        return levels;
    }

    /// <summary>Every sheet the levels use, once each, packed for writing.</summary>
    public static IEnumerable<(SpriteSheet, PackedSheet)> Sheets(IReadOnlyList<LevelContent> levels) =>
        levels.SelectMany(l => new[] { l.Backdrop, l.Hazards, l.Props })
            .DistinctBy(s => s.Name)
            .Select(SheetPacker.Pack);
}
