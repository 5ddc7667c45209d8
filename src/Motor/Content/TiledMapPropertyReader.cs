/*
 * Turns the JSON properties of a map, layer or object into typed values and reports bad input
 * through the caller's error factory. Read walks the array in order and hands each item to Typed,
 * which picks the conversion by the declared type. Text, Color and Mistyped serve that choice. The
 * first bad entry ends the read with an exception, so no partial list is returned.
 */
using System.Globalization;
using System.Text.Json;
using Motor.Core;

namespace Motor.Content;

/// <summary>Reads a <c>properties</c> array of <c>{name, type, value}</c> into typed values.</summary>
internal static class TiledMapPropertyReader
{
    public static TiledMapProperties Read(TiledMapJson owner, Func<string, string, ContentException> error)
    {
        var list = new List<TiledMapProperty>();
        foreach (var item in owner.ArrayOrEmpty("properties"))
        {
            // Until the name is known, errors go under "properties" with the member in the text.
            var entry = new TiledMapJson(item, (member, message) => error("properties", $"{member} {message}"));
            var name = entry.String("name");
            // The same item is wrapped again so that errors about its type or value are reported
            // under the property's own name.
            var property = new TiledMapJson(item, (_, message) => error(name, message));
            list.Add(Typed(property, name));
        }
        return new TiledMapProperties(list, error);
    }

    private static TiledMapProperty Typed(TiledMapJson property, string name)
    {
        // The value is required whatever the type, while a missing type means string.
        if (!property.Element.TryGetProperty("value", out var value)) throw property.Error("value", "has no value");
        var typeName = property.StringOr("type", "string");
        // Nothing is coerced: an int of 1.5 or "5" is refused, and an object id must also be zero
        // or more.
        return typeName switch
        {
            "string" => new(name, TiledMapPropertyType.String, Text(property, value, "string")),
            "file" => new(name, TiledMapPropertyType.File, Text(property, value, "file")),
            "int" => new(name, TiledMapPropertyType.Int,
                value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var n) ? n : throw Mistyped(property, "int", value)),
            "float" => new(name, TiledMapPropertyType.Float,
                value.ValueKind == JsonValueKind.Number ? value.GetSingle() : throw Mistyped(property, "float", value)),
            "bool" => new(name, TiledMapPropertyType.Bool, value.ValueKind switch
            {
                JsonValueKind.True => true,
                JsonValueKind.False => false,
                _ => throw Mistyped(property, "bool", value),
            }),
            "color" => new(name, TiledMapPropertyType.Color, Color(property, Text(property, value, "color"))),
            "object" => new(name, TiledMapPropertyType.Object,
                value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var id) && id >= 0 ? id : throw Mistyped(property, "object id", value)),
            _ => throw property.Error("type", $"type \"{typeName}\" is not supported (use string, int, float, bool, color, object or file)"),
        };
    }

    private static string Text(TiledMapJson property, JsonElement value, string type) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Mistyped(property, type, value);

    /// <summary>Tiled writes colours as #AARRGGBB (or #RRGGBB); an unset colour is empty.</summary>
    private static Rgba Color(TiledMapJson property, string text)
    {
        if (text.Length == 0) return Rgba.Transparent;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw property.Error("value", $"expected color #AARRGGBB, got \"{text}\"");
        // For "#80FF0000", v is 0x80FF0000, giving alpha 128, red 255, green 0 and blue 0. Six
        // digits carry no alpha, so they become opaque.
        var alpha = hex.Length == 8 ? (byte)(v >> 24) : (byte)255;
        return new Rgba((byte)(v >> 16), (byte)(v >> 8), (byte)v, alpha);
    }

    /// <summary>
    /// Quotes the value as raw JSON, so a string keeps its quotes: expected int, got "5".
    /// </summary>
    private static ContentException Mistyped(TiledMapJson property, string expected, JsonElement value) =>
        property.Error("value", $"expected {expected}, got {value.GetRawText()}");
}
