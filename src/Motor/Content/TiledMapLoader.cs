namespace Motor.Content;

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
        var width = map.PositiveInt("width");
        var height = map.PositiveInt("height");
        map.Area("width", width, height);
        var tileWidth = map.PositiveInt("tilewidth");
        var tileHeight = map.PositiveInt("tileheight");
        Pixels(map, "tilewidth", width, tileWidth);
        Pixels(map, "tileheight", height, tileHeight);
        var paths = new ContentPaths(contentRoot);
        var tilesetReader = new TiledMapTilesetReader(paths);
        var tilesets = new List<TiledMapTileset>();
        foreach (var item in map.ArrayOrEmpty("tilesets")) InsertByFirstGid(tilesets, tilesetReader.Read(item, path));
        var layers = new List<TiledMapLayer>();
        var reader = new TiledMapLayerReader(path, paths, tilesets);
        foreach (var layer in map.Array("layers")) layers.Add(reader.Read(layer, layers.Count));
        var properties = TiledMapPropertyReader.Read(map, (name, message) => new ContentException(path, null, name, message));
        return new TiledMap(path, width, height, tileWidth, tileHeight, tilesets, layers, properties);
    }

    /// <summary>Keeps the tilesets in gid order, a later one after an earlier one with the same first gid.</summary>
    private static void InsertByFirstGid(List<TiledMapTileset> tilesets, TiledMapTileset tileset)
    {
        var at = tilesets.Count;
        while (at > 0 && tilesets[at - 1].FirstGid > tileset.FirstGid) at--;
        tilesets.Insert(at, tileset);
    }

    /// <summary>The map's side in pixels must stay a sane whole number.</summary>
    private static void Pixels(TiledMapJson map, string member, int tiles, int tileSize)
    {
        const long MaxPixels = 1 << 24;
        var pixels = (long)tiles * tileSize;
        if (pixels > MaxPixels) throw map.Error(member, $"{tiles} tiles of {tileSize} px make {pixels} px, more than {MaxPixels}");
    }
}
