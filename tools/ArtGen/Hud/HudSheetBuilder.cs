/*
 * Collects the HUD's images into one sprite sheet, adding each as an animation of a single frame
 * under its own tag. Build creates the sheet and fills it from two sources: pixel maps parsed from
 * text files, and canvases that the art classes draw in code. BuildPacked runs Build and passes
 * the sheet to SheetPacker. Nothing is kept between calls, so each call reads the files again.
 */
using ArtGen.Core;
using ArtGen.Font;
using ArtGen.Sheets;

namespace ArtGen.Hud;

/// <summary>
/// Assembles the "hud" sheet: the round buttons, the hearts bar, the action and use icons, the
/// title and studio logos, the world postcards, the shop's swatch and badge, the order's plate.
/// </summary>
public static class HudSheetBuilder
{
    public const string SheetName = "hud";

    /// <summary>
    /// Each name serves twice, as the key of a map in hud/iconos.txt and as the animation's tag, so
    /// a name without a map there stops the build with a KeyNotFoundException.
    /// </summary>
    private static readonly string[] Icons =
    [
        "icono_salto", "icono_mazo", "icono_paila", "icono_gema", "icono_hablar", "icono_pausa", "icono_campana", "icono_refri",
        "icono_agua", "icono_tienda", "icono_canon", "icono_entregar", "icono_letrero", "icono_sonido", "icono_silencio",
        "icono_anuncio", "skin_muestra",
    ];

    public static (SpriteSheet Sheet, PackedSheet Packed) BuildPacked() => SheetPacker.Pack(Build());

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        Round(sheet, "boton_accion", HudRoundButton.Action);
        Round(sheet, "boton_usar", HudRoundButton.Use);
        Round(sheet, "boton_chico", HudRoundButton.Small);

        // ToDictionary throws on a repeated key, so map names must be unique within a file. The
        // hud maps below get their own dictionary and may reuse these names.
        var uiIcons = PixelMapParser.ForPalette().ParseFile(ArtSource.PathOf("ui", "iconos.txt")).ToDictionary(m => m.Name);
        sheet.AddAnimation("barra_fondo", [HeartsBarArt.Background(uiIcons["corazon_vacio"].Canvas)]);
        sheet.AddAnimation("barra_corazon", [uiIcons["corazon_lleno"].Canvas]);
        sheet.AddAnimation("barra_segmento", [HeartsBarArt.Segment()]);

        var icons = PixelMapParser.ForPalette().ParseFile(ArtSource.PathOf("hud", "iconos.txt")).ToDictionary(m => m.Name);
        foreach (var icon in Icons)
        {
            sheet.AddAnimation(icon, [icons[icon].Canvas]);
        }
        sheet.AddAnimation("marca_puesta", [BadgeArt.Check()]);
        sheet.AddAnimation("marco_plato", [BadgeArt.Plate()]);
        sheet.AddAnimation("titulo", [TitleLogoArt.Draw(FontBuilder.Build(ArtSource.PathOf("font")))]);
        sheet.AddAnimation("logo_estudio", [StudioLogoArt.Draw()]);
        // Worlds count from 1, hence the inclusive bound: the tags run from mundo_1 to mundo_7.
        for (var world = 1; world <= WorldThumbnails.Count; world++)
        {
            sheet.AddAnimation($"mundo_{world}", [WorldThumbnails.Draw(world)]);
        }
        return sheet;
    }

    /// <summary>
    /// Adds a button's two states as a pair of tags, for example boton_usar and boton_usar_pulsado.
    /// </summary>
    private static void Round(SpriteSheet sheet, string tag, HudRoundButton button)
    {
        sheet.AddAnimation(tag, [button.Raised()]);
        sheet.AddAnimation(tag + "_pulsado", [button.Pressed()]);
    }
}
