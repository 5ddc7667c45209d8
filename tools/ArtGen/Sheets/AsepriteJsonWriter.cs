/*
 * Turns a sprite sheet and its packed atlas into one JSON text that lists the frames, then the
 * metadata with animation tags and slices. Write drives a single forward-only JSON writer through
 * the private helpers, so the order of calls is the order of the output and each start needs its
 * matching end. Frame positions come from the packed sheet, while names, durations, tags and
 * slices come from the sprite sheet. Nothing is written to disk here; the caller gets the string.
 */
using System.Text;
using System.Text.Json;
using ArtGen.Core;

namespace ArtGen.Sheets;

/// <summary>Writes the sheet data in the shape of Aseprite's "json-array" export.</summary>
public static class AsepriteJsonWriter
{
    private const string App = "ArtGen";
    private const string Version = "1.0";
    private const string SliceColour = "#0000ffff";

    /// <summary>
    /// Both arguments must describe the same frames in the same order, since frame i is paired with
    /// rectangle i. SheetPacker.Pack keeps that pairing: it places images tallest first but stores
    /// each rectangle at its input index.
    /// </summary>
    public static string Write(SpriteSheet sheet, PackedSheet packed)
    {
        using var buffer = new MemoryStream();
        // The writer has to be disposed before the buffer is read, as disposal flushes the pending
        // text. The fixed newline makes the output the same on every platform.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            json.WriteStartArray("frames");
            for (var i = 0; i < sheet.Frames.Count; i++)
            {
                WriteFrame(json, $"{sheet.Name} {i}", packed.Rects[i], sheet.Frames[i].DurationMs);
            }
            json.WriteEndArray();
            WriteMeta(json, sheet, packed);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void WriteFrame(Utf8JsonWriter json, string filename, PixelRect rect, int duration)
    {
        json.WriteStartObject();
        json.WriteString("filename", filename);
        WriteRect(json, "frame", rect);
        json.WriteBoolean("rotated", false);
        json.WriteBoolean("trimmed", false);
        // Frames are packed whole, so the source rectangle starts at 0, 0 and has the packed size;
        // the padding lies outside the rectangle.
        WriteRect(json, "spriteSourceSize", new PixelRect(0, 0, rect.W, rect.H));
        WriteSize(json, "sourceSize", rect.W, rect.H);
        json.WriteNumber("duration", duration);
        json.WriteEndObject();
    }

    private static void WriteMeta(Utf8JsonWriter json, SpriteSheet sheet, PackedSheet packed)
    {
        json.WriteStartObject("meta");
        json.WriteString("app", App);
        json.WriteString("version", Version);
        // Readers find the atlas by this name, so the image has to be saved as the sheet's name
        // plus .png.
        json.WriteString("image", $"{sheet.Name}.png");
        json.WriteString("format", "RGBA8888");
        WriteSize(json, "size", packed.Image.Width, packed.Image.Height);
        json.WriteString("scale", "1");
        json.WriteStartArray("frameTags");
        foreach (var tag in sheet.Tags)
        {
            json.WriteStartObject();
            json.WriteString("name", tag.Name);
            json.WriteNumber("from", tag.From);
            // The end index is inclusive: a three-frame tag that starts at 4 ends at 6.
            json.WriteNumber("to", tag.To);
            json.WriteString("direction", tag.Direction);
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteStartArray("slices");
        // Slices with one name become one entry with a key per frame, sorted by frame; entries
        // keep the order in which the names first appear. AddNineSlice uses unique tags, so its
        // slices get one key each.
        foreach (var group in sheet.Slices.GroupBy(s => s.Name))
        {
            json.WriteStartObject();
            json.WriteString("name", group.Key);
            json.WriteString("color", SliceColour);
            json.WriteStartArray("keys");
            foreach (var slice in group.OrderBy(s => s.Frame))
            {
                WriteSliceKey(json, slice);
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        json.WriteEndArray();
        json.WriteEndObject();
    }

    private static void WriteSliceKey(Utf8JsonWriter json, SpriteSlice slice)
    {
        json.WriteStartObject();
        json.WriteNumber("frame", slice.Frame);
        WriteRect(json, "bounds", slice.Bounds);
        // Relative to the bounds, not to the atlas, so packing never shifts it.
        WriteRect(json, "center", slice.Center);
        json.WriteEndObject();
    }

    /// <summary>
    /// Writes a named property, so it must be called inside an open object, not directly in an
    /// array; WriteSize has the same need.
    /// </summary>
    private static void WriteRect(Utf8JsonWriter json, string name, PixelRect rect)
    {
        json.WriteStartObject(name);
        json.WriteNumber("x", rect.X);
        json.WriteNumber("y", rect.Y);
        json.WriteNumber("w", rect.W);
        json.WriteNumber("h", rect.H);
        json.WriteEndObject();
    }

    private static void WriteSize(Utf8JsonWriter json, string name, int w, int h)
    {
        json.WriteStartObject(name);
        json.WriteNumber("w", w);
        json.WriteNumber("h", h);
        json.WriteEndObject();
    }
}
