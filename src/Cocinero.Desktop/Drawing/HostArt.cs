using Motor.Content;


namespace Cocinero.Desktop;

/// <summary>The content the host draws with itself: the pixel font and the interface sheet (ad overlay, key hints).</summary>
public sealed record HostArt(BitmapFont Font, SpriteSheet Interface)
{
    public const string FontFile = "font/pixel.fnt";
    public const string InterfaceSheetFile = "sprites/ui.json";
    public const string PanelTag = "panel";
    public const string DarkPanelTag = "panel_oscuro";
    public const string ButtonTag = "boton";
    public const string PressedButtonTag = "boton_pulsado";
    public const string InactiveButtonTag = "boton_inactivo";

    /// <summary>Loads both; bad or missing files are a <see cref="ContentException"/> naming them.</summary>
    public static HostArt Load(string contentRoot)
    {
        var font = BitmapFontLoader.Load(Path.Combine(contentRoot, FontFile), contentRoot);
        var sheet = SpriteSheetLoader.Load(Path.Combine(contentRoot, InterfaceSheetFile), contentRoot);
        foreach (var tag in new[] { PanelTag, DarkPanelTag, ButtonTag, PressedButtonTag, InactiveButtonTag }) sheet.Tag(tag);
        return new HostArt(font, sheet);
    }

    public int Frame(string tag) => Interface.Tag(tag).From;
}
