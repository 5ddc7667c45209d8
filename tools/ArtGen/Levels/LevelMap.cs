using ArtGen.Maps;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// A level scene's Tiled map, drawn in this order: the parallax layers (an object group, since each
/// layer is a scene object that follows the camera), the tile layers, then the game objects.
/// </summary>
public sealed class LevelMap
{
    public const string BackgroundGroup = "Fondo";
    public const string ObjectsGroup = "Objetos";

    /// <summary>The physics layer the game's ground lives on: what the cook stands on and its ground test sees.</summary>
    public const int GroundPhysicsLayer = 6;

    private int _lastId;

    public LevelMap(string name, int width, int height, TileSet tiles, TileAtlas atlas)
    {
        Name = name;
        Width = width;
        Height = height;
        Tiles = tiles;
        Atlas = atlas;
        Background = new ObjectGroup(BackgroundGroup, TileSet.TileSize, () => ++_lastId);
        Objects = new ObjectGroup(ObjectsGroup, TileSet.TileSize, () => ++_lastId);
    }

    /// <summary>The scene name; the map file is this plus .tmj.</summary>
    public string Name { get; }

    public string FileName => $"{Name}.tmj";

    public int Width { get; }

    public int Height { get; }

    public TileSet Tiles { get; }

    public TileAtlas Atlas { get; }

    public ObjectGroup Background { get; }

    public List<TileLayer> TileLayers { get; } = [];

    public ObjectGroup Objects { get; }

    /// <summary>The map's own custom properties.</summary>
    public List<MapProperty> Properties { get; } = [];

    public int LastObjectId => _lastId;

    public TileLayer AddTileLayer(string name, bool solid = false)
    {
        var layer = new TileLayer(name, Width, Height, solid);
        TileLayers.Add(layer);
        return layer;
    }

    /// <summary>The custom properties of a tile layer: a solid one is ground, on the ground's physics layer.</summary>
    public static IReadOnlyList<MapProperty> PropertiesOf(TileLayer layer) =>
        layer.Solid ? [MapProperty.Bool("solid", true), MapProperty.Int("layer", GroundPhysicsLayer)] : [];

    public EmbeddedTileset Tileset => new(Tiles.Name, $"../tiles/{Tiles.Name}.png", Atlas.Image.Width, Atlas.Image.Height,
        TileAtlas.Margin, TileAtlas.Spacing, Atlas.ColumnCount, Tiles.Count);
}
