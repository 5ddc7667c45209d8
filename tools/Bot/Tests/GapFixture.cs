/*
 * Builds a temporary content folder on construction and removes it on Dispose. Each content
 * directory except maps is linked, so the rewritten map is the one file created here. Map loads
 * the source map as JSON, redraws its tile layers and replaces its objects in place, and the
 * constructor writes the result. BotRuns passes Folder to the bot, and BotTests expects that run
 * to fail for want of a path to the food.
 */
using System.Text.Json.Nodes;

namespace Bot.Tests;

/// <summary>
/// A content folder whose only level is a short strip of ground, a pit far wider than the cook's longest
/// jump (ground jump and air jump together) and more ground with an ingredient and the gem: the map is
/// the real Nivel1 with its ground and objects replaced, the art and sounds are the game's own.
/// </summary>
public sealed class GapFixture : IDisposable
{
    public const string Scene = "Nivel1";
    public const string Food = "Platanos";
    private const int GapFrom = 20;
    private const int GapTo = 34;
    private const int Far = 60;
    private const int GroundRows = 3;
    private const int Tile = 32;

    public GapFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "cocinero-bot-fixture-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(Folder, "maps"));
        foreach (var dir in Directory.GetDirectories(TestSupport.ContentFolder.Path).Where(d => Path.GetFileName(d) != "maps"))
            Directory.CreateSymbolicLink(Path.Combine(Folder, Path.GetFileName(dir)), dir);
        File.WriteAllText(Path.Combine(Folder, "maps", Scene + ".tmj"), Map().ToJsonString());
    }

    public string Folder { get; }

    private static JsonNode Map()
    {
        var map = JsonNode.Parse(File.ReadAllText(Path.Combine(TestSupport.ContentFolder.Path, "maps", Scene + ".tmj")))!;
        var width = (int)map["width"]!;
        var height = (int)map["height"]!;
        foreach (var layer in map["layers"]!.AsArray())
        {
            if ((string)layer!["type"]! == "tilelayer")
            {
                var data = layer["data"]!.AsArray();
                // Read before the loop overwrites the cells; First throws on a layer with no tile
                // in it.
                var ground = data.Select(d => (int)d!).First(d => d != 0);
                var solid = (string)layer["name"]! == "Suelo";
                for (var i = 0; i < data.Count; i++)
                {
                    var (x, y) = (i % width, i / width);
                    // Keeps ground in the bottom three rows at columns 0 to 19 and 34 to 59, a pit
                    // of 14 columns; other tile layers end up empty.
                    data[i] = solid && y >= height - GroundRows && x < Far && (x < GapFrom || x >= GapTo) ? ground : 0;
                }
            }
            else if ((string)layer["name"]! == "Objetos")
            {
                var objects = layer["objects"]!.AsArray();
                // Cloned because a JsonNode can have only one parent, and these go back into an
                // array.
                var keep = objects.Where(o => (string)o!["type"]! is "Cocinero" or "Gema" or "ResetPosition").Select(o => o!.DeepClone()).ToList();
                var food = keep.First(o => (string)o["type"]! == "Gema").DeepClone();
                food["type"] = Food;
                food["name"] = Food;
                // One above the highest id, so the food does not share the id of the gem it was
                // cloned from.
                food["id"] = objects.Max(o => (int)o!["id"]!) + 1;
                keep.Add(food);
                objects.Clear();
                var floor = (height - GroundRows) * Tile;
                foreach (var o in keep.DistinctBy(o => (string)o["type"]!))
                {
                    var type = (string)o["type"]!;
                    if (type == "ResetPosition")
                    {
                        o["x"] = GapFrom * Tile;
                        o["width"] = (GapTo - GapFrom) * Tile;
                        // Column 17.5, on the near strip; this property counts in tiles, while x
                        // and width above are in pixels.
                        o["properties"]!.AsArray().First(p => (string)p!["name"]! == "DarPosX")!["value"] = GapFrom - 2.5;
                        o["properties"]!.AsArray().First(p => (string)p!["name"]! == "DarPosY")!["value"] = GroundRows + 1;
                    }
                    else o["x"] = (type switch { "Cocinero" => 4, Food => 48, _ => 54 }) * Tile + Tile / 2;
                    if (type != "ResetPosition") o["y"] = floor - Tile / 2;
                    objects.Add(o);
                }
            }
        }
        return map;
    }

    public void Dispose()
    {
        // Recursive deletion removes the symbolic links themselves, not the content they point to.
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
