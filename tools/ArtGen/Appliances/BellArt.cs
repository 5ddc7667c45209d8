using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The bell: a brass service bell on a turned wooden stand; a glint runs over the dome.</summary>
public static class BellArt
{
    public const int Width = 22;
    public const int Height = 42;
    private const int GlintMs = 700;

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("campana", [Draw(0), Draw(1)], GlintMs);

    private static Canvas Draw(int glint)
    {
        var c = new Canvas(Width, Height);
        var wood = new Ramp(Clay, Brown, DarkBrown);
        Fill(c, RoundRect(4, 38, 14, 4, 1.5), wood);
        Fill(c, Trapezoid(20, 38, 9, 12, 8, 13), wood);
        Fill(c, RoundRect(3, 16, 16, 4, 1.5), wood);
        Fill(c, Union(Ellipse(11, 14, 7, 6), Rect(4, 14, 14, 2)), new Ramp(Yellow, Gold, Orange));
        Fill(c, Rect(10, 4, 2, 4), new Ramp(Grey, Slate, DarkSlate));
        Fill(c, Ellipse(11, 4, 2.2, 1.5), new Ramp(LightGrey, Grey, Slate));
        c[7 + glint * 2, 10 + glint] = White;
        c[8 + glint * 2, 10 + glint] = White;
        c[7 + glint * 2, 11 + glint] = Yellow;
        Outline(c, Black);
        return c;
    }
}
