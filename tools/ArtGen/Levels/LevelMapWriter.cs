using ArtGen.Maps;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>Serialises a level map: its parallax layers are an object group, and the map carries its own custom properties.</summary>
public static class LevelMapWriter
{
    public static string Write(LevelMap map)
    {
        var outline = new MapOutline(map.Width, map.Height, TileSet.TileSize, map.Tileset, map.TileLayers, map.Objects,
            map.LastObjectId + 1, map.Properties);
        return MapJsonWriter.Write(outline, (json, id) => MapJsonWriter.WriteObjectGroup(json, map.Background, id));
    }
}
