using ArtGen.Tiles;

namespace ArtGen.Playa;

/// <summary>The "playa" tileset of world 4, family by family; the order fixes each tile's gid in its maps.</summary>
public static class PlayaTiles
{
    public const string Name = "playa";

    /// <summary>The props a level may stand on the sand; none of them is solid.</summary>
    public static readonly IReadOnlyList<string> Decoraciones = ["palmera", "hierba_playa", "conchas", "estrella", "castillo", "rocas"];

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        SandTiles.AddTo(tiles);
        PierTiles.AddTo(tiles);
        RockTiles.AddTo(tiles);
        BeachPlants.AddTo(tiles);
        ShoreProps.AddTo(tiles);
        return tiles;
    }
}
