/*
 * Paints the ruin tiles: floating slabs in four end shapes and two wall tiles, and registers them
 * by name through AddTo. Slab and Wall both lay their stone with Block and then paint moss over
 * it, so the stone must come first. Slabs have their open ends shaped last, while walls are
 * darkened as a whole at the end. The seed or variant number passed down decides the wear, the
 * cracks and the moss, so changing it changes several details at once.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Selva;

/// <summary>
/// Ruins in the jungle: mossy slabs that float as one-tile platforms (left end, middle, right end, single),
/// and the stacked blocks of the walls that close the level at both ends.
/// </summary>
public static class StoneTiles
{
    private const int Size = TileSet.TileSize;
    /// <summary>
    /// Least depth of the moss, and also the row at which the rounded ends change from green to
    /// dark stone.
    /// </summary>
    private const int MossDepth = 4;
    /// <summary>
    /// Last row of the slab's stone; below it only the hanging moss is drawn.
    /// </summary>
    private const int SlabBottom = 25;
    private const int BlockWidth = 16;
    private const int WallCourse = 10;
    private const int CornerRadius = 5;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("losa_izq", Slab(true, false, 0));
        tiles.Add("losa", Slab(false, false, 1));
        tiles.Add("losa_der", Slab(false, true, 2));
        tiles.Add("losa_sola", Slab(true, true, 3));
        tiles.Add("muro", Wall(0));
        tiles.Add("muro_musgo", Wall(1));
    }

    private static Canvas Slab(bool left, bool right, int seed)
    {
        var p = TileCanvas.New();
        for (var bx = 0; bx < Size; bx += BlockWidth)
        {
            // Starts on row 1 and ends on row 24, just above the underside. Adding bx, a multiple
            // of 16, keeps the seed's parity, so both blocks of a slab are cracked or neither is.
            Block(p, bx, 1, BlockWidth, SlabBottom - 1, seed + bx);
        }
        p.HLine(0, SlabBottom, Size, Midnight);
        p.HLine(0, SlabBottom - 1, Size, DarkSlate);
        for (var x = 0; x < Size; x++)
        {
            // Each pair of columns shares a depth of 4 to 7 rows; columns 4, 13, 22 and so on then
            // hang 5 rows lower.
            var drip = MossDepth + (int)(Noise.Hash(x / 2, seed, 11) % 4);
            if (x % 9 == 4)
            {
                drip += 5;
            }
            for (var y = 0; y < drip; y++)
            {
                var colour = y == 0 ? LightGreen : y == drip - 1 ? DarkGreen : y < 2 ? (Dither.Pick(x, y, 0.5) ? Green : LightGreen) : Green;
                p.Pixel(x, y, colour);
            }
        }
        // The remainder binds before the sum, so seeds 0 to 3 put the strand at columns 9, 12, 15
        // and 18.
        HangingMoss(p, 9 + seed * 3 % 11, seed);
        // Ends are shaped after stone and moss are complete, so the rounding applies to both; the
        // callback picks the colour by row.
        if (left)
        {
            SlabEnd.Round(p, mirrored: false, SlabBottom, CornerRadius, y => y < MossDepth ? DarkGreen : Midnight);
        }
        if (right)
        {
            SlabEnd.Round(p, mirrored: true, SlabBottom, CornerRadius, y => y < MossDepth ? DarkGreen : Midnight);
        }
        return p.Canvas;
    }

    // A stone block bevelled from the top-left, with speckled wear and the odd crack.
    private static void Block(Painter p, int x, int y, int w, int h, int seed)
    {
        p.Bevel(x, y, w, h, Grey, LightGrey, Slate);
        // The dark right and bottom lines go over the bevel and form the joint to the next block;
        // the speckles below stay inside the one-pixel border.
        p.VLine(x + w - 1, y, h, DarkSlate);
        p.HLine(x, y + h - 1, w, DarkSlate);
        for (var j = y + 1; j < y + h - 1; j++)
        {
            for (var i = x + 1; i < x + w - 1; i++)
            {
                if (Noise.Chance(i, j, seed, 0.09))
                {
                    p.Pixel(i, j, Slate);
                }
            }
        }
        // Only positive odd seeds crack, as -1 % 2 is -1 in C#. Wall passes even x values, so
        // there the variant and the course decide the parity.
        if (seed % 2 == 1)
        {
            p.Line(x + 4, y + h / 2, x + 7, y + h / 2 + 3, DarkSlate);
            p.Line(x + 7, y + h / 2 + 3, x + 10, y + h / 2 + 2, DarkSlate);
        }
    }

    private static void HangingMoss(Painter p, int x, int seed)
    {
        var length = 4 + seed % 3;
        // Starts two rows inside the slab so the strand looks attached; seed 0 has length 4 and
        // covers rows 23 to 28.
        for (var y = SlabBottom - 2; y < SlabBottom + length; y++)
        {
            p.Pixel(x, y, y == SlabBottom + length - 1 ? DarkGreen : Green);
            if (y % 2 == 0)
            {
                p.Pixel(x + 1, y, DarkGreen);
            }
        }
    }

    private static Canvas Wall(int variant)
    {
        var p = TileCanvas.New();
        p.Rect(0, 0, Size, Size, DarkSlate);
        // One course more than the tile's height needs, because the first begins at row -4.
        for (var course = 0; course * WallCourse < Size + WallCourse; course++)
        {
            var y = course * WallCourse - 4;
            var shift = course % 2 == 0 ? 0 : BlockWidth / 2;
            // Starts up to a whole block left of the tile so that shifted courses leave no gap at
            // the edge; the painter therefore receives coordinates outside the canvas.
            for (var x = -BlockWidth + shift; x < Size; x += BlockWidth)
            {
                // Blocks are one pixel smaller than their spacing both ways, and the dark fill
                // underneath shows through as mortar.
                Block(p, x, y, BlockWidth - 1, WallCourse - 1, variant * 31 + course * 7 + x);
            }
        }
        // Variant 1 has its moss at the top edge, variant 0 from row 18; each group of three
        // columns reaches 6 to 11 rows down, with about a quarter of the pixels left as bare
        // stone.
        var mossTop = variant == 1 ? 0 : 18;
        for (var x = 0; x < Size; x++)
        {
            var depth = 6 + (int)(Noise.Hash(x / 3, variant, 19) % 6);
            for (var y = mossTop; y < mossTop + depth; y++)
            {
                if (Noise.Chance(x, y, 23 + variant, 0.75))
                {
                    p.Pixel(x, y, y == mossTop + depth - 1 ? DarkGreen : Noise.Chance(x, y, 29, 0.3) ? LightGreen : Green);
                }
            }
        }
        // Comes last so that the moss is darkened along with the stone.
        Shading.DarkenRows(p.Canvas, 0, Size, _ => 0.2);
        return p.Canvas;
    }
}
