using System.Drawing;
using System.Numerics;
using Motor.Rendering;

namespace Motor.Content;

/// <summary>An orthogonal Tiled map: size, tilesets, layers in draw order and custom properties.</summary>
public sealed class TiledMap
{
    private readonly Dictionary<int, MapObject> _objects = new();

    /// <summary>Keeps the map's parts and links every object back to it.</summary>
    public TiledMap(string file, int width, int height, int tileWidth, int tileHeight,
        IReadOnlyList<TiledMapTileset> tilesets, IReadOnlyList<TiledMapLayer> layers, TiledMapProperties properties)
    {
        File = file;
        Width = width;
        Height = height;
        TileWidth = tileWidth;
        TileHeight = tileHeight;
        Tilesets = tilesets;
        Layers = layers;
        Properties = properties;
        foreach (var obj in layers.OfType<TiledMapObjectLayer>().SelectMany(l => l.Objects))
        {
            if (!_objects.TryAdd(obj.Id, obj))
                throw new ContentException(file, obj.Label, "id", $"id {obj.Id} is used by two objects");
            obj.Map = this;
        }
    }

    /// <summary>The map file, as the loader was given it (error messages name it).</summary>
    public string File { get; }

    /// <summary>Width in tiles.</summary>
    public int Width { get; }

    /// <summary>Height in tiles.</summary>
    public int Height { get; }

    /// <summary>Tile width, px.</summary>
    public int TileWidth { get; }

    /// <summary>Tile height, px.</summary>
    public int TileHeight { get; }

    /// <summary>Width, px.</summary>
    public int PixelWidth => Width * TileWidth;

    /// <summary>Height, px.</summary>
    public int PixelHeight => Height * TileHeight;

    /// <summary>The tilesets, by ascending first id.</summary>
    public IReadOnlyList<TiledMapTileset> Tilesets { get; }

    /// <summary>Every layer in draw order.</summary>
    public IReadOnlyList<TiledMapLayer> Layers { get; }

    /// <summary>The map's own custom properties.</summary>
    public TiledMapProperties Properties { get; }

    /// <summary>Every object of every object layer, in map order.</summary>
    public IEnumerable<MapObject> Objects => Layers.OfType<TiledMapObjectLayer>().SelectMany(l => l.Objects);

    /// <summary>The map's area in world units: from the origin, y up.</summary>
    public RectangleF WorldBounds => new(0f, 0f, PixelUnits.ToUnits(PixelWidth), PixelUnits.ToUnits(PixelHeight));

    /// <summary>The object with that id, if the map has it.</summary>
    public MapObject? FindObject(int id) => _objects.GetValueOrDefault(id);

    /// <summary>The tileset that owns a global id, if any.</summary>
    public TiledMapTileset? TilesetFor(uint gid)
    {
        foreach (var tileset in Tilesets)
            if (tileset.Contains(gid)) return tileset;
        return null;
    }

    /// <summary>A map pixel point (y down) as a world point (y up, 32 px per unit).</summary>
    public Vector2 ToWorld(float x, float y) => PixelUnits.FromYDown(x, y, PixelHeight);

    /// <summary>The map file.</summary>
    public override string ToString() => File;
}
