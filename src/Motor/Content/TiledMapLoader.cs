namespace Motor;

/// <summary>Loads Tiled JSON maps (.tmj): orthogonal, finite, with single-image tilesets.</summary>
public static class TiledMapLoader
{
    /// <summary>Loads a map; image paths come out relative to <paramref name="contentRoot"/> when given, else as full paths.</summary>
    public static TiledMap Load(string path, string? contentRoot = null)
    {
        using var document = ContentFile.ParseJson(path);
        var map = new TiledMapJson(document.RootElement, (member, message) => new ContentException(path, null, member, message));
        var orientation = map.StringOr("orientation", "orthogonal");
        if (orientation != "orthogonal") throw map.Error("orientation", $"\"{orientation}\" maps are not supported (orthogonal only)");
        if (map.BoolOr("infinite", false)) throw map.Error("infinite", "infinite maps are not supported (untick Infinite in the map properties)");
        var width = map.Int("width");
        var height = map.Int("height");
        var tileWidth = map.Int("tilewidth");
        var tileHeight = map.Int("tileheight");
        var paths = new ContentPaths(contentRoot);
        var tilesetReader = new TiledMapTilesetReader(paths);
        var tilesets = map.ArrayOrEmpty("tilesets").Select(t => tilesetReader.Read(t, path)).OrderBy(t => t.FirstGid).ToList();
        var layers = new List<TiledMapLayer>();
        var reader = new TiledMapLayerReader(path, paths, tilesets);
        foreach (var layer in map.Array("layers")) layers.Add(reader.Read(layer, layers.Count));
        var properties = TiledMapPropertyReader.Read(map, (name, message) => new ContentException(path, null, name, message));
        return new TiledMap(path, width, height, tileWidth, tileHeight, tilesets, layers, properties);
    }
}
