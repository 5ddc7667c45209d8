/*
 * Darkens by looking colours up in a fixed table of palette steps. The stepped Darker repeats the
 * single lookup, and DarkenRows applies it to the pixels that Dither.Pick selects.
 */
using static ArtGen.Core.Palette;

namespace ArtGen.Core;

/// <summary>One step darker along the palette's own ramps, for shadows that stay inside Endesga 32.</summary>
public static class Shading
{
    /// <summary>
    /// Following the entries from any key ends at Black, which maps to itself, so extra steps have
    /// no further effect.
    /// </summary>
    private static readonly Dictionary<Rgba, Rgba> DarkerOf = new()
    {
        [White] = LightGrey, [LightGrey] = Grey, [Grey] = Slate, [Slate] = DarkSlate,
        [DarkSlate] = Midnight, [Midnight] = Black, [Black] = Black,
        [Cream] = Tan, [Tan] = Clay, [Clay] = Brown, [Brown] = DarkBrown, [DarkBrown] = Black,
        [Yellow] = Gold, [Gold] = Orange, [Orange] = Copper, [Copper] = RustRed, [RustRed] = Brown,
        [Cyan] = Blue, [Blue] = Navy, [Navy] = Midnight,
        [LightGreen] = Green, [Green] = DarkGreen, [DarkGreen] = DeepTeal, [DeepTeal] = Black,
        [HotPink] = Red, [Salmon] = Red, [Red] = Crimson, [Crimson] = DarkBrown,
        [Magenta] = Plum, [Plum] = DarkBrown, [Skin] = DarkSkin, [DarkSkin] = Clay,
    };

    /// <summary>
    /// The keys are opaque, so the lookup uses alpha 255 and the original alpha is put back.
    /// Colours outside the table come back unchanged.
    /// </summary>
    public static Rgba Darker(Rgba colour) =>
        colour.IsTransparent ? colour : DarkerOf.TryGetValue(colour.WithAlpha(255), out var d) ? d.WithAlpha(colour.A) : colour;

    /// <summary>
    /// Cream with 2 steps becomes Clay, by way of Tan; zero or fewer steps change nothing.
    /// </summary>
    public static Rgba Darker(Rgba colour, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            colour = Darker(colour);
        }
        return colour;
    }

    /// <summary>Darkens a region one step, dithered by <paramref name="amount"/> (0..1) at each row.</summary>
    public static void DarkenRows(Canvas canvas, int top, int bottom, Func<int, double> amount)
    {
        // The bottom row is excluded, and the full canvas width is covered.
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (Dither.Pick(x, y, amount(y)))
                {
                    canvas[x, y] = Darker(canvas[x, y]);
                }
            }
        }
    }
}
