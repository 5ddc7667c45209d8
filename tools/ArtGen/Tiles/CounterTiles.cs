/*
 * Paints the upper and lower halves of a wooden counter, with left, middle and right pieces, and
 * adds them to a tile set. Top and Front both call Body first, which fills the cabinet and returns
 * the columns free for fittings; panels, handles and knobs are placed from those bounds. End
 * pieces are therefore narrower inside without separate measurements. Details are painted over the
 * fills, so the order matters.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Tiles;

/// <summary>
/// The two-tile-tall wooden counter: a pale worktop over a row of drawers, cupboard doors and a
/// kick plate below. End tiles show the worktop's rounded overhang and the cabinet's side.
/// </summary>
public static class CounterTiles
{
    private const int Size = TileSet.TileSize;
    private const int Overhang = 2;
    private const int WorktopEdge = 7;
    private const int DrawerTop = 10;
    private const int DrawerBottom = 29;
    private const int KickTop = 26;

    /// <summary>
    /// Which side of the counter is exposed; None is a middle piece that runs on both ways.
    /// </summary>
    private enum End
    {
        None,
        Left,
        Right,
    }

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("encimera_izq", Top(End.Left));
        tiles.Add("encimera", Top(End.None));
        tiles.Add("encimera_der", Top(End.Right));
        tiles.Add("mueble_izq", Front(End.Left, drawers: false));
        tiles.Add("mueble", Front(End.None, drawers: false));
        tiles.Add("mueble_der", Front(End.Right, drawers: false));
        tiles.Add("mueble_cajones", Front(End.None, drawers: true));
    }

    private static Canvas Top(End end)
    {
        var p = TileCanvas.New();
        // The body starts at row 9, directly below the worktop and its dark underside line.
        var (left, right) = Body(p, end, 9);
        // The worktop uses the full width while Body is set in by Overhang at an end, and that
        // difference makes it jut out.
        p.HLine(0, 0, Size, Cream);
        p.Rect(0, 1, Size, 2, Tan);
        p.HLine(0, 3, Size, Clay);
        p.Rect(0, 4, Size, 3, Clay);
        for (var x = 0; x < Size; x++)
        {
            if (Noise.Chance(x, 5, 31, 0.3))
            {
                // Copper grain stays in rows 4 to 6, the front edge; the cream flecks below go in
                // row 2 of the surface.
                p.Pixel(x, 4 + (int)(Noise.Hash(x, 2, 31) % 3), Copper);
            }
            if (Noise.Chance(x, 1, 32, 0.12))
            {
                p.Pixel(x, 2, Cream);
            }
        }
        p.HLine(0, WorktopEdge, Size, Brown);
        p.HLine(0, WorktopEdge + 1, Size, Black);
        // Rounds the exposed end: the corner pixel is cleared, the outline steps in by one, and a
        // lit column follows. The right end mirrors this with a shaded column.
        if (end == End.Left)
        {
            p.VLine(0, 0, WorktopEdge + 1, Black);
            p.Pixel(0, 0, Rgba.Transparent);
            p.Pixel(1, 0, Black);
            p.VLine(1, 1, WorktopEdge - 1, Cream);
        }
        if (end == End.Right)
        {
            p.VLine(Size - 1, 0, WorktopEdge + 1, Black);
            p.Pixel(Size - 1, 0, Rgba.Transparent);
            p.Pixel(Size - 2, 0, Black);
            p.VLine(Size - 2, 1, WorktopEdge - 1, Brown);
        }
        // Fills rows 10 to 28, with the panel's shadow in row 29. A middle piece gets columns 2 to
        // 29; a left end starts at column 6.
        Panel(p, left + 2, DrawerTop, right - left - 4, DrawerBottom - DrawerTop, raised: true);
        // Half the handle's 8 pixels is taken off the midpoint to centre it: columns 12 to 19 on a
        // middle piece.
        Handle(p, (left + right) / 2 - 4, (DrawerTop + DrawerBottom) / 2 - 1, 8);
        return p.Canvas;
    }

    private static Canvas Front(End end, bool drawers)
    {
        var p = TileCanvas.New();
        var (left, right) = Body(p, end, 0);
        if (drawers)
        {
            for (var i = 0; i < 3; i++)
            {
                // Three drawers 7 rows high at a step of 8; the spare row between them takes each
                // shadow. The last shadow is in row 24, above the kick plate.
                Panel(p, left + 2, 1 + i * 8, right - left - 4, 7, raised: true);
                Knob(p, (left + right) / 2 - 1, 3 + i * 8);
            }
        }
        else
        {
            // The door ends at row 24 so its shadow fits in row 25. The sunken panel inside it
            // leaves a frame of 3 pixels.
            Panel(p, left + 2, 1, right - left - 4, KickTop - 2, raised: true);
            Panel(p, left + 5, 4, right - left - 10, KickTop - 8, raised: false);
            // The knob sits on the door's right side, except on the right end piece, where it
            // moves to the left.
            Knob(p, end == End.Right ? left + 4 : right - 6, 11);
        }
        // A dark line, then a lit row over the brown plate, all within the inner bounds so the
        // cabinet's side stays visible.
        p.HLine(left, KickTop, right - left, Black);
        p.Rect(left, KickTop + 1, right - left, Size - KickTop - 1, DarkBrown);
        p.HLine(left, KickTop + 1, right - left, Brown);
        return p.Canvas;
    }

    // Fills the cabinet body from row "top" down and returns its inner horizontal bounds.
    private static (int Left, int Right) Body(Painter p, End end, int top)
    {
        var left = end == End.Left ? Overhang : 0;
        var right = end == End.Right ? Size - Overhang : Size;
        p.Rect(left, top, right - left, Size - top, DarkBrown);
        // The fill must come before the bounds move. On a left end the outline is column 2 and the
        // lit side column 3, so 4 is returned.
        if (end == End.Left)
        {
            p.VLine(left, top, Size - top, Black);
            p.VLine(left + 1, top, Size - top, Clay);
            left += 2;
        }
        // The right side is in shade, so both columns, 28 and 29, are black and the exclusive
        // bound returned is 28.
        if (end == End.Right)
        {
            p.VLine(right - 1, top, Size - top, Black);
            p.VLine(right - 2, top, Size - top, Black);
            right -= 2;
        }
        return (left, right);
    }

    // A drawer front or door: raised panels are lit on top-left, recessed ones the other way round.
    private static void Panel(Painter p, int x, int y, int w, int h, bool raised)
    {
        // Swapping the light and dark edges is what makes a panel look raised or sunken.
        p.Bevel(x, y, w, h, Brown, raised ? Clay : DarkBrown, raised ? DarkBrown : Clay);
        if (raised)
        {
            // The shadow lies one row below and one column right of the given size, so raised
            // panels need that space free.
            p.HLine(x + 1, y + h, w, Black);
        }
    }

    private static void Handle(Painter p, int x, int y, int width)
    {
        p.HLine(x, y, width, Yellow);
        p.HLine(x, y + 1, width, Gold);
        p.Pixel(x, y + 1, Orange);
        p.Pixel(x + width - 1, y + 1, Orange);
        // The shadow is shifted a pixel right, so the handle takes three rows and width + 1
        // columns.
        p.HLine(x + 1, y + 2, width, Black);
    }

    private static void Knob(Painter p, int x, int y)
    {
        p.Pixel(x, y, Yellow);
        p.Pixel(x + 1, y, Gold);
        p.Pixel(x, y + 1, Gold);
        p.Pixel(x + 1, y + 1, Orange);
        // Three dark pixels at the lower right give the 2 by 2 knob its shadow, so it covers 3 by
        // 3 in all.
        p.Pixel(x + 2, y + 1, Black);
        p.Pixel(x + 1, y + 2, Black);
        p.Pixel(x + 2, y + 2, Black);
    }
}
