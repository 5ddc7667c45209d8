using System.Drawing;
using Motor.Animation;
using Motor.Content;
using Motor.Core;

namespace Motor.Interface;

/// <summary>Text in a bitmap font at a whole scale, aligned and optionally wrapped inside its rectangle.</summary>
public sealed class UiLabel : UiElement, ITintable
{
    private List<UiGlyph> _glyphs = new();
    private List<Range> _lines = new();
    // Text version −1: nothing laid out yet.
    private (int TextVersion, BitmapFont? Font, int Scale, bool Wrap, UiAlignment Align, UiVerticalAlignment VAlign, RectangleF Rect) _laidOut = (-1, null, 0, false, default, default, default);
    private int _scale = 1;

    // A text written with SetText lives in _chars (null _text) until someone asks for it as a string:
    // a counter on the HUD then changes without a new string each time. A copy of the label gets
    // a buffer of its own, as the cloner copies every array.
    private string? _text = "";
    private char[] _chars = [];
    private int _length;
    private int _textVersion;

    /// <summary>The text; '\n' starts a new line.</summary>
    public string Text
    {
        get => _text ??= new string(_chars, 0, _length);
        set
        {
            if (Shown.SequenceEqual(value)) return;
            _text = value;
            _textVersion++;
        }
    }

    private ReadOnlySpan<char> Shown => _text != null ? _text : _chars.AsSpan(0, _length);

    /// <summary>Sets the text from characters, keeping them in the label's own buffer rather than in a new string.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Shown.SequenceEqual(text)) return;
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, 2 * _chars.Length)];
        text.CopyTo(_chars);
        _length = text.Length;
        _text = null;
        _textVersion++;
    }

    /// <summary>
    /// Room in the label's buffer for a text of that many characters, made now: a label first written
    /// in play (a notice, the death screen's cost) then takes its texts without a buffer of its own.
    /// </summary>
    public void MakeRoom(int length)
    {
        if (_chars.Length >= length) return;
        var room = new char[length];
        _chars.AsSpan(0, _length).CopyTo(room);
        _chars = room;
    }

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
        var key = (_textVersion, Font, Scale, Wrap, Alignment, VerticalAlignment, rect);
        if (key == _laidOut) return _glyphs;
        _laidOut = key;
        _glyphs.Clear();
        if (Font != null) Place(Font, rect);
        return _glyphs;
    }

    private void Place(BitmapFont font, RectangleF rect)
    {
        var text = Shown;
        UiTextLayout.Lines(font, text, Wrap ? rect.Width / Scale : null, _lines);
        var blockHeight = _lines.Count * font.LineHeight * Scale;
        var top = MathF.Floor(VerticalAlignment switch
        {
            UiVerticalAlignment.Top => rect.Y,
            UiVerticalAlignment.Middle => rect.Y + (rect.Height - blockHeight) / 2f,
            _ => rect.Bottom - blockHeight,
        });
        foreach (var range in _lines)
        {
            var line = text[range];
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
        _lines = new List<Range>();
        _laidOut.TextVersion = -1;
    }
}
