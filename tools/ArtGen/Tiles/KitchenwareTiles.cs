/*
 * Paints three 32x32 tiles and adds them to the set under fixed names. The pan and utensil tiles
 * each begin on a fresh canvas that already carries the rail, and each item then hangs from a hook
 * placed at its handle's column. The chilli tile starts blank and grows outward from a central
 * cord instead. Discs are stacked from back to front, a black one first and smaller coloured ones
 * inside it, so the order of the calls is what leaves an outline.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>Things that hang under the beam: pans and utensils on an iron rail, and a string of chillies and garlic.</summary>
public static class KitchenwareTiles
{
    private const int Size = TileSet.TileSize;
    private const int RailY = 1;
    private const int ChilliCount = 7;
    private const int ChilliLength = 7;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("sartenes", Pans());
        tiles.Add("cazos", Utensils());
        tiles.Add("ristra", Ristra());
    }

    private static Painter Rail()
    {
        var p = TileCanvas.New();
        p.HLine(0, RailY, Size, Grey);
        p.HLine(0, RailY + 1, Size, Slate);
        p.HLine(0, RailY + 2, Size, Black);
        return p;
    }

    /// <summary>
    /// Covers rows 4 to 7, directly below the rail's last row, 3. Handles start on row 7 as well,
    /// so the hook has to be drawn first for the handle to cover its tip.
    /// </summary>
    private static void Hook(Painter p, int x)
    {
        p.VLine(x, RailY + 3, 2, DarkSlate);
        p.Pixel(x + 1, RailY + 5, DarkSlate);
        p.Pixel(x, RailY + 6, DarkSlate);
    }

    private static Canvas Pans()
    {
        var p = Rail();
        Hook(p, 9);
        p.Rect(8, RailY + 6, 3, 9, Brown);
        p.VLine(8, RailY + 6, 9, Clay);
        p.Outline(7, RailY + 6, 5, 10, Black);
        p.Pixel(9, RailY + 7, Black);
        // The black disc is one pixel larger in radius than the slate one, which leaves a rim.
        // Centre 24 plus radius 7.5 reaches 31.5, so the pan has no room to sit lower in a 32-row
        // tile.
        p.Disc(9.5, 24, 7.5, Black);
        p.Disc(9.5, 24, 6.5, Slate);
        p.Disc(9.5, 24, 5, DarkSlate);
        p.Disc(8.5, 23, 3.5, Midnight);
        p.Pixel(5, 20, Grey);
        p.Pixel(6, 19, Grey);
        p.Pixel(4, 22, Grey);
        Hook(p, 23);
        p.VLine(23, RailY + 6, 7, Black);
        p.VLine(24, RailY + 6, 7, Copper);
        p.Disc(23.5, 21, 5.5, Black);
        p.Disc(23.5, 21, 4.5, Copper);
        p.Disc(22.5, 20, 2.5, Orange);
        p.Pixel(21, 18, Yellow);
        p.Pixel(22, 18, Yellow);
        p.Pixel(21, 19, Gold);
        p.Disc(24.5, 22.5, 1.5, RustRed);
        return p.Canvas;
    }

    private static Canvas Utensils()
    {
        var p = Rail();
        Hook(p, 5);
        p.VLine(5, RailY + 6, 14, Black);
        p.VLine(6, RailY + 6, 14, LightGrey);
        p.Disc(6, 24, 3.5, Black);
        p.Disc(6, 24, 2.5, Grey);
        p.Disc(5.5, 23.5, 1.2, White);
        Hook(p, 15);
        p.Rect(14, RailY + 6, 3, 12, Clay);
        p.VLine(16, RailY + 6, 12, Brown);
        p.Outline(13, RailY + 6, 5, 12, Black);
        p.Rect(12, RailY + 17, 7, 10, Tan);
        p.VLine(12, RailY + 17, 10, Cream);
        p.VLine(18, RailY + 17, 10, Clay);
        p.Outline(11, RailY + 17, 9, 11, Black);
        Hook(p, 25);
        p.VLine(25, RailY + 6, 8, Black);
        p.VLine(26, RailY + 6, 8, Grey);
        for (var i = 0; i < 4; i++)
        {
            var half = 1 + i;
            p.Pixel(25 - half, RailY + 14 + i * 3, Grey);
            p.Pixel(26 + half, RailY + 14 + i * 3, Slate);
        }
        for (var y = RailY + 13; y < RailY + 27; y++)
        {
            // Distance of the outer wires from the whisk's middle, growing with the nearer end of
            // the loop. Row 14 gives min(1, 14) / 2 + 1 = 1, rows 19 to 22 give the widest value,
            // 4, and row 27 is back to 1, so the wires stay within columns 21 to 30.
            var spread = Math.Min(y - RailY - 12, RailY + 27 - y) / 2 + 1;
            p.Pixel(25 - spread, y, LightGrey);
            p.Pixel(26 + spread, y, Grey);
            p.Pixel(25, y, Slate);
        }
        return p.Canvas;
    }

    // A braid of chillies hanging from the beam above, finished with a garlic head.
    private static Canvas Ristra()
    {
        var p = TileCanvas.New();
        p.VLine(15, 0, 26, Clay);
        p.VLine(16, 0, 26, Tan);
        for (var i = 0; i < ChilliCount; i++)
        {
            // Chillies alternate sides, so two on the same side start six rows apart. A body with
            // its outline is at most five rows tall in any column, which keeps them from touching.
            var y = 3 + i * 3;
            var side = i % 2 == 0 ? -1 : 1;
            Chilli(p, side < 0 ? 15 : 16, y, side);
        }
        p.Disc(16, 28, 3.8, Black);
        p.Disc(16, 28, 3, Cream);
        p.Disc(15.2, 27.2, 1.5, White);
        // Redraws the cord over the garlic, whose discs have just covered its lower end.
        p.VLine(16, 25, 5, Tan);
        p.Pixel(16, 31, Tan);
        return p.Canvas;
    }

    // One chilli: stem at the braid, body sloping down and out, lit along its top edge.
    private static void Chilli(Painter p, int x, int y, int side)
    {
        p.Pixel(x, y, DarkGreen);
        p.Pixel(x + side, y, Green);
        for (var i = 1; i <= ChilliLength; i++)
        {
            var cx = x + side * (i + 1);
            // Integer division drops the body one row for every two columns: y at i = 1, y + 1 at
            // 2 and 3, y + 3 at 6 and 7. The last two columns are a row thinner, which tapers the
            // tip.
            var cy = y + i / 2;
            var thick = i < ChilliLength - 1 ? 2 : 1;
            p.VLine(cx, cy, thick + 1, Red);
            p.Pixel(cx, cy, i < 3 ? Salmon : Red);
            p.Pixel(cx, cy + thick, Crimson);
            p.Pixel(cx, cy - 1, Black);
            p.Pixel(cx, cy + thick + 1, Black);
        }
        p.Pixel(x + side * (ChilliLength + 2), y + ChilliLength / 2, Black);
    }
}
