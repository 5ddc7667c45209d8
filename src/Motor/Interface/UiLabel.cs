using System.Drawing;
using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Motor.Interface;

/// <summary>Text in a bitmap font at a whole scale, aligned and optionally wrapped inside its rectangle.</summary>
public sealed class UiLabel : UiElement, ITintable
{
    private List<UiGlyph> _glyphs = new();
    private (string Text, BitmapFont? Font, int Scale, bool Wrap, UiAlignment Align, UiVerticalAlignment VAlign, RectangleF Rect) _laidOut;
    private int _scale = 1;

    /// <summary>The text; '\n' starts a new line.</summary>
    public string Text { get; set; } = "";

    /// <summary>The font; without one nothing is laid out.</summary>
    public BitmapFont? Font { get; set; }

    /// <summary>Whole-number scale of the font's pixels (at least 1).</summary>
    public int Scale
    {
        get => _scale;
        set => _scale = Math.Max(1, value);
    }

    /// <summary>Tint of the glyphs.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Animation tint and opacity keys drive the element's colour.</summary>
    Rgba ITintable.Tint { get => Color; set => Color = value; }

    /// <summary>Horizontal placement of each line.</summary>
    public UiAlignment Alignment { get; set; }

    /// <summary>Vertical placement of the block of lines.</summary>
    public UiVerticalAlignment VerticalAlignment { get; set; }

    /// <summary>Whether words wrap to stay within the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>The glyphs in canvas px, on whole pixels; the host draws one quad each. Valid until the text or layout changes.</summary>
    public IReadOnlyList<UiGlyph> Layout()
    {
        var rect = ScreenRect;
        var key = (Text, Font, Scale, Wrap, Alignment, VerticalAlignment, rect);
        if (key == _laidOut) return _glyphs;
        _laidOut = key;
        _glyphs.Clear();
        if (Font != null) Place(Font, rect);
        return _glyphs;
    }

    private void Place(BitmapFont font, RectangleF rect)
    {
        var lines = UiTextLayout.Lines(font, Text, Wrap ? rect.Width / Scale : null);
        var blockHeight = lines.Count * font.LineHeight * Scale;
        var top = MathF.Floor(VerticalAlignment switch
        {
            UiVerticalAlignment.Top => rect.Y,
            UiVerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.Bottom - blockHeight,
        });
        foreach (var line in lines)
        {
            var width = font.LineWidth(line) * Scale;
            var pen = MathF.Floor(Alignment switch
            {
                UiAlignment.Left => rect.X,
                UiAlignment.Center => rect.X + (rect.Width - width) / 2f,
                _ => rect.Right - width,
            });
            for (var i = 0; i < line.Length; i++)
            {
                if (i > 0) pen += font.Kerning(line[i - 1], line[i]) * Scale;
                var glyph = font.GlyphFor(line[i]);
                if (glyph.Width > 0 && glyph.Height > 0)
                    _glyphs.Add(new UiGlyph(glyph, new RectangleF(pen + glyph.XOffset * Scale, top + glyph.YOffset * Scale, glyph.Width * Scale, glyph.Height * Scale)));
                pen += glyph.XAdvance * Scale;
            }
            top += font.LineHeight * Scale;
        }
    }

    /// <summary>A copy lays itself out anew instead of sharing the original's cache.</summary>
    internal override void ResetAfterCopy()
    {
        _glyphs = new List<UiGlyph>();
        _laidOut = default;
    }
}
