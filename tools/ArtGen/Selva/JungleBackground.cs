/*
 * Paints four strips and passes them to BackdropStrips.Sheet from far to near. Inside a strip the
 * order is back to front: Foliage.Ridge fills down to the bottom edge, so a later ridge covers the
 * lower part of what came before. Foliage repeats its clumps, leaves and trunks one strip width to
 * each side, and Vine wraps its own columns, so shapes crossing an edge continue on the opposite
 * one. Positions and sizes come from fixed tables and loop indices, with no random state.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Selva;

/// <summary>
/// The "selva_fondo" sheet: the jungle backdrop as four strips that the level lays out as parallax layers,
/// far to near. The sky fills the view; the others tile sideways. Distance shows as haze: the far hills are
/// pale and blue, the canopy behind the path is dark and green.
/// </summary>
public static class JungleBackground
{
    public const string SheetName = "selva_fondo";
    private const double Tau = Math.PI * 2;

    private static readonly Rgba[] SkyRamp = [Blue, Blue, Cyan, LightGrey, White];
    private static readonly Rgba[] CanopyRamp = [DeepTeal, DarkGreen, Green];
    private static readonly Rgba[] BushRamp = [Black, DeepTeal, DarkGreen, Green];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), Hills(), Trees(), Bushes());


    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        var clouds = new Foliage(p.Canvas);
        // Three groups of three overlapping clumps make three clouds; each clump's x also seeds
        // its ragged rim.
        foreach (var (x, y, r) in new[] { (90, 70, 16), (118, 62, 22), (150, 72, 15), (360, 110, 12), (384, 102, 18), (410, 112, 11), (540, 50, 13), (562, 44, 17), (590, 52, 12) })
        {
            clouds.Clump(x, y, r, [Grey, LightGrey, White, White], x);
        }
        return p.Canvas;
    }

    private static Canvas Hills()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var land = new Foliage(canvas);
        // Mist gathers at the foot of each ridge, so the ranges separate into depth.
        land.Ridge(x => 34 + 26 * Wave(x, 2, 0.3) + 13 * Wave(x, 5, 1.9) + 6 * Wave(x, 11, 0.7),
            (x, y, depth) => depth < 1 ? White
                : Dither.Ramp(Slope(x, 2, 5, 0.3, 1.9) > 0 ? [Grey, LightGrey, LightGrey, White] : [Slate, Grey, LightGrey, White], depth / 110, x, y));
        // This nearer range hides the foot of the first. Its ramp position starts at 0.15 and
        // reaches 1 at a depth of 76.5 rows, so the foot turns pale.
        land.Ridge(x => 96 + 20 * Wave(x, 3, 2.2) + 10 * Wave(x, 7, 0.4) + 4 * Wave(x, 17, 3.1),
            (x, y, depth) => depth < 1 ? Grey
                : Dither.Ramp(Slope(x, 3, 7, 2.2, 0.4) > 0 ? [Grey, Slate, Grey, LightGrey] : [DarkSlate, Slate, Grey, LightGrey], 0.15 + depth / 90, x, y));
        for (var i = 0; i < 26; i++)
        {
            // Spreads 26 clumps evenly over the strip, then shifts each a little; dividing by 26.0
            // keeps the fraction.
            var x = i * BackdropStrips.Width / 26.0 + 9 * Wave(i * 37, 1, 0);
            land.Clump(x, 160 + 6 * Wave(i * 53, 1, 1), 15 + i * 7 % 9, [DarkSlate, DarkSlate, Slate], i);
        }
        // Painted last to bury the lower halves of the clumps in a dark foreground.
        land.Ridge(x => 168 + 4 * Wave(x, 9, 0.2), (x, y, depth) => Dither.Ramp([DarkSlate, Midnight], depth / 60, x, y));
        return canvas;
    }

    // Which way a ridge faces at x: positive where it climbs toward the right (its lit, left-facing flank).
    private static double Slope(int x, int c1, int c2, double p1, double p2) =>
        -(c1 * Math.Cos(Tau * c1 * x / BackdropStrips.Width + p1) + 0.5 * c2 * Math.Cos(Tau * c2 * x / BackdropStrips.Width + p2));

    // Tall trees standing apart, so the hills show between their crowns; dark undergrowth at their feet.
    private static Canvas Trees()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var forest = new Foliage(canvas);
        var trees = new (int X, int Crown, int Width)[] { (48, 62, 18), (176, 88, 14), (300, 50, 22), (436, 80, 16), (560, 58, 20) };
        // All trunks are drawn before any crown, so the leaves cover the trunk tops.
        foreach (var (x, crown, width) in trees)
        {
            forest.Trunk(x, crown, TreesHeight, width * 0.6, width, Brown, DarkBrown, Black);
        }
        for (var t = 0; t < trees.Length; t++)
        {
            var (x, crown, _) = trees[t];
            var parts = new (int Dx, int Dy, int R)[] { (-30, 14, 22), (30, 12, 24), (-14, -14, 24), (16, -16, 22), (0, 4, 30) };
            foreach (var (dx, dy, r) in parts)
            {
                // Odd-numbered trees get clumps 3 pixels larger, and the seed varies by tree and
                // part so the rims differ.
                forest.Clump(x + dx, crown + dy, r + t % 2 * 3, CanopyRamp, t * 10 + dx);
            }
            for (var v = 0; v < 4; v++)
            {
                // Vines hang at -34, -12, 10 and 32 from the trunk, 30 to 79 rows long: tree 4,
                // vine 3 gives 30 + 67 % 50 = 47.
                Vine(canvas, x - 34 + v * 22, crown + 24, 30 + (t * 7 + v * 13) % 50, t + v);
            }
        }
        for (var i = 0; i < 22; i++)
        {
            forest.Clump(i * 30, 250 + 8 * Wave(i * 17, 1, 0.9), 22 + i * 5 % 10, [Black, DeepTeal, DarkGreen], i + 40);
        }
        forest.Ridge(_ => 262, (x, y, _) => Dither.Pick(x, y, 0.25) ? Black : DeepTeal);
        return canvas;
    }

    private static void Vine(Canvas canvas, int x, int top, int length, int seed)
    {
        for (var y = top; y < top + length; y++)
        {
            var sway = (int)Math.Round(2 * Math.Sin(y / 9.0 + seed));
            // The width is added before the remainder because C# keeps the sign: column -2 must
            // become Width - 2, not a negative index.
            canvas[(x + sway + BackdropStrips.Width) % BackdropStrips.Width, y] = y % 7 == 0 ? Green : DarkGreen;
            if (y % 11 == 5)
            {
                canvas[(x + sway + 1 + BackdropStrips.Width) % BackdropStrips.Width, y] = Green;
            }
        }
    }

    private static Canvas Bushes()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var near = new Foliage(canvas);
        for (var i = 0; i < 9; i++)
        {
            var x = 20 + i * 71;
            for (var k = 0; k < 5; k++)
            {
                // Negative angles point up, as rows grow downward. Each plant fans five leaves
                // from -150 to -30 degrees, turned by 0, 7 or 14, with lengths alternating between
                // 34 and 44.
                near.Leaf(x, 70, -150 + k * 30 + i % 3 * 7, 34 + k % 2 * 10, 6, Green, DarkGreen, DeepTeal);
            }
        }
        for (var i = 0; i < 16; i++)
        {
            // Drawn over the leaves to hide their stems; the radius runs from 26 to 37.
            near.Clump(i * 40 + 11 * Wave(i * 31, 1, 0.4), 92 + 10 * Wave(i * 47, 1, 1.3), 26 + i * 11 % 12, BushRamp, i + 80);
        }
        near.Ridge(x => 118 + 5 * Wave(x, 8, 0.1), (x, y, _) => Dither.Pick(x, y, 0.3) ? Black : DeepTeal);
        return canvas;
    }
}
