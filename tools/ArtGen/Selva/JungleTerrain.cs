using ArtGen.Core;
using ArtGen.Maps;
using ArtGen.Tiles;

namespace ArtGen.Selva;

/// <summary>
/// Lays out the solid shape of a jungle level in cells (earth columns, floating slabs, end walls) and then
/// picks each cell's tile from its neighbours: turf on exposed tops, cliff edges on exposed sides.
/// </summary>
public sealed class JungleTerrain
{
    private const int VariantEvery = 7;

    private readonly int _width;
    private readonly int _height;
    private readonly char[,] _cells;

    public JungleTerrain(int width, int height)
    {
        _width = width;
        _height = height;
        _cells = new char[width, height];
    }

    /// <summary>Earth from <paramref name="topRow"/> down to the bottom of the map, across the columns given.</summary>
    public void Ground(int fromX, int toX, int topRow)
    {
        for (var x = fromX; x <= toX; x++)
        {
            for (var y = topRow; y < _height; y++)
            {
                _cells[x, y] = 'e';
            }
        }
    }

    /// <summary>A floating stone slab one tile tall.</summary>
    public void Slab(int fromX, int toX, int row)
    {
        for (var x = fromX; x <= toX; x++)
        {
            _cells[x, row] = 's';
        }
    }

    /// <summary>A stone wall column from the top of the map down to <paramref name="toRow"/>.</summary>
    public void Wall(int x, int toRow)
    {
        for (var y = 0; y <= toRow; y++)
        {
            _cells[x, y] = 'w';
        }
    }

    public bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < _width && y < _height && _cells[x, y] != '\0';

    /// <summary>The row of the highest solid cell in a column, or null for a bottomless one.</summary>
    public int? TopRow(int x)
    {
        for (var y = 0; y < _height; y++)
        {
            if (IsSolid(x, y))
            {
                return y;
            }
        }
        return null;
    }

    public void PaintOnto(LayerBrush brush)
    {
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                var tile = TileAt(x, y);
                if (tile != null)
                {
                    brush.Put(x, y, tile);
                }
            }
        }
    }

    private string? TileAt(int x, int y)
    {
        switch (_cells[x, y])
        {
            case 'e':
                var top = !IsSolid(x, y - 1);
                var open = Open(x, y, c => c != '\0' && c != 's');
                var plain = open.Length > 0 ? open : (Noise.Hash(x, y, 3) % VariantEvery) switch { 0 => "_var", 1 => "_var2", _ => "" };
                return (top ? "cesped" : "tierra") + plain;
            case 's':
                var ends = Open(x, y, c => c == 's');
                return ends switch { "_izq" => "losa_izq", "_der" => "losa_der", "_solo" => "losa_sola", _ => "losa" };
            case 'w':
                return Noise.Hash(x, y, 9) % 3 == 0 ? "muro_musgo" : "muro";
            default:
                return null;
        }
    }

    // Which sides of a cell face open air (or a different material), as the tile name suffix.
    private string Open(int x, int y, Func<char, bool> joins)
    {
        var left = x > 0 && !joins(_cells[x - 1, y]);
        var right = x < _width - 1 && !joins(_cells[x + 1, y]);
        return (left, right) switch { (true, true) => "_solo", (true, false) => "_izq", (false, true) => "_der", _ => "" };
    }
}
