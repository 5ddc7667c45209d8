/*
 * Collects freshly drawn art into one named sheet. Stretchable pieces go in with the centre
 * rectangle of the class that drew them, and fixed pieces as animations of a single frame. The
 * icons come last, from a text file of pixel maps.
 */
using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.Ui;

/// <summary>Assembles the "ui" sheet: panels, buttons, the stick and the HUD icons.</summary>
public static class UiSheetBuilder
{
    public const string SheetName = "ui";
    private static readonly string[] Icons = ["moneda_icono", "corazon_lleno", "corazon_vacio", "cerrar"];

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddNineSlice("panel", PanelArt.Wood(), PanelArt.WoodCenter);
        sheet.AddNineSlice("panel_oscuro", PanelArt.Dark(), PanelArt.DarkCenter);
        sheet.AddNineSlice("boton", ButtonArt.Raised(ButtonArt.Up), ButtonArt.Center);
        sheet.AddNineSlice("boton_pulsado", ButtonArt.Pressed(), ButtonArt.Center);
        sheet.AddNineSlice("boton_inactivo", ButtonArt.Raised(ButtonArt.Inactive), ButtonArt.Center);
        sheet.AddAnimation("boton_redondo", [RoundButtonArt.Raised()]);
        sheet.AddAnimation("boton_redondo_pulsado", [RoundButtonArt.Pressed()]);
        sheet.AddAnimation("joystick_base", [JoystickArt.Ring()]);
        sheet.AddAnimation("joystick_palanca", [JoystickArt.Knob()]);
        // Map names must be unique, as ToDictionary throws on a duplicate.
        var maps = PixelMapParser.ForPalette().ParseFile(ArtSource.PathOf("ui", "iconos.txt")).ToDictionary(m => m.Name);
        foreach (var icon in Icons)
        {
            // A listed name the file lacks throws here; maps outside the list are ignored.
            sheet.AddAnimation(icon, [maps[icon].Canvas]);
        }
        return sheet;
    }
}
