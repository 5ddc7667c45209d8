/*
 * Pins the text format for pixel art: "= name" opens a block, each following row is a line of
 * colour keys, and ";" starts a comment line. One test reads a valid text and checks sizes and
 * colours, one feeds malformed texts and expects a message with file and line, and the last runs
 * the parser over the art files in the source directory.
 */
using ArtGen.Core;

namespace ArtGen.Tests;

public class PixelMapParserTests
{
    [Fact]
    public void Reads_named_blocks_skipping_comments()
    {
        // The comment between the two rows of heart must not split or end the block, so it still
        // measures 3 by 2; the blank line is what ends it. A dot is a transparent pixel.
        const string text = """
            ; a comment
            = heart
            .k.
            ; comments may sit inside a block
            kek

            = dot
            w
            """;

        var maps = PixelMapParser.ForPalette().Parse(text, "test.txt");

        Assert.Equal(["heart", "dot"], maps.Select(m => m.Name));
        var heart = maps[0];
        Assert.Equal((3, 2), (heart.Canvas.Width, heart.Canvas.Height));
        Assert.True(heart.Canvas[0, 0].IsTransparent);
        Assert.Equal(Palette.Black, heart.Canvas[1, 0]);
        Assert.Equal(Palette.Red, heart.Canvas[1, 1]);
        Assert.Equal(Palette.White, maps[1].Canvas[0, 0]);
    }

    [Theory]
    [InlineData("= a\nkk\nk", "test.txt:3: row of 'a' is 1 wide, expected 2")]
    [InlineData("= a\nkZ", "test.txt:2: 'Z' in 'a' is not a colour key")]
    [InlineData("= a\nk\n= a\nk", "test.txt:3: 'a' is defined twice")]
    [InlineData("k\n= a\nk", "test.txt:1: pixel row outside a '= name' block")]
    [InlineData("= a\nk\n\nk", "test.txt:4: pixel row outside a '= name' block")]
    [InlineData("= a", "test.txt:1: 'a' has no pixel rows")]
    [InlineData("= a b\nk", "test.txt:1: a header holds exactly one name")]
    [InlineData("=\nk", "test.txt:1: a header holds exactly one name")]
    public void Rejects_malformed_maps_naming_the_line(string text, string message)
    {
        var error = Assert.Throws<FormatException>(() => PixelMapParser.ForPalette().Parse(text, "test.txt"));
        // Only the start is compared, so a message may go on with further detail.
        Assert.StartsWith(message, error.Message);
    }

    [Fact]
    public void Committed_art_parses()
    {
        // Anything under a folder named font is left out and is not required to parse as pixel
        // maps.
        var files = Directory.GetFiles(ArtSource.Directory, "*.txt", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}font{Path.DirectorySeparatorChar}"));
        foreach (var file in files)
        {
            Assert.NotEmpty(PixelMapParser.ForPalette().ParseFile(file));
        }
    }
}
