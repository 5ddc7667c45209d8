/*
 * Checks the generated content as a whole, both as files on disk and as in-memory sheets. The
 * class fixture generates and writes everything once, and the tests only read from that shared
 * result, so they can run in any order. One group looks at the images and their palette, another
 * compares the output with the content folder and with a second run, and the last reads the UI
 * sheet's JSON and its packed rectangles. The second run goes to a folder of its own, which the
 * test deletes itself.
 */
using System.Text.Json;
using ArtGen.Core;
using TestSupport;

namespace ArtGen.Tests;

public class ContentTests : IClassFixture<GeneratedContentFixture>
{
    private readonly GeneratedContentFixture _fixture;

    public ContentTests(GeneratedContentFixture fixture)
    {
        _fixture = fixture;
    }

    [Fact]
    public void Every_image_is_a_valid_PNG_in_the_Endesga_palette()
    {
        foreach (var file in _fixture.Files.Where(f => f.EndsWith(".png", StringComparison.Ordinal)))
        {
            var bytes = File.ReadAllBytes(file);
            // Byte 25 is the header's colour type: every image is written with its alpha.
            Assert.Equal(PngWriter.ColourTypeRgba, bytes[25]);
            var image = PngReader.Read(bytes);
            // The message carries the file and the colour in hex, because a bare failed Contains
            // would not tell which image to look at.
            Assert.All(image.Pixels(), pixel => Assert.True(Palette.Contains(pixel), $"{file}: #{pixel.ToHex()}"));
        }
    }

    [Fact]
    public void Palette_check_rejects_foreign_colours()
    {
        var canvas = new Canvas(2, 2);
        // One pixel outside the palette is enough to make the check throw, and the message must
        // give its position, here (1,1).
        canvas[1, 1] = new Rgba(1, 2, 3, 255);
        var error = Assert.Throws<InvalidOperationException>(() => Palette.Check(canvas, "x.png"));
        Assert.Contains("(1,1)", error.Message);
        // Distinct works on the colours, so two keys that map to the same colour count once
        // towards the 32.
        Assert.Equal(32, Palette.Keys.Values.Distinct().Count());
    }

    [Fact]
    public void The_content_folder_holds_exactly_what_ArtGen_writes()
    {
        // A null result means the folders agree. Otherwise the text names the differing file and
        // ends with the command to run, so it doubles as the assertion message.
        var difference = GeneratedFiles.FirstDifference(_fixture.Directory, ContentFolder.Path, "run `dotnet run --project tools/ArtGen -- content`");
        Assert.True(difference == null, difference);
    }

    [Fact]
    public void Generating_again_writes_the_same_bytes()
    {
        var again = Path.Combine(Path.GetTempPath(), $"artgen-{Guid.NewGuid():N}");
        try
        {
            var files = ContentWriter.Write(ContentGenerator.Generate(), again);
            // Relative paths are compared first, in order, because the two roots differ. Once the
            // lists agree, each file in the loop below has a counterpart in the fixture's folder.
            Assert.Equal(_fixture.Files.Select(f => Path.GetRelativePath(_fixture.Directory, f)),
                files.Select(f => Path.GetRelativePath(again, f)));
            foreach (var file in files)
            {
                var original = Path.Combine(_fixture.Directory, Path.GetRelativePath(again, file));
                Assert.True(File.ReadAllBytes(original).AsSpan().SequenceEqual(File.ReadAllBytes(file)), file);
            }
        }
        finally
        {
            Directory.Delete(again, recursive: true);
        }
    }

    [Theory]
    [InlineData("panel", 48, 48, true)]
    [InlineData("panel_oscuro", 48, 48, true)]
    [InlineData("boton", 32, 16, true)]
    [InlineData("boton_pulsado", 32, 16, true)]
    [InlineData("boton_inactivo", 32, 16, true)]
    [InlineData("boton_redondo", 28, 28, false)]
    [InlineData("boton_redondo_pulsado", 28, 28, false)]
    [InlineData("joystick_base", 48, 48, false)]
    [InlineData("joystick_palanca", 24, 24, false)]
    [InlineData("moneda_icono", 12, 12, false)]
    [InlineData("corazon_lleno", 12, 11, false)]
    [InlineData("corazon_vacio", 12, 11, false)]
    [InlineData("cerrar", 12, 12, false)]
    public void The_UI_sheet_has_each_piece_at_its_size(string tag, int width, int height, bool nineSlice)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(_fixture.PathOf("sprites", "ui.json")));
        var root = json.RootElement;
        var frames = root.GetProperty("frames").EnumerateArray().ToList();
        var meta = root.GetProperty("meta");
        Assert.Equal("ui.png", meta.GetProperty("image").GetString());
        // Single makes a missing tag fail, and a duplicated one too.
        var tagElement = meta.GetProperty("frameTags").EnumerateArray().Single(t => t.GetProperty("name").GetString() == tag);
        var index = tagElement.GetProperty("from").GetInt32();
        // Equal from and to mean that the piece is one still frame, so this index can be used for
        // the frame list and the slice key below.
        Assert.Equal(index, tagElement.GetProperty("to").GetInt32());
        Assert.Equal("forward", tagElement.GetProperty("direction").GetString());
        var frame = frames[index];
        Assert.Equal($"ui {index}", frame.GetProperty("filename").GetString());
        Assert.Equal(width, frame.GetProperty("frame").GetProperty("w").GetInt32());
        Assert.Equal(height, frame.GetProperty("frame").GetProperty("h").GetInt32());
        Assert.Equal(width, frame.GetProperty("sourceSize").GetProperty("w").GetInt32());
        var slices = meta.GetProperty("slices").EnumerateArray().Where(s => s.GetProperty("name").GetString() == tag).ToList();
        // Only pieces marked nineSlice carry a slice named after their tag. For the others, even
        // one slice is a failure.
        Assert.Equal(nineSlice ? 1 : 0, slices.Count);
        if (nineSlice)
        {
            var key = slices[0].GetProperty("keys").EnumerateArray().Single();
            Assert.Equal(index, key.GetProperty("frame").GetInt32());
            var center = key.GetProperty("center");
            var (cx, cy, cw, ch) = (center.GetProperty("x").GetInt32(), center.GetProperty("y").GetInt32(),
                center.GetProperty("w").GetInt32(), center.GetProperty("h").GetInt32());
            // The centre must leave a border of at least one pixel on all four sides. In a 48
            // pixel wide panel, a centre at x 8 and 32 wide ends at 40 and passes, while one 40
            // wide would end at 48 and fail.
            Assert.True(cx > 0 && cy > 0 && cw > 0 && ch > 0 && cx + cw < width && cy + ch < height);
        }
    }

    [Fact]
    public void UI_frames_are_drawn_and_never_touch()
    {
        var (sheet, packed) = _fixture.Content.Sheets.Single(s => s.Sheet.Name == "ui");
        for (var i = 0; i < packed.Rects.Count; i++)
        {
            Assert.Contains(sheet.Frames[i].Image.Pixels(), p => !p.IsTransparent);
            // A rectangle always overlaps itself, hence the j != i filter. Inflating it by 1 makes
            // frames that merely sit side by side fail as well.
            Assert.All(packed.Rects.Where((_, j) => j != i), other => Assert.False(packed.Rects[i].Inflate(1).Overlaps(other)));
        }
    }
}
