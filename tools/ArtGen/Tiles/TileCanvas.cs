using ArtGen.Core;

namespace ArtGen.Tiles;

/// <summary>Starts a blank tile and hands back a painter for it.</summary>
public static class TileCanvas
{
    public static Painter New() => new(new Canvas(TileSet.TileSize, TileSet.TileSize));
}
