using ArtGen.Core;
using ArtGen.Maps;
using static ArtGen.Levels.TerrainTiles;

namespace ArtGen.Levels;

/// <summary>
/// Lays out the solid shape of a level in cells (ground columns, floating slabs, end walls) and then picks
/// each cell's role tile from its neighbours: the surface on exposed tops, edges on exposed sides. Any
/// world's tile set paints it, since every world names its role tiles alike.
/// </summary>
public sealed class LevelTerrain
{
    private const int VariantEvery = 7;

    private readonly char[,] _cells;

    public LevelTerrain(int width, int height)
    {
        Width = width;
        Height = height;
        _cells = new char[width, height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Ground from <paramref name="topRow"/> down to the bottom of the map, across the columns given.</summary>
    public void Ground(int fromX, int toX, int topRow)
    {
        for (var x = fromX; x <= toX; x++)
        {
            for (var y = topRow; y < Height; y++)
            {
                _cells[x, y] = 'e';
            }
        }
    }

    /// <summary>A floating slab one tile tall.</summary>
    public void Slab(int fromX, int toX, int row)
    {
        for (var x = fromX; x <= toX; x++)
        {
            _cells[x, row] = 's';
        }
    }

    /// <summary>A wall column from the top of the map down to <paramref name="toRow"/>.</summary>
    public void Wall(int x, int toRow)
    {
        for (var y = 0; y <= toRow; y++)
        {
            _cells[x, y] = 'w';
        }
    }

    public bool IsSolid(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height && _cells[x, y] != '\0';

    /// <summary>The row of the highest solid cell in a column, or null for a bottomless one.</summary>
    public int? TopRow(int x)
    {
        for (var y = 0; y < Height; y++)
        {
            if (IsSolid(x, y))
            {
                return y;
            }
        }
        return null;
    }

    /// <summary>The top row of the solid stack that rises from the map's bottom in a column (floating slabs aside), or null over a pit.</summary>
    public int? GroundTop(int x)
    {
        if (IsBottomless(x))
        {
            return null;
        }
        var y = Height - 1;
        while (IsSolid(x, y - 1))
        {
            y--;
        }
        return y;
    }

    /// <summary>Whether nothing in a column catches a fall: a pit.</summary>
    public bool IsBottomless(int x) => !IsSolid(x, Height - 1);

    public void PaintOnto(LayerBrush brush)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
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
                var plain = open.Length > 0 ? open : (Noise.Hash(x, y, 3) % VariantEvery) switch { 0 => Variant, 1 => Variant2, _ => "" };
                return (top ? Top : Fill) + plain;
            case 's':
                var ends = Open(x, y, c => c == 's');
                return ends switch { LeftEdge => SlabLeft, RightEdge => SlabRight, BothEdges => SlabAlone, _ => TerrainTiles.Slab };
            case 'w':
                return Noise.Hash(x, y, 9) % 3 == 0 ? WallVariant : TerrainTiles.Wall;
            default:
                return null;
        }
    }

    // Which sides of a cell face open air (or a different material), as the tile name suffix.
    private string Open(int x, int y, Func<char, bool> joins)
    {
        var left = x > 0 && !joins(_cells[x - 1, y]);
        var right = x < Width - 1 && !joins(_cells[x + 1, y]);
        return (left, right) switch { (true, true) => BothEdges, (true, false) => LeftEdge, (false, true) => RightEdge, _ => "" };
    }
}
