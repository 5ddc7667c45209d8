/*
 * Wraps JsonElement lookups so that a bad value stops the load with an error saying where it was.
 * Get does the presence and kind checks, and the typed readers build on it, adding their own
 * limits on range, emptiness or size. The only state is the file path, which Error puts into each
 * exception; callers pass the name of the frame or tag being read, or null at sheet level.
 */
using System.Drawing;
using System.Text.Json;

namespace Motor.Content;

/// <summary>Typed reads from a sprite sheet's JSON; anything missing or ill-typed is a content error naming the file.</summary>
internal sealed class SpriteSheetJson
{
    private readonly string _file;

    public SpriteSheetJson(string file) => _file = file;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw" inside a
    /// conditional or switch expression.
    /// </summary>
    public ContentException Error(string? objectName, string? property, string message) => new(_file, objectName, property, message);

    /// <summary>
    /// True even when the property holds a JSON null, so an optional property written as null still
    /// reaches Get and fails there on its kind.
    /// </summary>
    public bool Has(JsonElement obj, string name) => obj.ValueKind == JsonValueKind.Object && obj.TryGetProperty(name, out _);

    public JsonElement Get(JsonElement obj, string name, string? objectName, JsonValueKind kind)
    {
        if (obj.ValueKind != JsonValueKind.Object || !obj.TryGetProperty(name, out var value))
            throw Error(objectName, name, "is missing");
        if (value.ValueKind != kind)
            throw Error(objectName, name, $"expected {Describe(kind)}, got {Describe(value.ValueKind)}");
        return value;
    }

    public int Int(JsonElement obj, string name, string? objectName)
    {
        var value = Get(obj, name, objectName, JsonValueKind.Number);
        // TryGetInt32 refuses fractions and values beyond 32 bits, so 12.5 and 3000000000 both end
        // in this error.
        return value.TryGetInt32(out var whole) ? whole : throw Error(objectName, name, $"expected a whole number, got {value.GetRawText()}");
    }

    public string String(JsonElement obj, string name, string? objectName)
    {
        var text = Get(obj, name, objectName, JsonValueKind.String).GetString()!;
        return text.Length > 0 ? text : throw Error(objectName, name, "is empty");
    }

    /// <summary>An {x, y, w, h} rectangle.</summary>
    public Rectangle Rect(JsonElement obj, string name, string? objectName)
    {
        var rect = Get(obj, name, objectName, JsonValueKind.Object);
        // Size looks the same property up again, so a width or height of zero or less is reported
        // under this rectangle's name, before x and y are read.
        var size = Size(obj, name, objectName);
        return new Rectangle(Int(rect, "x", objectName), Int(rect, "y", objectName), size.Width, size.Height);
    }

    /// <summary>The w and h of an object; both must be positive.</summary>
    public Size Size(JsonElement obj, string name, string? objectName)
    {
        var size = Get(obj, name, objectName, JsonValueKind.Object);
        var w = Int(size, "w", objectName);
        var h = Int(size, "h", objectName);
        if (w <= 0 || h <= 0) throw Error(objectName, name, $"size {w}x{h} is not positive");
        return new Size(w, h);
    }

    /// <summary>An {x, y} point.</summary>
    public Point Point(JsonElement obj, string name, string? objectName)
    {
        var point = Get(obj, name, objectName, JsonValueKind.Object);
        // Other members are ignored, so this can also take the position out of a full x, y, w, h
        // rectangle.
        return new Point(Int(point, "x", objectName), Int(point, "y", objectName));
    }

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a bool",
        _ => "null",
    };
}
