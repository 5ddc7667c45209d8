using System.Text;
using Motor.Content;

namespace Motor.Interface;

/// <summary>Breaks text into lines: at every '\n', and between words when a line would pass a width.</summary>
public static class UiTextLayout
{
    /// <summary>The lines of <paramref name="text"/>; with a width (font px) words wrap, a word wider than it stays whole.</summary>
    public static List<string> Lines(BitmapFont font, string text, float? maxWidth)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (maxWidth == null)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && font.LineWidth(candidate) > maxWidth.Value)
                {
                    lines.Add(line.ToString());
                    line.Clear().Append(word);
                }
                else line.Clear().Append(candidate);
            }
            lines.Add(line.ToString());
        }
        return lines;
    }
}
