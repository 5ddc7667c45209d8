using ArtGen.Levels;

namespace ArtGen.Maps;

/// <summary>
/// An orthogonal Tiled map with one embedded tileset, drawn in this order: the background image
/// layer, the tile layers, then the object group the game fills in.
/// </summary>
public sealed record TiledMap(
    int Width,
    int Height,
    int TileSize,
    EmbeddedTileset Tileset,
    ImageLayer Background,
    IReadOnlyList<TileLayer> TileLayers,
    ObjectGroup Objects);
