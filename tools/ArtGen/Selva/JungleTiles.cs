using ArtGen.Tiles;

namespace ArtGen.Selva;

/// <summary>The "selva" tileset of world 1, family by family; the order fixes each tile's gid in its maps.</summary>
public static class JungleTiles
{
    public const string Name = "selva";

    /// <summary>The props that stand on the ground.</summary>
    public static IReadOnlyList<string> Decoraciones { get; } = ["helecho", "flores", "hierba", "hongos", "roca", "letrero"];

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        GroundTiles.AddTo(tiles);
        StoneTiles.AddTo(tiles);
        PlantTiles.AddTo(tiles);
        return tiles;
    }
}
