namespace Motor.Content;

/// <summary>What kind of object a map places.</summary>
public enum MapObjectShape
{
    /// <summary>A rectangle, positioned by its top-left corner in the map.</summary>
    Rectangle,

    /// <summary>An ellipse inside its rectangle.</summary>
    Ellipse,

    /// <summary>A point with no size.</summary>
    Point,

    /// <summary>A tile image, positioned by its bottom-left corner in the map.</summary>
    Tile,
}
