namespace ArtGen.Levels;

/// <summary>
/// An object of a map's object group, in Tiled's pixel space (y down): a point, or a rectangle whose
/// X/Y is its top-left corner. Its class names the game template that builds it.
/// </summary>
public sealed record PlacedObject(
    int Id,
    string Name,
    string Class,
    double X,
    double Y,
    double Width,
    double Height,
    bool IsPoint,
    IReadOnlyList<MapProperty> Properties);
