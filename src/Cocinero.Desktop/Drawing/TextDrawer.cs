using Microsoft.Xna.Framework;
using Motor;

namespace Cocinero.Desktop;

/// <summary>Writes text with the pixel font at a whole scale, for what the host draws itself.</summary>
public sealed class TextDrawer(Painter painter, BitmapFont font)
{
    public BitmapFont Font => font;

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
        foreach (var line in text.Split('\n'))
        {
            DrawLine(line, new Point(topLeft.X, top), scale, colour);
            top += font.LineHeight * scale;
        }
    }

    /// <summary>Text wrapped to the area's width, each line centred, from the area's top.</summary>
    public int DrawCentred(string text, Rectangle area, int scale, Color colour)
    {
        var top = area.Y;
        foreach (var line in UiTextLayout.Lines(font, text, area.Width / (float)scale))
        {
            var width = font.LineWidth(line) * scale;
            DrawLine(line, new Point(area.X + (area.Width - width) / 2, top), scale, colour);
            top += font.LineHeight * scale;
        }
        return top - area.Y;
    }

    private void DrawLine(string line, Point start, int scale, Color colour)
    {
        var pen = start.X;
        for (var i = 0; i < line.Length; i++)
        {
            if (i > 0) pen += font.Kerning(line[i - 1], line[i]) * scale;
            var glyph = font.GlyphFor(line[i]);
            if (glyph.Width > 0 && glyph.Height > 0 && painter.Textures.Get(font.Pages[glyph.Page]) is { } page)
            {
                var destination = new Rectangle(pen + glyph.XOffset * scale, start.Y + glyph.YOffset * scale, glyph.Width * scale, glyph.Height * scale);
                painter.Batch.Draw(page, destination, new Rectangle(glyph.X, glyph.Y, glyph.Width, glyph.Height), colour);
            }
            pen += glyph.XAdvance * scale;
        }
    }
}
