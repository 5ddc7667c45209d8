using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The "cielo_fondo" sheet: the sky backdrop as four strips, far to near. A clear sky with the sun high on
/// the left; far cloud towers pale and blue with haze; floating islands at middle distance over a sea
/// of cloud; and near cloud banks in shadow behind the path, dark enough that a gap in the walkable
/// cloud reads as a gap.
/// </summary>
public static class CieloBackground
{
    public const string SheetName = "cielo_fondo";

    private static readonly Rgba[] SkyRamp = [Navy, Blue, Blue, Cyan, Cyan, LightGrey, Cream];
    private static readonly Rgba[] FarCloud = [Cyan, LightGrey, White, White];
    private static readonly Rgba[] SeaCloud = [Grey, LightGrey, LightGrey, White];
    private static readonly Rgba[] NearCloud = [DarkSlate, Slate, Grey, LightGrey];
    private static readonly Rgba[] Turf = [DarkGreen, Green, LightGreen];
    private static readonly Rgba[] Earth = [DarkBrown, Brown, Clay, Tan];
    private static readonly Rgba[] FarTurf = [Grey, LightGrey, LightGrey];
    private static readonly Rgba[] FarEarth = [Slate, Grey, Grey, LightGrey];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), CloudTowers(), Islands(), NearClouds());


    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        Sun(p, 96, 62);
        // High, thin streaks of cirrus, brighter on the sun's side.
        foreach (var (x, y, length) in new[] { (180, 40, 90), (230, 52, 60), (420, 30, 120), (470, 44, 70), (20, 120, 80), (330, 100, 50), (560, 90, 70) })
        {
            for (var i = 0; i < length; i++)
            {
                var t = i / (double)length;
                var thick = Math.Sin(Math.PI * t) * 2.2;
                for (var j = -(int)thick; j <= (int)thick; j++)
                {
                    var px = (x + i) % BackdropStrips.Width;
                    var py = y + j + (int)Math.Round(3 * Math.Sin(t * 3));
                    if (Dither.Pick(px, py, 0.75 - Math.Abs(j) * 0.25))
                    {
                        p.Pixel(px, py, Math.Abs(j) < 1 ? White : LightGrey);
                    }
                }
            }
        }
        // Far below, the sky ends in a sea of cloud, so the view never shows a bare band under the strips.
        var sea = new CloudBank(p.Canvas);
        sea.Bank(x => 292 + 6 * Wave(x, 6, 0.4), 24, 14, FarCloud, LightGrey);
        sea.Bank(x => 322 + 4 * Wave(x, 9, 1.1), 20, 12, FarCloud, LightGrey);
        return p.Canvas;
    }

    // The sun: a white disc inside rings of glow that thin out into the sky.
    private static void Sun(Painter p, int cx, int cy)
    {
        for (var y = cy - 60; y <= cy + 60; y++)
        {
            for (var x = cx - 60; x <= cx + 60; x++)
            {
                var d = Sdf.Circle(x, y, cx, cy, 0);
                if (d < 14)
                {
                    p.Pixel(x, y, d > 12.5 ? Cream : White);
                }
                else if (d < 24 && Dither.Pick(x, y, (24 - d) / 10))
                {
                    p.Pixel(x, y, Cream);
                }
                else if (d < 58 && Dither.Pick(x, y, (58 - d) / 34 * 0.55))
                {
                    p.Pixel(x, y, d < 36 ? LightGrey : Cyan);
                }
            }
        }
    }

    // Towering cumulus far away: pale, their shadows tinted blue by the air between, a tiny island among them.
    private static Canvas CloudTowers()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var bank = new CloudBank(canvas);
        var towers = new (int X, int Top, int R)[] { (60, 90, 34), (200, 130, 26), (330, 70, 40), (480, 120, 30), (590, 100, 28) };
        foreach (var (x, top, r) in towers)
        {
            for (var k = 0; k < 5; k++)
            {
                var y = top + k * r * 0.9;
                bank.Puff(x - r * 0.8 + (k % 2) * 6, y + r * 0.5, r * 0.75, FarCloud);
                bank.Puff(x + r * 0.8 - (k % 2) * 5, y + r * 0.6, r * 0.7, FarCloud);
                bank.Puff(x, y, r * (1 - k * 0.05), FarCloud);
            }
        }
        bank.Island(270, 128, 24, 34, FarTurf, FarEarth, Grey, 3);
        bank.Island(525, 112, 15, 24, FarTurf, FarEarth, Grey, 4);
        bank.Bank(x => 196 + 8 * Wave(x, 4, 0.5) + 4 * Wave(x, 9, 1.7), 28, 16, FarCloud, LightGrey);
        return canvas;
    }

    // Islands at middle distance, some with a tree or a waterfall, over a sea of cloud.
    private static Canvas Islands()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var bank = new CloudBank(canvas);
        var islands = new (int X, int Top, int Half, int Depth)[] { (80, 132, 54, 70), (250, 84, 34, 46), (410, 150, 62, 80), (572, 104, 40, 54) };
        for (var i = 0; i < islands.Length; i++)
        {
            var (x, top, half, depth) = islands[i];
            if (i == 2)
            {
                Waterfall(canvas, x + half - 14, top, 230 - top);
            }
            bank.Island(x, top, half, depth, Turf, Earth, DarkBrown, i + 10);
            Tree(canvas, x - half / 3, top - 2, 10 + i * 3 % 7);
            if (half > 45)
            {
                Tree(canvas, x + half / 3, top - 1, 8);
            }
        }
        bank.Bank(x => 206 + 10 * Wave(x, 3, 2.1) + 5 * Wave(x, 8, 0.3), 30, 20, SeaCloud, LightGrey);
        bank.Bank(x => 246 + 6 * Wave(x, 5, 0.9), 26, 17, SeaCloud, Grey);
        return canvas;
    }

    private static void Tree(Canvas canvas, int x, int ground, int size)
    {
        var p = new Painter(canvas);
        p.Rect(x - 1, ground - size, 3, size, Brown);
        p.VLine(x - 1, ground - size, size, Clay);
        var crown = new CloudBank(canvas);
        crown.Puff(x - size * 0.45, ground - size * 1.1, size * 0.55, Turf);
        crown.Puff(x + size * 0.45, ground - size * 1.05, size * 0.5, Turf);
        crown.Puff(x, ground - size * 1.5, size * 0.65, Turf);
    }

    // Water spilling off an island's lip into the clouds, thinning as it falls.
    private static void Waterfall(Canvas canvas, int x, int top, int length)
    {
        for (var y = top; y < top + length; y++)
        {
            var t = (y - top) / (double)length;
            for (var i = 0; i < 6; i++)
            {
                if (Dither.Pick(x + i, y, 1 - t * 0.8))
                {
                    canvas[x + i, y] = (i + y / 3) % 4 == 0 ? White : i < 2 ? Cyan : Blue;
                }
            }
        }
    }

    // The clouds just behind the path: big, close and in shadow underneath.
    private static Canvas NearClouds()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var bank = new CloudBank(canvas);
        bank.Bank(x => 62 + 12 * Wave(x, 5, 0.8) + 5 * Wave(x, 11, 2.4), 40, 24, NearCloud, Slate);
        return canvas;
    }
}
