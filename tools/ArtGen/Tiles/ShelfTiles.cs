/*
 * Builds one bare shelf and two stocked ones from the same plank and bracket drawing. The stocked
 * tiles each take a new shelf canvas, wrap it in painters and draw their vessels on it before it
 * is added to the set. Vessels are placed by left column and top row only; their height is worked
 * out so that they end on the row just above the plank. Moving the plank therefore stretches or
 * shrinks them all.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>A wall shelf on iron brackets, bare, with cooking pots, and with preserve jars.</summary>
public static class ShelfTiles
{
    private const int Size = TileSet.TileSize;
    private const int PlankTop = 20;
    /// <summary>
    /// Last row above the plank, 19, and the bottom row of each vessel.
    /// </summary>
    private const int Resting = PlankTop - 1;
    private const byte ShadowAlpha = 96;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("estante", Shelf());
        // A separate canvas for each variant keeps the pots and jars off the bare shelf.
        var pots = Shelf();
        StockPot(new Painter(pots), 2, 8, 14);
        Saucepan(new Painter(pots), 18, 13, 9);
        tiles.Add("estante_ollas", pots);
        var jars = Shelf();
        Jar(new Painter(jars), 2, 10, Red, Crimson, Red);
        Jar(new Painter(jars), 11, 7, Yellow, Gold, Gold);
        Jar(new Painter(jars), 21, 11, Green, DarkGreen, Blue);
        tiles.Add("estante_tarros", jars);
    }

    private static Canvas Shelf()
    {
        var p = TileCanvas.New();
        p.HLine(0, PlankTop, Size, Tan);
        p.Rect(0, PlankTop + 1, Size, 2, Clay);
        p.HLine(0, PlankTop + 3, Size, Brown);
        p.HLine(0, PlankTop + 4, Size, Black);
        p.HLine(0, PlankTop + 5, Size, Black.WithAlpha(ShadowAlpha));
        foreach (var x in new[] { 5, 25 })
        {
            p.VLine(x, PlankTop + 5, 6, Black);
            p.VLine(x + 1, PlankTop + 5, 5, DarkSlate);
            p.Pixel(x + 1, PlankTop + 10, Black);
            p.Line(x + 1, PlankTop + 6, x + 3, PlankTop + 5, Black);
        }
        return p.Canvas;
    }

    /// <summary>
    /// The ears reach two columns beyond each side, so x must be at least 2. With x = 2 and width
    /// 14 they end at column 17, right before the saucepan at 18. The lid's knob sits one row above
    /// top.
    /// </summary>
    private static void StockPot(Painter p, int x, int top, int width)
    {
        var height = Resting - top + 1;
        p.Rect(x, top + 2, width, height - 2, Copper);
        p.VLine(x + 1, top + 3, height - 4, Gold);
        p.VLine(x + 2, top + 3, height - 4, Orange);
        p.VLine(x + width - 2, top + 3, height - 4, RustRed);
        p.HLine(x + 1, Resting, width - 2, RustRed);
        p.Outline(x, top + 2, width, height - 2, Black);
        p.HLine(x - 1, top + 2, width + 2, Black);
        p.HLine(x, top + 3, width, Yellow);
        p.Rect(x - 2, top + 5, 2, 2, Black);
        p.Rect(x + width, top + 5, 2, 2, Black);
        p.HLine(x + 1, top, width - 2, Black);
        p.HLine(x + 2, top + 1, width - 4, Grey);
        p.Pixel(x + width / 2, top - 1, Black);
        p.Pixel(x + width / 2 - 1, top - 1, Black);
    }

    private static void Saucepan(Painter p, int x, int top, int width)
    {
        var height = Resting - top + 1;
        p.Rect(x, top, width, height, Grey);
        p.VLine(x + 1, top + 1, height - 2, LightGrey);
        p.VLine(x + 2, top + 1, height - 2, White);
        p.VLine(x + width - 2, top + 1, height - 2, Slate);
        p.Outline(x, top, width, height, Black);
        p.HLine(x + 1, top + 1, width - 2, DarkSlate);
        p.HLine(x + width, top + 1, 4, Black);
        p.HLine(x + width, top + 2, 4, DarkBrown);
        p.Pixel(x + width + 3, top + 2, Black);
    }

    private static void Jar(Painter p, int x, int top, Rgba fill, Rgba shade, Rgba lid)
    {
        const int width = 8;
        // Top 10 gives 19 - 10 + 1 = 10 rows. The white glint below is height - 7 long, so a jar
        // needs at least 8 rows to show one; the shortest here has 9.
        var height = Resting - top + 1;
        p.Rect(x, top + 2, width, height - 2, fill);
        p.VLine(x + width - 2, top + 3, height - 4, shade);
        p.HLine(x + 1, Resting - 1, width - 2, shade);
        p.VLine(x + 1, top + 4, height - 7, White);
        p.Pixel(x + 2, top + 4, White);
        p.Outline(x, top + 2, width, height - 2, DarkSlate);
        // Drawn after the glass so that the lid's lower edge, on row top + 2, replaces the glass
        // outline's top row.
        p.Outline(x, top - 1, width, 4, Black);
        p.HLine(x + 1, top, width - 2, lid);
        p.HLine(x + 1, top + 1, width - 2, Shading.Darker(lid));
    }
}
