/*
 * Walks text rune by rune, copying each glyph's opaque page pixels in the tint colour and moving a
 * pen by its advance.
 */
using ArtGen.Core;
using ArtGen.Font;

namespace ArtGen.Preview;

/// <summary>Sets text with the generated bitmap font exactly as its .fnt describes it, tinted.</summary>
public static class TextRenderer
{
    /// <summary>
    /// Returns the advance of the last line only, since a line break moves the pen back to x.
    /// </summary>
    public static int Draw(Canvas target, BitmapFont font, string text, int x, int y, Rgba tint)
    {
        var penX = x;
        var penY = y;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                penX = x;
                penY += font.LineHeight;
                continue;
            }
            // One index serves both lists, so Glyphs and Rects must keep the same order.
            var index = font.Glyphs.ToList().FindIndex(g => g.CodePoint == rune.Value);
            if (index < 0)
            {
                throw new ArgumentException($"The font has no glyph for '{rune}'.", nameof(text));
            }
            var glyph = font.Glyphs[index];
            var rect = font.Rects[index];
            for (var j = 0; j < rect.H; j++)
            {
                for (var i = 0; i < rect.W; i++)
                {
                    if (!font.Page[rect.X + i, rect.Y + j].IsTransparent)
                    {
                        target[penX + glyph.XOffset + i, penY + glyph.YOffset + j] = tint;
                    }
                }
            }
            penX += glyph.Advance;
        }
        return penX - x;
    }

    /// <summary>
    /// Expects a single line: First throws for a rune without a glyph, line breaks included.
    /// </summary>
    public static int Measure(BitmapFont font, string text) =>
        text.EnumerateRunes().Sum(r => font.Glyphs.First(g => g.CodePoint == r.Value).Advance);
}
