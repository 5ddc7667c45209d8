using Motor.Content;
using Motor.Core;

namespace Motor.Rendering;

/// <summary>The tiles of one map layer, ready for the host to draw in map order.</summary>
public sealed class TileLayerRenderer : Component
{
    /// <summary>Layer property that moves a tile layer to another sorting layer (e.g. 40 to draw in front).</summary>
    public const string SortingLayerProperty = "sortingLayer";

    /// <summary>The tiles, row by row from the top-left.</summary>
    public IReadOnlyList<TileSprite> Tiles { get; private set; } = Array.Empty<TileSprite>();

    /// <summary>Whether the host draws it.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Tint of every tile (the layer's opacity is its alpha).</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Draw layer (see <see cref="SortingLayers"/>).</summary>
    public int SortingLayer { get; set; } = SortingLayers.Tiles;

    /// <summary>Order inside the sorting layer: the map's layer order.</summary>
    public int Order { get; set; }

    /// <summary>Builds the renderer of a tile layer of a map.</summary>
    public static TileLayerRenderer For(TiledMap map, TiledMapTileLayer layer)
    {
        var tiles = new List<TileSprite>();
        for (var row = 0; row < layer.Height; row++)
        for (var column = 0; column < layer.Width; column++)
        {
            var tile = layer.TileAt(column, row);
            if (tile.IsEmpty) continue;
            var tileset = map.TilesetFor(tile.Gid)!;
            // Tiles taller than the map grid grow upward from their cell's bottom-left corner.
            var left = layer.OffsetX + column * map.TileWidth;
            var top = layer.OffsetY + (row + 1) * map.TileHeight - tileset.TileHeight;
            tiles.Add(new TileSprite(tileset.ImagePath, tileset.SourceRect(tile.Gid), map.ToWorld(left, top),
                new(PixelUnits.ToUnits(tileset.TileWidth), PixelUnits.ToUnits(tileset.TileHeight)), tile.FlipX, tile.FlipY, tile.FlipDiagonal));
        }
        return new TileLayerRenderer
        {
            Tiles = tiles,
            Visible = layer.Visible,
            Tint = Rgba.White.WithAlpha(layer.Opacity),
            SortingLayer = layer.Properties.GetIntOr(SortingLayerProperty, SortingLayers.Tiles),
            Order = layer.Index,
        };
    }
}
