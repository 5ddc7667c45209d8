/*
 * Builds the title picture from the game's bitmap font. Draw has Lettering set the word at font
 * size, scales it up and passes it through Bold, which gives a mask whose opaque pixels are the
 * letters. The mask is then painted onto a larger canvas as shadow, outline and shaded face, and
 * Hat goes over the result. Outline fills only transparent pixels while the later steps overwrite,
 * so the order of the steps matters.
 */
using ArtGen.Core;
using ArtGen.Font;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>
/// The "Cocinero" title: the game's own font blown up, filled with a warm dithered ramp, outlined,
/// dropped on a shadow, with a chef's hat sitting on the first letter.
/// </summary>
public static class TitleLogoArt
{
    public const string Title = "Cocinero";
    private const int Scale = 4;
    /// <summary>
    /// Must hold the shadow, which is shifted by 2 and widened by 1: those 3 pixels end exactly at
    /// the right and bottom borders.
    /// </summary>
    private const int Margin = 3;
    private const int HatHeight = 14;
    private static readonly Rgba[] Fill = [Yellow, Yellow, Gold, Orange];

    public static Canvas Draw(BitmapFont font)
    {
        var mask = Bold(Lettering(font, Title).Scaled(Scale));
        var width = mask.Width + 2 * Margin;
        var height = mask.Height + 2 * Margin + HatHeight;
        var canvas = new Canvas(width, height);
        var top = HatHeight + Margin;
        // Turns canvas coordinates into mask ones. The Contains test comes first, so neighbours
        // beyond the mask can be asked about and count as empty.
        bool Ink(int x, int y) => mask.Contains(x - Margin, y - top) && !mask[x - Margin, y - top].IsTransparent;

        // The shadow goes first and keeps its pixels, so the brown outline shows only where the
        // shadow has not reached. Both also cover pixels under the letters, which the loop below
        // repaints.
        Outline(canvas, (x, y) => Ink(x - 2, y - 2), Black, 1);
        Outline(canvas, Ink, DarkBrown, 1);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!Ink(x, y))
                {
                    continue;
                }
                // Runs from 0 at the top row of the letters to just under 1 at the bottom, so the
                // ramp spans their height and not the canvas's.
                var t = (y - top) / (double)mask.Height;
                // The top edge is tested first, so a pixel that is both a top and a right edge
                // turns white, not copper.
                canvas[x, y] = !Ink(x, y - 1) ? White : !Ink(x + 1, y) || !Ink(x, y + 1) ? Copper : Dither.Ramp(Fill, t, x, y);
            }
        }
        // Puts the band at row 15. The tallest puff is centred 9 rows above it with radius 6, so
        // it just reaches the canvas's top; a smaller HatHeight would cut it off.
        Hat(canvas, Margin + 2, HatHeight + Margin - 2);
        return canvas;
    }

    /// <summary>The text in 1x font pixels on a transparent mask.</summary>
    private static Canvas Lettering(BitmapFont font, string text)
    {
        // Single throws if the font has no glyph for a character, or more than one.
        var glyphs = text.Select(c => font.Glyphs.Single(g => g.CodePoint == c)).ToList();
        // The last letter has no follower, so one letter spacing comes off the summed advances.
        var width = glyphs.Sum(g => g.Advance) - FontBuilder.LetterSpacing;
        var mask = new Canvas(width, FontBuilder.Base);
        var pen = 0;
        foreach (var glyph in glyphs)
        {
            // A glyph without ink still moves the pen.
            if (glyph.Ink is not null)
            {
                mask.Stamp(glyph.Ink, pen + glyph.XOffset, glyph.YOffset);
            }
            pen += glyph.Advance;
        }
        return mask.Crop(0, 2, width, FontBuilder.Base - 2);
    }

    /// <summary>Thickens every stroke by a pixel on each side, so the blown-up letters read as a heavy display face.</summary>
    private static Canvas Bold(Canvas mask)
    {
        // A pixel spreads over the 3 by 3 block that starts at its own position, so the last
        // column and row need two more. The letters thereby move one pixel right and down within
        // the larger mask.
        var bold = new Canvas(mask.Width + 2, mask.Height + 2);
        for (var y = 0; y < mask.Height; y++)
        {
            for (var x = 0; x < mask.Width; x++)
            {
                if (mask[x, y].IsTransparent)
                {
                    continue;
                }
                for (var dy = 0; dy <= 2; dy++)
                {
                    for (var dx = 0; dx <= 2; dx++)
                    {
                        bold[x + dx, y + dy] = mask[x, y];
                    }
                }
            }
        }
        return bold;
    }

    /// <summary>Paints every empty pixel within <paramref name="radius"/> of the shape.</summary>
    private static void Outline(Canvas canvas, Func<int, int, bool> inside, Rgba colour, int radius)
    {
        for (var y = 0; y < canvas.Height; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                var near = false;
                for (var dy = -radius; dy <= radius && !near; dy++)
                {
                    for (var dx = -radius; dx <= radius && !near; dx++)
                    {
                        near = inside(x + dx, y + dy);
                    }
                }
                // Earlier paint wins here. The shape's own pixels also count as near, so empty
                // ones inside it are filled too.
                if (near && canvas[x, y].IsTransparent)
                {
                    canvas[x, y] = colour;
                }
            }
        }
    }

    /// <summary>A puffy white toque resting on the C, its band at <paramref name="bandY"/>.</summary>
    private static void Hat(Canvas canvas, int left, int bandY)
    {
        var painter = new Painter(canvas);
        bool Puff(int x, int y) =>
            Sdf.Circle(x, y, left + 6, bandY - 7, 5) < 0 || Sdf.Circle(x, y, left + 13, bandY - 9, 6) < 0 ||
            Sdf.Circle(x, y, left + 20, bandY - 7, 5) < 0 || (x >= left + 3 && x < left + 24 && y >= bandY - 6 && y < bandY);
        for (var y = 0; y < bandY; y++)
        {
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!Puff(x, y))
                {
                    continue;
                }
                // A pixel with an empty side neighbour becomes the black edge; one whose
                // lower-right neighbours are empty turns grey, which shades the side away from the
                // light.
                var edge = !Puff(x - 1, y) || !Puff(x + 1, y) || !Puff(x, y - 1) || !Puff(x, y + 1);
                canvas[x, y] = edge ? Black : !Puff(x + 1, y + 1) || !Puff(x + 2, y + 1) ? LightGrey : White;
            }
        }
        // Starts one row above bandY to cover the puffs' last row, so the band and the crown share
        // one black line.
        painter.Rect(left + 3, bandY - 1, 21, 4, Black);
        painter.Rect(left + 4, bandY, 19, 2, LightGrey);
        painter.HLine(left + 4, bandY, 19, White);
    }
}
