using ArtGen.Sheets;

namespace ArtGen.Nieve;

/// <summary>The "objetos_nieve" sheet: the world's spikes and mud under the jungle's tags, sizes and timing.</summary>
public static class NieveHazards
{
    public const string SheetName = "objetos_nieve";
    private const int SlushFrameMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [IceHazardArt.Spikes()]);
        sheet.AddAnimation("barro_izq", IceHazardArt.Slush(-1), SlushFrameMs);
        sheet.AddAnimation("barro", IceHazardArt.Slush(0), SlushFrameMs);
        sheet.AddAnimation("barro_der", IceHazardArt.Slush(1), SlushFrameMs);
        return sheet;
    }
}
