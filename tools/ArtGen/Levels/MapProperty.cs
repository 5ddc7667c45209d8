namespace ArtGen.Levels;

/// <summary>A Tiled custom property: name, Tiled type name and value.</summary>
public sealed record MapProperty(string Name, string Type, object Value)
{
    public static MapProperty Int(string name, int value) => new(name, "int", value);

    public static MapProperty Float(string name, double value) => new(name, "float", value);

    public static MapProperty Bool(string name, bool value) => new(name, "bool", value);

    public static MapProperty Text(string name, string value) => new(name, "string", value);
}
