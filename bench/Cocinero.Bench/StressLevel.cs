/*
 * Builds a temporary copy of the content folder and rewrites one map in it, leaving the source
 * folder only read. Write copies the tree, edits the map's JSON and returns an instance whose
 * Content points at the copy. The caller disposes it once the run is over, because Dispose deletes
 * that folder.
 */
using System.Text.Json.Nodes;

namespace Cocinero.Bench;

/// <summary>
/// A copy of the content folder whose Nivel1 holds ten times its coins and enemies: each one is
/// repeated nine more times a little apart, so the trigger pass, the enemies and the animation
/// all carry ten times the load of the real level.
/// </summary>
public sealed class StressLevel : IDisposable
{
    public const string SceneLabel = "Nivel1x10";
    public const string Scene = "Nivel1";
    private const int Copies = 10;
    private const double Spread = 7;

    private static readonly HashSet<string> Multiplied = new(StringComparer.Ordinal)
    {
        "Moneda", "Avispa", "AvispaTiradora", "AvispaEmbestidora", "AvispaJefe", "Rana", "Yak",
    };

    private StressLevel(string content) => Content = content;

    public string Content { get; }

    public static StressLevel Write(string content)
    {
        var copy = Path.Combine(Path.GetTempPath(), "cocinero-bench-" + Environment.ProcessId);
        CopyTree(content, copy);
        var path = Path.Combine(copy, "maps", Scene + ".tmj");
        var map = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        var nextId = map["nextobjectid"]!.GetValue<int>();
        foreach (var layer in map["layers"]!.AsArray().OfType<JsonObject>().Where(l => l["objects"] != null))
        {
            var objects = layer["objects"]!.AsArray();
            // ToList fixes the set of originals first, since the loop appends clones to the same
            // array it would otherwise be enumerating.
            foreach (var original in objects.OfType<JsonObject>().Where(IsMultiplied).ToList())
            {
                // Starts at 1 because the original counts as the first of the ten; the nine clones
                // land at x + 7 up to x + 63.
                for (var k = 1; k < Copies; k++)
                {
                    var clone = original.DeepClone().AsObject();
                    // Ids continue from the map's own counter, which is written back after the
                    // loops so it stays past the ids handed out here.
                    clone["id"] = nextId++;
                    clone["name"] = $"{original["name"]} x{k}";
                    clone["x"] = original["x"]!.GetValue<double>() + Spread * k;
                    objects.Add((JsonNode)clone);
                }
            }
        }
        map["nextobjectid"] = nextId;
        File.WriteAllText(path, map.ToJsonString());
        return new StressLevel(copy);
    }

    public void Dispose()
    {
        try { Directory.Delete(Content, true); } catch (IOException) { }
    }

    /// <summary>
    /// Looks at "type" first and at "class" only when "type" is absent; an object with neither is
    /// not multiplied.
    /// </summary>
    private static bool IsMultiplied(JsonObject o) =>
        Multiplied.Contains((o["type"] ?? o["class"])?.GetValue<string>() ?? "");

    private static void CopyTree(string from, string to)
    {
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        }
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
        }
    }
}
