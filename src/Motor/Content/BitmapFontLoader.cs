/*
 * Gathers a font from its text lines in one pass, then checks what only the whole file can show.
 * Each line goes through BitmapFontLine.Parse, and its tag picks which local variables or
 * dictionaries it fills; a tag without a case adds nothing. After the loop the pages become a list
 * indexed by id, and each glyph's page is checked against it before the BitmapFont is built.
 */
using System.Globalization;

namespace Motor.Content;

/// <summary>Loads BMFont text files (.fnt): info, common, page, chars, char, kernings and kerning lines.</summary>
public static class BitmapFontLoader
{
    /// <summary>Loads a font; page paths come out relative to <paramref name="contentRoot"/> when given, else as full paths.</summary>
    public static BitmapFont Load(string path, string? contentRoot = null)
    {
        var lines = ContentFile.ReadLines(path);
        var paths = new ContentPaths(contentRoot);
        var directory = Path.GetDirectoryName(path) ?? "";
        var face = "";
        // Null means no common line has been seen, which a plain 0 could not tell apart from a
        // written height of 0.
        int? lineHeight = null;
        var baseLine = 0;
        var pages = new Dictionary<int, string>();
        var glyphs = new Dictionary<int, BitmapFontGlyph>();
        var kernings = new Dictionary<(int, int), int>();
        for (var n = 0; n < lines.Length; n++)
        {
            var line = BitmapFontLine.Parse(path, n + 1, lines[n]);
            switch (line.Tag)
            {
                case "info":
                    face = line.TextOr("face", "");
                    break;
                case "common":
                    lineHeight = line.Int("lineHeight");
                    baseLine = line.Int("base");
                    break;
                case "page":
                    var file = line.Text("file");
                    var full = Path.Combine(directory, file);
                    if (!File.Exists(full)) throw new ContentException(path, $"page {line.Int("id")}", "file", $"\"{file}\" does not exist");
                    pages[line.Int("id")] = paths.Resolve(path, directory, file);
                    break;
                case "char":
                    var glyph = new BitmapFontGlyph(line.Int("id"), line.Int("x"), line.Int("y"), line.Int("width"), line.Int("height"),
                        line.Int("xoffset"), line.Int("yoffset"), line.Int("xadvance"), line.IntOr("page", 0));
                    if (!glyphs.TryAdd(glyph.Id, glyph)) throw new ContentException(path, $"char {glyph.Id}", "id", $"line {n + 1}: defined twice");
                    break;
                case "kerning":
                    // The key is ordered, so (65, 86) and (86, 65) are separate entries; a
                    // repeated pair keeps the last amount.
                    kernings[(line.Int("first"), line.Int("second"))] = line.Int("amount");
                    break;
            }
        }
        if (lineHeight == null) throw new ContentException(path, null, "common", "missing: the font has no common line");
        var pageList = new List<string>();
        // The number of pages bounds the ids, so a gap is found as a missing id: pages 0 and 2
        // give a count of 2, and id 1 throws. List position therefore equals page id.
        for (var id = 0; id < pages.Count; id++)
            pageList.Add(pages.TryGetValue(id, out var page) ? page : throw new ContentException(path, $"page {id}", "id", "missing: page ids must run from 0"));
        // This waits until the loop is over because a char line may come before the page line it
        // refers to.
        foreach (var glyph in glyphs.Values)
            if (glyph.Page < 0 || glyph.Page >= pageList.Count)
                throw new ContentException(path, $"char {glyph.Id.ToString(CultureInfo.InvariantCulture)}", "page", $"page {glyph.Page} does not exist");
        return new BitmapFont(path, face, lineHeight.Value, baseLine, pageList, glyphs, kernings);
    }
}
