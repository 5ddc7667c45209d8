using ArtGen.Sheets;

namespace ArtGen.Cueva;

/// <summary>The "objetos_cueva" sheet: crystal spikes and glowing ooze under the jungle's tags, sizes and timing.</summary>
public static class CuevaHazards
{
    public const string SheetName = "objetos_cueva";
    private const int OozeFrameMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [CrystalHazardArt.Spikes()]);
        sheet.AddAnimation("barro_izq", CrystalHazardArt.Ooze(-1), OozeFrameMs);
        sheet.AddAnimation("barro", CrystalHazardArt.Ooze(0), OozeFrameMs);
        sheet.AddAnimation("barro_der", CrystalHazardArt.Ooze(1), OozeFrameMs);
        return sheet;
    }
}
