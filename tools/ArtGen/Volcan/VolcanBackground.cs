using ArtGen.Core;
using ArtGen.Selva;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// The "volcan_fondo" sheet: the volcano's backdrop as four strips the level lays out as parallax layers,
/// far to near. Under an ash sky lit red from below, a far cone smokes and bleeds lava down its flanks in
/// the haze; nearer, black crags and burnt trees stand over a glowing lava river; closest, boulders dark
/// against the glow. Haze pales the far strips toward the sky's colours; the light falls from the top-left.
/// </summary>
public static class VolcanBackground
{
    public const string SheetName = "volcan_fondo";
    public const int StripWidth = 640;
    public const int SkyHeight = 360;
    public const int HillsHeight = 300;
    public const int TreesHeight = 300;
    public const int BushesHeight = 150;
    private const double Tau = Math.PI * 2;

    private static readonly Rgba[] SkyRamp = [Black, Midnight, Midnight, Plum, Plum, Crimson, RustRed, Copper];
    private static readonly Rgba[] AshCloud = [Midnight, DarkSlate, Slate, Grey];
    private static readonly Rgba[] Smoke = [DarkSlate, Slate, Grey, LightGrey];
    private static readonly Rgba[] FarCone = [Plum, Plum, Magenta, Salmon];
    private static readonly Rgba[] FarConeShade = [Crimson, Plum, Plum, Magenta];
    private static readonly Rgba[] Crag = [Black, DarkBrown, DarkBrown, Brown];
    private static readonly Rgba[] Boulder = [Black, Black, DarkBrown, Plum];

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("cielo", [Sky()]);
        sheet.AddAnimation("montanas", [Volcanoes()]);
        sheet.AddAnimation("arboles", [Crags()]);
        sheet.AddAnimation("follaje", [Boulders()]);
        return sheet;
    }

    private static double Wave(double x, int cycles, double phase) => Math.Sin(Tau * cycles * x / StripWidth + phase);

    // Sharp crests: a folded sine has straight flanks and pointed tops.
    private static double Peaks(double x, int cycles, double phase) => 1 - 2 * Math.Abs(Math.Sin(Math.PI * cycles * x / StripWidth + phase));

    // The distance from x to a point on the strip, the short way round, so shapes wrap.
    private static double Across(double x, double centre)
    {
        var d = Math.Abs(x - centre) % StripWidth;
        return Math.Min(d, StripWidth - d);
    }

    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(StripWidth, SkyHeight));
        p.VerticalRamp(0, 0, StripWidth, SkyHeight, SkyRamp);
        var clouds = new Foliage(p.Canvas);
        // Banks of ash drift in two layers: high and dark, then lower and lit by the fires below.
        foreach (var (x, y, r) in new[] { (40, 40, 24), (80, 30, 30), (126, 44, 22), (300, 26, 26), (340, 38, 20), (470, 50, 24), (512, 36, 30), (560, 46, 22) })
        {
            clouds.Clump(x, y, r, [Black, Midnight, DarkSlate, Slate], x);
        }
        foreach (var (x, y, r) in new[] { (180, 150, 18), (206, 142, 24), (236, 152, 16), (420, 176, 14), (446, 168, 20), (474, 178, 13), (610, 130, 16), (630, 124, 12) })
        {
            clouds.Clump(x, y, r, [Crimson, Plum, Magenta, Salmon], x + 3);
        }
        // Ash and sparks falling through the air.
        for (var i = 0; i < 260; i++)
        {
            var x = (int)(Noise.Hash(i, 0, 91) % StripWidth);
            var y = (int)(Noise.Hash(i, 1, 91) % SkyHeight);
            var spark = i % 9 == 0;
            p.Pixel(x, y, spark ? (y > 200 ? Yellow : Gold) : y > 220 ? Salmon : Slate);
            if (spark)
            {
                p.Pixel(x, y + 1, Orange);
            }
        }
        return p.Canvas;
    }

    private static Canvas Volcanoes()
    {
        var canvas = new Canvas(StripWidth, HillsHeight);
        var land = new Foliage(canvas);
        var cones = new (double X, double Crater, double Slope, double Mouth)[] { (210, 60, 0.78, 18), (520, 118, 0.95, 10) };
        double Cone(int x) => cones.Min(c => c.Crater + Math.Max(0, Across(x, c.X) - c.Mouth) * c.Slope + (Across(x, c.X) < c.Mouth ? 3 : 0));
        double FarTop(int x) => Math.Min(Cone(x), 150 + 12 * Wave(x, 3, 0.7) + 6 * Wave(x, 7, 2.1));
        foreach (var (cx, crater, _, _) in cones)
        {
            for (var i = 0; i < 9; i++)
            {
                var rise = i * 16.0;
                land.Clump(cx + rise * 0.55 + 6 * Wave(i * 40, 1, 0), crater - 10 - rise, 9 + i * 1.6, Smoke, (int)cx + i);
            }
        }
        // The far range in haze: lit flanks face left, the mist thickens toward its foot.
        land.Ridge(FarTop, (x, y, depth) =>
        {
            if (depth < 1)
            {
                return Salmon;
            }
            var litFlank = FarTop(x - 2) > FarTop(x + 2);
            var ramp = litFlank ? FarCone : FarConeShade;
            return Dither.Ramp(ramp, 0.75 - depth / 260 + (y > 200 ? (y - 200) / 140.0 : 0), x, y);
        });
        foreach (var (cx, crater, slope, mouth) in cones)
        {
            Flow(canvas, cx - mouth * 0.4, crater + 2, -1, slope, (int)cx);
            Flow(canvas, cx + mouth * 0.5, crater + 2, 1, slope, (int)cx + 1);
            for (var x = (int)(cx - mouth); x <= cx + mouth; x++)
            {
                canvas[((x % StripWidth) + StripWidth) % StripWidth, (int)crater + 3] = Dither.Pick(x, 0, 0.5) ? Gold : Orange;
            }
        }
        // A nearer, darker ridge separates the cones from the crags in front.
        land.Ridge(x => 196 + 14 * Wave(x, 4, 1.3) + 7 * Wave(x, 9, 0.2),
            (x, y, depth) => depth < 1 ? Magenta : Dither.Ramp([Plum, Plum, DarkBrown, DarkBrown], depth / 80, x, y));
        return canvas;
    }

    // A lava stream winding down a cone's flank: bright near the crater, cooling to red as it runs.
    private static void Flow(Canvas canvas, double x0, double y0, int dir, double slope, int seed)
    {
        var x = x0;
        for (var y = (int)y0; y < y0 + 100; y++)
        {
            x += dir / slope * 0.6 + 0.5 * Wave(y * 9 + seed, 1, seed);
            var t = (y - y0) / 100.0;
            var px = ((int)Math.Round(x) % StripWidth + StripWidth) % StripWidth;
            canvas[px, y] = Dither.Ramp([Yellow, Gold, Orange, Red, Crimson], t * 1.1, px, y);
            if (t < 0.5)
            {
                canvas[(px + 1) % StripWidth, y] = Dither.Pick(px, y, 0.5) ? Red : Crimson;
            }
        }
    }

    // Black crags with lit left flanks, burnt trees on the ridges, and the glow of a lava river at their feet.
    private static Canvas Crags()
    {
        var canvas = new Canvas(StripWidth, TreesHeight);
        var land = new Foliage(canvas);
        double Top(int x) => 150 - 62 * Math.Max(0, Peaks(x, 3, 0.4)) - 28 * Math.Max(0, Peaks(x, 7, 1.1)) + 6 * Wave(x, 13, 0.3);
        foreach (var x in new[] { 60, 150, 250, 372, 455, 575 })
        {
            DeadTree(canvas, x, (int)Top(x) + 4, 40 + x % 23, x);
        }
        land.Ridge(Top, (x, y, depth) =>
        {
            if (depth < 1)
            {
                return Brown;
            }
            var lit = Top(x - 1) > Top(x + 1);
            var glow = y > 230 ? (y - 230) / 70.0 : 0;
            var rock = Dither.Ramp(lit ? [DarkBrown, Brown, Brown] : [Black, DarkBrown, DarkBrown], lit ? 0.8 - depth / 90 : 0.6 - depth / 70, x, y);
            return glow > 0 && Dither.Pick(x, y, glow) ? Lava.Warmer(rock) : rock;
        });
        // Lava falls pour from two clefts into the river.
        foreach (var fall in new[] { 118, 420 })
        {
            for (var y = (int)Top(fall) + 20; y < 262; y++)
            {
                var w = 2 + (y - Top(fall)) / 40;
                for (var dx = 0; dx < w; dx++)
                {
                    canvas[(fall + dx) % StripWidth, y] = Dither.Ramp(Lava.Heat, 0.5 + 0.4 * Wave(y * 5 + dx * 60, 1, 0), fall + dx, y);
                }
            }
        }
        land.Ridge(x => 262 + 3 * Wave(x, 10, 0.5), (x, y, depth) => depth < 2 ? Yellow : Dither.Ramp([Gold, Orange, Red, Crimson], depth / 30, x, y));
        return canvas;
    }

    private static void DeadTree(Canvas canvas, int x, int foot, int height, int seed)
    {
        var top = foot - height;
        for (var y = top; y < foot + 6; y++)
        {
            var half = 1 + (y - top) / 22;
            for (var dx = -half; dx <= half; dx++)
            {
                canvas[((x + dx) % StripWidth + StripWidth) % StripWidth, y] = dx == -half ? Brown : Black;
            }
        }
        for (var b = 0; b < 3; b++)
        {
            var y0 = top + 8 + b * 9 + seed % 4;
            var dir = (b + seed) % 2 == 0 ? -1 : 1;
            var length = 9 + (seed * 7 + b * 5) % 8;
            for (var i = 0; i < length; i++)
            {
                canvas[((x + dir * i) % StripWidth + StripWidth) % StripWidth, y0 - i / 2] = Black;
            }
        }
    }

    private static Canvas Boulders()
    {
        var canvas = new Canvas(StripWidth, BushesHeight);
        var near = new Foliage(canvas);
        for (var i = 0; i < 14; i++)
        {
            var x = i * 640 / 14.0 + 12 * Wave(i * 31, 1, 0.4);
            near.Clump(x, 98 + 10 * Wave(i * 47, 1, 1.3), 20 + i * 11 % 14, Boulder, i + 80);
        }
        foreach (var (x, h) in new[] { (70, 70), (250, 52), (402, 78), (560, 60) })
        {
            Spire(canvas, x, h);
        }
        near.Ridge(x => 120 + 4 * Wave(x, 8, 0.1), (x, y, _) => Dither.Pick(x, y, 0.3) ? DarkBrown : Black);
        for (var i = 0; i < 22; i++)
        {
            var x = (int)(Noise.Hash(i, 2, 41) % StripWidth);
            var y = 128 + (int)(Noise.Hash(i, 3, 41) % 18);
            canvas[x, y] = Orange;
            canvas[(x + 1) % StripWidth, y] = Crimson;
        }
        return canvas;
    }

    // A jagged needle of rock, rim-lit on its left by the sky.
    private static void Spire(Canvas canvas, int x, int height)
    {
        var foot = 120;
        for (var y = foot - height; y < foot + 4; y++)
        {
            var t = (y - (foot - height)) / (double)height;
            var half = 2 + t * 11 + 2 * Math.Sin(y / 6.0 + x);
            var left = (int)Math.Round(x - half);
            var right = (int)Math.Round(x + half * 0.8);
            for (var px = left; px <= right; px++)
            {
                var colour = px == left ? Plum : px == left + 1 ? DarkBrown : Black;
                canvas[(px % StripWidth + StripWidth) % StripWidth, y] = colour;
            }
        }
    }
}
