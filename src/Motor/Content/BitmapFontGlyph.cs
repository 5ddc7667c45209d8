namespace Motor.Content;

/// <summary>One glyph of a bitmap font: where it is on its page and how it sits on the line, px.</summary>
/// <param name="Id">The character's Unicode code point.</param>
/// <param name="X">Left edge on the page.</param>
/// <param name="Y">Top edge on the page.</param>
/// <param name="Width">Width on the page.</param>
/// <param name="Height">Height on the page.</param>
/// <param name="XOffset">Horizontal shift from the pen position when drawn.</param>
/// <param name="YOffset">Vertical shift from the line's top when drawn.</param>
/// <param name="XAdvance">How far the pen moves after the glyph.</param>
/// <param name="Page">Index of the page image.</param>
public readonly record struct BitmapFontGlyph(int Id, int X, int Y, int Width, int Height, int XOffset, int YOffset, int XAdvance, int Page);
