/*
 * Gathers the appliance drawings into one new sheet: Build hands the same SpriteSheet to the art
 * classes in turn, and their AddTo methods add finished animations to it before it is returned.
 */
using ArtGen.Sheets;

namespace ArtGen.Appliances;

/// <summary>Assembles the "aparatos" sheet: everything the kitchen's use points and travel show.</summary>
public static class ApplianceSheetBuilder
{
    public const string SheetName = "aparatos";

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        RegisterArt.AddTo(sheet);
        BellArt.AddTo(sheet);
        DoorArt.AddTo(sheet);
        FridgeArt.AddTo(sheet);
        PortalArt.AddTo(sheet);
        HintArt.AddTo(sheet);
        TeleportArt.AddTo(sheet);
        CannonArt.AddTo(sheet);
        SinkArt.AddTo(sheet);
        ShopArt.AddTo(sheet);
        SignArt.AddTo(sheet);
        return sheet;
    }
}
