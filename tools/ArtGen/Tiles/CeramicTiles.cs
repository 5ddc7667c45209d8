/*
 * Builds glazed wall tiles from 16-pixel quarters and adds them to a tile set, along with a
 * skirting board. Grid places four painters, Plain or Flower, on one canvas; Border, Cracked and
 * Baseboard then paint over such a grid. Later strokes replace earlier ones, so the order within
 * each method matters. The skirting board is also painted alone on an empty canvas.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>
/// Glazed wall tiles, four 16 px tiles to a map tile: plain white, a blue flower whose corner arcs
/// join into rings across neighbours, a capped blue border course, a cracked one, and the baseboard.
/// </summary>
public static class CeramicTiles
{
    private const int Small = 16;
    private const int Centre = 7;
    private const int BoardTop = 20;
    private const int BandBottom = 15;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("azulejo", Grid(Plain, Plain, Plain, Plain));
        tiles.Add("azulejo_flor", Grid(Flower, Flower, Flower, Flower));
        tiles.Add("azulejo_mixto", Grid(Flower, Plain, Plain, Flower));
        tiles.Add("azulejo_cenefa", Border());
        tiles.Add("azulejo_roto", Cracked());
        var withBoard = Grid(Plain, Plain, Plain, Plain);
        // Paints into the grid itself, keeping the glazed tiles above the board.
        Baseboard(withBoard);
        tiles.Add("azulejo_rodapie", withBoard);
        var board = new Canvas(TileSet.TileSize, TileSet.TileSize);
        Baseboard(board);
        tiles.Add("rodapie", board);
    }

    /// <summary>
    /// Each painter receives the canvas and the top left corner of its quarter, and must stay
    /// within 16 pixels of it.
    /// </summary>
    private static Canvas Grid(Action<Canvas, int, int> topLeft, Action<Canvas, int, int> topRight,
        Action<Canvas, int, int> bottomLeft, Action<Canvas, int, int> bottomRight)
    {
        var tile = new Canvas(TileSet.TileSize, TileSet.TileSize);
        topLeft(tile, 0, 0);
        topRight(tile, Small, 0);
        bottomLeft(tile, 0, Small);
        bottomRight(tile, Small, Small);
        return tile;
    }

    // Light glaze with a white lit rim, a grey shaded rim and a slate grout line.
    private static void Plain(Canvas tile, int left, int top)
    {
        var p = new Painter(tile);
        // The bevel is 15 pixels wide, so the last row and column of this fill remain as grout.
        p.Rect(left, top, Small, Small, Slate);
        p.Bevel(left, top, Small - 1, Small - 1, LightGrey, White, Grey);
    }

    private static void Flower(Canvas tile, int left, int top)
    {
        Plain(tile, left, top);
        // Stops at 13 so that the bevel's rim, in rows and columns 0 and 14, is not painted over.
        for (var y = 1; y < Small - 2; y++)
        {
            for (var x = 1; x < Small - 2; x++)
            {
                if (FlowerColour(x, y) is { } colour)
                {
                    tile[left + x, top + y] = colour;
                }
            }
        }
    }

    /// <summary>
    /// Picks the colour from the distance to the centre (7, 7), which makes the flower symmetric
    /// both ways. Null means the glaze below is kept. The tests run from the centre outwards and
    /// the first match wins.
    /// </summary>
    private static Rgba? FlowerColour(int x, int y)
    {
        var dx = Math.Abs(x - Centre);
        var dy = Math.Abs(y - Centre);
        var manhattan = dx + dy;
        if (manhattan == 0)
        {
            return Yellow;
        }
        if (manhattan == 1)
        {
            return Gold;
        }
        // The smaller distance says how far the pixel lies off the nearest axis, the larger how
        // far out along it. For (7, 4) they are 0 and 3, a blue petal; for (8, 10) they are 1 and
        // 3, its navy outline.
        var onAxis = Math.Min(dx, dy);
        var along = Math.Max(dx, dy);
        if (onAxis == 0 && along is >= 2 and <= 4)
        {
            return Blue;
        }
        if ((onAxis == 1 && along is >= 2 and <= 3) || (onAxis == 0 && along == 5))
        {
            return Navy;
        }
        if (dx == dy && dx == 2)
        {
            return Cyan;
        }
        // Folds the four corners into one and measures from it at pixel centres. At (1, 1) the
        // distance is about 2.1, blue; at (1, 3) about 3.8, navy; at (3, 3) about 4.9, so no arc.
        var cx = Math.Min(x, Small - 2 - x) + 0.5;
        var cy = Math.Min(y, Small - 2 - y) + 0.5;
        var corner = Math.Sqrt(cx * cx + cy * cy);
        return corner switch
        {
            < 3.2 => Blue,
            < 4.4 => Navy,
            _ => null,
        };
    }

    // The top course of the tiled band: a bullnose cap, then a blue border with a white wave.
    private static Canvas Border()
    {
        var tile = Grid(Plain, Plain, Plain, Plain);
        var p = new Painter(tile);
        p.HLine(0, 0, TileSet.TileSize, Cyan);
        p.Rect(0, 1, TileSet.TileSize, 2, Blue);
        p.HLine(0, 3, TileSet.TileSize, Navy);
        p.HLine(0, 4, TileSet.TileSize, Midnight);
        p.Rect(0, 5, TileSet.TileSize, BandBottom - 5, Blue);
        for (var x = 0; x < TileSet.TileSize; x++)
        {
            // One wave takes 16 pixels and swings 2 rows each way, so two fit the tile and its
            // ends meet the next one.
            var wave = (int)Math.Round(Math.Sin(x * Math.PI * 2 / Small) * 2);
            p.Pixel(x, 9 + wave, White);
            p.Pixel(x, 10 + wave, LightGrey);
            // At x = 12 and 28 the wave peaks at row 7, and the yellow dot replaces its white
            // crest.
            if (x % Small == Small / 4 * 3)
            {
                p.Pixel(x, 7, Yellow);
            }
            // At x = 4 and 20 it dips to row 11, and the dot replaces the grey pixel just below.
            if (x % Small == Small / 4)
            {
                p.Pixel(x, 12, Yellow);
            }
        }
        // Edges of the band; the last line, in row 15, restores the grout above the plain tiles.
        p.HLine(0, 5, TileSet.TileSize, Cyan);
        p.HLine(0, BandBottom - 1, TileSet.TileSize, Navy);
        p.HLine(0, BandBottom, TileSet.TileSize, Slate);
        return tile;
    }

    private static Canvas Cracked()
    {
        var tile = Grid(Plain, Plain, Plain, Plain);
        var p = new Painter(tile);
        // Column of the crack for each row from 3 to 12, within the upper right quarter. A white
        // pixel to its right suggests a lit edge.
        int[] crack = [3, 4, 4, 5, 6, 6, 7, 8, 8, 9];
        for (var i = 0; i < crack.Length; i++)
        {
            p.Pixel(Small + crack[i], 3 + i, Slate);
            p.Pixel(Small + crack[i] + 1, 3 + i, White);
        }
        // A chip in the lower left quarter: grey inside, dark above and left, lit at the right.
        p.Rect(4, Small + 10, 3, 2, Grey);
        p.HLine(4, Small + 10, 3, Slate);
        p.Pixel(4, Small + 11, Slate);
        p.Pixel(7, Small + 11, White);
        return tile;
    }

    // A wooden skirting board with a rounded top moulding and a dark gap where it meets the floor.
    private static void Baseboard(Canvas tile)
    {
        var p = new Painter(tile);
        p.HLine(0, BoardTop, TileSet.TileSize, Black);
        p.HLine(0, BoardTop + 1, TileSet.TileSize, Tan);
        p.HLine(0, BoardTop + 2, TileSet.TileSize, Clay);
        p.HLine(0, BoardTop + 3, TileSet.TileSize, Brown);
        // Fills the face down to the tile's bottom; the lines drawn after it add the lit top and
        // dark foot.
        p.Rect(0, BoardTop + 4, TileSet.TileSize, TileSet.TileSize - BoardTop - 4, Clay);
        p.HLine(0, BoardTop + 4, TileSet.TileSize, Copper);
        for (var x = 0; x < TileSet.TileSize; x++)
        {
            if (Noise.Chance(x, 0, 17, 0.35))
            {
                // Grain flecks fall in rows 26 to 29, clear of the two foot rows. The fixed seed
                // gives both skirting tiles the same grain.
                p.Pixel(x, BoardTop + 6 + (int)(Noise.Hash(x, 1, 17) % 4), Copper);
            }
        }
        p.HLine(0, TileSet.TileSize - 2, TileSet.TileSize, Brown);
        p.HLine(0, TileSet.TileSize - 1, TileSet.TileSize, DarkBrown);
    }
}
