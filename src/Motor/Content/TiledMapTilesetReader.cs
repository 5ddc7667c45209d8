/*
 * Builds a TiledMapTileset from one tileset entry of a map. Read takes the first global id from
 * the map entry, then passes either that entry or the root of the external file it names to
 * Embedded, which reads the image and grid. The directory and file passed along decide where the
 * image path is resolved and which file errors name.
 */
using System.Text.Json;

namespace Motor.Content;

/// <summary>Reads a map's tilesets, embedded or in external JSON files (.tsj).</summary>
internal sealed class TiledMapTilesetReader
{
    private readonly ContentPaths _paths;

    public TiledMapTilesetReader(ContentPaths paths) => _paths = paths;

    public TiledMapTileset Read(JsonElement element, string mapFile)
    {
        var entry = new TiledMapJson(element, (member, message) => new ContentException(mapFile, null, member, $"tileset: {message}"));
        var firstGid = entry.UIntOr("firstgid", 0);
        // Id 0 marks an empty cell, so no set may start there; a missing member defaults to 0 and
        // fails too.
        if (firstGid == 0) throw entry.Error("firstgid", "missing or 0 (ids start at 1)");
        if (!entry.Has("source")) return Embedded(entry, firstGid, Path.GetDirectoryName(mapFile) ?? "", mapFile);
        var source = entry.String("source");
        if (!source.EndsWith(".tsj", StringComparison.OrdinalIgnoreCase) && !source.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            throw entry.Error("source", $"\"{source}\" is not a JSON tileset (export it as .tsj or embed it)");
        // The source is relative to the map's folder, not to the working directory.
        var file = Path.Combine(Path.GetDirectoryName(mapFile) ?? "", source);
        // The JSON elements are usable only until the document is disposed, so Embedded must
        // finish reading before this method returns.
        using var document = ContentFile.ParseJson(file);
        var external = new TiledMapJson(document.RootElement, (member, message) => new ContentException(file, null, member, message));
        return Embedded(external, firstGid, Path.GetDirectoryName(file) ?? "", file);
    }

    private TiledMapTileset Embedded(TiledMapJson set, uint firstGid, string directory, string file)
    {
        var name = set.StringOr("name", "");
        // Adds the set's name to later errors, still routed through the original factory.
        var named = new TiledMapJson(set.Element, (member, message) => set.Error(member, $"{message} (tileset '{name}')"));
        if (!named.Has("image")) throw named.Error("image", "missing: only single-image tilesets are supported");
        var tileWidth = named.PositiveInt("tilewidth");
        var tileHeight = named.PositiveInt("tileheight");
        var imageWidth = named.PositiveInt("imagewidth");
        var imageHeight = named.PositiveInt("imageheight");
        var margin = named.IntOr("margin", 0);
        var spacing = named.IntOr("spacing", 0);
        var columns = named.IntOr("columns", 0);
        // n columns span n tiles and n - 1 gaps, so one spacing is added before dividing. With
        // width 72, margin 1, spacing 2 and tile width 16, (72 - 2 + 2) / 18 gives 4.
        if (columns <= 0) columns = Math.Max(1, (imageWidth - 2 * margin + spacing) / (tileWidth + spacing));
        var rows = Math.Max(1, (imageHeight - 2 * margin + spacing) / (tileHeight + spacing));
        // A declared count wins over the full grid, and it sets which ids Contains accepts.
        var tileCount = named.IntOr("tilecount", columns * rows);
        return new TiledMapTileset
        {
            FirstGid = firstGid,
            Name = name,
            ImagePath = _paths.Resolve(file, directory, named.String("image")),
            ImageWidth = imageWidth,
            ImageHeight = imageHeight,
            TileWidth = tileWidth,
            TileHeight = tileHeight,
            Margin = margin,
            Spacing = spacing,
            Columns = columns,
            TileCount = tileCount,
        };
    }
}
