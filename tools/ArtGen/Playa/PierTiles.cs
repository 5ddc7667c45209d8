/*
 * Paints four floating-platform tiles that join side by side into one run of pier. AddTo registers
 * them, and Slab builds each in a fixed order: two planks, the dark lines between and around them,
 * the trailing weed, then whichever ends are wanted. Ends come last because they cut corners out
 * of the finished wood and lay rope over both wood and weed. The row constants tie the steps
 * together: wood and outlines fill rows 0 to 23, and the weed hangs below.
 */
using ArtGen.Core;
using ArtGen.Tiles;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// Floating platforms made of two sun-worn planks nailed edge to edge (left end, middle, right end, single).
/// The ends are sawn round and lashed with rope, so a row of them reads as one piece of an old pier.
/// </summary>
public static class PierTiles
{
    private const int Size = TileSet.TileSize;
    private const int UpperTop = 1;
    private const int Seam = 12;
    private const int Bottom = 23;
    private const int CornerRadius = 2;
    private const int LashingAt = 5;
    private const int LashingWidth = 4;

    public static void AddTo(TileSet tiles)
    {
        tiles.Add("losa_izq", Slab(true, false, 0));
        tiles.Add("losa", Slab(false, false, 1));
        tiles.Add("losa_der", Slab(false, true, 2));
        tiles.Add("losa_sola", Slab(true, true, 3));
    }

    private static Canvas Slab(bool left, bool right, int seed)
    {
        var p = TileCanvas.New();
        // The upper plank takes rows 1 to 11 and the lower one rows 13 to 22, leaving 0, 12 and 23
        // for the outlines. The joints are staggered: the upper boards part at the tile's edge,
        // the lower ones at its middle.
        Plank(p, UpperTop, Seam - UpperTop, seed, joint: 0, face: Clay, light: Tan, grain: Brown);
        Plank(p, Seam + 1, Bottom - Seam - 1, seed + 7, joint: Size / 2, face: Brown, light: Clay, grain: DarkBrown);
        p.HLine(0, 0, Size, DarkBrown);
        p.HLine(0, Seam, Size, DarkBrown);
        p.HLine(0, Bottom, Size, Black);
        Fringe(p);
        if (left)
        {
            End(p, mirrored: false);
        }
        if (right)
        {
            End(p, mirrored: true);
        }
        return p.Canvas;
    }

    // A plank with a lit top edge, wandering grain, a knot or two and nails at its joint.
    private static void Plank(Painter p, int top, int height, int seed, int joint, Rgba face, Rgba light, Rgba grain)
    {
        p.Rect(0, top, Size, height, face);
        p.HLine(0, top, Size, light);
        for (var line = 0; line < 3; line++)
        {
            // Integer division spaces the three grain lines: 2, 4 and 7 rows below the top at
            // height 11, or 2, 4 and 6 at height 10. The sine shifts them one row at most and
            // completes one cycle per tile, so its curve joins up when the tile repeats.
            var y0 = top + 2 + line * (height - 3) / 3;
            for (var x = 0; x < Size; x++)
            {
                var y = y0 + (int)Math.Round(0.8 * Math.Sin((x + seed * 5 + line * 11) * Math.PI * 2 / Size));
                if (Noise.Chance(x, line, seed, 0.8))
                {
                    p.Pixel(x, y, grain);
                }
            }
        }
        // The remainder is taken before the 8 is added, so the knot stays in columns 8 to 23; seed
        // 2 gives 8 + 14 = 22.
        var knot = 8 + seed * 7 % 16;
        p.Pixel(knot, top + height / 2, grain);
        p.Pixel(knot + 1, top + height / 2, Shading.Darker(grain));
        p.Pixel(knot, top + height / 2 - 1, light);
        p.HLine(0, top + height - 1, Size, grain);
        if (joint > 0)
        {
            p.VLine(joint, top, height, DarkBrown);
            p.VLine(joint + 1, top, height, light);
        }
        // Nails sit on both sides of the joint. The second position can pass the tile's right
        // edge, so the modulo brings it back: a joint at Size / 2 puts it at Size / 2 - 4.
        foreach (var nx in new[] { joint + 3, joint + Size - 4 })
        {
            var x = nx % Size;
            p.Pixel(x, top + 2, LightGrey);
            p.Pixel(x + 1, top + 3, Slate);
            p.Pixel(x, top + height - 3, Grey);
            p.Pixel(x + 1, top + height - 2, Slate);
        }
    }

    // Weed trailing from the plank's underside, where a hanging strand below carries on.
    private static void Fringe(Painter p)
    {
        for (var strand = 0; strand < BeachPlants.Strands.Count; strand++)
        {
            for (var y = Bottom + 1; y < Size; y++)
            {
                // Rows are counted back from the tile below, ending at -1, so a strand that starts
                // there at row 0 continues the same curve.
                var x = BeachPlants.StrandX(strand, y - Size);
                p.Pixel(x, y, LightGreen);
                p.Pixel(x + 1, y, y < Size - 3 ? Green : DarkGreen);
            }
        }
    }

    // A sawn, rounded end with a rope wrapped round both planks a little way in.
    private static void End(Painter p, bool mirrored)
    {
        int X(int x) => mirrored ? Size - 1 - x : x;
        for (var y = 0; y <= Bottom; y++)
        {
            // Columns must run from the outside in: the outline test looks at the outer neighbour,
            // which has to be cut away already. Testing x == 0 first keeps that read inside the
            // canvas.
            for (var x = 0; x < CornerRadius + 1; x++)
            {
                var top = y < CornerRadius && Sdf.Circle(x, y, CornerRadius, CornerRadius, CornerRadius) > 0;
                var bottom = y > Bottom - CornerRadius && Sdf.Circle(x, y, CornerRadius, Bottom - CornerRadius + 1, CornerRadius) > 0;
                if (top || bottom)
                {
                    p.Pixel(X(x), y, Rgba.Transparent);
                }
                else if (x == 0 || p.Canvas[X(x - 1), y].IsTransparent)
                {
                    p.Pixel(X(x), y, y == Seam ? Black : DarkBrown);
                }
                else if (x == 1 && !mirrored)
                {
                    p.Pixel(X(x), y, y < Seam ? Tan : Clay);
                }
            }
        }
        for (var y = 0; y <= Bottom + 1; y++)
        {
            for (var i = 0; i < LashingWidth; i++)
            {
                var x = LashingAt + i;
                // The pattern repeats every five rows and shifts by two per column, which slants
                // the strands: Clay falls on row 3 in the second column and on row 1 in the third.
                var twist = (y + i * 2) % 5;
                var colour = i == 0 || i == LashingWidth - 1 ? DarkBrown
                    : twist == 0 ? Clay : twist < 3 ? Cream : Tan;
                p.Pixel(X(x), y, y == 0 || y == Bottom + 1 ? DarkBrown : colour);
            }
        }
    }
}
