/*
 * Builds one layer object from its JSON element. Read picks the kind by the "type" member and
 * passes on a JSON view whose errors name the layer, which the kind's own method uses for its
 * members and custom properties. The tilesets must be complete before the first Read, since tile
 * layers and objects check their tile ids against them. Any fault ends the read with a
 * ContentException, so no partly filled layer is returned.
 */
using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads one layer of a map: tile layer, object group or image layer.</summary>
internal sealed class TiledMapLayerReader
{
    private readonly string _file;
    private readonly ContentPaths _paths;
    private readonly IReadOnlyList<TiledMapTileset> _tilesets;

    public TiledMapLayerReader(string file, ContentPaths paths, IReadOnlyList<TiledMapTileset> tilesets)
    {
        _file = file;
        _paths = paths;
        _tilesets = tilesets;
    }

    public TiledMapLayer Read(JsonElement element, int index)
    {
        // The name is not known yet, so this first view reports faults by layer index; it serves
        // only to read the name for the second view.
        var bare = new TiledMapJson(element, (member, message) => new ContentException(_file, null, member, $"layer {index}: {message}"));
        var name = bare.StringOr("name", "");
        Func<string, string, ContentException> error = (member, message) => new ContentException(_file, null, member, $"layer '{name}': {message}");
        var layer = new TiledMapJson(element, error);
        var type = layer.String("type");
        return type switch
        {
            "tilelayer" => Tiles(layer, name, index, error),
            "objectgroup" => Objects(layer, name, index, error),
            "imagelayer" => Image(layer, name, index, error),
            _ => throw layer.Error("type", $"\"{type}\" layers are not supported (tile, object and image layers only)"),
        };
    }

    private TiledMapTileLayer Tiles(TiledMapJson layer, string name, int index, Func<string, string, ContentException> error)
    {
        var width = layer.PositiveInt("width");
        var height = layer.PositiveInt("height");
        // Area runs before decoding and refuses more than 1,048,576 cells, so the product passed
        // to Decode has not overflowed.
        var tiles = TiledMapTileData.Decode(layer, layer.Area("width", width, height));
        // Cells run row by row: in a layer 5 wide, index 7 is reported as tile (2, 1). Empty cells
        // belong to no tileset and are passed over.
        for (var i = 0; i < tiles.Length; i++)
            if (!tiles[i].IsEmpty && !_tilesets.Any(t => t.Contains(tiles[i].Gid)))
                throw layer.Error("data", $"tile ({i % width}, {i / width}) has id {tiles[i].Gid}, which no tileset holds");
        // Optional members that are absent or null take the fallback given here, and a layer
        // without an id takes its draw index. The other two layer kinds repeat the same common
        // defaults, so a change belongs in all three.
        return new TiledMapTileLayer
        {
            Id = layer.IntOr("id", index), Name = name, Index = index,
            Visible = layer.BoolOr("visible", true), Opacity = layer.FloatOr("opacity", 1f),
            OffsetX = layer.FloatOr("offsetx", 0f), OffsetY = layer.FloatOr("offsety", 0f),
            ParallaxX = layer.FloatOr("parallaxx", 1f), ParallaxY = layer.FloatOr("parallaxy", 1f),
            Properties = TiledMapPropertyReader.Read(layer, error),
            Width = width, Height = height, Tiles = tiles,
        };
    }

    private TiledMapObjectLayer Objects(TiledMapJson layer, string name, int index, Func<string, string, ContentException> error)
    {
        // The layer name goes along because objects store it and their early errors quote it.
        var reader = new TiledMapObjectReader(_file, name, _tilesets);
        return new TiledMapObjectLayer
        {
            Id = layer.IntOr("id", index), Name = name, Index = index,
            Visible = layer.BoolOr("visible", true), Opacity = layer.FloatOr("opacity", 1f),
            OffsetX = layer.FloatOr("offsetx", 0f), OffsetY = layer.FloatOr("offsety", 0f),
            ParallaxX = layer.FloatOr("parallaxx", 1f), ParallaxY = layer.FloatOr("parallaxy", 1f),
            Properties = TiledMapPropertyReader.Read(layer, error),
            Objects = Objects(layer, reader),
        };
    }

    /// <summary>
    /// A group with no "objects" member gives an empty list; otherwise file order is kept.
    /// </summary>
    private static List<MapObject> Objects(TiledMapJson layer, TiledMapObjectReader reader)
    {
        var objects = new List<MapObject>();
        foreach (var item in layer.ArrayOrEmpty("objects")) objects.Add(reader.Read(item));
        return objects;
    }

    private TiledMapImageLayer Image(TiledMapJson layer, string name, int index, Func<string, string, ContentException> error)
    {
        var image = layer.String("image");
        // A present but empty path passes the string check, so it is refused here before it is
        // resolved.
        if (image.Length == 0) throw layer.Error("image", "is empty");
        // The image path is resolved against the map file's own folder, with an empty folder when
        // the path has none. Image sizes are taken as recorded, without a range check.
        return new TiledMapImageLayer
        {
            Id = layer.IntOr("id", index), Name = name, Index = index,
            Visible = layer.BoolOr("visible", true), Opacity = layer.FloatOr("opacity", 1f),
            OffsetX = layer.FloatOr("offsetx", 0f), OffsetY = layer.FloatOr("offsety", 0f),
            ParallaxX = layer.FloatOr("parallaxx", 1f), ParallaxY = layer.FloatOr("parallaxy", 1f),
            Properties = TiledMapPropertyReader.Read(layer, error),
            ImagePath = _paths.Resolve(_file, Path.GetDirectoryName(_file) ?? "", image),
            ImageWidth = layer.IntOr("imagewidth", 0), ImageHeight = layer.IntOr("imageheight", 0),
            RepeatX = layer.BoolOr("repeatx", false), RepeatY = layer.BoolOr("repeaty", false),
        };
    }
}
