using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads members of one JSON object of a map, turning absent or ill-typed members into content errors.</summary>
internal readonly struct TiledMapJson
{
    // An absent array reads as this one, so callers walk a JSON array either way.
    private static readonly JsonElement EmptyArray = ParseEmptyArray();

    private readonly Func<string, string, ContentException> _error;

    public TiledMapJson(JsonElement element, Func<string, string, ContentException> error)
    {
        if (element.ValueKind != JsonValueKind.Object) throw error("(value)", $"expected a JSON object, got {element.ValueKind}");
        Element = element;
        _error = error;
    }

    public JsonElement Element { get; }

    public ContentException Error(string member, string message) => _error(member, message);

    public bool Has(string member) => Element.TryGetProperty(member, out var value) && value.ValueKind != JsonValueKind.Null;

    public int Int(string member) => Element.TryGetProperty(member, out var v) ? AsInt(member, v) : throw Missing(member, "int");

    public int IntOr(string member, int fallback) => Has(member) ? Int(member) : fallback;

    public uint UIntOr(string member, uint fallback)
    {
        if (!Has(member)) return fallback;
        var v = Element.GetProperty(member);
        return v.ValueKind == JsonValueKind.Number && v.TryGetUInt32(out var n) ? n : throw Mistyped(member, "unsigned int", v);
    }

    /// <summary>A number; one too large for a float (1e39) is an error, never an infinity.</summary>
    public float Float(string member)
    {
        if (!Element.TryGetProperty(member, out var v)) throw Missing(member, "number");
        if (v.ValueKind != JsonValueKind.Number) throw Mistyped(member, "number", v);
        var value = v.GetSingle();
        return float.IsFinite(value) ? value : throw Mistyped(member, "a finite number", v);
    }

    /// <summary>A whole number above 0 (a size or a count).</summary>
    public int PositiveInt(string member)
    {
        var value = Int(member);
        return value > 0 ? value : throw Error(member, $"must be above 0, got {value}");
    }

    /// <summary>An optional number that may not be below 0 (an object's size).</summary>
    public float NonNegativeFloatOr(string member, float fallback)
    {
        var value = FloatOr(member, fallback);
        return value >= 0f ? value : throw Error(member, $"must not be negative, got {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }

    /// <summary>Refuses a grid of more cells than <see cref="MaxTiles"/> (its width × height cannot overflow either).</summary>
    public int Area(string member, int width, int height)
    {
        var area = (long)width * height;
        return area <= MaxTiles ? (int)area : throw Error(member, $"{width} × {height} tiles is more than {MaxTiles}");
    }

    /// <summary>A hundred times the largest level: anything beyond is a broken or hostile file.</summary>
    public const int MaxTiles = 1 << 20;

    public float FloatOr(string member, float fallback) => Has(member) ? Float(member) : fallback;

    public bool BoolOr(string member, bool fallback)
    {
        if (!Has(member)) return fallback;
        var v = Element.GetProperty(member);
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Mistyped(member, "bool", v),
        };
    }

    public string String(string member)
    {
        if (!Element.TryGetProperty(member, out var v)) throw Missing(member, "string");
        return v.ValueKind == JsonValueKind.String ? v.GetString()! : throw Mistyped(member, "string", v);
    }

    public string StringOr(string member, string fallback) => Has(member) ? String(member) : fallback;

    public JsonElement.ArrayEnumerator Array(string member)
    {
        if (!Element.TryGetProperty(member, out var v)) throw Missing(member, "array");
        return v.ValueKind == JsonValueKind.Array ? v.EnumerateArray() : throw Mistyped(member, "array", v);
    }

    public JsonElement.ArrayEnumerator ArrayOrEmpty(string member) =>
        Has(member) ? Array(member) : EmptyArray.EnumerateArray();

    public ContentException Mistyped(string member, string expected, JsonElement got) =>
        _error(member, $"expected {expected}, got {got.GetRawText()}");

    private int AsInt(string member, JsonElement v) =>
        v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : throw Mistyped(member, "int", v);

    private static JsonElement ParseEmptyArray()
    {
        using var document = JsonDocument.Parse("[]"u8.ToArray());
        return document.RootElement.Clone();
    }

    private ContentException Missing(string member, string expected) => _error(member, $"missing (expected {expected})");
}
