using ArtGen.Levels;
using ArtGen.Tiles;

namespace ArtGen.Desierto;

/// <summary>The "desierto" tileset of world 2, family by family; the order fixes each tile's gid in its maps.</summary>
public static class DesiertoTiles
{
    public const string Name = "desierto";

    /// <summary>The ground props a level may stand on the terrain.</summary>
    public static readonly IReadOnlyList<string> Decoraciones = ["cactus", "nopal", "biznaga", "calavera", "matorral", "rocas", "letrero", "huesos"];

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        DuneGroundTiles.AddTo(tiles);
        SandstoneTiles.AddTo(tiles);
        CactusTiles.AddTo(tiles);
        DesertPropTiles.AddTo(tiles);
        tiles.Add(TerrainTiles.Hanging, SandstoneTiles.Roots(TileSet.TileSize));
        tiles.Add(TerrainTiles.HangingEnd, SandstoneTiles.Roots(20));
        return tiles;
    }
}
