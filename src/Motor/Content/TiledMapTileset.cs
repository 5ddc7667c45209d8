using System.Drawing;

namespace Motor.Content;

/// <summary>A tileset: one image cut into a grid of equal tiles, owning the global ids from <see cref="FirstGid"/>.</summary>
public sealed class TiledMapTileset
{
    /// <summary>The first global tile id of this set.</summary>
    public required uint FirstGid { get; init; }

    /// <summary>The set's name.</summary>
    public required string Name { get; init; }

    /// <summary>The image, resolved from the map (relative to the content root when the loader was given one).</summary>
    public required string ImagePath { get; init; }

    /// <summary>Image width, px.</summary>
    public required int ImageWidth { get; init; }

    /// <summary>Image height, px.</summary>
    public required int ImageHeight { get; init; }

    /// <summary>Tile width, px.</summary>
    public required int TileWidth { get; init; }

    /// <summary>Tile height, px.</summary>
    public required int TileHeight { get; init; }

    /// <summary>Empty px around the whole grid.</summary>
    public required int Margin { get; init; }

    /// <summary>Empty px between neighbouring tiles.</summary>
    public required int Spacing { get; init; }

    /// <summary>Tiles per row of the image.</summary>
    public required int Columns { get; init; }

    /// <summary>Number of tiles in the set.</summary>
    public required int TileCount { get; init; }

    /// <summary>Whether the global id belongs to this set.</summary>
    public bool Contains(uint gid) => gid >= FirstGid && gid - FirstGid < (uint)TileCount;

    /// <summary>The tile's rectangle in the image.</summary>
    public Rectangle SourceRect(uint gid)
    {
        var local = (int)(gid - FirstGid);
        var column = local % Columns;
        var row = local / Columns;
        return new Rectangle(Margin + column * (TileWidth + Spacing), Margin + row * (TileHeight + Spacing), TileWidth, TileHeight);
    }
}
