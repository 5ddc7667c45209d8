using ArtGen.Tiles;

namespace ArtGen.Volcan;

/// <summary>The "volcan" tileset of world 6, family by family; the order fixes each tile's gid in its maps.</summary>
public static class VolcanTiles
{
    public const string Name = "volcan";

    /// <summary>The props that stand on the ground, for the level kit to scatter.</summary>
    public static IReadOnlyList<string> Decoraciones => VolcanPropTiles.Names;

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        VolcanGroundTiles.AddTo(tiles);
        BasaltSlabTiles.AddTo(tiles);
        VolcanPropTiles.AddTo(tiles);
        return tiles;
    }
}
