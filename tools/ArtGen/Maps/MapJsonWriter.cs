/*
 * Turns a map outline into the text of a Tiled map file. Write streams everything through one JSON
 * writer into a memory buffer: it opens the layer array, lets the caller write the background,
 * adds the tile layers and the object group, and then writes the map's remaining settings and its
 * tileset. The private helpers each write one complete object or a named array at the writer's
 * current position, so they must be called where JSON allows that. Layer ids are handed out by
 * Write, while object ids arrive already set.
 */
using System.Text;
using System.Text.Json;
using ArtGen.Levels;

namespace ArtGen.Maps;

/// <summary>
/// Writes a map in Tiled's own JSON (.tmj) shape: the background layer first (written by the caller),
/// then the tile layers and the object group, with objects and custom properties.
/// </summary>
public static class MapJsonWriter
{
    private const string FormatVersion = "1.10";
    private const string TiledVersion = "1.11.2";

    /// <summary>
    /// The callback runs inside the open layers array and has to write exactly one complete layer
    /// object carrying the id it receives; an unclosed object or a second layer would upset the
    /// nesting or the numbering of what follows.
    /// </summary>
    public static string Write(MapOutline map, Action<Utf8JsonWriter, int> writeBackground)
    {
        using var buffer = new MemoryStream();
        // This inner block must end before the buffer is read, because disposing the writer
        // flushes its last bytes into the stream. The fixed newline keeps the text the same on
        // each platform.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            json.WriteNumber("compressionlevel", -1);
            json.WriteNumber("height", map.Height);
            json.WriteBoolean("infinite", false);
            json.WriteStartArray("layers");
            // One counter numbers all layers in file order. With three tile layers the background
            // is 1, the tiles 2 to 4 and the objects 5, which leaves 6 for nextlayerid.
            var id = 1;
            writeBackground(json, id++);
            foreach (var layer in map.TileLayers)
            {
                WriteTileLayer(json, layer, id++);
            }
            WriteObjectGroup(json, map.Objects, id++);
            json.WriteEndArray();
            json.WriteNumber("nextlayerid", id);
            json.WriteNumber("nextobjectid", map.NextObjectId);
            json.WriteString("orientation", "orthogonal");
            // Only null drops the key here; an empty list still writes an empty array, unlike
            // layers and objects, which leave it out.
            if (map.Properties != null)
            {
                WriteProperties(json, map.Properties);
            }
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

    public static void WriteObjectGroup(Utf8JsonWriter json, ObjectGroup group, int id)
    {
        json.WriteStartObject();
        json.WriteString("draworder", "index");
        json.WriteNumber("id", id);
        json.WriteString("name", group.Name);
        json.WriteStartArray("objects");
        foreach (var placed in group.Objects)
        {
            WriteObject(json, placed);
        }
        json.WriteEndArray();
        json.WriteNumber("opacity", 1);
        json.WriteString("type", "objectgroup");
        json.WriteBoolean("visible", true);
        json.WriteNumber("x", 0);
        json.WriteNumber("y", 0);
        json.WriteEndObject();
    }

    private static void WriteTileLayer(Utf8JsonWriter json, TileLayer layer, int id)
    {
        json.WriteStartObject();
        json.WriteStartArray("data");
        // The gids go out as one flat list, row by row from the top, so a reader needs the width
        // below to split it back into rows.
        foreach (var gid in layer.Gids)
        {
            json.WriteNumberValue(gid);
        }
        json.WriteEndArray();
        json.WriteNumber("height", layer.Height);
        json.WriteNumber("id", id);
        json.WriteString("name", layer.Name);
        json.WriteNumber("opacity", 1);
        // The pattern fails on both null and an empty list, so a layer without properties gets no
        // key.
        if (LevelMap.PropertiesOf(layer) is { Count: > 0 } properties)
        {
            WriteProperties(json, properties);
        }
        json.WriteString("type", "tilelayer");
        json.WriteBoolean("visible", true);
        json.WriteNumber("width", layer.Width);
        json.WriteNumber("x", 0);
        json.WriteNumber("y", 0);
        json.WriteEndObject();
    }

    private static void WriteObject(Utf8JsonWriter json, PlacedObject placed)
    {
        json.WriteStartObject();
        json.WriteNumber("height", placed.Height);
        json.WriteNumber("id", placed.Id);
        json.WriteString("name", placed.Name);
        // The key appears only on points; a rectangle is recognised by its absence, and a point
        // still carries its zero width and height.
        if (placed.IsPoint)
        {
            json.WriteBoolean("point", true);
        }
        if (placed.Properties.Count > 0)
        {
            WriteProperties(json, placed.Properties);
        }
        json.WriteNumber("rotation", 0);
        json.WriteString("type", placed.Class);
        json.WriteBoolean("visible", true);
        json.WriteNumber("width", placed.Width);
        json.WriteNumber("x", placed.X);
        json.WriteNumber("y", placed.Y);
        json.WriteEndObject();
    }

    private static void WriteProperties(Utf8JsonWriter json, IReadOnlyList<MapProperty> properties)
    {
        json.WriteStartArray("properties");
        foreach (var property in properties)
        {
            json.WriteStartObject();
            json.WriteString("name", property.Name);
            json.WriteString("type", property.Type);
            // The runtime type of the value picks the JSON form, while the Type text is written as
            // given and not checked against it. A double of 14 and an int of 14 differ for the
            // reader only by that text, and an object link passes through the int case. Other
            // types, such as long or float, end in the exception, so no map text is returned.
            switch (property.Value)
            {
                case bool b:
                    json.WriteBoolean("value", b);
                    break;
                case int i:
                    json.WriteNumber("value", i);
                    break;
                case double d:
                    json.WriteNumber("value", d);
                    break;
                case string s:
                    json.WriteString("value", s);
                    break;
                default:
                    throw new ArgumentException($"Property '{property.Name}' has a value of type {property.Value.GetType().Name}.");
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    private static void WriteTileset(Utf8JsonWriter json, EmbeddedTileset tileset, int tileSize)
    {
        json.WriteStartObject();
        json.WriteNumber("columns", tileset.Columns);
        // Gid 1 is the first tile because 0 means an empty cell; LayerBrush adds 1 to each tile
        // index to match, so the two must change together.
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
