using Motor.Core;

namespace Motor.Content;

/// <summary>
/// The custom properties of a map, layer or object, by name, with typed reads that fail as content
/// errors naming the owner and the property.
/// </summary>
public sealed class TiledMapProperties
{
    private readonly Dictionary<string, TiledMapProperty> _byName;
    private readonly Func<string, string, ContentException> _error;

    /// <summary>Keeps the properties; <paramref name="error"/> builds the error for a property and a message.</summary>
    public TiledMapProperties(IEnumerable<TiledMapProperty> properties, Func<string, string, ContentException> error)
    {
        _byName = new Dictionary<string, TiledMapProperty>(StringComparer.Ordinal);
        _error = error;
        foreach (var property in properties)
            if (!_byName.TryAdd(property.Name, property)) throw error(property.Name, "appears twice");
    }

    /// <summary>Every property.</summary>
    public IEnumerable<TiledMapProperty> All => _byName.Values;

    /// <summary>The property of that name, if there is one.</summary>
    public TiledMapProperty? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>Whether a property of that name exists, whatever its type.</summary>
    public bool Has(string name) => _byName.ContainsKey(name);

    /// <summary>A required int.</summary>
    public int GetInt(string name) => (int)Require(name, "int", TiledMapPropertyType.Int).Value;

    /// <summary>A required number; an int property reads as a float too.</summary>
    public float GetFloat(string name) => AsFloat(Require(name, "float", TiledMapPropertyType.Float, TiledMapPropertyType.Int));

    /// <summary>A required bool.</summary>
    public bool GetBool(string name) => (bool)Require(name, "bool", TiledMapPropertyType.Bool).Value;

    /// <summary>A required string; a file property reads as its path.</summary>
    public string GetString(string name) => (string)Require(name, "string", TiledMapPropertyType.String, TiledMapPropertyType.File).Value;

    /// <summary>A required colour.</summary>
    public Rgba GetColor(string name) => (Rgba)Require(name, "color", TiledMapPropertyType.Color).Value;

    /// <summary>A required object reference's id; an unset reference (id 0) counts as missing.</summary>
    public int GetObjectId(string name)
    {
        var id = (int)Require(name, "object", TiledMapPropertyType.Object).Value;
        return id != 0 ? id : throw _error(name, "missing (expected object, the reference is unset)");
    }

    /// <summary>An optional int: absent → <paramref name="fallback"/>, ill-typed → error.</summary>
    public int GetIntOr(string name, int fallback) => Has(name) ? GetInt(name) : fallback;

    /// <summary>An optional number: absent → <paramref name="fallback"/>, ill-typed → error.</summary>
    public float GetFloatOr(string name, float fallback) => Has(name) ? GetFloat(name) : fallback;

    /// <summary>An optional bool: absent → <paramref name="fallback"/>, ill-typed → error.</summary>
    public bool GetBoolOr(string name, bool fallback) => Has(name) ? GetBool(name) : fallback;

    /// <summary>An optional string: absent → <paramref name="fallback"/>, ill-typed → error.</summary>
    public string GetStringOr(string name, string fallback) => Has(name) ? GetString(name) : fallback;

    /// <summary>An optional colour: absent → <paramref name="fallback"/>, ill-typed → error.</summary>
    public Rgba GetColorOr(string name, Rgba fallback) => Has(name) ? GetColor(name) : fallback;

    /// <summary>An optional reference's id: absent or unset → 0, ill-typed → error.</summary>
    public int GetObjectIdOr(string name) => Has(name) ? (int)Require(name, "object", TiledMapPropertyType.Object).Value : 0;

    /// <summary>The error for a property of this owner (used for faults found beyond the type check).</summary>
    public ContentException Error(string name, string message) => _error(name, message);

    private TiledMapProperty Require(string name, string expected, params TiledMapPropertyType[] accepted)
    {
        if (!_byName.TryGetValue(name, out var property)) throw _error(name, $"missing (expected {expected})");
        if (Array.IndexOf(accepted, property.Type) < 0) throw _error(name, $"expected {expected}, got {property.Describe()}");
        return property;
    }

    private static float AsFloat(TiledMapProperty property) =>
        property.Value is int whole ? whole : (float)property.Value;
}
