using System.Numerics;

namespace Motor.Content;

/// <summary>A BMFont bitmap font: glyphs on page images, line metrics and kerning pairs. Missing glyphs draw as '?'.</summary>
public sealed class BitmapFont
{
    /// <summary>The glyph that stands in for characters the font lacks.</summary>
    public const char Fallback = '?';

    private readonly IReadOnlyDictionary<int, BitmapFontGlyph> _glyphs;
    private readonly IReadOnlyDictionary<(int, int), int> _kernings;

    /// <summary>Keeps the font's parts; the glyphs must include <see cref="Fallback"/> (the loader checks).</summary>
    public BitmapFont(string file, string face, int lineHeight, int baseLine, IReadOnlyList<string> pages,
        IReadOnlyDictionary<int, BitmapFontGlyph> glyphs, IReadOnlyDictionary<(int, int), int> kernings)
    {
        if (!glyphs.ContainsKey(Fallback)) throw new ContentException(file, null, "char", $"the font has no '{Fallback}' glyph to stand in for missing ones");
        File = file;
        Face = face;
        LineHeight = lineHeight;
        Base = baseLine;
        Pages = pages;
        _glyphs = glyphs;
        _kernings = kernings;
    }

    /// <summary>The .fnt file, as the loader was given it.</summary>
    public string File { get; }

    /// <summary>The font's face name.</summary>
    public string Face { get; }

    /// <summary>Distance between the tops of two lines, px.</summary>
    public int LineHeight { get; }

    /// <summary>Distance from a line's top to the baseline, px.</summary>
    public int Base { get; }

    /// <summary>The page images by page id (relative to the content root when the loader was given one).</summary>
    public IReadOnlyList<string> Pages { get; }

    /// <summary>Whether the font draws this character itself.</summary>
    public bool HasGlyph(char c) => _glyphs.ContainsKey(c);

    /// <summary>The glyph for a character, or the '?' glyph when the font lacks it.</summary>
    public BitmapFontGlyph GlyphFor(char c) => _glyphs.TryGetValue(c, out var glyph) ? glyph : _glyphs[Fallback];

    /// <summary>Extra advance between two characters (usually negative), 0 when no pair is defined.</summary>
    public int Kerning(char first, char second) => _kernings.GetValueOrDefault((first, second));

    /// <summary>Width of one line of text, px (advances plus kerning; no line breaks expected).</summary>
    public int LineWidth(ReadOnlySpan<char> line)
    {
        var width = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (i > 0) width += Kerning(line[i - 1], line[i]);
            width += GlyphFor(line[i]).XAdvance;
        }
        return width;
    }

    /// <summary>Size of a text in px: the widest of its '\n'-separated lines, by the number of lines.</summary>
    public Vector2 MeasureString(string text)
    {
        var widest = 0;
        var lines = 0;
        var rest = text.AsSpan();
        while (true)
        {
            var end = rest.IndexOf('\n');
            widest = Math.Max(widest, LineWidth(end < 0 ? rest : rest[..end]));
            lines++;
            if (end < 0) break;
            rest = rest[(end + 1)..];
        }
        return new Vector2(widest, lines * LineHeight);
    }
}
