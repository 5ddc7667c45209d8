using System.Numerics;
using Motor.Core;
using Motor.Physics;
using Motor.Rendering;

namespace Motor.Content;

/// <summary>
/// Turns the solid tile layers of a map into a few large static boxes: runs of tiles along each row, stacked
/// into one rectangle while the rows below repeat the same run. Fewer, larger boxes keep the solver cheap and
/// leave no seams for feet to catch on.
/// </summary>
public static class GroundMerger
{
    /// <summary>Tag of the ground object and its boxes.</summary>
    public const string GroundTag = "Ground";

    /// <summary>Optional int layer property: the physics layer of that layer's boxes (default 0).</summary>
    public const string PhysicsLayerProperty = "layer";

    /// <summary>The merged rectangles of a layer's non-empty tiles, top rows first, left to right.</summary>
    public static List<TiledMapTileRect> Merge(TiledMapTileLayer layer)
    {
        var done = new List<TiledMapTileRect>();
        var open = new Dictionary<(int Start, int End), int>();
        for (var row = 0; row <= layer.Height; row++)
        {
            var next = new Dictionary<(int, int), int>();
            if (row < layer.Height)
                foreach (var run in Runs(layer, row))
                    next[run] = open.Remove(run, out var top) ? top : row;
            foreach (var ((start, end), top) in open) done.Add(new TiledMapTileRect(start, top, end - start, row - top));
            open = next;
        }
        done.Sort((a, b) => a.Row != b.Row ? a.Row.CompareTo(b.Row) : a.Column.CompareTo(b.Column));
        return done;
    }

    /// <summary>
    /// One <c>Ground</c> object with a static body holding a solid box per merged rectangle of every layer
    /// marked <c>solid</c>; null when the map has none.
    /// </summary>
    public static SceneObject? Build(TiledMap map)
    {
        SceneObject? ground = null;
        foreach (var layer in map.Layers.OfType<TiledMapTileLayer>().Where(l => l.IsSolid))
        {
            if (ground == null)
            {
                ground = new SceneObject(GroundTag) { Tag = GroundTag };
                ground.AddComponent(new Body { Type = BodyType.Static });
            }
            var physicsLayer = layer.Properties.GetIntOr(PhysicsLayerProperty, 0);
            if (physicsLayer is < 0 or > 31) throw layer.Properties.Error(PhysicsLayerProperty, $"must be 0–31, got {physicsLayer}");
            var rects = Merge(layer);
            for (var i = 0; i < rects.Count; i++) ground.AddChild(Box(map, layer, rects[i], $"{layer.Name} {i}", physicsLayer));
        }
        return ground;
    }

    private static SceneObject Box(TiledMap map, TiledMapTileLayer layer, TiledMapTileRect rect, string name, int physicsLayer)
    {
        var width = rect.Width * map.TileWidth;
        var height = rect.Height * map.TileHeight;
        var centre = map.ToWorld(layer.OffsetX + rect.Column * map.TileWidth + width / 2f, layer.OffsetY + rect.Row * map.TileHeight + height / 2f);
        var box = new SceneObject(name) { Tag = GroundTag, Layer = physicsLayer };
        box.LocalPosition = centre;
        box.AddComponent(new BoxVolume { Size = new Vector2(PixelUnits.ToUnits(width), PixelUnits.ToUnits(height)) });
        return box;
    }

    private static IEnumerable<(int Start, int End)> Runs(TiledMapTileLayer layer, int row)
    {
        var column = 0;
        while (column < layer.Width)
        {
            if (layer.TileAt(column, row).IsEmpty)
            {
                column++;
                continue;
            }
            var start = column;
            while (column < layer.Width && !layer.TileAt(column, row).IsEmpty) column++;
            yield return (start, column);
        }
    }
}
