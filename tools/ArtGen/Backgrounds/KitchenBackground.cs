/*
 * Composes the whole wall on a single canvas, back to front, and returns it. The order in Draw
 * matters: Wall lays down the plaster that Ceiling, the windows and the shelves later darken in
 * place for their shadows, and lamps come last so their cords cross the ceiling. Wall takes its
 * brightness from Light, which reads the same lamp and window centres used to place those objects,
 * so moving a centre moves its glow too.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Backgrounds;

/// <summary>
/// The kitchen's far wall behind the tile layers: warm plaster lit by pendant lamps, arched
/// windows onto the town, shelves of jars and a wooden wainscot. It scrolls at half speed, so it
/// is the screen width plus half of the map's scroll range wide.
/// </summary>
public static class KitchenBackground
{
    public const int Width = 1024;
    public const int Height = 384;
    private const int CeilingBottom = 30;
    private const int WainscotTop = 236;
    private const int WainscotBottom = 312;
    private const int BoardWidth = 12;

    /// <summary>
    /// Must stay ordered from dark to light, because Light's result is used as the position along
    /// it.
    /// </summary>
    private static readonly Rgba[] WallRamp = [Brown, Clay, DarkSkin, Tan, Skin, Cream];
    private static readonly int[] WindowCentres = [150, 500, 850];
    private static readonly int[] LampCentres = [325, 675];
    private static readonly int[] ShelfLefts = [240, 592];

    public static Canvas Draw()
    {
        var p = new Painter(new Canvas(Width, Height));
        Wall(p);
        Ceiling(p);
        Wainscot(p);
        for (var i = 0; i < WindowCentres.Length; i++)
        {
            ArchedWindow.Draw(p, WindowCentres[i], mirrored: i % 2 == 1);
        }
        foreach (var left in ShelfLefts)
        {
            WallShelves.Draw(p, left);
        }
        foreach (var centre in LampCentres)
        {
            Lamp(p, centre);
        }
        return p.Canvas;
    }

    private static void Wall(Painter p)
    {
        for (var y = CeilingBottom; y < WainscotTop; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                p.Pixel(x, y, Dither.Ramp(WallRamp, Light(x, y), x, y));
            }
        }
    }

    // Plaster is darkest under the ceiling and brightest in pools around each lamp and window.
    private static double Light(int x, int y)
    {
        // Brightness climbs from 0.28 at the ceiling to 0.50 at 120 rows below it. Under a lamp at
        // (325, 110) that is about 0.43 plus a glow of 0.55, so 0.98; the top corner at (0, 30)
        // gets 0.28 less 0.12, so 0.16.
        var vertical = 0.28 + 0.22 * Math.Clamp((y - CeilingBottom) / 120.0, 0, 1);
        var glow = 0.0;
        foreach (var lamp in LampCentres)
        {
            var d = Math.Sqrt(Math.Pow(x - lamp, 2) + Math.Pow((y - 110) * 1.3, 2));
            // Takes the strongest glow instead of a sum, so overlapping pools don't burn out.
            // Scaling y by 1.3 flattens the pool; the windows' 0.8 stretches theirs vertically.
            glow = Math.Max(glow, 0.55 * Math.Max(0, 1 - d / 190));
        }
        foreach (var window in WindowCentres)
        {
            var d = Math.Sqrt(Math.Pow(x - window, 2) + Math.Pow((y - 140) * 0.8, 2));
            glow = Math.Max(glow, 0.32 * Math.Max(0, 1 - d / 130));
        }
        // Reaches 1 at 160 pixels from either end, where the darkening stops.
        var edge = Math.Min(x, Width - 1 - x) / 160.0;
        return vertical + glow - 0.12 * Math.Max(0, 1 - edge);
    }

    private static void Ceiling(Painter p)
    {
        p.Rect(0, 0, Width, CeilingBottom, Black);
        // Each 64-pixel bay is a 10-pixel beam, a 44-pixel panel and 10 pixels of the black base
        // left showing; 16 bays fill the width exactly.
        for (var x = 0; x < Width; x += 64)
        {
            p.Rect(x + 10, 0, 44, CeilingBottom - 8, Midnight);
            p.HLine(x + 10, CeilingBottom - 9, 44, DarkSlate);
            p.Rect(x, 0, 10, CeilingBottom - 4, DarkBrown);
            p.VLine(x, 0, CeilingBottom - 4, Brown);
        }
        p.Rect(0, CeilingBottom - 6, Width, 4, DarkBrown);
        p.HLine(0, CeilingBottom - 6, Width, Brown);
        p.HLine(0, CeilingBottom - 2, Width, Black);
        p.HLine(0, CeilingBottom - 1, Width, Brown);
        for (var y = CeilingBottom; y < CeilingBottom + 8; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The ceiling's shadow on the plaster: every pixel in the first row is darkened,
                // about half in the fifth, and one in eight in the last.
                if (Dither.Pick(x, y, 1 - (y - CeilingBottom) / 8.0))
                {
                    p.Pixel(x, y, Shading.Darker(p.Canvas[x, y]));
                }
            }
        }
    }

    // Dark tongue-and-groove boards under a dado rail: darker than the tiles in front, so they recede.
    private static void Wainscot(Painter p)
    {
        p.Rect(0, WainscotTop, Width, 5, Brown);
        p.HLine(0, WainscotTop, Width, Tan);
        p.HLine(0, WainscotTop + 1, Width, Clay);
        p.HLine(0, WainscotTop + 4, Width, Black);
        const int boardsTop = WainscotTop + 5;
        for (var y = boardsTop; y < WainscotBottom; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var bx = x % BoardWidth;
                var colour = bx == 0 ? Black : bx == 1 ? Clay : bx == BoardWidth - 1 ? DarkBrown : Brown;
                // Dividing the coordinates makes blocks 2 wide and 7 tall share one result, which
                // gives short vertical streaks of grain instead of specks. The bx limits keep them
                // off the board's edges.
                if (bx > 2 && bx < BoardWidth - 2 && Noise.Chance(x / 2, y / 7, 88, 0.05))
                {
                    colour = DarkBrown;
                }
                p.Pixel(x, y, colour);
            }
        }
        Shading.DarkenRows(p.Canvas, boardsTop, boardsTop + 6, y => 1 - (y - boardsTop) / 6.0);
        // The rail's shadow fades out over six rows; this second pass builds from 0 at the 31st
        // board row to 1 at the last, sinking the boards into the floor band.
        Shading.DarkenRows(p.Canvas, boardsTop + 30, WainscotBottom, y => (y - boardsTop - 30) / 40.0);
        p.Rect(0, WainscotBottom, Width, Height - WainscotBottom, DarkBrown);
        p.HLine(0, WainscotBottom, Width, Black);
    }

    private static void Lamp(Painter p, int centre)
    {
        const int shadeTop = 58;
        p.VLine(centre, 0, shadeTop, Black);
        p.Rect(centre - 2, shadeTop - 3, 5, 3, DarkSlate);
        for (var row = 0; row < 10; row++)
        {
            // Multiplies before the integer division, so the half-width grows from 3 to 13 over
            // ten rows with an extra step at row 5 (7 to 9). The black rim below is one pixel
            // wider on each side.
            var half = 3 + row * 6 / 5;
            p.HLine(centre - half, shadeTop + row, half * 2 + 1, row < 2 ? Gold : Copper);
            p.Pixel(centre - half, shadeTop + row, Black);
            p.Pixel(centre + half, shadeTop + row, Black);
            p.Pixel(centre - half + 1, shadeTop + row, Gold);
            p.Pixel(centre + half - 1, shadeTop + row, RustRed);
        }
        p.HLine(centre - 14, shadeTop + 10, 29, Black);
        p.HLine(centre - 6, shadeTop + 11, 13, Yellow);
        p.HLine(centre - 4, shadeTop + 12, 9, White);
        p.HLine(centre - 2, shadeTop + 13, 5, Yellow);
    }
}
