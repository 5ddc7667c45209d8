using ArtGen.Tiles;

namespace ArtGen.Cueva;

/// <summary>The "cueva" tileset of world 5, family by family; the order fixes each tile's gid in its maps.</summary>
public static class CuevaTiles
{
    public const string Name = "cueva";

    /// <summary>The props that stand on the ground, for the level kit to scatter.</summary>
    public static IReadOnlyList<string> Decoraciones => CavePropTiles.Names;

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        CaveGroundTiles.AddTo(tiles);
        LedgeTiles.AddTo(tiles);
        CaveWallTiles.AddTo(tiles);
        CavePropTiles.AddTo(tiles);
        return tiles;
    }
}
