using System.Globalization;
using Motor.Core;

namespace Motor.Content;

/// <summary>One custom property of a map, layer or object, its value already typed.</summary>
/// <param name="Name">Property name.</param>
/// <param name="Type">Declared type.</param>
/// <param name="Value">string, int, float, bool, <see cref="Rgba"/>, int (object id) or string (file), by type.</param>
public sealed record TiledMapProperty(string Name, TiledMapPropertyType Type, object Value)
{
    /// <summary>How the value reads in an error message: strings quoted, other types named.</summary>
    public string Describe() => Type switch
    {
        TiledMapPropertyType.String => Quote((string)Value),
        TiledMapPropertyType.File => "file " + Quote((string)Value),
        TiledMapPropertyType.Int => "int " + ((int)Value).ToString(CultureInfo.InvariantCulture),
        TiledMapPropertyType.Float => "float " + ((float)Value).ToString(CultureInfo.InvariantCulture),
        TiledMapPropertyType.Bool => (bool)Value ? "bool true" : "bool false",
        TiledMapPropertyType.Color => "color " + Hex((Rgba)Value),
        _ => "object " + ((int)Value).ToString(CultureInfo.InvariantCulture),
    };

    private static string Quote(string text) => "\"" + text + "\"";

    private static string Hex(Rgba c) => $"#{c.A:x2}{c.R:x2}{c.G:x2}{c.B:x2}";
}
