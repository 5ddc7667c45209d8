using ArtGen.Sheets;

namespace ArtGen.Playa;

/// <summary>The "objetos_playa" sheet: the beach's ground hazards, sea urchins for spikes and tar for mud.</summary>
public static class PlayaHazards
{
    public const string SheetName = "objetos_playa";
    private const int MudFrameMs = 220;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("pinchos", [UrchinArt.Urchins()]);
        sheet.AddAnimation("barro_izq", TarArt.Pool(-1), MudFrameMs);
        sheet.AddAnimation("barro", TarArt.Pool(0), MudFrameMs);
        sheet.AddAnimation("barro_der", TarArt.Pool(1), MudFrameMs);
        return sheet;
    }
}
