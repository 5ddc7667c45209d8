/*
 * Draws the bell once per sway value and registers the poses as "campana". The frames run centre,
 * right, centre, left at 500 ms each, so the last pose leads back into the first.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The bell: a brass bell hung from the arm of a wooden post, swaying a little, a glint on its shoulder.</summary>
public static class BellArt
{
    public const int Width = 28;
    public const int Height = 46;
    private const int SwayMs = 500;
    private static readonly Ramp Wood = new(Clay, Brown, DarkBrown);
    private static readonly Ramp Brass = new(Yellow, Gold, Orange);

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("campana", [Draw(0), Draw(1), Draw(0), Draw(-1)], SwayMs);

    private static Canvas Draw(int sway)
    {
        var c = new Canvas(Width, Height);
        Fill(c, RoundRect(2, 42, 14, 4, 1.5), Wood);
        Fill(c, Rect(7, 4, 4, 39), Wood);
        Fill(c, RoundRect(5, 2, 21, 4, 1.5), Wood);
        Fill(c, Trapezoid(6, 10, 10, 11, 10, 14), Wood);
        c.Fill(19, 6, 1, 3, DarkSlate);
        var x = 19.5 + sway * 0.5;
        // The dome follows x by half pixels, but the skirt takes whole ones: sway 1 gives x = 20
        // and a skirt based on 20, while sway 0 (19.5) and -1 (19) both truncate to 19. The
        // clapper adds sway again, so it travels 1.5 pixels.
        var bell = Union(Ellipse(x, 12.5, 3.8, 3.8), Trapezoid(12, 21, (int)x - 4, (int)x + 3, (int)x - 6, (int)x + 5));
        Fill(c, bell, Brass);
        Fill(c, RoundRect(x - 7, 21, 14, 2, 1), new Ramp(Gold, Orange, Copper));
        Fill(c, Ellipse(x + sway, 24.5, 1.5, 1.5), new Ramp(Grey, Slate, DarkSlate));
        c[(int)x - 2, 11] = White;
        c[(int)x - 2, 12] = White;
        c[(int)x - 3, 14] = Yellow;
        Outline(c, Black);
        return c;
    }
}
