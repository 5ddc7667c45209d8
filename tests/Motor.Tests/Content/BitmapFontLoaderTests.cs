/*
 * Tests the bitmap font loader and the text measuring built on it, with the small fixture font
 * tiny.fnt. Tiny loads the font as it stands for the tests of metrics, fallback and measuring. The
 * broken-font test instead replaces one piece of its text, saves the result beside a copy of the
 * page image and compares the parts of the error.
 */
using System.Numerics;
using Motor.Content;

namespace Motor.Tests.Content;

public class BitmapFontLoaderTests
{
    /// <summary>
    /// The content root is the folder above Fixtures, which is why the page path comes out as
    /// "Fixtures/tiny_0.png".
    /// </summary>
    internal static BitmapFont Tiny() => BitmapFontLoader.Load(ContentFixtures.File("tiny.fnt"), Path.GetDirectoryName(ContentFixtures.Folder()));

    [Fact]
    public void The_fixture_font_loads_metrics_pages_glyphs_and_kerning()
    {
        var font = Tiny();

        Assert.Equal(("Tiny Test", 10, 8), (font.Face, font.LineHeight, font.Base));
        Assert.Equal(new[] { "Fixtures/tiny_0.png" }, font.Pages);
        Assert.Equal(new BitmapFontGlyph(241, 18, 1, 4, 8, 1, 0, 6, 0), font.GlyphFor('ñ'));
        // Kerning belongs to an ordered pair: A before V moves closer by 1, while V before A has
        // no entry and gives 0.
        Assert.Equal(-1, font.Kerning('A', 'V'));
        Assert.Equal(0, font.Kerning('V', 'A'));
    }

    [Fact]
    public void A_missing_glyph_draws_as_the_question_mark()
    {
        var font = Tiny();
        Assert.True(font.HasGlyph('ñ'));
        Assert.False(font.HasGlyph('z'));
        Assert.Equal(font.GlyphFor('?'), font.GlyphFor('z'));
    }

    /// <summary>
    /// A and V advance 6 each, so "AV" is 6 + 6 - 1 = 11 and "VA" is 12. "zz" measures as two
    /// question marks of 5. With a line break the width is that of the widest line and the height
    /// 10 per line; empty text still counts as one line.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 10f)]
    [InlineData("A", 6f, 10f)]
    [InlineData("AV", 11f, 10f)]
    [InlineData("VA", 12f, 10f)]
    [InlineData("A l", 11f, 10f)]
    [InlineData("zz", 10f, 10f)]
    [InlineData("A\nVV", 12f, 20f)]
    public void Measuring_adds_advances_and_kerning_per_line(string text, float width, float height)
    {
        Assert.Equal(new Vector2(width, height), Tiny().MeasureString(text));
    }

    /// <summary>
    /// Text to find, its replacement, then the owner, key and detail of the error. The owner is
    /// null where the font as a whole is at fault, as when the common line is gone or no '?' glyph
    /// is left.
    /// </summary>
    [Theory]
    [InlineData("common lineHeight=10 base=8", "common lineHeight=diez base=8", "common", "lineHeight", "line 2: expected int, got \"diez\"")]
    [InlineData("char id=65   x=6 ", "char id=65   x=seis ", "char 65", "x", "line 7: expected int, got \"seis\"")]
    [InlineData("char id=65   x=6  y=1 width=5 height=7 xoffset=0 yoffset=1 xadvance=6", "char id=65   x=6  y=1 width=5 height=7 xoffset=0 yoffset=1", "char 65", "xadvance", "line 7: missing")]
    [InlineData("file=\"tiny_0.png\"", "file=\"otra.png\"", "page 0", "file", "\"otra.png\" does not exist")]
    [InlineData("common lineHeight=10 base=8 scaleW=32 scaleH=10 pages=1 packed=0", "", null, "common", "missing: the font has no common line")]
    [InlineData("char id=63 ", "char id=64 ", null, "char", "the font has no '?' glyph to stand in for missing ones")]
    [InlineData("char id=86   x=12 y=1 width=5 height=7 xoffset=0 yoffset=1 xadvance=6 page=0", "char id=86   x=12 y=1 width=5 height=7 xoffset=0 yoffset=1 xadvance=6 page=1", "char 86", "page", "page 1 does not exist")]
    public void Broken_fonts_are_errors_naming_the_file_the_entry_and_the_key(string find, string replace, string? owner, string key, string message)
    {
        var source = File.ReadAllText(ContentFixtures.File("tiny.fnt"));
        // Replace does nothing when the text is not found, so this catches a row that no longer
        // matches the fixture.
        Assert.Contains(find, source);
        var folder = Path.Combine(Path.GetTempPath(), "motor-fonts-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The loader checks that page images exist, so the real page must lie beside the altered
        // font or its absence could be reported instead of the fault under test.
        File.Copy(ContentFixtures.File("tiny_0.png"), Path.Combine(folder, "tiny_0.png"));
        var path = Path.Combine(folder, "roto.fnt");
        File.WriteAllText(path, source.Replace(find, replace));

        var error = Assert.Throws<ContentException>(() => BitmapFontLoader.Load(path));

        Assert.Equal((path, owner, key, message), (error.File, error.ObjectName, error.Property, error.Detail));
    }
}
