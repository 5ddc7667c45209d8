namespace ArtGen.Tiles;

/// <summary>The "cocina" tileset, family by family; the order fixes each tile's gid in the map.</summary>
public static class KitchenTiles
{
    public const string Name = "cocina";

    public static TileSet Build()
    {
        var tiles = new TileSet(Name);
        FloorTiles.AddTo(tiles);
        CeramicTiles.AddTo(tiles);
        CounterTiles.AddTo(tiles);
        ShelfTiles.AddTo(tiles);
        WindowTiles.AddTo(tiles);
        BrickTiles.AddTo(tiles);
        BeamTiles.AddTo(tiles);
        KitchenwareTiles.AddTo(tiles);
        WallDecorTiles.AddTo(tiles);
        return tiles;
    }
}
