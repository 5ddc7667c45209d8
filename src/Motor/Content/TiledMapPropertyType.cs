namespace Motor.Content;

/// <summary>The types a Tiled custom property can carry.</summary>
public enum TiledMapPropertyType
{
    /// <summary>Text.</summary>
    String,

    /// <summary>A whole number.</summary>
    Int,

    /// <summary>A number with a fraction.</summary>
    Float,

    /// <summary>True or false.</summary>
    Bool,

    /// <summary>A colour.</summary>
    Color,

    /// <summary>A reference to another object of the map, by id (0 = none).</summary>
    Object,

    /// <summary>A path to a file, as written in the map.</summary>
    File,
}
