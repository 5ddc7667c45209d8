/*
 * Runs the art builders in one pass and returns their results as one GeneratedContent. Sheets
 * gather in a single list, while the kitchen's pieces are built so that each can feed the next.
 */
using ArtGen.Backgrounds;
using ArtGen.Food;
using ArtGen.Core;
using ArtGen.Font;
using ArtGen.Levels;
using ArtGen.Maps;
using ArtGen.Sheets;
using ArtGen.Tiles;
using ArtGen.Ui;

namespace ArtGen;

/// <summary>Builds all generated art from tools/art and the art routines.</summary>
public static class ContentGenerator
{
    public static GeneratedContent Generate()
    {
        var sheets = new List<(SpriteSheet, PackedSheet)> { SheetPacker.Pack(UiSheetBuilder.Build()), ArtGen.Hud.HudSheetBuilder.BuildPacked() };
        sheets.AddRange(Cook.CookArt.Sheets());
        sheets.AddRange(Enemies.EnemySheets.Packed());
        sheets.AddRange(new[]
        {
            ComidaSheetBuilder.Build(), PlatosSheetBuilder.Build(), CajaSheetBuilder.Build(), CocodriloSheetBuilder.Build(),
            Customers.CustomerSheetBuilder.Build(), Appliances.ApplianceSheetBuilder.Build(),
        }.Select(SheetPacker.Pack));
        // Built once and used twice, for the level sheets and for the result, so both come from
        // the same levels.
        var levels = LevelGenerator.Build();
        sheets.AddRange(LevelGenerator.Sheets(levels));
        var font = FontBuilder.Build(ArtSource.PathOf("font"));
        // Order matters from here: the atlas is made from the tiles, and the map needs both plus
        // the background.
        var tiles = KitchenTiles.Build();
        var atlas = TileAtlas.Build(tiles);
        var background = KitchenBackground.Draw();
        var map = KitchenMap.Build(tiles, atlas, background);
        return new GeneratedContent(sheets, font, tiles, atlas, background, map, levels);
    }
}
