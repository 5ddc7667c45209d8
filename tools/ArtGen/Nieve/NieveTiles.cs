using ArtGen.Tiles;

namespace ArtGen.Nieve;

/// <summary>The "nieve" tileset of world 3, family by family; the order fixes each tile's gid in its maps.</summary>
public static class NieveTiles
{
    public const string Name = "nieve";

    /// <summary>The props that stand on the ground, for the level kit to scatter.</summary>
    public static IReadOnlyList<string> Decoraciones => PropTiles.Names;

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        SnowGroundTiles.AddTo(tiles);
        IceTiles.AddTo(tiles);
        WallTiles.AddTo(tiles);
        PropTiles.AddTo(tiles);
        return tiles;
    }
}
