/*
 * Paints the beach backdrop as four separate canvases, which Build hands to BackdropStrips.Sheet
 * from far to near. Each strip is painted back to front, so later shapes cover the feet and stems
 * of earlier ones. Horizontal positions are treated as a loop: shapes crossing a side edge are
 * either drawn once per Wraps offset or have their columns folded back by Wrap. The sky and sea
 * strips share SeaRamp and Glint so that their water matches, while PalmArt and ShoreRock serve
 * both near strips with different colours.
 */
using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Selva;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The "playa_fondo" sheet: the beach backdrop as four strips, far to near. The sky, with the sun high on
/// the left, fills the view; behind it all lies the open sea with hazy islands on the horizon, then palms on a
/// sandbank where the surf breaks, then dark shore scrub and rocks right behind the path. Haze pales and
/// blues whatever is far; the near strips are dark and saturated.
/// </summary>
public static class PlayaBackground
{
    public const string SheetName = "playa_fondo";
    /// <summary>
    /// Each of these rows is measured within its own strip: Horizon in the sea, SkyHorizon in the
    /// sky, Sandbank and ShadeLine in the palms. Moving one does not move the others.
    /// </summary>
    private const int Horizon = 128;
    private const int SkyHorizon = 246;
    private const int Sandbank = 214;
    private const int ShadeLine = 240;

    /// <summary>
    /// Ramps here are ordered lists, and repeating a colour gives it a larger share of the blend.
    /// The sky runs from top to bottom and the sea from the horizon toward the viewer; the cloud,
    /// scrub and stone ramps run from shade to light.
    /// </summary>
    private static readonly Rgba[] SkyRamp = [Blue, Blue, Cyan, Cyan, LightGrey, White];
    private static readonly Rgba[] SeaRamp = [LightGrey, Cyan, Blue, Blue, Navy];
    private static readonly Rgba[] CloudRamp = [Grey, LightGrey, White, White];
    private static readonly Rgba[] ScrubRamp = [Black, DeepTeal, DarkGreen, Green];
    private static readonly Rgba[] FarStone = [Slate, Grey, LightGrey];
    private static readonly Rgba[] NearStone = [Black, Midnight, DarkSlate, Slate, Slate];

    private static readonly PalmArt.Colours FarBark = new(DarkBrown, Clay, Brown, DarkBrown);
    private static readonly PalmArt.Colours FarLeaves = new(DeepTeal, Green, DarkGreen, DeepTeal);
    private static readonly PalmArt.Colours NearLeaves = new(Black, Green, DarkGreen, DeepTeal);

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), Sea(), Palms(), Shore());


    /// <summary>
    /// Drawing a shape at all three offsets makes whatever leaves one side come in at the other.
    /// The painter must therefore accept coordinates outside the canvas.
    /// </summary>
    private static IEnumerable<int> Wraps() => [-BackdropStrips.Width, 0, BackdropStrips.Width];

    /// <summary>
    /// C# keeps the sign of a remainder, so the width is added and the remainder taken again: -5
    /// becomes Width - 5.
    /// </summary>
    private static int Wrap(int x) => (x % BackdropStrips.Width + BackdropStrips.Width) % BackdropStrips.Width;

    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        // The sun needs the sky ramp beneath it, because its halo picks colours from the pixels
        // already there. Clouds, streaks and gulls then go over both.
        Sun(p, 96, 62);
        var clouds = new Foliage(p.Canvas);
        foreach (var (x, y, r) in new[] { (250, 92, 15), (276, 82, 21), (306, 90, 17), (330, 97, 11), (470, 48, 12), (492, 40, 17), (518, 46, 13), (600, 130, 10), (620, 124, 14) })
        {
            clouds.Clump(x, y, r, CloudRamp, x);
        }
        foreach (var (x, y, length) in new[] { (30, 190, 120), (180, 206, 90), (380, 182, 150), (520, 214, 100), (120, 232, 70) })
        {
            Streak(p, x, y, length);
        }
        foreach (var (x, y, span) in new[] { (200, 60, 3), (214, 54, 2), (420, 100, 3) })
        {
            Gull(p, x, y, span);
        }
        FarSea(p);
        return p.Canvas;
    }

    // The open sea far below, along the foot of the sky: from high on the cliffs it still shows under the view.
    private static void FarSea(Painter p)
    {
        for (var y = SkyHorizon; y < SkyHeight; y++)
        {
            var depth = (y - SkyHorizon) / (double)(SkyHeight - SkyHorizon);
            for (var x = 0; x < BackdropStrips.Width; x++)
            {
                // Glint returns null where there is no sparkle, and the water ramp fills in. Depth
                // is scaled down for both, so this distant water keeps short dashes and never
                // reaches the far end of SeaRamp.
                p.Pixel(x, y, y == SkyHorizon ? White : Glint(x, y, depth * 0.4) ?? Dither.Ramp(SeaRamp, Math.Pow(depth, 0.8) * 0.7, x, y));
            }
        }
    }

    // The sun as a white-hot disc in a yellow rim, with a dithered halo fading into the sky.
    private static void Sun(Painter p, int cx, int cy)
    {
        for (var y = cy - 44; y <= cy + 44; y++)
        {
            for (var x = cx - 44; x <= cx + 44; x++)
            {
                // Distance is measured from pixel centres, which keeps the disc symmetrical about
                // the corner point (cx, cy).
                var d = Math.Sqrt(Math.Pow(x + 0.5 - cx, 2) + Math.Pow(y + 0.5 - cy, 2));
                if (d < 11)
                {
                    p.Pixel(x, y, d < 8 ? White : Yellow);
                }
                else if (d < 14)
                {
                    // Yellow thins out across this three-pixel ring: half the weight is left at
                    // distance 12.5 and none at 14.
                    p.Pixel(x, y, Dither.Pick(x, y, (14 - d) / 3) ? Yellow : White);
                }
                else if (d < 44 && Dither.Pick(x, y, Math.Pow((44 - d) / 30, 1.5) * 0.8))
                {
                    // The halo's density falls from 0.8 at distance 14 to about 0.28 at 29 and to
                    // zero at 44. Beyond 24 it lightens the sky it finds, LightGrey to White and
                    // the rest to Cyan. The canvas is read here, so the whole 44-pixel square
                    // around the sun must lie inside it.
                    p.Pixel(x, y, d < 24 ? White : LightGrey.Equals(p.Canvas[x, y]) ? White : Cyan);
                }
            }
        }
    }

    // A long flat cloud near the horizon: a bright top edge over a pale, thinning belly.
    private static void Streak(Painter p, int x0, int y, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)length;
            // The half sine gives one row at the tips and five in the middle, since k also counts
            // row zero.
            var thick = (int)Math.Round(4 * Math.Sin(Math.PI * t));
            for (var k = 0; k <= thick; k++)
            {
                var x = (x0 + i) % BackdropStrips.Width;
                p.Pixel(x, y + k, k == 0 ? White : Dither.Pick(x, y + k, k / (double)(thick + 1)) ? LightGrey : White);
            }
        }
    }

    private static void Gull(Painter p, int x, int y, int span)
    {
        for (var i = 1; i <= span; i++)
        {
            // The wings rise beside the body and bend down at the ends. With span 3, columns 1 and
            // 2 sit a row above the body, column 3 is level with it, and the tips at column 4 are
            // a row below.
            var lift = i == span ? 0 : -1;
            p.Pixel(x - i, y + lift, DarkSlate);
            p.Pixel(x + i, y + lift, DarkSlate);
        }
        p.Pixel(x, y, DarkSlate);
        p.Pixel(x - span - 1, y + 1, DarkSlate);
        p.Pixel(x + span + 1, y + 1, DarkSlate);
    }

    // The open sea from the horizon down, glinting, with islands standing pale in the haze.
    private static Canvas Sea()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var p = new Painter(canvas);
        for (var y = Horizon; y < HillsHeight; y++)
        {
            var depth = (y - Horizon) / (double)(HillsHeight - Horizon);
            for (var x = 0; x < BackdropStrips.Width; x++)
            {
                // The power below 1 darkens the water quickly near the horizon, then more slowly.
                // The factor 1.05 takes the last 7 percent or so of the depth past 1, so the ramp
                // must accept values above its range.
                p.Pixel(x, y, y == Horizon ? (Dither.Pick(x, y, 0.5) ? White : LightGrey) : Glint(x, y, depth) ?? Dither.Ramp(SeaRamp, Math.Pow(depth, 0.7) * 1.05, x, y));
            }
        }
        // Islands follow the water because their reflections are dithered onto it. The second uses
        // a paler ramp, so it seems farther off.
        Island(p, [(120, 58, 60), (190, 74, 50), (250, 96, 40)], FarStone);
        Island(p, [(470, 100, 45), (520, 106, 40)], [Grey, LightGrey, LightGrey]);
        Island(p, [(612, 88, 7)], FarStone);
        return canvas;
    }

    // Short bright dashes on the swell, longer and farther apart toward the viewer.
    private static Rgba? Glint(int x, int y, double depth)
    {
        // At depth 0.5 the period is 34 pixels and the dash 6 long: positions 0 to 5 are bright
        // with Cyan tips, and 6 to 8 form a Navy shadow.
        var period = 14 + (int)(depth * 40);
        var length = 2 + (int)(depth * 9);
        var row = y * 7;
        var phase = (int)(Noise.Hash(y, 0, 91) % (uint)period);
        var at = ((x + phase + (int)(6 * Wave(x + row, 2, y))) % period + period) % period;
        // The chance is drawn once per period-wide cell and row, not per pixel, so dashes appear
        // or vanish in runs. Odd rows stay dark, which keeps dashes from stacking.
        var lit = Noise.Chance(x / period, y, 93, 0.12 + 0.2 * depth) && y % 2 == 0;
        if (at < length && lit)
        {
            return depth < 0.3 ? (at % 2 == 0 ? White : Cyan) : at == 0 || at == length - 1 ? Cyan : White;
        }
        if (at >= length && at < length + 3 && depth > 0.35 && lit)
        {
            return Navy;
        }
        return null;
    }

    // An island rising in rounded peaks (x, crest, half-width) to the horizon: lit flanks face left, mist gathers at its foot.
    private static void Island(Painter p, (int X, int Crest, int Width)[] peaks, IReadOnlyList<Rgba> ramp)
    {
        // Rows grow downward, so the smallest value is the highest peak. A flank is halfway to the
        // horizon at one half-width and meets it at about 1.54, so scanning three half-widths each
        // way covers the whole outline.
        double Shape(int x) => peaks.Min(k => k.Crest + (Horizon - k.Crest) * Math.Pow(Math.Abs(x - k.X) / (double)k.Width, 1.6) * 0.5);
        double Top(int x) => Shape(x) + 1.5 * Wave(x, 23, 0.4) + Wave(x, 41, 1.9);
        for (var x = peaks.Min(k => k.X - 3 * k.Width); x <= peaks.Max(k => k.X + 3 * k.Width); x++)
        {
            var crest = Top(x);
            if (crest >= Horizon - 1)
            {
                continue;
            }
            // A positive slope means the outline falls to the right, which is the shaded flank. It
            // is taken from Shape without the ripples of Top, so small bumps don't flip the light.
            var slope = Shape(x + 2) - Shape(x - 2);
            for (var y = (int)Math.Ceiling(crest); y < Horizon; y++)
            {
                var mist = (y - crest) / Math.Max(1, Horizon - crest);
                // Mist goes from 0 at the crest to nearly 1 at the waterline. Squaring it leaves
                // the upper slopes alone: halfway down it adds only about 0.22.
                var light = (slope > 0 ? 0.25 : 0.7) + mist * mist * 0.9;
                p.Pixel(Wrap(x), y, y == (int)Math.Ceiling(crest) && slope <= 0 ? LightGrey : Dither.Ramp(ramp, light, Wrap(x), y));
            }
            for (var y = Horizon + 1; y < Horizon + 4; y++)
            {
                // The reflection fades over three rows, with densities 0.38, 0.26 and 0.14. The
                // horizon row itself is left as it was.
                if (Dither.Pick(Wrap(x), y, 0.5 - (y - Horizon) * 0.12))
                {
                    p.Pixel(Wrap(x), y, Grey);
                }
            }
        }
    }

    // Palms leaning over a sandbank, the surf breaking white along its edge.
    private static Canvas Palms()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var p = new Painter(canvas);
        for (var y = Sandbank; y < TreesHeight; y++)
        {
            for (var x = 0; x < BackdropStrips.Width; x++)
            {
                var edge = Sandbank + 3 * Wave(x, 6, 0.7) + 2 * Wave(x, 17, 1.4);
                if (y < edge)
                {
                    continue;
                }
                var foam = y - edge;
                // Foam is the distance below the wavy water's edge: two rows of solid White, three
                // that dither into Cream, then sand darkening over the next 40.
                p.Pixel(x, y, foam < 2 ? White
                    : foam < 5 ? (Dither.Pick(x, y, (foam - 2) / 3) ? Cream : White)
                    : Dither.Ramp([Cream, Tan, Clay, Brown], (foam - 5) / 40, x, y));
            }
        }
        foreach (var (x, y) in new[] { (70, 228), (330, 224), (520, 232) })
        {
            ShoreRock(p, x, y, 16, FarStone);
        }
        var palm = new PalmArt(canvas);
        var palms = new (int X, int TopX, int Crown)[] { (40, 70, 70), (170, 140, 40), (300, 332, 92), (430, 410, 58), (560, 600, 80) };
        foreach (var offset in Wraps())
        {
            foreach (var (x, topX, crown) in palms)
            {
                // Every trunk in a copy is drawn before any crown, so fronds also cover
                // neighbouring trunks. The foot lies just past the last row, leaving no visible
                // cut end.
                palm.Trunk(x + offset, TreesHeight, topX + offset, crown, 13, 7, 6, FarBark);
            }
            foreach (var (_, topX, crown) in palms)
            {
                // Angles follow Frond, with 0 to the right and -90 up. The last three entries
                // point slightly downward, and -200 is the same direction as 160, adding a shorter
                // leaf over the longer one.
                foreach (var (angle, length) in new[] { (-175.0, 52.0), (-150.0, 48.0), (-124.0, 40.0), (-100.0, 30.0), (-78.0, 32.0), (-52.0, 42.0), (-26.0, 50.0), (0.0, 54.0), (160.0, 36.0), (22.0, 36.0), (-200.0, 30.0) })
                {
                    palm.Frond(topX + offset, crown, angle, length, 0.45, 10, FarLeaves);
                }
                Coconuts(p, topX + offset, crown);
            }
        }
        // The shaded ridge is painted last so that it buries the feet of the trunks. Its first two
        // rows form a DarkBrown rim.
        new Foliage(canvas).Ridge(x => ShadeLine + 3 * Wave(x, 5, 0.8) + 2 * Wave(x, 13, 2.6),
            (x, y, depth) => depth < 2 ? DarkBrown : Dither.Pick(x, y, 0.3) ? Black : DeepTeal);
        return canvas;
    }

    private static void Coconuts(Painter p, int x, int y)
    {
        // The lowest nut comes last and so hangs in front. Each has a light pixel at the upper
        // left and a dark one at the lower right.
        foreach (var (dx, dy) in new[] { (-4, 5), (2, 6), (-1, 9) })
        {
            p.Disc(x + dx + 0.5, y + dy + 0.5, 3, Brown);
            p.Pixel(x + dx - 1, y + dy - 1, Clay);
            p.Pixel(x + dx + 2, y + dy + 2, DarkBrown);
        }
    }

    // A rounded rock: the ramp from shade to light across it, a dark rim where it meets the sand.
    private static void ShoreRock(Painter p, int cx, int cy, int r, IReadOnlyList<Rgba> ramp)
    {
        foreach (var offset in Wraps())
        {
            for (var y = cy - r; y <= cy + r; y++)
            {
                for (var x = cx - r * 3 / 2 - 1; x <= cx + r * 3 / 2 + 1; x++)
                {
                    var u = (x + 0.5 - cx) / (r * 1.4);
                    var v = (y + 0.5 - cy) / r;
                    // Five shallow lobes roughen the ellipse by up to 8 percent, and cx shifts
                    // their phase so that rocks differ. A lobe can widen the rock to about 1.52 r,
                    // which is why the columns reach 1.5 r + 1: 25 against 24.3 for r = 16.
                    var d = Math.Sqrt(u * u + v * v) * (1 + 0.08 * Math.Sin(Math.Atan2(v, u) * 5 + cx));
                    // Cutting at 0.55 of the radius below the centre gives the rock a flat base;
                    // the ramp's first colour edges it from 0.45 down.
                    if (d > 1 || v > 0.55)
                    {
                        continue;
                    }
                    // Light comes from the upper left, where u and v are negative. The value is
                    // 0.65 at the centre but can leave the range 0 to 1 near the edges, so the
                    // ramp must cope with both sides.
                    var light = 0.65 - 0.7 * (u + v) - 0.25 * d;
                    p.Pixel(x + offset, y, d > 0.92 || v > 0.45 ? ramp[0] : Dither.Ramp(ramp, light, x, y));
                }
            }
        }
    }

    // Dark scrub, low fronds and wet rocks right behind the path: the nearest, darkest layer.
    private static Canvas Shore()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var near = new Foliage(canvas);
        var p = new Painter(canvas);
        foreach (var (x, y, r) in new[] { (150, 104, 22), (352, 108, 26), (508, 102, 18) })
        {
            ShoreRock(p, x, y, r, NearStone);
        }
        var scrub = new (int X, int Y, int R)[] { (20, 104, 22), (58, 98, 28), (96, 108, 18), (196, 102, 24), (236, 96, 30), (282, 106, 20), (410, 100, 26), (448, 108, 18), (560, 98, 27), (604, 106, 21) };
        for (var i = 0; i < scrub.Length; i++)
        {
            // The index supplies a different seed for each clump, so reordering the list changes
            // their look as well as their overlap.
            near.Clump(scrub[i].X, scrub[i].Y, scrub[i].R, ScrubRamp, i + 120);
        }
        var palm = new PalmArt(canvas);
        foreach (var offset in Wraps())
        {
            foreach (var x in new[] { 128, 318, 470 })
            {
                foreach (var (angle, length) in new[] { (-160.0, 50.0), (-132.0, 58.0), (-104.0, 46.0), (-78.0, 48.0), (-50.0, 60.0), (-22.0, 52.0) })
                {
                    // All six fronds share a stem at row 112, near the crest of the ridge painted
                    // afterwards, which hides where they meet.
                    palm.Frond(x + offset, 112, angle, length, 0.3, 10, NearLeaves);
                }
            }
        }
        near.Ridge(x => 110 + 4 * Wave(x, 8, 0.1) + 2 * Wave(x, 19, 2.1), (x, y, _) => Dither.Pick(x, y, 0.3) ? Black : DeepTeal);
        return canvas;
    }
}
