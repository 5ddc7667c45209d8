using System.Drawing;
using Motor.Content;

namespace Motor.Interface;

/// <summary>A laid-out glyph of a label: what to cut from the font page and where it lands on the canvas.</summary>
/// <param name="Glyph">The glyph (its page and rectangle on the page).</param>
/// <param name="Dest">Its rectangle on the canvas, reference px, already scaled.</param>
public readonly record struct UiGlyph(BitmapFontGlyph Glyph, RectangleF Dest);
