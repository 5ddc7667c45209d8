using ArtGen.Backgrounds;
using ArtGen.Core;
using ArtGen.Selva;
using ArtGen.Sheets;
using static ArtGen.Backgrounds.BackdropStrips;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// The "cueva_fondo" sheet: the cave backdrop as four strips the level lays out as parallax layers, far
/// to near. The far dark fills the view under a ceiling of stalactites, a shaft of light falling from the
/// top-left; the far formations are grey with haze, the nearer ones darker, and crystals among them light
/// pools of cold light.
/// </summary>
public static class CuevaBackground
{
    public const string SheetName = "cueva_fondo";

    private static readonly Rgba[] FarRamp = [Midnight, DarkSlate, DarkSlate, Slate, Grey];
    private static readonly Rgba[] MidRamp = [Black, Midnight, Midnight, DarkSlate, Slate];
    private static readonly Rgba[] NearRamp = [Black, Black, Midnight, DarkSlate];

    public static SpriteSheet Build() => BackdropStrips.Sheet(SheetName, Dark(), FarFormations(), Pillars(), Rubble());


    private static Canvas Dark()
    {
        var p = new Painter(new Canvas(BackdropStrips.Width, SkyHeight));
        p.VerticalRamp(0, 0, BackdropStrips.Width, SkyHeight, [Black, Black, Midnight, Midnight, DarkSlate]);
        var cave = new CaveShapes(p.Canvas);
        var floor = new Foliage(p.Canvas);
        // The far end of the cavern, deep in haze: columns where roof and floor have grown together.
        foreach (var (x, half) in new[] { (80, 22.0), (230, 30.0), (365, 16.0), (520, 26.0) })
        {
            cave.Column(x, half, [Black, Midnight, Midnight, DarkSlate], DarkSlate);
        }
        floor.Ridge(x => 268 + 12 * Wave(x, 3, 1.4) + 7 * Wave(x, 8, 0.2),
            (x, y, depth) => Dither.Ramp([Midnight, Midnight, DarkSlate], depth / 90, x, y));
        cave.Ceiling(x => 26 + 10 * Wave(x, 3, 0.5) + 5 * Wave(x, 7, 2.1), Black);
        foreach (var (x, length, half) in new[] { (40, 70, 12.0), (110, 40, 8.0), (170, 95, 14.0), (250, 50, 9.0), (330, 80, 13.0), (395, 35, 7.0), (460, 105, 15.0), (540, 55, 10.0), (600, 75, 11.0) })
        {
            cave.Cone(x, 20, 20 + length, half, [Black, Black, Midnight], Midnight);
        }
        // A shaft of daylight from a crack in the roof, up to the left, fading as it falls.
        for (var y = 0; y < SkyHeight; y++)
        {
            var centre = 70 + y * 0.55;
            var half = 22 + y * 0.12;
            for (var x = (int)(centre - half); x <= (int)(centre + half); x++)
            {
                var across = 1 - Math.Abs(x - centre) / half;
                var strength = across * (1 - y / (double)SkyHeight) * 0.9;
                if (Dither.Pick(x, y, strength))
                {
                    p.Pixel(x, y, Glow.Cool.Lighter(p.Canvas[x, y]));
                }
            }
        }
        // Glow-worms on the roof: cold specks, a few brighter ones with a halo.
        for (var i = 0; i < 70; i++)
        {
            var x = (int)(Noise.Value(i, 0, 601) * BackdropStrips.Width);
            var y = 8 + (int)(Noise.Value(i, 1, 601) * 150);
            p.Pixel(x, y, i % 5 == 0 ? Cyan : i % 3 == 0 ? Blue : Navy);
            if (i % 9 == 0)
            {
                p.Pixel(x, y, White);
                foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
                {
                    p.Pixel(x + dx, y + dy, Blue);
                }
            }
        }
        return p.Canvas;
    }

    private static Canvas FarFormations()
    {
        var canvas = new Canvas(BackdropStrips.Width, HillsHeight);
        var cave = new CaveShapes(canvas);
        var floor = new Foliage(canvas);
        foreach (var (x, tip, half) in new[] { (30, 60, 34.0), (120, 120, 22.0), (205, 40, 40.0), (300, 140, 20.0), (372, 80, 30.0), (470, 30, 44.0), (560, 110, 26.0) })
        {
            cave.Cone(x, HillsHeight, tip + 30, half, FarRamp, Grey);
        }
        // Haze gathers over the far floor, so the formations sink into distance.
        floor.Ridge(x => 196 + 10 * Wave(x, 4, 0.8) + 6 * Wave(x, 9, 2.0),
            (x, y, depth) => depth < 1 ? Slate : Dither.Ramp([DarkSlate, Slate, Slate], depth / 120, x, y));
        for (var i = 0; i < 6; i++)
        {
            new Painter(canvas).Pixel((int)(40 + i * 105 + 20 * Wave(i * 29, 1, 0)), 200 + i * 7 % 20, Cyan);
        }
        return canvas;
    }

    // Great stalagmites and pillars behind the path; crystal clusters at their feet light the rock.
    private static Canvas Pillars()
    {
        var canvas = new Canvas(BackdropStrips.Width, TreesHeight);
        var cave = new CaveShapes(canvas);
        var floor = new Foliage(canvas);
        foreach (var (x, tip, half) in new[] { (60, 70, 30.0), (190, 20, 36.0), (300, 120, 22.0), (420, 50, 34.0), (545, 95, 28.0) })
        {
            cave.Cone(x, TreesHeight, tip, half, MidRamp, Slate);
        }
        floor.Ridge(x => 238 + 8 * Wave(x, 5, 1.1) + 5 * Wave(x, 12, 0.3),
            (x, y, depth) => depth < 1 ? DarkSlate : Dither.Ramp([Midnight, Black], depth / 40, x, y));
        foreach (var (x, y, r, crystal) in new[] { (120, 240, 44, Crystal.Cyan), (360, 236, 38, Crystal.Violet), (490, 242, 46, Crystal.Cyan) })
        {
            Glow.Cool.Pool(canvas, x, y - r * 0.4, r * 1.35, BackdropStrips.Width);
            cave.Cluster(x, y, r, crystal, x);
        }
        return canvas;
    }

    private static Canvas Rubble()
    {
        var canvas = new Canvas(BackdropStrips.Width, BushesHeight);
        var cave = new CaveShapes(canvas);
        var floor = new Foliage(canvas);
        foreach (var (x, tip, half) in new[] { (90, 40, 18.0), (260, 62, 13.0), (410, 30, 20.0), (600, 55, 15.0) })
        {
            cave.Cone(x, BushesHeight, tip, half, NearRamp, DarkSlate);
        }
        floor.Ridge(x => 96 + 7 * Wave(x, 6, 0.2) + 5 * Wave(x, 15, 1.7) + 3 * Wave(x, 31, 0.9),
            (x, y, depth) => depth < 1 ? DarkSlate : depth < 3 ? Midnight : Dither.Pick(x, y, 0.2) ? Midnight : Black);
        foreach (var (x, y, h, crystal) in new[] { (170, 100, 22, Crystal.Cyan), (335, 98, 16, Crystal.Violet), (520, 101, 20, Crystal.Violet) })
        {
            Glow.Cool.Pool(canvas, x, y - h * 0.5, h * 1.2, BackdropStrips.Width, veil: false);
            cave.Cluster(x, y, h, crystal, x);
        }
        return canvas;
    }
}
