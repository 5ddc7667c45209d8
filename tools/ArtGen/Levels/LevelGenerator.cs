using ArtGen.LevelObjects;
using ArtGen.Selva;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>Builds the level scenes with the tilesets and sheets they share.</summary>
public static class LevelGenerator
{
    public static IReadOnlyList<LevelContent> Build()
    {
        var jungle = JungleTiles.Build();
        var jungleAtlas = TileAtlas.Build(jungle);
        var props = LevelObjectsSheet.Build();
        return [Nivel1Map.Build(jungle, jungleAtlas, JungleBackground.Build(), props)];
    }

    /// <summary>Every sheet the levels use, once each, packed for writing.</summary>
    public static IEnumerable<(SpriteSheet, PackedSheet)> Sheets(IReadOnlyList<LevelContent> levels) =>
        levels.SelectMany(l => new[] { l.Backdrop, l.Props })
            .DistinctBy(s => s.Name)
            .Select(SheetPacker.Pack);
}
