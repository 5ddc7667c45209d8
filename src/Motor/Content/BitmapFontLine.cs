/*
 * Splits a text line into a tag and string values, which callers then read by key. Parse is the
 * only way to get an instance and fills the values before returning it. Numbers are converted only
 * when asked for, so a malformed one throws at that read, not in Parse.
 */
using System.Globalization;

namespace Motor.Content;

/// <summary>One line of a BMFont text file: a tag and its key=value pairs (values may be quoted).</summary>
internal sealed class BitmapFontLine
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly string _file;
    private readonly int _number;

    private BitmapFontLine(string file, int number, string tag)
    {
        _file = file;
        _number = number;
        Tag = tag;
    }

    public string Tag { get; }

    /// <summary>
    /// The text char id=65 letter="A B" gives tag char, id 65 and letter A B; a blank line gives an
    /// empty tag and no values.
    /// </summary>
    public static BitmapFontLine Parse(string file, int number, string text)
    {
        var i = 0;
        SkipSpaces(text, ref i);
        var start = i;
        while (i < text.Length && !char.IsWhiteSpace(text[i])) i++;
        // Made before its pairs are read, so that Error can already name the tag and any id
        // parsed.
        var line = new BitmapFontLine(file, number, text[start..i]);
        while (true)
        {
            SkipSpaces(text, ref i);
            if (i >= text.Length) return line;
            var keyStart = i;
            while (i < text.Length && text[i] != '=' && !char.IsWhiteSpace(text[i])) i++;
            var key = text[keyStart..i];
            if (i >= text.Length || text[i] != '=') throw line.Error(key, "expected key=value");
            i++;
            // A repeated key keeps its last value.
            line._values[key] = ReadValue(line, key, text, ref i);
        }
    }

    public string Text(string key) => _values.TryGetValue(key, out var v) ? v : throw Error(key, "missing");

    public string TextOr(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Accepts -3 but not 3.5 or a number with spaces around it, whatever the machine's culture.
    /// </summary>
    public int Int(string key) =>
        int.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw Error(key, $"expected int, got \"{Text(key)}\"");

    /// <summary>
    /// The fallback covers only an absent key; a malformed number still throws.
    /// </summary>
    public int IntOr(string key, int fallback) => _values.ContainsKey(key) ? Int(key) : fallback;

    private ContentException Error(string key, string message)
    {
        var owner = Tag == "char" && _values.TryGetValue("id", out var id) ? $"char {id}" : Tag;
        return new ContentException(_file, owner, key, $"line {_number}: {message}");
    }

    private static string ReadValue(BitmapFontLine line, string key, string text, ref int i)
    {
        if (i < text.Length && text[i] == '"')
        {
            // The next quote ends the value, as a backslash does not escape it.
            var close = text.IndexOf('"', i + 1);
            if (close < 0) throw line.Error(key, "unterminated quoted value");
            var quoted = text[(i + 1)..close];
            i = close + 1;
            return quoted;
        }
        var start = i;
        while (i < text.Length && !char.IsWhiteSpace(text[i])) i++;
        // Empty when a space or the line's end follows the equals sign.
        return text[start..i];
    }

    private static void SkipSpaces(string text, ref int i)
    {
        while (i < text.Length && char.IsWhiteSpace(text[i])) i++;
    }
}
