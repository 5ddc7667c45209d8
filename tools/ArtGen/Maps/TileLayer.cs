/*
 * Stores a map layer's cells in one flat array, row after row from the top. The indexer and Gids
 * share that array, so later writes show through a list already handed out.
 */
namespace ArtGen.Maps;

/// <summary>A grid of gids (0 = empty) with optional Tiled bool properties such as <c>solid</c>.</summary>
public sealed class TileLayer
{
    private readonly int[] _gids;

    public TileLayer(string name, int width, int height, bool solid = false)
    {
        Name = name;
        Width = width;
        Height = height;
        Solid = solid;
        _gids = new int[width * height];
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public bool Solid { get; }

    public IReadOnlyList<int> Gids => _gids;

    public int this[int x, int y]
    {
        get => _gids[Index(x, y)];
        set => _gids[Index(x, y)] = value;
    }

    /// <summary>
    /// Without the range check, x = 44 in a layer 44 wide would silently reach index 44, the first
    /// cell of the next row.
    /// </summary>
    private int Index(int x, int y)
    {
        if (x < 0 || y < 0 || x >= Width || y >= Height)
        {
            throw new ArgumentOutOfRangeException(nameof(x), $"Cell ({x},{y}) is outside layer '{Name}' {Width}x{Height}.");
        }
        return y * Width + x;
    }
}
