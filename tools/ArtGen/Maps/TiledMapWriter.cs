using System.Text;
using System.Text.Json;
using ArtGen.Levels;

namespace ArtGen.Maps;

/// <summary>Serialises a map in Tiled's own JSON (.tmj) shape.</summary>
public static class TiledMapWriter
{
    private const string FormatVersion = "1.10";
    private const string TiledVersion = "1.11.2";

    public static string Write(TiledMap map)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            json.WriteNumber("compressionlevel", -1);
            json.WriteNumber("height", map.Height);
            json.WriteBoolean("infinite", false);
            json.WriteStartArray("layers");
            var id = 1;
            WriteImageLayer(json, map.Background, id++);
            foreach (var layer in map.TileLayers)
            {
                LevelMapWriter.WriteTileLayer(json, layer, id++);
            }
            LevelMapWriter.WriteObjectGroup(json, map.Objects, id++);
            json.WriteEndArray();
            json.WriteNumber("nextlayerid", id);
            json.WriteNumber("nextobjectid", map.Objects.Objects.Select(o => o.Id).DefaultIfEmpty(0).Max() + 1);
            json.WriteString("orientation", "orthogonal");
            json.WriteString("renderorder", "right-down");
            json.WriteString("tiledversion", TiledVersion);
            json.WriteNumber("tileheight", map.TileSize);
            json.WriteStartArray("tilesets");
            WriteTileset(json, map.Tileset, map.TileSize);
            json.WriteEndArray();
            json.WriteNumber("tilewidth", map.TileSize);
            json.WriteString("type", "map");
            json.WriteString("version", FormatVersion);
            json.WriteNumber("width", map.Width);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    private static void WriteImageLayer(Utf8JsonWriter json, ImageLayer layer, int id)
    {
        json.WriteStartObject();
        json.WriteNumber("id", id);
        json.WriteString("image", layer.Image);
        json.WriteNumber("imageheight", layer.ImageHeight);
        json.WriteNumber("imagewidth", layer.ImageWidth);
        json.WriteString("name", layer.Name);
        json.WriteNumber("opacity", 1);
        json.WriteNumber("parallaxx", layer.ParallaxX);
        json.WriteNumber("parallaxy", layer.ParallaxY);
        json.WriteBoolean("repeatx", false);
        json.WriteBoolean("repeaty", false);
        json.WriteString("type", "imagelayer");
        json.WriteBoolean("visible", true);
        json.WriteNumber("x", 0);
        json.WriteNumber("y", 0);
        json.WriteEndObject();
    }

    private static void WriteTileset(Utf8JsonWriter json, EmbeddedTileset tileset, int tileSize)
    {
        json.WriteStartObject();
        json.WriteNumber("columns", tileset.Columns);
        json.WriteNumber("firstgid", 1);
        json.WriteString("image", tileset.Image);
        json.WriteNumber("imageheight", tileset.ImageHeight);
        json.WriteNumber("imagewidth", tileset.ImageWidth);
        json.WriteNumber("margin", tileset.Margin);
        json.WriteString("name", tileset.Name);
        json.WriteNumber("spacing", tileset.Spacing);
        json.WriteNumber("tilecount", tileset.TileCount);
        json.WriteNumber("tileheight", tileSize);
        json.WriteNumber("tilewidth", tileSize);
        json.WriteEndObject();
    }
}
