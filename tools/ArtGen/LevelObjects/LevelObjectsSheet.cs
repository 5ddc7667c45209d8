/*
 * Collects the drawn frames of the shared level objects into one sheet, each animation under a tag
 * name; LevelPreview finds the coin and gem images by those tags.
 */
using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.LevelObjects;

/// <summary>Assembles the "objetos_nivel" sheet: the spinning coin, the glowing gem and its burst, spikes and mud.</summary>
public static class LevelObjectsSheet
{
    public const string SheetName = "objetos_nivel";
    private const int CoinFrameMs = 80;
    private const int GemFrameMs = 110;
    private const int BurstFrameMs = 70;
    private const int MudFrameMs = 220;

    public static SpriteSheet Build()
    {
        // Single throws unless the art file holds exactly one map named "gema", so a missing or
        // repeated gem drawing stops the build here.
        var gem = PixelMapParser.ForPalette().ParseFile(ArtSource.PathOf("objetos", "gema.txt")).Single(m => m.Name == "gema").Canvas;
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("moneda", CoinArt.Spin(), CoinFrameMs);
        sheet.AddAnimation("gema", GemArt.Glow(gem), GemFrameMs);
        sheet.AddAnimation("gema_destello", GemArt.Burst(), BurstFrameMs);
        sheet.AddAnimation("pinchos", [HazardArt.Spikes()]);
        sheet.AddAnimation("barro_izq", HazardArt.Mud(-1), MudFrameMs);
        sheet.AddAnimation("barro", HazardArt.Mud(0), MudFrameMs);
        sheet.AddAnimation("barro_der", HazardArt.Mud(1), MudFrameMs);
        return sheet;
    }
}
