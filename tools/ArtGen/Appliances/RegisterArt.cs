/*
 * Draws the counter and register twice, with the display lit and dark, and alternates the two
 * every half second. Both frames share the same painting steps apart from the green digits, so
 * nothing else moves as it blinks. Parts are laid from back to front, and CounterTop anchors the
 * counter and most of the register's base.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The shop counter with the cash register on it; the display blinks its total.</summary>
public static class RegisterArt
{
    public const int Width = 58;
    public const int Height = 48;
    private const int BlinkMs = 500;
    private const int CounterTop = 26;

    private static readonly Ramp Wood = new(Tan, Clay, Brown);
    private static readonly Ramp Top = new(Cream, Tan, Clay);
    private static readonly Ramp Metal = new(LightGrey, Grey, Slate);
    private static readonly Ramp Teal = new(Cyan, Blue, Navy);

    public static void AddTo(SpriteSheet sheet) => sheet.AddAnimation("caja_registradora", [Draw(lit: true), Draw(lit: false)], BlinkMs);

    private static Canvas Draw(bool lit)
    {
        var c = new Canvas(Width, Height);
        // Counter: a top slab over a panelled front.
        Fill(c, Rect(2, CounterTop + 3, Width - 4, Height - CounterTop - 3), Wood);
        for (var x = 6; x < Width - 6; x += 12)
        {
            // Four panels start at columns 6, 18, 30 and 42. Their ramp runs from dark to light,
            // the reverse of Wood, so the edges facing the light are dark and the panels look sunk
            // in.
            Fill(c, Rect(x, CounterTop + 7, 9, Height - CounterTop - 11), new Ramp(Brown, Clay, Tan));
        }
        // Painted over the front and two pixels wider on either side, so the slab overhangs it.
        Fill(c, Rect(0, CounterTop, Width, 4), Top);
        // Register body, slanted keyboard, display on a stalk, drawer with a handle.
        Fill(c, Trapezoid(10, CounterTop - 1, 16, 40, 12, 44), Teal);
        Fill(c, Trapezoid(16, CounterTop - 7, 20, 38, 16, 40), Metal);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 5; col++)
            {
                // Keys are four columns apart, and each row starts one pixel further right to
                // follow the slant.
                c[19 + col * 4 + row, 18 + row * 2] = row == 2 && col == 4 ? Red : White;
            }
        }
        Fill(c, Rect(28, 4, 3, 7), Metal);
        // The display covers the upper part of the stalk, which shows only from row 8 down.
        Fill(c, RoundRect(22, 1, 16, 7, 1.5), new Ramp(DarkSlate, Midnight, Black));
        if (lit)
        {
            foreach (var x in new[] { 25, 26, 28, 30, 31, 33, 34 })
            {
                c[x, 4] = LightGreen;
            }
            c[25, 3] = LightGreen;
            c[30, 3] = LightGreen;
            c[34, 5] = LightGreen;
        }
        Fill(c, Rect(11, CounterTop - 5, 34, 4), new Ramp(Blue, Navy, Midnight));
        c.Fill(24, CounterTop - 4, 8, 1, Gold);
        Outline(c, Black);
        return c;
    }
}
