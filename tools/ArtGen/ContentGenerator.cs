using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Font;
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
        var ui = UiSheetBuilder.Build();
        var sheets = new List<(SpriteSheet, PackedSheet)> { (ui, SheetPacker.Pack(ui.Frames.Select(f => f.Image).ToList())) };
        var font = FontBuilder.Build(ArtSource.PathOf("font"));
        var tiles = KitchenTiles.Build();
        var atlas = TileAtlas.Build(tiles);
        var background = KitchenBackground.Draw();
        var map = KitchenMap.Build(tiles, atlas, background);
        return new GeneratedContent(sheets, font, tiles, atlas, background, map);
    }
}
