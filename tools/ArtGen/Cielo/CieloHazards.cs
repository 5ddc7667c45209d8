using ArtGen.Sheets;

namespace ArtGen.Cielo;

/// <summary>The "objetos_cielo" sheet: the sky's thorn clouds and dew puddles under the jungle's tags, sizes and timing.</summary>
public static class CieloHazards
{
    public const string SheetName = "objetos_cielo";
    private const int PuddleFrameMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [StormHazardArt.Spikes()]);
        sheet.AddAnimation("barro_izq", StormHazardArt.Puddle(-1), PuddleFrameMs);
        sheet.AddAnimation("barro", StormHazardArt.Puddle(0), PuddleFrameMs);
        sheet.AddAnimation("barro_der", StormHazardArt.Puddle(1), PuddleFrameMs);
        return sheet;
    }
}
