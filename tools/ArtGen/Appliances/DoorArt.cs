using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The street door the customers come and go by: a wooden frame, the door swung inwards, daylight outside.</summary>
public static class DoorArt
{
    public const int Width = 44;
    public const int Height = 80;

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("puerta", [Draw()]);

    private static Canvas Draw()
    {
        var c = new Canvas(Width, Height);
        var frame = new Ramp(Clay, Brown, DarkBrown);
        Fill(c, RoundRect(1, 1, Width - 2, Height - 1, 3), frame);
        // Outside: sky over a street, with a lamp post and a hedge.
        var opening = Rect(6, 6, Width - 12, Height - 6);
        for (var y = 6; y < Height; y++)
        {
            for (var x = 6; x < Width - 6; x++)
            {
                if (!opening(x, y)) continue;
                c[x, y] = y < 48 ? Dither.Ramp([Cyan, Blue], (y - 6) / 42.0, x, y) : y < 60 ? Green : Grey;
            }
        }
        Fill(c, Ellipse(14, 52, 8, 6), new Ramp(LightGreen, Green, DarkGreen));
        c.Fill(6, 60, Width - 12, 1, Slate);
        Fill(c, Rect(28, 22, 2, 38), new Ramp(Slate, DarkSlate, Midnight));
        Fill(c, RoundRect(26, 18, 6, 5, 1), new Ramp(Yellow, Gold, Orange));
        // The door, open inwards against the left of the frame.
        Fill(c, Trapezoid(5, Height - 1, 6, 14, 6, 14), new Ramp(Tan, Clay, Brown));
        c.Fill(8, 14, 4, 18, Brown);
        c.Fill(8, 40, 4, 26, Brown);
        c[12, 42] = Gold;
        c[12, 43] = Gold;
        // Welcome mat.
        Fill(c, Rect(10, Height - 3, 24, 2), new Ramp(Salmon, Red, Crimson));
        Outline(c, Black);
        return c;
    }
}
