using ArtGen.Core;
using ArtGen.Sheets;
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
    public const int StripWidth = 640;
    public const int SkyHeight = 360;
    public const int HillsHeight = 300;
    public const int TreesHeight = 300;
    public const int BushesHeight = 150;

    private static readonly Rgba[] SkyRamp = [Navy, Blue, Blue, Cyan, LightGrey, White];

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation("cielo", [Sky()]);
        sheet.AddAnimation("montanas", [Peaks()]);
        sheet.AddAnimation("arboles", [Forest()]);
        sheet.AddAnimation("follaje", [Drifts()]);
        return sheet;
    }

    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(StripWidth, SkyHeight));
        p.VerticalRamp(0, 0, StripWidth, SkyHeight, SkyRamp);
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
        var canvas = new Canvas(StripWidth, HillsHeight);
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
        var canvas = new Canvas(StripWidth, TreesHeight);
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

    // Drifts and young firs right behind the path, the darkest layer, with only the tops of the drifts lit.
    private static Canvas Drifts()
    {
        var canvas = new Canvas(StripWidth, BushesHeight);
        var near = new Wrapped(canvas);
        var young = new Conifer(DeepTeal, DeepTeal, Black, Black, Grey, Slate);
        for (var i = 0; i < 11; i++)
        {
            var x = 30 + i * 58 + 14 * near.Wave(i * 23, 1, 2.1);
            young.Draw(near, x, 110, 44 + i * 17 % 36, 13 + i % 3 * 3, i + 60);
        }
        for (var i = 0; i < 9; i++)
        {
            var x = i * 71 + 20 * near.Wave(i * 13, 1, 0.7);
            var r = 30 + i * 13 % 16;
            near.Shape(x, 112, r + 1, r * 0.6 + 1, (dx, dy, px, py) =>
            {
                var d = dx * dx / (r * r) + dy * dy / (r * r * 0.36);
                if (d > 1 || dy > 20)
                {
                    return null;
                }
                var light = 0.5 - (dx * 0.6 + dy) / (r * 1.2);
                return d > 0.92 && dy < 0 ? Grey : Dither.Ramp([DarkSlate, Slate, Grey, LightGrey], light, px, py);
            });
        }
        near.Ridge(x => 118 + 4 * near.Wave(x, 8, 0.1), (x, y, depth) => depth < 1.5 ? Slate : Dither.Pick(x, y, 0.3 + depth / 40) ? Midnight : DarkSlate);
        return canvas;
    }
}
