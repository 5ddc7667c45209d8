using Motor.Content;

namespace Motor.Interface;

/// <summary>Breaks text into lines: at every '\n', and between words when a line would pass a width.</summary>
public static class UiTextLayout
{
    /// <summary>The lines of <paramref name="text"/>; with a width (font px) words wrap, a word wider than it stays whole.</summary>
    public static List<string> Lines(BitmapFont font, string text, float? maxWidth)
    {
        var ranges = new List<Range>();
        Lines(font, text, maxWidth, ranges);
        return ranges.ConvertAll(range => text[range]);
    }

    /// <summary>
    /// The same lines as ranges of <paramref name="text"/>, into <paramref name="lines"/> (cleared first):
    /// a label laying out a changed text this way makes no strings.
    /// </summary>
    public static void Lines(BitmapFont font, ReadOnlySpan<char> text, float? maxWidth, List<Range> lines)
    {
        lines.Clear();
        var start = 0;
        while (true)
        {
            var newline = text[start..].IndexOf('\n');
            var end = newline < 0 ? text.Length : start + newline;
            if (maxWidth == null) lines.Add(start..end);
            else Wrap(font, text, start, end, maxWidth.Value, lines);
            if (end == text.Length) return;
            start = end + 1;
        }
    }

    /// <summary>
    /// One paragraph, word by word. A line and the next word are always one space apart in the text,
    /// so a line is always a stretch of it; the space where a line breaks belongs to neither.
    /// </summary>
    private static void Wrap(BitmapFont font, ReadOnlySpan<char> text, int start, int end, float maxWidth, List<Range> lines)
    {
        var lineStart = start;
        var lineEnd = start;
        var wordStart = start;
        while (true)
        {
            var space = text[wordStart..end].IndexOf(' ');
            var wordEnd = space < 0 ? end : wordStart + space;
            if (lineEnd > lineStart && font.LineWidth(text[lineStart..wordEnd]) > maxWidth)
            {
                lines.Add(lineStart..lineEnd);
                lineStart = wordStart;
            }
            else if (lineEnd == lineStart) lineStart = wordStart;
            lineEnd = wordEnd;
            if (wordEnd == end) break;
            wordStart = wordEnd + 1;
        }
        lines.Add(lineStart..lineEnd);
    }
}
