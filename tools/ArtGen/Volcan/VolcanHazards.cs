using ArtGen.Sheets;

namespace ArtGen.Volcan;

/// <summary>The "objetos_volcan" sheet: the world's spikes and mud (obsidian and lava) under the jungle's tags, sizes and timing.</summary>
public static class VolcanHazards
{
    public const string SheetName = "objetos_volcan";
    private const int LavaFrameMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [LavaHazardArt.Spikes()]);
        sheet.AddAnimation("barro_izq", LavaHazardArt.Pool(-1), LavaFrameMs);
        sheet.AddAnimation("barro", LavaHazardArt.Pool(0), LavaFrameMs);
        sheet.AddAnimation("barro_der", LavaHazardArt.Pool(1), LavaFrameMs);
        return sheet;
    }
}
