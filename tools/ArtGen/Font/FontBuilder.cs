/*
 * Reads glyph drawings from a folder and turns them into a packed font page with metrics. Build
 * parses the maps, has ToGlyph check and trim each one, sorts by code point, rejects duplicates
 * and packs the inked glyphs. The rectangles are then matched back to the full glyph list, giving
 * the parallel lists that BmFontWriter reads.
 */
using System.Globalization;
using ArtGen.Core;
using ArtGen.Sheets;

namespace ArtGen.Font;

/// <summary>
/// Builds the game's pixel font from the text glyph maps in tools/art/font. Every glyph is drawn
/// in an 11-row cell (row 0 for capital accents, caps on rows 2-8, descenders on rows 9-10);
/// the ink is trimmed vertically and the cell width plus one pixel of spacing is the advance.
/// </summary>
public static class FontBuilder
{
    public const string Face = "Cocinero Pixel";
    public const int CellHeight = 11;
    public const int LineHeight = 10;
    /// <summary>
    /// Rows 0 to 8 lie above the baseline, so capitals ending on row 8 stand on it and descenders
    /// start at row 9.
    /// </summary>
    public const int Base = 9;
    public const int LetterSpacing = 1;
    public const int PageWidth = 128;
    private const string SpaceName = "space";
    private const char InkKey = '#';

    public static BitmapFont Build(string fontDirectory)
    {
        var parser = new PixelMapParser(new Dictionary<char, Rgba> { [InkKey] = Palette.White });
        var maps = Directory.GetFiles(fontDirectory, "*.txt")
            .OrderBy(f => f, StringComparer.Ordinal)
            .SelectMany(parser.ParseFile)
            .ToList();
        var glyphs = maps.Select(ToGlyph).OrderBy(g => g.CodePoint).ToList();
        var duplicate = glyphs.GroupBy(g => g.CodePoint).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null)
        {
            throw new FormatException($"Glyph U+{duplicate.Key:X4} is drawn more than once.");
        }
        var inked = glyphs.Where(g => g.Ink is not null).ToList();
        var packed = SheetPacker.Pack(inked.Select(g => g.Ink!).ToList(), PageWidth);
        // The lookup compares records by value, which finds the right entry because the duplicate
        // check has already made code points unique. It also relies on the packer returning
        // rectangles in the order of its input.
        var rects = glyphs.Select(g => g.Ink is null ? default : packed.Rects[inked.IndexOf(g)]).ToList();
        return new BitmapFont(Face, LineHeight, Base, packed.Image, glyphs, rects);
    }

    private static Glyph ToGlyph(PixelMap map)
    {
        var codePoint = map.Name == SpaceName ? ' ' : SingleCodePoint(map.Name);
        var cell = map.Canvas;
        if (cell.Height != CellHeight)
        {
            throw new FormatException($"Glyph '{map.Name}' is {cell.Height} rows tall, expected {CellHeight}.");
        }
        var advance = cell.Width + LetterSpacing;
        var inkRows = Enumerable.Range(0, cell.Height)
            .Where(y => Enumerable.Range(0, cell.Width).Any(x => !cell[x, y].IsTransparent))
            .ToList();
        if (inkRows.Count == 0)
        {
            return new Glyph(codePoint, null, 0, 0, advance);
        }
        var top = inkRows[0];
        // Only blank rows above and below are cut; side columns stay, hence the zero XOffset. Ink
        // on rows 2 to 8 of a 5-wide cell gives a 5x7 image, YOffset 2 and advance 6.
        var ink = cell.Crop(0, top, cell.Width, inkRows[^1] - top + 1);
        return new Glyph(codePoint, ink, 0, top, advance);
    }

    private static int SingleCodePoint(string name)
    {
        // Counts text elements rather than chars, so a character stored as a surrogate pair is
        // accepted and joined into one code point. An empty name counts as zero and throws.
        var info = new StringInfo(name);
        if (info.LengthInTextElements != 1)
        {
            throw new FormatException($"Glyph name '{name}' must be exactly one character.");
        }
        return char.ConvertToUtf32(name, 0);
    }
}
