using ArtGen.Core;

namespace ArtGen.Tiles;

/// <summary>
/// Lays tiles out on a sheet with a margin and spacing, and extrudes each tile's edge pixels into
/// the gap around it so a renderer that samples a hair outside a tile still gets the tile's colour.
/// </summary>
public sealed class TileAtlas
{
    public const int Margin = 1;
    public const int Spacing = 2;
    public const int Columns = 8;

    private TileAtlas(Canvas image, int columns, int rows)
    {
        Image = image;
        ColumnCount = columns;
        RowCount = rows;
    }

    public Canvas Image { get; }

    public int ColumnCount { get; }

    public int RowCount { get; }

    public static int Origin(int cell) => Margin + cell * (TileSet.TileSize + Spacing);

    public static TileAtlas Build(TileSet tiles)
    {
        var rows = (tiles.Count + Columns - 1) / Columns;
        var size = TileSet.TileSize;
        var image = new Canvas(Margin * 2 + Columns * size + (Columns - 1) * Spacing,
            Margin * 2 + rows * size + (rows - 1) * Spacing);
        for (var i = 0; i < tiles.Count; i++)
        {
            Extrude(image, tiles.Image(i), Origin(i % Columns), Origin(i / Columns));
        }
        return new TileAtlas(image, Columns, rows);
    }

    private static void Extrude(Canvas sheet, Canvas tile, int left, int top)
    {
        var last = TileSet.TileSize - 1;
        for (var y = -1; y <= TileSet.TileSize; y++)
        {
            for (var x = -1; x <= TileSet.TileSize; x++)
            {
                sheet[left + x, top + y] = tile[Math.Clamp(x, 0, last), Math.Clamp(y, 0, last)];
            }
        }
    }
}
