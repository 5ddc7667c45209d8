using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Motor.Content;

namespace Motor.Tests.Content;

/// <summary>Finds the fixture files beside these tests and writes altered copies of them to a temp folder.</summary>
public static class ContentFixtures
{
    /// <summary>The folder holding the fixture files.</summary>
    public static string Folder([CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Fixtures");

    /// <summary>A fixture file's full path.</summary>
    public static string File(string name) => Path.Combine(Folder(), name);

    /// <summary>A copy of the fixture map with <paramref name="change"/> applied, saved under a temp folder as nivel.tmj.</summary>
    public static string AlteredMap(Action<JsonNode> change)
    {
        var map = JsonNode.Parse(System.IO.File.ReadAllText(File("nivel.tmj")))!;
        change(map);
        var folder = Path.Combine(Path.GetTempPath(), "motor-maps-" + Guid.NewGuid().ToString("N"), "maps");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "nivel.tmj");
        System.IO.File.WriteAllText(path, map.ToJsonString());
        return path;
    }

    /// <summary>The object of the fixture map with that id, inside a parsed map.</summary>
    public static JsonNode Object(JsonNode map, int id) =>
        map["layers"]!.AsArray().Single(l => (string?)l!["type"] == "objectgroup")!["objects"]!.AsArray()
            .Single(o => (int)o!["id"]! == id)!;

    /// <summary>A tile layer built from rows of text: '#' is a tile (id 1), anything else is empty.</summary>
    public static TiledMapTileLayer Layer(params string[] rows)
    {
        var width = rows.Length == 0 ? 0 : rows[0].Length;
        var tiles = rows.SelectMany(r => r.Select(c => new TiledMapTile(c == '#' ? 1u : 0u, false, false, false))).ToArray();
        return new TiledMapTileLayer
        {
            Id = 1, Name = "Suelo", Index = 0, Visible = true, Opacity = 1f, OffsetX = 0f, OffsetY = 0f,
            ParallaxX = 1f, ParallaxY = 1f,
            Properties = new TiledMapProperties(Array.Empty<TiledMapProperty>(), (p, m) => new ContentException("test", null, p, m)),
            Width = width, Height = rows.Length, Tiles = tiles,
        };
    }
}
