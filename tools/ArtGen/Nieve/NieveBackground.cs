using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// The "nieve_fondo" sheet: the snowy backdrop as four strips that the level lays out as parallax layers,
/// far to near. The sky fills the view with a low winter sun at the top-left, where the light comes from;
/// the others tile sideways. Distance shows as haze: the far peaks are pale and soft, the firs behind the
/// path are deep green under their snow, and the drifts in front are in shadow.
/// </summary>
public static class NieveBackground
{
    public const string SheetName = "nieve_fondo";

    private static readonly Rgba[] SkyRamp = [Navy, Blue, Blue, Cyan, LightGrey, White];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), Peaks(), Forest(), Drifts());

    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        var sky = new Wrapped(p.Canvas);
        const double sunX = 96, sunY = 64;
        sky.Shape(sunX, sunY, 40, 40, (dx, dy, x, y) =>
        {
            var d = Math.Sqrt(dx * dx + dy * dy);
            return d < 11 ? White : d < 13 ? Yellow : d < 20 && Dither.Pick(x, y, (20 - d) / 9) ? LightGrey : d < 34 && Dither.Pick(x, y, (34 - d) / 40) ? Cyan : null;
        });
        // Long thin streaks of cloud, lit on their upper edge.
        foreach (var (x, y, length) in new[] { (210, 52, 120), (250, 60, 70), (420, 96, 150), (470, 88, 60), (20, 130, 110), (560, 36, 90), (330, 150, 100) })
        {
            sky.Shape(x, y, length / 2.0 + 2, 6, (dx, dy, px, py) =>
            {
                var u = dx / (length / 2.0);
                var thick = 3.2 * (1 - u * u) + 0.8 * Math.Sin(dx / 7 + x);
                if (Math.Abs(u) > 1 || Math.Abs(dy) > thick)
                {
                    return null;
                }
                return dy < -thick + 1.2 ? White : dy > thick - 1.2 ? Grey : Dither.Pick(px, py, 0.4) ? White : LightGrey;
            });
        }
        return p.Canvas;
    }

    private static Canvas Peaks()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var land = new Wrapped(canvas);
        double Far(int x) => 118 - 62 * land.Peaks(x, 3, 0.4) - 16 * land.Peaks(x, 8, 1.1) - 4 * land.Wave(x, 23, 0.2);
        double Near(int x) => 170 - 46 * land.Peaks(x, 4, 2.0) - 12 * land.Peaks(x, 11, 0.3) - 3 * land.Wave(x, 29, 1.7);
        land.Ridge(Far, (x, y, depth) => Mountain(x, y, depth, Far(x + 1) < Far(x),
            snowLine: 34 + 14 * land.Wave(x, 5, 0.8), lit: [White, LightGrey], shade: [LightGrey, Grey], mist: 150 - Far(x)));
        land.Ridge(Near, (x, y, depth) => Mountain(x, y, depth, Near(x + 1) < Near(x),
            snowLine: 22 + 10 * land.Wave(x, 7, 2.6) + 6 * land.Wave(x, 17, 0.1), lit: [White, Grey, Slate], shade: [Grey, Slate, DarkSlate], mist: 120 - Near(x) * 0.3));
        // A dark band of distant firs where the valley floor begins.
        var firs = new Conifer(DarkSlate, DarkSlate, Midnight, Midnight, Grey, Slate);
        for (var i = 0; i < 40; i++)
        {
            var x = i * 16 + 6 * land.Wave(i * 41, 1, 0.3);
            firs.Draw(land, x, 214 + 3 * land.Wave(i * 29, 1, 1), 18 + i * 7 % 13, 5 + i % 3, i);
        }
        land.Ridge(x => 212 + 2 * land.Wave(x, 13, 0.5), (x, y, depth) => depth < 2 ? Slate : Dither.Ramp([DarkSlate, Midnight], depth / 50, x, y));
        return canvas;
    }

    // A mountain face: snow above the snow line, rock below; the lit flank faces left, and mist pools at its foot.
    private static Rgba Mountain(int x, int y, double depth, bool facesLight, double snowLine, Rgba[] lit, Rgba[] shade, double mist)
    {
        var ramp = facesLight ? lit : shade;
        var gully = Noise.Chance(x / 3, (int)(depth / 9), 7, 0.3) && depth > 6;
        var snowy = depth < snowLine + (gully ? -10 : 0);
        var colour = depth < 1.2 ? (facesLight ? White : lit[0]) : snowy ? ramp[0] : Dither.Ramp(ramp[1..], (depth - snowLine) / 60, x, y);
        var haze = (depth - mist) / 40;
        return haze > 0 && Dither.Pick(x, y, Math.Min(0.85, haze)) ? LightGrey : colour;
    }

    // Tall firs standing apart so the peaks show between them, on a snow bank in their shade.
    private static Canvas Forest()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var forest = new Wrapped(canvas);
        var back = new Conifer(Slate, DarkSlate, DarkSlate, Midnight, LightGrey, Grey);
        for (var i = 0; i < 14; i++)
        {
            var x = i * 46 + 17 * forest.Wave(i * 37, 1, 0.6);
            back.Draw(forest, x, 232, 70 + i * 29 % 50, 16 + i % 3 * 3, i + 20);
        }
        var fir = new Conifer(Green, DarkGreen, DeepTeal, Black, White, LightGrey);
        var trees = new (int X, int Height, int Half)[] { (40, 170, 34), (150, 130, 28), (196, 96, 22), (318, 186, 38), (446, 140, 30), (560, 160, 34), (610, 104, 22) };
        foreach (var (x, height, half) in trees)
        {
            fir.Draw(forest, x, 236, height, half, x);
        }
        forest.Ridge(x => 224 + 6 * forest.Wave(x, 3, 1.2) + 3 * forest.Wave(x, 10, 0.4), (x, y, depth) =>
            depth < 2 ? White : depth < 10 ? (Dither.Pick(x, y, depth / 10) ? Grey : LightGrey) : Dither.Ramp([Grey, Slate, DarkSlate], (depth - 10) / 50, x, y));
        return canvas;
    }

    // Drifts and young firs right behind the path, the darkest layer: the drifts are in the firs' shade, only
    // their crests catch the light, and bare shrubs stand dark against them.
    private static Canvas Drifts()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var near = new Wrapped(canvas);
        var young = new Conifer(DeepTeal, DeepTeal, Black, Black, Grey, Slate);
        foreach (var (x, height, half) in new[] { (22, 70, 17), (96, 48, 13), (150, 86, 20), (236, 58, 15), (300, 40, 11), (372, 78, 18), (450, 52, 14), (520, 92, 21), (598, 60, 15) })
        {
            young.Draw(near, x, 108, height, half, x);
        }
        var mounds = new (double X, double Half, double Height)[] { (40, 62, 22), (120, 40, 14), (196, 70, 28), (276, 36, 12), (340, 58, 20), (430, 76, 30), (520, 44, 16), (590, 54, 24) };
        double Top(int x)
        {
            var rise = 0.0;
            foreach (var (cx, half, height) in mounds)
            {
                var d = Math.Abs(x - cx);
                d = Math.Min(d, BackdropStrips.Width - d) / half;
                if (d < 1)
                {
                    rise = Math.Max(rise, height * Math.Pow(Math.Cos(d * Math.PI / 2), 2));
                }
            }
            return 108 - rise + 2 * near.Wave(x, 9, 0.6);
        }
        near.Ridge(Top, (x, y, depth) =>
        {
            var lit = Top(x + 1) < Top(x) - 0.15;
            if (depth < 1.5)
            {
                return lit ? White : LightGrey;
            }
            var ramp = lit ? new[] { LightGrey, Grey, Slate, DarkSlate, Midnight } : new[] { Grey, Slate, DarkSlate, Midnight };
            return Dither.Ramp(ramp, depth / 46, x, y);
        });
        foreach (var x in new[] { 70, 258, 405, 560 })
        {
            Shrub(near, x, (int)Top(x) + 2, x);
        }
        return canvas;
    }

    // A bare shrub: a few dark twigs fanning up from one root, frost on their tips.
    private static void Shrub(Wrapped strip, int x, int root, int seed)
    {
        for (var k = 0; k < 5; k++)
        {
            var angle = (-130 + k * 20 + seed % 7) * Math.PI / 180;
            var length = 10 + (seed + k * 5) % 8;
            for (var i = 0; i < length; i++)
            {
                var px = x + (int)Math.Round(Math.Cos(angle) * i);
                var py = root + (int)Math.Round(Math.Sin(angle) * i - 0.02 * i * i);
                strip.Pixel(px, py, i == length - 1 ? Grey : Black);
            }
        }
    }
}
