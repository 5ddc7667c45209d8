/*
 * Draws stills of a finished level and saves them as PNG files, spaced evenly from its left end to
 * its right with the camera at the bottom of the map. View paints back to front: parallax strips,
 * tile layers, then the objects Prop knows how to draw. Map pixels count down from the top, while
 * the camera's height and the parallax shares are measured up from the bottom edge, so View
 * converts between the two.
 */
using System.Globalization;
using ArtGen.Core;
using ArtGen.Sheets;
using ArtGen.Tiles;

namespace ArtGen.Levels;

/// <summary>
/// Renders a level the way the game shows it, for checking by eye: views through a 640x360 camera at
/// several points along the level, with the parallax layers at their factors and the props in place.
/// </summary>
public static class LevelPreview
{
    private const int ScreenWidth = 640;
    private const int ScreenHeight = 360;
    private const int Views = 6;

    public static IReadOnlyList<string> Write(LevelContent level, string directory)
    {
        var written = new List<string>();
        var map = level.Map;
        var pixelWidth = map.Width * TileSet.TileSize;
        var top = map.Height * TileSet.TileSize - ScreenHeight;
        for (var i = 0; i < Views; i++)
        {
            // Multiplying before the integer division keeps the steps even: a 3840 px map gives 0,
            // 640, 1280 and so on to 3200, where the view ends at the right edge.
            var left = (pixelWidth - ScreenWidth) * i / (Views - 1);
            var path = Path.Combine(directory, $"{map.Name.ToLowerInvariant()}_vista_{i}.png");
            PngWriter.Save(View(level, left, top), path);
            written.Add(path);
        }
        return written;
    }

    /// <summary>What a camera whose top-left corner is at (left, top) px sees.</summary>
    public static Canvas View(LevelContent level, int left, int top)
    {
        var map = level.Map;
        var view = new Canvas(ScreenWidth, ScreenHeight);
        var heightPx = map.Height * TileSet.TileSize;
        var camX = (left + ScreenWidth / 2.0) / TileSet.TileSize;
        var camY = (heightPx - top - ScreenHeight / 2.0) / TileSet.TileSize;
        foreach (var layer in map.Background.Objects.OrderBy(o => Int(o, "orden")))
        {
            var strip = Frame(level.Backdrop, Text(layer, "capa"));
            // With relativeMove 1 the strip's centre stays at 320 px on screen; with 0.3 and left
            // at 1000 it is 1320 * 0.3 - 1000 = -604.
            var layerX = camX * Number(layer, "relativeMove");
            var centreY = Bool(layer, "lockY") ? (heightPx - layer.Y) / TileSet.TileSize : camY * Number(layer, "relativeMoveY");
            var screenLeft = (int)Math.Round(layerX * TileSet.TileSize - left) - strip.Width / 2;
            var screenTop = (int)Math.Round(heightPx - centreY * TileSet.TileSize - top) - strip.Height / 2;
            // Shifts the strip by whole widths so the first copy starts at or left of 0 but less
            // than one width away: with a 640 px strip, 100 becomes -540 and -700 becomes -60.
            var first = screenLeft - (int)Math.Ceiling(screenLeft / (double)strip.Width) * strip.Width;
            for (var x = first; x < ScreenWidth; x += strip.Width)
            {
                view.Blend(strip, x, screenTop);
            }
        }
        foreach (var layer in map.TileLayers)
        {
            for (var y = 0; y < map.Height; y++)
            {
                for (var x = 0; x < map.Width; x++)
                {
                    // Cells hold the tile's index plus one, and 0 is empty.
                    if (layer[x, y] != 0)
                    {
                        view.Blend(map.Tiles.Image(layer[x, y] - 1), x * TileSet.TileSize - left, y * TileSet.TileSize - top);
                    }
                }
            }
        }
        foreach (var placed in map.Objects.Objects)
        {
            Prop(view, level, placed, left, top);
        }
        return view;
    }

    private static void Prop(Canvas view, LevelContent level, PlacedObject placed, int left, int top)
    {
        var x = (int)placed.X - left;
        var y = (int)placed.Y - top;
        // Classes without a case, the cook and enemies among them, are not drawn.
        switch (placed.Class)
        {
            case LevelPlacer.CoinClass:
                Centred(view, Frame(level.Props, "moneda"), x, y);
                break;
            case LevelPlacer.GemClass:
                Centred(view, Frame(level.Props, "gema"), x, y);
                break;
            case LevelPlacer.SpikesClass:
            case LevelPlacer.MudClass:
                var spikes = placed.Class == LevelPlacer.SpikesClass;
                var tiles = (int)(placed.Width / TileSet.TileSize);
                var bottom = y + (int)placed.Height;
                for (var i = 0; i < tiles; i++)
                {
                    // The left end is tested first, so mud one tile wide shows only barro_izq;
                    // three tiles give barro_izq, barro, barro_der.
                    var tag = spikes ? "pinchos" : i == 0 ? "barro_izq" : i == tiles - 1 ? "barro_der" : "barro";
                    var image = Frame(level.Hazards, tag);
                    view.Blend(image, x + i * TileSet.TileSize, bottom - image.Height + (spikes ? 0 : LevelObjects.HazardArt.MudSink));
                }
                break;
        }
    }

    private static void Centred(Canvas view, Canvas image, int x, int y) => view.Blend(image, x - image.Width / 2, y - image.Height / 2);

    /// <summary>
    /// Takes the tag's first frame, and throws unless exactly one tag has the name.
    /// </summary>
    private static Canvas Frame(SpriteSheet sheet, string tag) => sheet.Frames[sheet.Tags.Single(t => t.Name == tag).From].Image;

    private static object Value(PlacedObject placed, string name) => placed.Properties.Single(p => p.Name == name).Value;

    private static string Text(PlacedObject placed, string name) => (string)Value(placed, name);

    private static int Int(PlacedObject placed, string name) => (int)Value(placed, name);

    private static bool Bool(PlacedObject placed, string name) => (bool)Value(placed, name);

    /// <summary>
    /// Convert accepts any boxed numeric type, whereas the casts above need the exact type.
    /// </summary>
    private static double Number(PlacedObject placed, string name) => Convert.ToDouble(Value(placed, name), CultureInfo.InvariantCulture);
}
