using ArtGen.Tiles;

namespace ArtGen.Cielo;

/// <summary>The "cielo" tileset of world 7, family by family; the order fixes each tile's gid in its maps.</summary>
public static class CieloTiles
{
    public const string Name = "cielo";

    /// <summary>The props that stand on the clouds.</summary>
    public static IReadOnlyList<string> Decoraciones => SkyProps.Names;

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        CloudGroundTiles.AddTo(tiles);
        IslandTiles.AddTo(tiles);
        MarbleTiles.AddTo(tiles);
        SkyProps.AddTo(tiles);
        return tiles;
    }
}
