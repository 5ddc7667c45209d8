using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The "desierto_fondo" sheet: the desert backdrop as four strips that a level lays out as parallax layers,
/// far to near. The sky fills the view, the sun high on the left; the others tile sideways. Distance shows
/// as heat haze: the far mesas are pale and pink, the dunes nearer are warm, the rocks by the path are dark.
/// </summary>
public static class DesiertoBackground
{
    public const string SheetName = "desierto_fondo";

    // Repeated colours hold a flat band, so the dithering stays to the narrow steps between them.
    private static readonly Rgba[] SkyRamp = [Blue, Blue, Blue, Cyan, Cyan, White, White, Cream];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Sky(), FarMesas(), Dunes(), Rocks());


    private static Canvas Sky()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, SkyRamp);
        Sun(p.Canvas, 112, 74);
        foreach (var (x, y, length) in new[] { (250, 58, 90), (300, 66, 60), (470, 104, 120), (520, 96, 50), (40, 150, 70), (590, 40, 44) })
        {
            Wisp(p.Canvas, x, y, length);
        }
        Vulture(p, 380, 150, 5);
        Vulture(p, 412, 138, 4);
        return p.Canvas;
    }

    // A white disc in a ring of gold, its glare dithered out into the blue.
    private static void Sun(Canvas canvas, int cx, int cy)
    {
        const double radius = 20;
        for (var y = cy - 70; y <= cy + 70; y++)
        {
            for (var x = cx - 70; x <= cx + 70; x++)
            {
                var d = Math.Sqrt(Math.Pow(x + 0.5 - cx, 2) + Math.Pow(y + 0.5 - cy, 2));
                if (d < radius - 2)
                {
                    canvas[x, y] = White;
                }
                else if (d < radius)
                {
                    canvas[x, y] = Yellow;
                }
                else if (d < radius + 1.2)
                {
                    canvas[x, y] = Cream;
                }
                else if (d < 70 && Dither.Pick(x, y, 0.75 * Math.Pow(1 - (d - radius) / (70 - radius), 2)))
                {
                    canvas[x, y] = canvas[x, y] == Blue ? Cyan : White;
                }
            }
        }
    }

    // A thin streak of high cloud: brightest along its middle, frayed at both ends.
    private static void Wisp(Canvas canvas, int x0, int y, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)(length - 1);
            var body = Math.Sin(Math.PI * t);
            var x = (x0 + i) % BackdropStrips.Width;
            if (Dither.Pick(x, y, Math.Min(1, body * 1.6)))
            {
                canvas[x, y] = White;
            }
            if (Dither.Pick(x, y + 1, body * 0.8))
            {
                canvas[x, y + 1] = LightGrey;
            }
            if (t > 0.2 && t < 0.7 && Dither.Pick(x, y - 1, body * 0.5))
            {
                canvas[x, y - 1] = White;
            }
        }
    }

    // A vulture gliding far off: two bent wings and a small head.
    private static void Vulture(Painter p, int x, int y, int span)
    {
        for (var i = 1; i <= span; i++)
        {
            var lift = i < span / 2 + 1 ? i / 2 : span / 2 - (i - span / 2) / 2;
            p.Pixel(x - i, y - lift, Midnight);
            p.Pixel(x + i, y - lift, Midnight);
        }
        p.Pixel(x, y, Black);
        p.Pixel(x, y - 1, Midnight);
    }

    private static Canvas FarMesas()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        new Mesas(canvas, new MesaColours(Cream, Skin, DarkSkin, White, 0.8), 150)
            .Add(60, 34, 52, 34, 1).Add(214, 18, 70, 26, 2).Add(334, 54, 44, 40, 3).Add(468, 12, 64, 24, 4).Add(566, 40, 56, 30, 5)
            .Paint();
        new Mesas(canvas, new MesaColours(Skin, DarkSkin, Clay, Cream, 0.7), 172)
            .Add(132, 44, 88, 40, 6).Add(270, 8, 70, 56, 7).Add(420, 62, 96, 36, 8).Add(612, 24, 82, 44, 9)
            .Paint();
        Haze(canvas, 150, 190, Cream);
        return canvas;
    }

    // Heat shimmer over the desert floor: a band of the horizon's colour dithered in toward its middle.
    private static void Haze(Canvas canvas, int top, int bottom, Rgba colour)
    {
        for (var y = top; y < canvas.Height; y++)
        {
            var t = y < bottom ? (y - top) / (double)(bottom - top) : 1;
            for (var x = 0; x < canvas.Width; x++)
            {
                if (!canvas[x, y].IsTransparent && Dither.Pick(x, y, 0.15 + 0.85 * t))
                {
                    canvas[x, y] = colour;
                }
            }
        }
    }

    // Two rows of dunes with sharp crests: the windward slopes lit, the slip faces beyond each crest in shade.
    private static Canvas Dunes()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var dunes = new BackdropShapes(canvas);
        dunes.Row(x => 132 - 30 * Crest(x, 3, 0.4) - 8 * Wave(x, 7, 1.3), [Cream, Tan], [Tan, DarkSkin], Skin);
        foreach (var (x, height) in new[] { (70, 30), (250, 22), (405, 34), (590, 26) })
        {
            dunes.Saguaro(x, 152 - 14 * Crest(x, 3, 0.4), height, DarkGreen, DeepTeal);
        }
        dunes.Row(x => 176 - 26 * Crest(x, 2, 2.1) - 6 * Wave(x, 9, 0.2), [Tan, Copper], [Clay, Brown], Clay);
        foreach (var (x, height) in new[] { (150, 50), (360, 40), (520, 58) })
        {
            dunes.Saguaro(x, 190 - 10 * Crest(x, 2, 2.1), height, Green, DeepTeal);
        }
        dunes.Row(x => 200 - 4 * Wave(x, 5, 0.7), [Clay, Brown], [Brown, DarkBrown], Brown);
        return canvas;
    }

    /// <summary>
    /// A row of dunes, 1 on each crest and 0 in the troughs: a long windward slope steepening up to a
    /// sharp crest, then a short slip face down the lee side (to the right, away from the sun).
    /// </summary>
    public static double Crest(double x, int cycles, double phase)
    {
        var f = cycles * x / BackdropStrips.Width + phase;
        f -= Math.Floor(f);
        return f < 0.72 ? Math.Pow(f / 0.72, 1.6) : Math.Pow(1 - (f - 0.72) / 0.28, 1.3);
    }

    // Boulders, scrub and prickly pear in the foreground, dark against the glare, a lit rim on each.
    private static Canvas Rocks()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var near = new BackdropShapes(canvas);
        foreach (var (x, y, rx, ry) in new[] { (40, 84, 28, 20), (96, 92, 18, 12), (214, 82, 36, 22), (300, 94, 16, 10), (402, 88, 24, 16), (476, 80, 32, 24), (566, 92, 22, 14) })
        {
            near.Boulder(x, y, rx, ry, x);
        }
        foreach (var (x, y) in new[] { (138, 82), (352, 86), (612, 80) })
        {
            near.Scrub(x, y, x);
        }
        foreach (var (x, y) in new[] { (260, 74), (530, 70) })
        {
            near.PricklyPear(x, y);
        }
        near.Row(x => 94 + 4 * Wave(x, 6, 0.3), [Brown, DarkBrown], [DarkBrown, Black], Black);
        return canvas;
    }
}
