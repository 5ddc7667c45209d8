/*
 * Paints the grass-topped and plain earth tiles and hands the two painters, Top and Fill, to
 * TerrainTiles.AddGround as callbacks. Both work in layers on a new tile: earth first, then turf
 * in Top, then pebbles and roots, and the exposed sides last. The order matters because later
 * steps overwrite or darken the pixels already there. Fringe and Turf decide how deep the grass
 * hangs in a column and how it is coloured.
 */
using ArtGen.Core;
using ArtGen.Levels;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Selva;

/// <summary>
/// The jungle floor as an autotile set: a grass-topped surface tile and an earth fill, each plain, with
/// a variant, with either side exposed, or both. Exposed sides round off and show the cliff face, lit on
/// the left and shaded on the right.
/// </summary>
public static class GroundTiles
{
    private const int Size = TileSet.TileSize;
    private const int TurfDepth = 7;
    private const int BladeSpacing = 4;
    private const int BladeLength = 4;
    private const int ShadowRows = 3;
    private const int CornerRadius = 4;
    private const int WrapDepth = 13;

    public static void AddTo(TileSet tiles) => TerrainTiles.AddGround(tiles, Top, Fill);

    private static Canvas Top(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        var seed = 40 + variant;
        JungleGround.FillEarth(p.Canvas, 0, seed);
        for (var x = 0; x < Size; x++)
        {
            var fringe = Fringe(x, variant);
            for (var y = 0; y < fringe + ShadowRows; y++)
            {
                // Below the blades the earth is darkened in three fading rows: the amount given to
                // Dither.Pick is 1, then 2/3, then 1/3.
                if (y >= fringe)
                {
                    if (Dither.Pick(x, y, 1 - (y - fringe) / (double)ShadowRows))
                    {
                        p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                    }
                    continue;
                }
                p.Pixel(x, y, Turf(x, y, fringe, seed));
            }
        }
        if (variant == 1)
        {
            JungleGround.Pebble(p, 20, 19);
            JungleGround.Root(p, 3, 24, 11, seed);
        }
        else if (variant == 5)
        {
            JungleGround.Root(p, 14, 17, 13, seed);
        }
        // Sides come after the details because Side clears corner pixels and darkens what is
        // already painted; with both flags set it runs once per edge.
        if (left)
        {
            Side(p, mirrored: false, grass: true);
        }
        if (right)
        {
            Side(p, mirrored: true, grass: true);
        }
        return p.Canvas;
    }

    private static Canvas Fill(bool left, bool right, int variant)
    {
        var p = TileCanvas.New();
        // The base differs from the 40 in Top, so the two tiles get different earth for the same
        // variant.
        var seed = 60 + variant;
        JungleGround.FillEarth(p.Canvas, 0, seed);
        if (variant == 1)
        {
            JungleGround.Pebble(p, 7, 6);
            JungleGround.Root(p, 12, 20, 14, seed);
        }
        else if (variant == 5)
        {
            JungleGround.Pebble(p, 22, 12);
            JungleGround.Pebble(p, 5, 25);
        }
        if (left)
        {
            Side(p, mirrored: false, grass: false);
        }
        if (right)
        {
            Side(p, mirrored: true, grass: false);
        }
        return p.Canvas;
    }

    // Blades hang below the turf as small points, so the grass edge reads as grass and not as a stripe.
    private static int Fringe(int x, int variant)
    {
        var phase = (x + variant * 2) % BladeSpacing;
        // Phases 0, 1, 2 and 3 give blades of 0, 2, 4 and 2 rows; with the turf depth of 7 and a
        // jitter of 0 or 1, the fringe is 7 to 12 rows.
        var blade = BladeLength - Math.Abs(phase - BladeSpacing / 2) * 2;
        var jitter = (int)(Noise.Hash(x, variant, 5) % 2);
        return TurfDepth + Math.Max(0, blade) + jitter;
    }

    private static Rgba Turf(int x, int y, int fringe, int seed)
    {
        if (y == 0)
        {
            return Noise.Chance(x, y, seed, 0.12) ? Yellow : LightGreen;
        }
        // Tested before the row bands so that each blade ends in a dark tip: a fringe of 7 puts it
        // on row 6, which the dithered band would otherwise take.
        if (y == fringe - 1)
        {
            return DarkGreen;
        }
        if (y < 3)
        {
            return Dither.Pick(x, y, y / 3.0) ? Green : LightGreen;
        }
        if (y >= TurfDepth - 1)
        {
            return Dither.Pick(x, y, 0.5) ? DarkGreen : Green;
        }
        return Noise.Chance(x, y, seed + 3, 0.1) ? LightGreen : Green;
    }

    // A side open to the air: round the top corner off, wrap the turf down it, and edge the earth.
    private static void Side(Painter p, bool mirrored, bool grass)
    {
        // The loop counts inward from the exposed edge, and this maps that distance to a real
        // column, so 0 becomes Size - 1 on the right.
        int X(int x) => mirrored ? Size - 1 - x : x;
        var outline = Black;
        var face = mirrored ? DarkBrown : Clay;
        var turf = mirrored ? DarkGreen : Green;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < CornerRadius + 2; x++)
            {
                // Pixels outside a circle of radius 4 centred on (4,4) are cut away, and the
                // continue keeps the outline from being drawn over the gap.
                var inCorner = grass && y < CornerRadius && x < CornerRadius &&
                    Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0;
                if (inCorner)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                    continue;
                }
                // The turf gets shorter by 3 rows per column inward: it ends before row 13 at x 0,
                // row 10 at x 1, row 7 at x 2 and row 4 at x 3.
                var wrap = grass && y < WrapDepth - x * 3;
                if (x == 0)
                {
                    p.Pixel(X(x), y, wrap ? DarkGreen : outline);
                }
                else if (x == 1)
                {
                    p.Pixel(X(x), y, wrap ? turf : face);
                }
                else if (wrap && x < 4)
                {
                    p.Pixel(X(x), y, turf);
                }
                else if (x == 2 && mirrored && Dither.Pick(x, y, 0.5))
                {
                    p.Pixel(X(x), y, Shading.Darker(p.Canvas[X(x), y]));
                }
            }
        }
    }
}
