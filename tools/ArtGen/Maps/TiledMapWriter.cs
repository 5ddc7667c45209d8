/*
 * Turns a TiledMap into JSON text by packing everything but the background into a MapOutline for
 * MapJsonWriter, along with a callback that writes the background image layer under the id passed
 * to it.
 */
using System.Text.Json;

namespace ArtGen.Maps;

/// <summary>Serialises a map whose background is one image layer.</summary>
public static class TiledMapWriter
{
    public static string Write(TiledMap map)
    {
        // The next free object id is one above the highest in use: ids 3 and 7 give 8. With no
        // objects, DefaultIfEmpty supplies 0, giving 1, where Max alone would throw.
        var outline = new MapOutline(map.Width, map.Height, map.TileSize, map.Tileset, map.TileLayers, map.Objects,
            map.Objects.Objects.Select(o => o.Id).DefaultIfEmpty(0).Max() + 1, Properties: null);
        return MapJsonWriter.Write(outline, (json, id) => WriteImageLayer(json, map.Background, id));
    }

    private static void WriteImageLayer(Utf8JsonWriter json, ImageLayer layer, int id)
    {
        json.WriteStartObject();
        json.WriteNumber("id", id);
        json.WriteString("image", layer.Image);
        json.WriteNumber("imageheight", layer.ImageHeight);
        json.WriteNumber("imagewidth", layer.ImageWidth);
        json.WriteString("name", layer.Name);
        // Opacity, visibility, offset and repeat are fixed; only name, image, size and parallax
        // vary by layer.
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
}
