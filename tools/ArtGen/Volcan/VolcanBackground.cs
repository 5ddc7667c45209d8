using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Selva;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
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

    private static readonly Rgba[] SkyRamp = [Black, Midnight, Midnight, Plum, Plum, Crimson, RustRed, Copper];
    private static readonly Rgba[] Smoke = [DarkSlate, Slate, Grey, LightGrey];
    private static readonly Rgba[] Crag = [Black, Black, DarkBrown, DarkBrown, Brown, Clay];
    private static readonly Rgba[] Boulder = [Black, Black, DarkBrown, DarkBrown, Brown];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), Volcanoes(), Crags(), Boulders());


    // Sharp crests: a folded sine has straight flanks and pointed tops.
    private static double Peaks(double x, int cycles, double phase) => 1 - 2 * Math.Abs(Math.Sin(Math.PI * cycles * x / BackdropStrips.Width + phase));

    // The distance from x to a point on the strip, the short way round, so shapes wrap.
    private static double Across(double x, double centre)
    {
        var d = Math.Abs(x - centre) % BackdropStrips.Width;
        return Math.Min(d, BackdropStrips.Width - d);
    }

    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        // Banks of ash: high and cold, then lower and lit from beneath by the fires.
        foreach (var (x, y, w, h) in new[] { (90.0, 42.0, 110.0, 20.0), (330.0, 28.0, 90.0, 16.0), (530.0, 56.0, 120.0, 22.0) })
        {
            Bank(p.Canvas, x, y, w, h, [Black, Midnight, DarkSlate, Slate]);
        }
        foreach (var (x, y, w, h) in new[] { (210.0, 150.0, 70.0, 11.0), (450.0, 176.0, 60.0, 9.0), (620.0, 128.0, 50.0, 8.0) })
        {
            Bank(p.Canvas, x, y, w, h, [Crimson, Plum, Magenta, Salmon]);
        }
        // The farthest range, low on the horizon and nearly lost in the haze, with a distant glow.
        var horizon = new Foliage(p.Canvas);
        double Far(int x) => 186 - 26 * Math.Max(0, Peaks(x, 3, 0.9)) - 10 * Math.Max(0, Peaks(x, 7, 0.3)) + 4 * Wave(x, 11, 1.7);
        horizon.Ridge(Far, (x, y, depth) => depth < 1 ? (Facing(Far, x) > 0.5 ? Salmon : Magenta)
            : depth > 24 && Dither.Pick(x, y, (depth - 24) / 90) ? Crimson
            : Dither.Ramp([Plum, Plum, Magenta, Magenta], Facing(Far, x) * 0.8 + 0.05, x, y));
        for (var x = 0; x < BackdropStrips.Width; x++)
        {
            if (Across(x, 380) < 5)
            {
                p.Pixel(x, (int)Far(x) + 1, Dither.Pick(x, 0, 0.5) ? Orange : Red);
            }
        }
        // Ash and sparks falling through the air.
        for (var i = 0; i < 260; i++)
        {
            var x = (int)(Noise.Hash(i, 0, 91) % BackdropStrips.Width);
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

    // A long bank of cloud, flat-bottomed and billowing on top, lit from the top-left.
    private static void Bank(Canvas canvas, double cx, double cy, double halfWidth, double halfHeight, IReadOnlyList<Rgba> ramp)
    {
        for (var y = (int)(cy - halfHeight * 2); y <= (int)(cy + halfHeight); y++)
        {
            for (var x = (int)(cx - halfWidth); x <= (int)(cx + halfWidth); x++)
            {
                var u = (x - cx) / halfWidth;
                var billow = halfHeight * (0.5 + 0.5 * Math.Abs(Math.Sin(u * 5.3 + cx))) * (1 - u * u);
                var topEdge = cy - billow * 1.6;
                var bottomEdge = cy + halfHeight * (1 - u * u) * 0.6;
                if (y < topEdge || y > bottomEdge || canvas.Height <= y || y < 0)
                {
                    continue;
                }
                var v = (y - topEdge) / Math.Max(1, bottomEdge - topEdge);
                var light = 0.95 - v * 0.8 - u * 0.2;
                var px = ((x % BackdropStrips.Width) + BackdropStrips.Width) % BackdropStrips.Width;
                canvas[px, y] = Dither.Ramp(ramp, light, px, y);
            }
        }
    }

    // How much a silhouette's flank faces the top-left light at x: 1 where it climbs to the right, 0 where it falls.
    private static double Facing(Func<int, double> top, int x) => Math.Clamp(0.5 - (top(x + 5) - top(x - 5)) / 10 * 0.9, 0, 1);

    private static Canvas Volcanoes()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var cones = new (double X, double Crater, double Slope, double Mouth)[] { (210, 70, 0.72, 16), (520, 122, 0.9, 10) };
        double Cone(int x) => cones.Min(c => c.Crater + Math.Max(0, Across(x, c.X) - c.Mouth) * c.Slope * (1 + 0.004 * Math.Max(0, Across(x, c.X) - c.Mouth)) * 0.8);
        double FarTop(int x) => Math.Min(Cone(x), 160 + 12 * Wave(x, 3, 0.7) + 6 * Wave(x, 7, 2.1));
        foreach (var (cx, crater, _, _) in cones)
        {
            Plume(canvas, cx, crater);
        }
        // The far range in haze: lit flanks face left, gullies run down the cones, mist gathers at the foot.
        var land = new Foliage(canvas);
        land.Ridge(FarTop, (x, y, depth) =>
        {
            if (depth < 1)
            {
                return Salmon;
            }
            var gully = Math.Sin(x * 0.23 + depth * 0.05) > 0.93 && depth > 8 && depth < 80;
            var light = Facing(FarTop, x) * 0.8 + 0.2 - depth / 400 - (gully ? 0.25 : 0);
            var mist = y > 190 ? (y - 190) / 80.0 : 0;
            return Dither.Pick(x, y, mist) ? Magenta : Dither.Ramp([Crimson, Plum, Plum, Magenta, Salmon], light, x, y);
        });
        foreach (var (cx, crater, slope, mouth) in cones)
        {
            Flow(canvas, cx - mouth * 0.5, crater + 2, -1, slope, (int)cx);
            Flow(canvas, cx + mouth * 0.4, crater + 2, 1, slope, (int)cx + 1);
            for (var x = (int)(cx - mouth + 2); x <= cx + mouth - 2; x++)
            {
                var px = ((x % BackdropStrips.Width) + BackdropStrips.Width) % BackdropStrips.Width;
                canvas[px, (int)crater] = Dither.Pick(x, 0, 0.5) ? Gold : Orange;
                canvas[px, (int)crater + 1] = Red;
            }
        }
        // A nearer, darker ridge separates the cones from the crags in front.
        double Near(int x) => 200 + 14 * Wave(x, 4, 1.3) + 7 * Wave(x, 9, 0.2);
        land.Ridge(Near, (x, y, depth) => depth < 1 ? Magenta
            : Dither.Ramp([DarkBrown, Plum, Plum, Magenta], Facing(Near, x) * 0.7 + 0.2 - depth / 70, x, y));
        return canvas;
    }

    // Smoke rising from a crater: puffs that widen as they climb and lean away on the wind.
    private static void Plume(Canvas canvas, double cx, double crater)
    {
        for (var i = 0; i < 14; i++)
        {
            var t = i / 13.0;
            var x = cx + 70 * t * t + 4 * Wave(i * 50, 1, 0.5);
            var y = crater - 6 - t * (crater - 8);
            var r = 7 + t * 16;
            Puff(canvas, x, y, r, Smoke, i);
        }
    }

    // A round puff with a soft, slightly lumpy rim, lit from the top-left.
    private static void Puff(Canvas canvas, double cx, double cy, double r, IReadOnlyList<Rgba> ramp, int seed)
    {
        for (var y = (int)(cy - r - 2); y <= (int)(cy + r + 2); y++)
        {
            for (var x = (int)(cx - r - 2); x <= (int)(cx + r + 2); x++)
            {
                var (dx, dy) = (x + 0.5 - cx, y + 0.5 - cy);
                var angle = Math.Atan2(dy, dx);
                var rim = r * (1 + 0.06 * Math.Sin(angle * 5 + seed));
                var d = Math.Sqrt(dx * dx + dy * dy);
                if (d > rim || y < 0 || y >= canvas.Height)
                {
                    continue;
                }
                var px = ((x % BackdropStrips.Width) + BackdropStrips.Width) % BackdropStrips.Width;
                canvas[px, y] = Dither.Ramp(ramp, 0.55 - 0.5 * (dx + dy) / (r * 1.4) - 0.15 * d / rim, px, y);
            }
        }
    }

    // A lava stream winding down a cone's flank: bright near the crater, cooling to red as it runs.
    private static void Flow(Canvas canvas, double x0, double y0, int dir, double slope, int seed)
    {
        var x = x0;
        for (var y = (int)y0; y < y0 + 90; y++)
        {
            x += dir / slope * 0.55 + 0.5 * Wave(y * 9 + seed, 1, seed);
            var t = (y - y0) / 90.0;
            var px = ((int)Math.Round(x) % BackdropStrips.Width + BackdropStrips.Width) % BackdropStrips.Width;
            canvas[px, y] = Dither.Ramp([Yellow, Gold, Orange, Red, Crimson], t * 1.1, px, y);
            if (t < 0.5)
            {
                canvas[(px + 1) % BackdropStrips.Width, y] = Dither.Pick(px, y, 0.5) ? Red : Crimson;
            }
        }
    }

    // Black crags of columnar rock with lit left flanks, burnt trees on the ridges, lava falls, and the glow
    // of the lava river warming their feet.
    private static Canvas Crags()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var land = new Foliage(canvas);
        double Top(int x) => 160 - 62 * Math.Max(0, Peaks(x, 3, 0.4)) - 30 * Math.Max(0, Peaks(x, 7, 1.1)) + 5 * Wave(x, 13, 0.3) + 2 * Wave(x, 41, 1.0);
        foreach (var x in new[] { 60, 150, 250, 372, 455, 575 })
        {
            DeadTree(canvas, x, (int)Top(x) + 4, 34 + x % 23, x);
        }
        land.Ridge(Top, (x, y, depth) =>
        {
            if (depth < 1.5)
            {
                return Facing(Top, x) > 0.5 ? Clay : Brown;
            }
            var column = x % 9 == 0 || (x + 4) % 17 == 0;
            var light = Facing(Top, x) * 0.85 + 0.1 - depth / 160 - (column ? 0.3 : 0);
            var rock = Dither.Ramp(Crag, light, x, y);
            var glow = y > 215 ? (y - 215) / 50.0 : 0;
            return Dither.Pick(x, y, glow) ? Lava.Warmer(rock) : rock;
        });
        foreach (var fall in new[] { 118, 420 })
        {
            for (var y = (int)Top(fall) + 20; y < 262; y++)
            {
                var w = 2 + (y - Top(fall)) / 40;
                for (var dx = 0; dx < w; dx++)
                {
                    canvas[(fall + dx) % BackdropStrips.Width, y] = Dither.Ramp(Lava.Heat, 0.5 + 0.4 * Wave(y * 5 + dx * 60, 1, 0), fall + dx, y);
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
                canvas[((x + dx) % BackdropStrips.Width + BackdropStrips.Width) % BackdropStrips.Width, y] = dx == -half ? Brown : Black;
            }
        }
        for (var b = 0; b < 3; b++)
        {
            var y0 = top + 8 + b * 9 + seed % 4;
            var dir = (b + seed) % 2 == 0 ? -1 : 1;
            var length = 9 + (seed * 7 + b * 5) % 8;
            for (var i = 0; i < length; i++)
            {
                canvas[((x + dir * i) % BackdropStrips.Width + BackdropStrips.Width) % BackdropStrips.Width, y0 - i / 2] = i % 4 == 0 ? DarkBrown : Black;
            }
        }
    }

    // Boulders and needles of rock close to the path, nearly black against the glow, rim-lit on their left.
    private static Canvas Boulders()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        foreach (var (x, h) in new[] { (70, 104), (250, 80), (402, 112), (560, 92) })
        {
            Spire(canvas, x, h);
        }
        for (var i = 0; i < 9; i++)
        {
            var x = i * BackdropStrips.Width / 9.0 + 14 * Wave(i * 31, 1, 0.4);
            Rock(canvas, x, 100 + 6 * Wave(i * 47, 1, 1.3), 26 + i * 11 % 16, 20 + i * 7 % 10, i);
        }
        for (var i = 0; i < 12; i++)
        {
            var x = i * BackdropStrips.Width / 12.0 + 9 * Wave(i * 23, 1, 2.1);
            Rock(canvas, x, 116 + 5 * Wave(i * 41, 1, 0.6), 14 + i * 13 % 12, 10 + i * 5 % 6, i + 20);
        }
        var near = new Foliage(canvas);
        near.Ridge(x => 122 + 4 * Wave(x, 8, 0.1), (x, y, _) => Dither.Pick(x, y, 0.3) ? DarkBrown : Black);
        for (var i = 0; i < 22; i++)
        {
            var x = (int)(Noise.Hash(i, 2, 41) % BackdropStrips.Width);
            var y = 130 + (int)(Noise.Hash(i, 3, 41) % 16);
            canvas[x, y] = Orange;
            canvas[(x + 1) % BackdropStrips.Width, y] = Crimson;
        }
        return canvas;
    }

    // A rounded boulder with a flattened base: a lit cap, a dark body, a warm rim where the lava lights it.
    private static void Rock(Canvas canvas, double cx, double cy, double rx, double ry, int seed)
    {
        for (var y = (int)(cy - ry); y <= (int)(cy + ry); y++)
        {
            for (var x = (int)(cx - rx); x <= (int)(cx + rx); x++)
            {
                var (u, v) = ((x + 0.5 - cx) / rx, (y + 0.5 - cy) / ry);
                var angle = Math.Atan2(v, u);
                var lumps = 1 + 0.1 * Math.Sin(angle * 3 + seed) + 0.05 * Math.Sin(angle * 7 + seed * 2);
                var d = (u * u + v * v) / (lumps * lumps);
                if (d > 1 || y >= canvas.Height)
                {
                    continue;
                }
                var px = ((x % BackdropStrips.Width) + BackdropStrips.Width) % BackdropStrips.Width;
                var rim = d > 0.8;
                // A flat facet on the upper left catches the sky; the rest falls into shade.
                var light = u + v < -0.6 ? 0.85 : 0.45 - 0.4 * (u + v);
                canvas[px, y] = rim && u < -0.3 && v < 0.2 ? Plum : rim ? Black : Dither.Ramp(Boulder, light, px, y);
            }
        }
    }

    // A jagged needle of rock, rim-lit on its left by the sky.
    private static void Spire(Canvas canvas, int x, int height)
    {
        const int foot = 122;
        for (var y = foot - height; y < foot + 4; y++)
        {
            var t = (y - (foot - height)) / (double)height;
            var half = 2 + t * 11 + 2 * Math.Sin(y / 6.0 + x);
            var left = (int)Math.Round(x - half);
            var right = (int)Math.Round(x + half * 0.8);
            for (var px = left; px <= right; px++)
            {
                var colour = px == left ? Plum : px == left + 1 ? DarkBrown : Black;
                canvas[(px % BackdropStrips.Width + BackdropStrips.Width) % BackdropStrips.Width, y] = colour;
            }
        }
    }
}
