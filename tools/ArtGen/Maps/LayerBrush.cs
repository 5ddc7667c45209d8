using ArtGen.Tiles;

namespace ArtGen.Maps;

/// <summary>Places tiles by name on one layer, so map layouts read as what goes where.</summary>
public sealed class LayerBrush
{
    private readonly TileLayer _layer;
    private readonly TileSet _tiles;

    public LayerBrush(TileLayer layer, TileSet tiles)
    {
        _layer = layer;
        _tiles = tiles;
    }

    public void Put(int x, int y, string tile) => _layer[x, y] = _tiles.IndexOf(tile) + 1;

    public void Row(int fromX, int toX, int y, string tile)
    {
        for (var x = fromX; x <= toX; x++)
        {
            Put(x, y, tile);
        }
    }

    public void Column(int x, int fromY, int toY, string tile)
    {
        for (var y = fromY; y <= toY; y++)
        {
            Put(x, y, tile);
        }
    }

    public void Fill(int fromX, int fromY, int toX, int toY, string tile)
    {
        for (var y = fromY; y <= toY; y++)
        {
            Row(fromX, toX, y, tile);
        }
    }

    /// <summary>Lays a run of tiles left to right starting at (x, y).</summary>
    public void Run(int x, int y, params string[] tiles)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            Put(x + i, y, tiles[i]);
        }
    }
}
