using ArtGen.Levels;

namespace ArtGen.Maps;

/// <summary>
/// What every map file holds besides its background layer: size, tileset, tile layers, the object
/// group and the next free object id. Null properties leave the map's own property list out.
/// </summary>
public sealed record MapOutline(
    int Width,
    int Height,
    int TileSize,
    EmbeddedTileset Tileset,
    IReadOnlyList<TileLayer> TileLayers,
    ObjectGroup Objects,
    int NextObjectId,
    IReadOnlyList<MapProperty>? Properties);
