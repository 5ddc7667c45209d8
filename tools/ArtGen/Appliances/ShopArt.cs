/*
 * Draws the stall in two frames that differ only in where the coin sign hangs. Draw works from
 * back to front: posts and back wall, jackets, awning, counter, then the hat. The stall is
 * outlined as a whole before the sign is added, because the sign carries an outline of its own.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>
/// The skin shop: a little market stall under a striped awning, a chef's jacket on a hanger and a
/// hat on the counter, a coin sign that swings.
/// </summary>
public static class ShopArt
{
    public const int Width = 72;
    public const int Height = 78;
    private const int SwingMs = 400;
    private static readonly Ramp Wood = new(Tan, Clay, Brown);
    private static readonly Ramp Dark = new(Clay, Brown, DarkBrown);

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("tienda", [Draw(0), Draw(1)], SwingMs);

    private static Canvas Draw(int swing)
    {
        var c = new Canvas(Width, Height);
        Fill(c, Rect(6, 18, 4, 40), Dark);
        Fill(c, Rect(Width - 10, 18, 4, 40), Dark);
        Fill(c, Rect(10, 22, Width - 20, 30), new Ramp(Brown, DarkBrown, DarkBrown));
        Jacket(c, 20, 24);
        Jacket(c, 40, 24, new Ramp(Cyan, Blue, Navy));
        Awning(c);
        // The slab hides the foot of the back wall, and the counter front below it hides the ends
        // of the posts, so both must follow them.
        Fill(c, Rect(2, 50, Width - 4, 6), new Ramp(Cream, Tan, Clay));
        Fill(c, Rect(4, 56, Width - 8, Height - 57), Wood);
        for (var x = 9; x < Width - 9; x += 14)
        {
            Fill(c, Rect(x, 59, 10, Height - 63), new Ramp(Brown, Clay, Tan));
        }
        // The hat is 10 rows high from row 40, so its band ends on row 49, right on top of the
        // slab.
        Hat(c, 52, 40);
        Outline(c, Black);
        CoinSign(c, swing);
        return c;
    }

    private static void Awning(Canvas c)
    {
        for (var i = 0; i < 8; i++)
        {
            // Stripes are 8.5 apart but 9 wide, and the start is truncated: 2, 10, 19, 27 and so
            // on. Neighbours therefore touch or overlap by one column, where the later stripe
            // wins, and no gap opens.
            var x = 2 + i * 8.5;
            var stripe = i % 2 == 0 ? new Ramp(Salmon, Red, Crimson) : new Ramp(White, White, LightGrey);
            Fill(c, Union(Rect((int)x, 4, 9, 12), Ellipse(x + 4.5, 16, 4.5, 3)), stripe);
        }
        Fill(c, RoundRect(0, 1, Width, 5, 2), new Ramp(Salmon, Red, Crimson));
    }

    private static void Jacket(Canvas c, int x, int y, Ramp? colour = null)
    {
        var cloth = colour ?? new Ramp(White, White, LightGrey);
        c.Fill(x + 5, y, 1, 3, Grey);
        c.Fill(x + 2, y + 3, 8, 1, Grey);
        // Body and sleeves are one shape, so no rim is shaded where they join. The sleeves reach
        // beyond x, from x - 2 to x + 13; the jackets at 20 and 40 thus fill columns 18 to 33 and
        // 38 to 53.
        Fill(c, Union(Trapezoid(y + 4, y + 20, x + 2, x + 9, x + 1, x + 10), Trapezoid(y + 4, y + 12, x, x + 2, x - 2, x), Trapezoid(y + 4, y + 12, x + 9, x + 11, x + 11, x + 13)), cloth);
        c[x + 5, y + 8] = Slate;
        c[x + 5, y + 12] = Slate;
        c[x + 5, y + 16] = Slate;
    }

    private static void Hat(Canvas c, int x, int y)
    {
        var cloth = new Ramp(White, White, LightGrey);
        Fill(c, Union(Ellipse(x + 3, y + 3, 3.5, 3.5), Ellipse(x + 8, y + 2, 4, 4), Ellipse(x + 12, y + 4, 3.5, 3.5)), cloth);
        Fill(c, Rect(x + 2, y + 5, 11, 5), cloth);
    }

    // A round painted coin hanging from the awning on two strings; it swings a pixel each way.
    private static void CoinSign(Canvas c, int swing)
    {
        var cx = 36 + (swing == 0 ? -1 : 1);
        c[cx - 4, 17] = DarkBrown;
        c[cx - 4, 18] = DarkBrown;
        c[cx + 4, 17] = DarkBrown;
        c[cx + 4, 18] = DarkBrown;
        // The outline inks only transparent pixels, and the stall behind the coin is already
        // painted. A blank canvas of the same size lets the coin get its full ring, and stamping
        // at 0, 0 keeps its coordinates.
        var sign = new Canvas(c.Width, c.Height);
        Fill(sign, Ellipse(cx + 0.5, 24.5, 6, 6), new Ramp(Yellow, Gold, Orange));
        sign.Fill(cx, 21, 1, 7, Orange);
        sign[cx - 1, 22] = Copper;
        sign[cx + 1, 26] = Copper;
        Outline(sign, Black);
        c.Stamp(sign, 0, 0);
    }
}
