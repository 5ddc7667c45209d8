/*
 * Loads the fixture's Aseprite export, whole or with one edit, and checks the resulting sheet or
 * the resulting error. Good data must come out in seconds, with pivots relative to the trimmed
 * frame and paths relative to the content root. Bad data must raise a ContentException that tells
 * which file, object and property to look at.
 */
using System.Drawing;
using Motor.Animation;
using Motor.Content;

namespace Motor.Tests;

public sealed class SpriteSheetLoaderTests
{
    [Fact]
    public void Loads_frames_tags_pivots_and_nine_slices()
    {
        using var fixture = new SheetFixture();
        var sheet = fixture.Load();

        Assert.Equal("sheet", sheet.Name);
        Assert.Equal("sprites/sheet.png", sheet.ImagePath);
        Assert.Equal(new Size(64, 32), sheet.ImageSize);
        Assert.Equal(new[] { 0.1f, 0.15f, 0.12f, 0.2f }, sheet.Frames.Select(f => f.DurationSeconds));
        // The pivot slice gives (4 + 4, 20 + 8) = (8, 28) in the untrimmed 16×32 frame. Trimming
        // cut 2 from the left and 4 from the top, which leaves (6, 24).
        Assert.Equal(new SpriteFrame(48, 4, 12, 28, 0.2f, 6f, 24f), sheet.Frames[3]);
        // Bottom-centre unless the pivot slice says otherwise; the slice holds from its key frame on.
        Assert.Equal((8f, 32f), (sheet.Frames[0].PivotX, sheet.Frames[0].PivotY));
        Assert.Equal((8f, 32f), (sheet.Frames[1].PivotX, sheet.Frames[1].PivotY));
        Assert.Equal((8f, 28f), (sheet.Frames[2].PivotX, sheet.Frames[2].PivotY));

        Assert.Equal(new FrameRange(0, 1, FrameDirection.Forward), sheet.Tags["walk"]);
        Assert.Equal(new FrameRange(2, 3, FrameDirection.PingPong), sheet.Tags["die"]);

        // The export has two slices, but the one named "pivot" is used up in the frame pivots, so
        // just the 9-slice is left.
        var slice = Assert.Single(sheet.Slices).Value;
        Assert.Equal(new SpriteSheetSlice("walk", new Rectangle(2, 2, 10, 12), new Rectangle(3, 3, 4, 6)), slice);
        // Frame 1 lies in the "walk" tag, which shares its name with the slice. Frame 2 belongs to
        // "die", which has no slice of that name.
        Assert.Same(slice, sheet.NineSliceFor(1));
        Assert.Null(sheet.NineSliceFor(2));
        // Slice bounds are relative to the frame, and frame 1 starts at x = 16 on the image, so
        // the source starts at 16 + 2 = 18.
        Assert.Equal(new Rectangle(18, 2, 10, 12), sheet.SliceSource(1, slice));
    }

    [Fact]
    public void Optional_parts_may_be_absent()
    {
        using var fixture = new SheetFixture();
        // Cuts the text just before the tags, drops the comma left dangling, and closes the meta
        // and root objects again so that the JSON stays valid.
        var json = SheetFixture.Json[..SheetFixture.Json.IndexOf("\"frameTags\"", StringComparison.Ordinal)].TrimEnd().TrimEnd(',') + "} }";

        var sheet = fixture.Load(json);

        Assert.Empty(sheet.Tags);
        Assert.Empty(sheet.Slices);
        // With no pivot slice, frame 2 falls back to bottom-centre, (8, 32), instead of (8, 28).
        Assert.Equal((8f, 32f), (sheet.Frames[2].PivotX, sheet.Frames[2].PivotY));
    }

    /// <summary>
    /// Each row makes one edit. A width of 20 ends at 48 + 20 = 68 on a 64-wide image, and a centre
    /// 9 wide ends at 3 + 9 = 12 in a 10-wide slice. A bad "to" is reported under "from". The last
    /// row breaks the JSON syntax itself, so there is no object or property to name.
    /// </summary>
    [Theory]
    [InlineData("\"duration\": 100", "\"duration\": 0", "frame 0", "duration")]
    [InlineData("\"duration\": 150", "\"duration\": \"slow\"", "frame 1", "duration")]
    [InlineData("\"x\": 48, \"y\": 4, \"w\": 12", "\"x\": 48, \"y\": 4, \"w\": 20", "frame 3", "frame")]
    [InlineData("\"rotated\": false, \"trimmed\": true", "\"rotated\": true, \"trimmed\": true", "frame 3", "rotated")]
    [InlineData("\"to\": 1", "\"to\": 9", "walk", "from")]
    [InlineData("\"forward\"", "\"sideways\"", "walk", "direction")]
    [InlineData("\"name\": \"die\"", "\"name\": \"walk\"", "walk", "name")]
    [InlineData("\"frame\": 2", "\"frame\": 7", "pivot", "frame")]
    [InlineData(", \"pivot\": { \"x\": 4, \"y\": 8 }", "", "pivot", "pivot")]
    [InlineData("\"w\": 4, \"h\": 6", "\"w\": 9, \"h\": 6", "walk", "center")]
    [InlineData("\"sheet.png\"", "\"missing.png\"", null, "meta.image")]
    [InlineData("\"meta\"", "\"mata\"", null, "meta")]
    [InlineData("\"frames\": [", "\"frames\": {", null, null)]
    public void Bad_data_names_the_file_the_object_and_the_property(string find, string replace, string? objectName, string? property)
    {
        using var fixture = new SheetFixture();
        // Replace does nothing when the text is not found, so this catches a row that no longer
        // matches after Json is edited.
        Assert.Contains(find, SheetFixture.Json);

        var error = Assert.Throws<ContentException>(() => fixture.Load(SheetFixture.Json.Replace(find, replace)));

        Assert.Equal(fixture.JsonPath, error.File);
        Assert.Equal(objectName, error.ObjectName);
        Assert.Equal(property, error.Property);
        Assert.StartsWith(fixture.JsonPath + ":", error.Message);
    }

    [Fact]
    public void An_image_outside_the_content_folder_is_refused()
    {
        using var fixture = new SheetFixture();
        // The image really exists, so the refusal must come from where it lies and not from a
        // missing file.
        File.WriteAllBytes(Path.Combine(fixture.ContentRoot, "fuera.png"), new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' });
        File.WriteAllText(fixture.JsonPath, SheetFixture.Json.Replace("\"sheet.png\"", "\"../fuera.png\""));

        // Calls the loader directly because Load passes ContentRoot, which would contain
        // fuera.png. With "sprites" as the root, "../fuera.png" lands one level above it.
        var error = Assert.Throws<ContentException>(() => SpriteSheetLoader.Load(fixture.JsonPath, Path.Combine(fixture.ContentRoot, "sprites")));

        Assert.Equal($"{fixture.JsonPath}: '../fuera.png' lies outside the content folder", error.Message);
    }

    [Fact]
    public void A_hash_export_and_a_missing_file_are_content_errors()
    {
        using var fixture = new SheetFixture();
        // This is well-formed JSON whose frames are an object instead of an array, so unlike a
        // syntax error it can name the property.
        var hash = Assert.Throws<ContentException>(() => fixture.Load("""{ "frames": { "a": {} }, "meta": { "image": "sheet.png", "size": { "w": 1, "h": 1 } } }"""));
        Assert.Equal("frames", hash.Property);
        Assert.Contains("json-array", hash.Message);

        var missing = Path.Combine(fixture.ContentRoot, "nope.json");
        Assert.Equal(missing, Assert.Throws<ContentException>(() => SpriteSheetLoader.Load(missing, fixture.ContentRoot)).File);
    }
}
