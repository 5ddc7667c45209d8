namespace Motor.Content;

/// <summary>A grid of tiles, row by row from the top-left.</summary>
public sealed class TiledMapTileLayer : TiledMapLayer
{
    /// <summary>Property that makes a layer's tiles solid ground.</summary>
    public const string SolidProperty = "solid";

    /// <summary>Width in tiles.</summary>
    public required int Width { get; init; }

    /// <summary>Height in tiles.</summary>
    public required int Height { get; init; }

    /// <summary>Every cell, row-major from the top-left.</summary>
    // Memory, not a list interface: reading a struct array through the interface is code the runtime
    // compiles on the first scene's load.
    public required ReadOnlyMemory<TiledMapTile> Tiles { get; init; }

    /// <summary>The cell at a column and row (row 0 at the top).</summary>
    public TiledMapTile TileAt(int column, int row) => Tiles.Span[row * Width + column];

    /// <summary>Whether the layer carries <c>solid</c> = true; a <c>solid</c> that is not a bool is a content error.</summary>
    public bool IsSolid => Properties.GetBoolOr(SolidProperty, false);
}
