/*
 * Paints the whole window on one 64x64 canvas, so that shapes crossing a tile border line up, and
 * then crops it into four tiles. Drawing runs from back to front: frame, sky and roofs, glass
 * outline, bars, valance, sill. The geometry follows from the frame thickness and the sill's top
 * row, which leave the glass on columns 5 to 58 and rows 5 to 55.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>
/// A two-by-two tile window: wooden frame and cross bar, a sky with a cloud and the town's roofs,
/// a red gingham valance and a sill. Drawn whole, then cut into its four tiles.
/// </summary>
public static class WindowTiles
{
    private const int Size = TileSet.TileSize * 2;
    private const int Frame = 4;
    private const int Bar = 2;
    private const int SillTop = Size - 7;
    private const int ValanceBottom = 11;

    public static void AddTo(TileSet tiles)
    {
        var window = Draw();
        // Cut left to right, then top to bottom. Each piece must be exactly one tile in size, or
        // the set rejects it.
        tiles.Add("ventana_si", window.Crop(0, 0, TileSet.TileSize, TileSet.TileSize));
        tiles.Add("ventana_sd", window.Crop(TileSet.TileSize, 0, TileSet.TileSize, TileSet.TileSize));
        tiles.Add("ventana_ii", window.Crop(0, TileSet.TileSize, TileSet.TileSize, TileSet.TileSize));
        tiles.Add("ventana_id", window.Crop(TileSet.TileSize, TileSet.TileSize, TileSet.TileSize, TileSet.TileSize));
    }

    private static Canvas Draw()
    {
        var p = new Painter(new Canvas(Size, Size));
        p.Rect(0, 0, Size, SillTop, Black);
        p.Bevel(1, 1, Size - 2, SillTop - 1, Clay, Tan, Brown);
        var glassLeft = Frame + 1;
        var glassTop = Frame + 1;
        var glassW = Size - glassLeft * 2;
        var glassH = SillTop - glassTop - 1;
        Sky(p, glassLeft, glassTop, glassW, glassH);
        // Comes after the sky to cover the roof pixels that land on the column just outside the
        // glass.
        p.Outline(glassLeft - 1, glassTop - 1, glassW + 2, glassH + 2, Brown);
        var mid = Size / 2;
        // Four columns, 30 to 33, centred on the cut at 32, so each half of the window keeps two
        // of them.
        p.Rect(mid - Bar, glassTop, Bar * 2, glassH, Clay);
        p.VLine(mid - Bar, glassTop, glassH, Tan);
        p.VLine(mid + Bar - 1, glassTop, glassH, Brown);
        var crossY = glassTop + glassH / 2;
        p.Rect(glassLeft, crossY - 1, glassW, Bar, Clay);
        p.HLine(glassLeft, crossY - 1, glassW, Tan);
        p.HLine(glassLeft, crossY + 1, glassW, Brown);
        Valance(p);
        Sill(p);
        return p.Canvas;
    }

    private static void Sky(Painter p, int x, int y, int w, int h)
    {
        p.VerticalRamp(x, y, w, h, [Blue, Blue, Cyan, White]);
        p.Rect(x + 8, y + 12, 10, 3, White);
        p.Rect(x + 11, y + 10, 5, 2, White);
        p.HLine(x + 8, y + 15, 10, LightGrey);
        var roofs = new (int X, int W, int H, Rgba Wall)[] { (0, 12, 11, Cream), (11, 10, 15, Tan), (21, 14, 9, Skin), (34, 12, 13, Cream), (45, 10, 8, Tan) };
        foreach (var roof in roofs)
        {
            // Measured up from the bottom of the glass, so each house ends on its last row
            // whatever its height. The first one is 11 high: eaves on rows 45 to 47, wall on 48 to
            // 55.
            var top = y + h - roof.H;
            p.Rect(x + roof.X, top + 3, roof.W, roof.H - 3, roof.Wall);
            p.Rect(x + roof.X - 1, top, roof.W + 2, 3, RustRed);
            p.HLine(x + roof.X - 1, top, roof.W + 2, Copper);
            p.HLine(x + roof.X, top + 3, roof.W, DarkSkin);
            p.Rect(x + roof.X + 3, top + 5, 2, 2, Navy);
        }
        for (var i = 0; i < 6; i++)
        {
            p.Pixel(x + w - 6 - i, y + 2 + i, White);
            p.Pixel(x + w - 9 - i, y + 2 + i, Cyan);
        }
    }

    // A scalloped red-and-white gingham valance across the top of the glass.
    private static void Valance(Painter p)
    {
        for (var x = Frame; x < Size - Frame; x++)
        {
            // Position within an eight-pixel scallop. The valance is 56 columns wide, so exactly
            // seven fit. The outer columns end on row 9, the next ones on 10 and the middle four
            // on 11, each with a crimson hem one row lower.
            var scallop = (x - Frame) % 8;
            var bottom = ValanceBottom - (scallop is 0 or 7 ? 2 : scallop is 1 or 6 ? 1 : 0);
            for (var y = Frame; y <= bottom; y++)
            {
                // Both stripes are two pixels wide. Where they cross the cloth is red, where only
                // one runs it is salmon, and elsewhere it is white: (6, 6) is red, (4, 6) salmon
                // and (4, 8) white.
                var stripeX = x / 2 % 2 == 1;
                var stripeY = y / 2 % 2 == 1;
                p.Pixel(x, y, stripeX && stripeY ? Red : stripeX || stripeY ? Salmon : White);
            }
            p.Pixel(x, bottom + 1, Crimson);
        }
        p.HLine(Frame, Frame, Size - Frame * 2, Brown);
    }

    private static void Sill(Painter p)
    {
        p.Rect(0, SillTop, Size, Size - SillTop, Black);
        p.HLine(1, SillTop + 1, Size - 2, Cream);
        p.Rect(1, SillTop + 2, Size - 2, 2, Tan);
        p.Rect(1, SillTop + 4, Size - 2, 1, Clay);
        p.HLine(3, Size - 1, Size - 6, DarkBrown);
    }
}
