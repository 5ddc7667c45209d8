using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The signboard: a chalkboard on a post with a chef's hat and a question mark chalked on it.</summary>
public static class SignArt
{
    public const int Width = 36;
    public const int Height = 48;

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("letrero", [Draw()]);

    private static Canvas Draw()
    {
        var c = new Canvas(Width, Height);
        Fill(c, Rect(16, 24, 4, 22), new Ramp(Clay, Brown, DarkBrown));
        Fill(c, RoundRect(11, 44, 14, 3, 1), new Ramp(Clay, Brown, DarkBrown));
        Fill(c, RoundRect(1, 2, 34, 24, 2), new Ramp(Tan, Clay, Brown));
        Fill(c, Rect(4, 5, 28, 18), new Ramp(DeepTeal, DarkGreen, DeepTeal));
        foreach (var (x, y) in new[] { (3, 4), (32, 4), (3, 23), (32, 23) })
        {
            c[x, y] = Grey;
        }
        // Chalk: a chef's hat on the left, a question mark on the right.
        foreach (var (x, y) in new[] { (8, 10), (9, 9), (10, 9), (11, 10), (12, 9), (13, 9), (14, 10), (8, 11), (14, 11), (9, 12), (13, 12), (9, 13), (10, 13), (11, 13), (12, 13), (13, 13), (9, 15), (10, 15), (11, 15), (12, 15), (13, 15), (9, 16), (13, 16), (9, 17), (10, 17), (11, 17), (12, 17), (13, 17) })
        {
            c[x, y] = White;
        }
        foreach (var (x, y) in new[] { (22, 9), (23, 8), (24, 8), (25, 8), (26, 9), (26, 10), (25, 11), (24, 12), (24, 13), (24, 16) })
        {
            c[x, y] = Yellow;
        }
        c.Fill(5, 21, 10, 1, LightGrey);
        Outline(c, Black);
        return c;
    }
}
