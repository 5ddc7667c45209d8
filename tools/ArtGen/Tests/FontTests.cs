/*
 * Checks the generated bitmap font by reading its text descriptor and its page image back from the
 * fixture's folder. Chars turns each character line into a dictionary of numbers, and the tests
 * compare these with the wanted character set, the builder's metrics and the pixels on the page.
 * The accent test relies on yoffset growing downwards.
 */
using System.Globalization;
using ArtGen.Core;
using ArtGen.Font;

namespace ArtGen.Tests;

public class FontTests : IClassFixture<GeneratedContentFixture>
{
    private const string Spanish = "¡¿áéíóúüñÁÉÍÓÚÜÑ";

    private readonly GeneratedContentFixture _fixture;

    public FontTests(GeneratedContentFixture fixture)
    {
        _fixture = fixture;
    }

    /// <summary>
    /// The space in "char " matters: without it the "chars count=" line would be read as a
    /// character too.
    /// </summary>
    private IReadOnlyList<Dictionary<string, int>> Chars() => File.ReadAllLines(_fixture.PathOf("font", "pixel.fnt"))
        .Where(l => l.StartsWith("char ", StringComparison.Ordinal))
        .Select(Fields)
        .ToList();

    /// <summary>
    /// Drops the line's first word and keeps only the fields with whole numbers: "char id=65 x=10"
    /// gives id 65 and x 10, while a quoted file name is left out. Each remaining word must contain
    /// an equals sign.
    /// </summary>
    private static Dictionary<string, int> Fields(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Skip(1)
        .Select(f => f.Split('='))
        .Where(kv => int.TryParse(kv[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        .ToDictionary(kv => kv[0], kv => int.Parse(kv[1], CultureInfo.InvariantCulture));

    [Fact]
    public void Covers_ASCII_and_the_Spanish_letters()
    {
        var ids = Chars().Select(c => c["id"]).ToHashSet();
        // The range covers codes 32 to 126, and the 16 Spanish characters bring the set to 111.
        var wanted = Enumerable.Range(32, 95).Concat(Spanish.Select(c => (int)c)).ToHashSet();
        Assert.Empty(wanted.Except(ids));
        // With nothing missing, equal counts mean that the font has no other characters either.
        Assert.Equal(wanted.Count, ids.Count);
    }

    [Fact]
    public void Descriptor_matches_its_page_and_line_metrics()
    {
        var lines = File.ReadAllLines(_fixture.PathOf("font", "pixel.fnt"));
        var common = Fields(lines.Single(l => l.StartsWith("common ", StringComparison.Ordinal)));
        Assert.Equal(FontBuilder.LineHeight, common["lineHeight"]);
        Assert.Equal(FontBuilder.Base, common["base"]);
        Assert.Equal(1, common["pages"]);
        Assert.Contains("page id=0 file=\"pixel_0.png\"", lines);
        var page = PngReader.Read(_fixture.PathOf("font", "pixel_0.png"));
        Assert.Equal((page.Width, page.Height), (common["scaleW"], common["scaleH"]));
        var chars = Chars();
        Assert.Contains($"chars count={chars.Count}", lines);
        foreach (var c in chars)
        {
            Assert.True(c["x"] + c["width"] <= page.Width && c["y"] + c["height"] <= page.Height, $"char {c["id"]} is off the page");
            Assert.InRange(c["yoffset"] + c["height"], 0, FontBuilder.CellHeight);
            Assert.True(c["xadvance"] > c["width"], $"char {c["id"]} has no spacing after it");
            // Walks the glyph's rectangle with a single index: at width 5, index 7 is column 2 of
            // row 1. Only fully opaque pixels count as ink.
            var ink = Enumerable.Range(0, c["width"] * c["height"])
                .Count(i => page[c["x"] + i % c["width"], c["y"] + i / c["width"]].A == 255);
            // The space must have no ink, and every other character must have some.
            Assert.Equal(c["id"] == ' ', ink == 0);
        }
    }

    [Theory]
    [InlineData('A', 'Á')]
    [InlineData('E', 'É')]
    [InlineData('U', 'Ü')]
    [InlineData('N', 'Ñ')]
    [InlineData('a', 'á')]
    [InlineData('n', 'ñ')]
    public void Accented_letters_sit_on_the_same_baseline_as_their_base(char plain, char accented)
    {
        var chars = Chars().ToDictionary(c => c["id"]);
        var (a, b) = (chars[plain], chars[accented]);
        // yoffset plus height is the glyph's bottom edge, so equal sums put both letters on one
        // baseline even though the accented one is taller.
        Assert.Equal(a["yoffset"] + a["height"], b["yoffset"] + b["height"]);
        Assert.True(b["yoffset"] < a["yoffset"], $"'{accented}' has no mark above '{plain}'");
        // Equal advances keep the text's width the same with or without the accent.
        Assert.Equal(a["xadvance"], b["xadvance"]);
    }
}
