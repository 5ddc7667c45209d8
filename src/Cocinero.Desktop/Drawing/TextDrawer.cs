using Microsoft.Xna.Framework;
using Motor.Content;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>Writes text with the pixel font at a whole scale, for what the host draws itself.</summary>
public sealed class TextDrawer(Painter painter, BitmapFont font)
{
    private readonly Dictionary<(string Text, float Width), List<string>> _wrapped = new();

    /// <summary>Width and height of the text at that scale, px.</summary>
    public Point Measure(string text, int scale)
    {
        var size = font.MeasureString(text);
        return new Point((int)size.X * scale, (int)size.Y * scale);
    }

    /// <summary>One or more '\n'-separated lines from a top-left corner.</summary>
    public void Draw(string text, Point topLeft, int scale, Color colour)
    {
        var top = topLeft.Y;
        var rest = text.AsSpan();
        while (true)
        {
            var end = rest.IndexOf('\n');
            DrawLine(end < 0 ? rest : rest[..end], new Point(topLeft.X, top), scale, colour);
            if (end < 0) break;
            rest = rest[(end + 1)..];
            top += font.LineHeight * scale;
        }
    }

    /// <summary>Text wrapped to the area's width, each line centred, from the area's top; returns the height drawn.</summary>
    public int DrawCentred(string text, Rectangle area, int scale, Color colour)
    {
        var top = area.Y;
        var lines = Wrapped(text, area.Width / (float)scale);
        for (var i = 0; i < lines.Count; i++)
        {
            var width = font.LineWidth(lines[i]) * scale;
            DrawLine(lines[i], new Point(area.X + (area.Width - width) / 2, top), scale, colour);
            top += font.LineHeight * scale;
        }
        return top - area.Y;
    }

    /// <summary>The host draws the same few texts frame after frame, so each is wrapped once.</summary>
    private List<string> Wrapped(string text, float width)
    {
        if (_wrapped.TryGetValue((text, width), out var lines)) return lines;
        lines = UiTextLayout.Lines(font, text, width);
        _wrapped.Add((text, width), lines);
        return lines;
    }

    private void DrawLine(ReadOnlySpan<char> line, Point start, int scale, Color colour)
    {
        var pen = start.X;
        for (var i = 0; i < line.Length; i++)
        {
            if (i > 0) pen += font.Kerning(line[i - 1], line[i]) * scale;
            var glyph = font.GlyphFor(line[i]);
            if (glyph.Width > 0 && glyph.Height > 0 && painter.Textures.Get(font.Pages[glyph.Page]) is { } page)
            {
                var destination = new Rectangle(pen + glyph.XOffset * scale, start.Y + glyph.YOffset * scale, glyph.Width * scale, glyph.Height * scale);
                painter.Batch.Draw(page.Texture, destination, page.Source(glyph.X, glyph.Y, glyph.Width, glyph.Height), colour);
            }
            pen += glyph.XAdvance * scale;
        }
    }
}
