/*
 * Gives loader tests a real folder on disk to read from. Construction creates the folder and a
 * stub image, Load writes the JSON and runs the loader on it, and Dispose removes the folder.
 * Tests pass Load an edited copy of Json to break or drop one part of the export.
 */
using Motor.Content;

namespace Motor.Tests;

/// <summary>A small Aseprite json-array export written into a temporary content folder.</summary>
public sealed class SheetFixture : IDisposable
{
    /// <summary>Four frames on a 64×32 image; frame 3 is trimmed. Tags "walk" (0–1) and "die" (2–3, pingpong);
    /// a pivot slice keyed on frame 2 and a 9-slice for "walk".</summary>
    public const string Json = """
        {
          "frames": [
            { "filename": "sheet 0", "frame": { "x": 0, "y": 0, "w": 16, "h": 32 }, "rotated": false, "trimmed": false,
              "spriteSourceSize": { "x": 0, "y": 0, "w": 16, "h": 32 }, "sourceSize": { "w": 16, "h": 32 }, "duration": 100 },
            { "filename": "sheet 1", "frame": { "x": 16, "y": 0, "w": 16, "h": 32 }, "rotated": false, "trimmed": false,
              "spriteSourceSize": { "x": 0, "y": 0, "w": 16, "h": 32 }, "sourceSize": { "w": 16, "h": 32 }, "duration": 150 },
            { "filename": "sheet 2", "frame": { "x": 32, "y": 0, "w": 16, "h": 32 }, "rotated": false, "trimmed": false,
              "spriteSourceSize": { "x": 0, "y": 0, "w": 16, "h": 32 }, "sourceSize": { "w": 16, "h": 32 }, "duration": 120 },
            { "filename": "sheet 3", "frame": { "x": 48, "y": 4, "w": 12, "h": 28 }, "rotated": false, "trimmed": true,
              "spriteSourceSize": { "x": 2, "y": 4, "w": 12, "h": 28 }, "sourceSize": { "w": 16, "h": 32 }, "duration": 200 }
          ],
          "meta": {
            "app": "test",
            "image": "sheet.png",
            "format": "RGBA8888",
            "size": { "w": 64, "h": 32 },
            "scale": "1",
            "frameTags": [
              { "name": "walk", "from": 0, "to": 1, "direction": "forward" },
              { "name": "die", "from": 2, "to": 3, "direction": "pingpong" }
            ],
            "slices": [
              { "name": "pivot", "color": "#0000ffff", "keys": [
                { "frame": 2, "bounds": { "x": 4, "y": 20, "w": 8, "h": 8 }, "pivot": { "x": 4, "y": 8 } } ] },
              { "name": "walk", "color": "#0000ffff", "keys": [
                { "frame": 0, "bounds": { "x": 2, "y": 2, "w": 10, "h": 12 }, "center": { "x": 3, "y": 3, "w": 4, "h": 6 } } ] }
            ]
          }
        }
        """;

    /// <summary>
    /// The JSON is not written here, so JsonPath names no file until Load or a test writes it.
    /// ContentRoot is already set, because property initializers run before the constructor body.
    /// </summary>
    public SheetFixture()
    {
        Directory.CreateDirectory(Path.Combine(ContentRoot, "sprites"));
        // Four bytes of PNG signature make a file that exists but cannot be decoded. That is
        // enough while the loader takes the image size from the JSON; a loader that read pixels
        // would need a real image here.
        File.WriteAllBytes(Path.Combine(ContentRoot, "sprites", "sheet.png"), new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' });
    }

    /// <summary>
    /// The initializer runs once per fixture, so each read gives the same folder. Written as an
    /// expression body it would make a new name on each read. The GUID keeps tests that run at the
    /// same time apart.
    /// </summary>
    public string ContentRoot { get; } = Path.Combine(Path.GetTempPath(), "motor-sheet-" + Guid.NewGuid().ToString("N"));

    public string JsonPath => Path.Combine(ContentRoot, "sprites", "sheet.json");

    /// <summary>Writes the JSON (or a variant of it) and loads it.</summary>
    public SpriteSheet Load(string json = Json)
    {
        // Overwrites any earlier JSON, so one fixture can load several variants in turn.
        File.WriteAllText(JsonPath, json);
        return SpriteSheetLoader.Load(JsonPath, ContentRoot);
    }

    public void Dispose()
    {
        // A file still held open should not fail a test that has passed, so IOException is
        // swallowed and the folder may stay behind. That also covers a folder already gone; other
        // exceptions still surface.
        try { Directory.Delete(ContentRoot, true); } catch (IOException) { }
    }
}
