/*
 * Turns pixel-map text into named canvases in one pass over the lines. Parse gathers rows under
 * the current name until a blank line, a new header or the end of the text makes Close hand them
 * to Build, which checks widths and keys and paints the canvas. Format errors carry the source and
 * a one-based line number, and the first one ends the parse without a partial result.
 */
namespace ArtGen.Core;

/// <summary>
/// Reads text pixel maps. A file holds blocks; each starts with a header line
/// <c>= name</c> followed by equal-length rows, one character per pixel.
/// Lines starting with ';' are comments; a blank line ends a block.
/// </summary>
public sealed class PixelMapParser
{
    private const char HeaderMark = '=';
    private const char CommentMark = ';';

    private readonly IReadOnlyDictionary<char, Rgba> _keys;

    public PixelMapParser(IReadOnlyDictionary<char, Rgba> keys)
    {
        _keys = keys;
    }

    public static PixelMapParser ForPalette() => new(Palette.Keys);

    public IReadOnlyList<PixelMap> ParseFile(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public IReadOnlyList<PixelMap> Parse(string text, string source)
    {
        var maps = new List<PixelMap>();
        // Null means that no block is open; Close and the stray-row check both depend on this.
        string? name = null;
        var rows = new List<(string Text, int Line)>();
        var headerLine = 0;
        var lines = text.Replace("\r\n", "\n").Split('\n');

        // Does nothing when no block is open, so runs of blank lines need no special case.
        void Close()
        {
            if (name is null)
            {
                return;
            }
            maps.Add(new PixelMap(name, Build(rows, source, headerLine, name)));
            name = null;
            rows = [];
        }

        for (var i = 0; i < lines.Length; i++)
        {
            // Only the end is trimmed: a line of spaces counts as blank and ends the block, while
            // leading spaces stay part of the row.
            var line = lines[i].TrimEnd();
            // A comment does not end a block, so it may stand between two rows. Because both marks
            // are tested before rows, a row cannot begin with ';' or '='.
            if (line.StartsWith(CommentMark))
            {
                continue;
            }
            if (line.StartsWith(HeaderMark))
            {
                // Must come before name changes, since Close files the gathered rows under the old
                // name. It also adds that block to maps in time for the duplicate check.
                Close();
                name = ParseHeader(line, source, i + 1);
                if (maps.Any(m => m.Name == name))
                {
                    throw new FormatException($"{source}:{i + 1}: '{name}' is defined twice.");
                }
                headerLine = i + 1;
                continue;
            }
            if (line.Length == 0)
            {
                Close();
                continue;
            }
            if (name is null)
            {
                throw new FormatException($"{source}:{i + 1}: pixel row outside a '= name' block.");
            }
            rows.Add((line, i + 1));
        }
        // The last block may end with the text instead of a blank line.
        Close();
        return maps;
    }

    private static string ParseHeader(string line, string source, int number)
    {
        // '= rock' and '=rock' both give 'rock'; a lone '=' and '= big rock' are refused.
        var words = line[1..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length == 1
            ? words[0]
            : throw new FormatException($"{source}:{number}: a header holds exactly one name.");
    }

    private Canvas Build(List<(string Text, int Line)> rows, string source, int headerLine, string name)
    {
        if (rows.Count == 0)
        {
            throw new FormatException($"{source}:{headerLine}: '{name}' has no pixel rows.");
        }
        // The first row sets the width that the others must match.
        var width = rows[0].Text.Length;
        var canvas = new Canvas(width, rows.Count);
        for (var y = 0; y < rows.Count; y++)
        {
            var (text, line) = rows[y];
            if (text.Length != width)
            {
                throw new FormatException($"{source}:{line}: row of '{name}' is {text.Length} wide, expected {width}.");
            }
            for (var x = 0; x < width; x++)
            {
                var key = text[x];
                if (key == Palette.TransparentKey)
                {
                    continue;
                }
                if (!_keys.TryGetValue(key, out var colour))
                {
                    throw new FormatException($"{source}:{line}: '{key}' in '{name}' is not a colour key.");
                }
                canvas[x, y] = colour;
            }
        }
        return canvas;
    }
}
