/*
 * Turns one JSON object of a group into a MapObject, refusing forms the map model does not support
 * before it builds anything. Read first finds the id and name, then reads the rest through a view
 * whose errors carry the object's label. The object's link to its map is set later, by the
 * TiledMap constructor.
 */
using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads the objects of one object group.</summary>
internal sealed class TiledMapObjectReader
{
    /// <summary>
    /// Presence alone refuses the object, whatever the value, though a JSON null counts as absent.
    /// </summary>
    private static readonly string[] Unsupported = { "polygon", "polyline", "text", "template" };

    private readonly string _file;
    private readonly string _layer;
    private readonly IReadOnlyList<TiledMapTileset> _tilesets;

    public TiledMapObjectReader(string file, string layer, IReadOnlyList<TiledMapTileset> tilesets)
    {
        _file = file;
        _layer = layer;
        _tilesets = tilesets;
    }

    public MapObject Read(JsonElement element)
    {
        // Until the label is known, errors can name only the layer.
        var bare = new TiledMapJson(element, (member, message) => new ContentException(_file, null, member, $"layer '{_layer}': {message}"));
        var id = bare.Int("id");
        var name = bare.StringOr("name", "");
        // An unnamed object with id 12 is reported as "#12".
        var label = name.Length > 0 ? name : $"#{id}";
        var obj = new TiledMapJson(element, (member, message) => new ContentException(_file, label, member, message));
        foreach (var member in Unsupported)
            if (obj.Has(member)) throw obj.Error(member, $"{member} objects are not supported (use rectangles, points, ellipses or tiles)");
        // The test is exact, so even a full turn of 360 is refused.
        if (obj.FloatOr("rotation", 0f) != 0f) throw obj.Error("rotation", "rotated objects are not supported");
        // An absent gid reads as raw 0. The tileset check uses the decoded id, not the raw number.
        var tile = TiledMapTile.FromRaw(obj.UIntOr("gid", 0));
        if (!tile.IsEmpty && !_tilesets.Any(t => t.Contains(tile.Gid)))
            throw obj.Error("gid", $"tile id {tile.Gid} is in no tileset");
        // A "class" member wins over "type" even when it is an empty string; with neither, the
        // class is empty.
        return new MapObject
        {
            LayerName = _layer,
            Id = id,
            Name = name,
            Class = obj.Has("class") ? obj.String("class") : obj.StringOr("type", ""),
            X = obj.FloatOr("x", 0f),
            Y = obj.FloatOr("y", 0f),
            Width = obj.NonNegativeFloatOr("width", 0f),
            Height = obj.NonNegativeFloatOr("height", 0f),
            Shape = ShapeOf(obj, tile),
            Tile = tile,
            Visible = obj.BoolOr("visible", true),
            Properties = TiledMapPropertyReader.Read(obj, (property, message) => new ContentException(_file, label, property, message)),
        };
    }

    /// <summary>
    /// The order decides when several marks are present: a tile wins over "point", and "point" over
    /// "ellipse". An object with none of them is a rectangle.
    /// </summary>
    private static MapObjectShape ShapeOf(TiledMapJson obj, TiledMapTile tile)
    {
        if (!tile.IsEmpty) return MapObjectShape.Tile;
        if (obj.BoolOr("point", false)) return MapObjectShape.Point;
        return obj.BoolOr("ellipse", false) ? MapObjectShape.Ellipse : MapObjectShape.Rectangle;
    }
}
