/*
 * Paints one small landscape per world number. Draw makes the canvas, wraps it in a Painter that
 * works on the same pixels, lets the chosen scene fill it and adds the border last, over whatever
 * reached the edges. Scenes are layered from back to front, so sky, hills, ground and props must
 * keep their order. The helpers at the end draw the shapes the scenes are made of, several with
 * rows fixed to suit this canvas height.
 */
using ArtGen.Core;
using ArtGen.Ui;
using static ArtGen.Core.Palette;

namespace ArtGen.Hud;

/// <summary>
/// Small postcards of the seven worlds for the fridge's selector: selva, desierto, nieve, playa,
/// cueva, volcán and cielo, each framed in the same dark border.
/// </summary>
public static class WorldThumbnails
{
    public const int Width = 52;
    public const int Height = 40;
    /// <summary>
    /// Must match the cases in Draw, since callers loop up to it: a new world needs a case there
    /// and a higher count here.
    /// </summary>
    public const int Count = 7;

    /// <summary>
    /// Accepts 1 to Count; other numbers throw ArgumentOutOfRangeException.
    /// </summary>
    public static Canvas Draw(int world)
    {
        var canvas = new Canvas(Width, Height);
        var p = new Painter(canvas);
        switch (world)
        {
            case 1: Jungle(canvas, p); break;
            case 2: Desert(canvas, p); break;
            case 3: Snow(canvas, p); break;
            case 4: Beach(canvas, p); break;
            case 5: Cave(canvas, p); break;
            case 6: Volcano(canvas, p); break;
            case 7: Sky(canvas, p); break;
            default: throw new ArgumentOutOfRangeException(nameof(world), world, "worlds are 1 to 7");
        }
        p.Outline(0, 0, Width, Height, Black);
        return canvas;
    }

    private static void Jungle(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, Height, [Cyan, Blue]);
        Hills(c, 26, 5, 0.18, DarkGreen);
        Hills(c, 31, 3, 0.3, Green);
        for (var i = 0; i < 4; i++)
        {
            // Trunks stand at columns 6, 19, 32 and 45, and every second one starts 3 rows lower.
            // The crown is painted after its trunk to hide the top, and the ground strip later
            // hides the feet.
            var x = 6 + i * 13;
            p.Rect(x, 16 + i % 2 * 3, 3, 20, Brown);
            p.VLine(x, 16 + i % 2 * 3, 20, Clay);
            Canopy(c, x + 1.5, 13 + i % 2 * 3, 7);
        }
        p.VLine(20, 0, 12, Green);
        p.VLine(33, 0, 8, Green);
        p.Rect(0, 35, Width, 5, DarkGreen);
        for (var x = 1; x < Width; x += 3) p.Pixel(x, 35, LightGreen);
    }

    private static void Desert(Canvas c, Painter p)
    {
        // The sky can stop at row 26, because the far hills begin at row 24 or higher in every
        // column and fill downwards.
        p.VerticalRamp(0, 0, Width, 26, [Yellow, Gold, Orange]);
        UiShapes.FillDisc(c, 38, 10, 6, White);
        UiShapes.FillDisc(c, 38, 10, 5, Yellow);
        Hills(c, 24, 4, 0.12, Copper);
        Hills(c, 29, 3, 0.2, Tan);
        p.Rect(0, 33, Width, 7, Tan);
        Dune(c, 33, Clay);
        Cactus(p, 12, 20);
        Cactus(p, 41, 25);
    }

    private static void Snow(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, Height, [LightGrey, Grey]);
        Mountain(c, 16, 6, 18, Slate, White);
        Mountain(c, 36, 10, 16, DarkSlate, LightGrey);
        p.Rect(0, 30, Width, 10, White);
        // Crests of up to 2 rows break the straight upper edge of the white ground.
        Hills(c, 30, 2, 0.25, White);
        // The integer division moves the starting column by one on each speckled row: 0 on row 31,
        // 1 on row 33, 2 on row 35, then 0 again.
        for (var y = 31; y < Height; y += 2) for (var x = (y / 2) % 3; x < Width; x += 5) p.Pixel(x, y, LightGrey);
        Pine(p, 9, 18);
        Pine(p, 43, 20);
        // Scaling by 28 aims the flakes at the rows above the snowfield, whose crests reach row
        // 28.
        for (var i = 0; i < 12; i++) p.Pixel((int)(Noise.Value(i, 3, 17) * Width), (int)(Noise.Value(i, 9, 17) * 28), White);
    }

    private static void Beach(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, 20, [Cyan, Blue]);
        UiShapes.FillDisc(c, 12, 8, 4, Yellow);
        p.VerticalRamp(0, 20, Width, 10, [Blue, Navy]);
        // The columns 2, 8, 14, 20 leave remainders 2, 0, 2, 0, so the wave dashes alternate
        // between rows 24 and 22.
        for (var x = 2; x < Width; x += 6) p.HLine(x, 22 + x % 4, 3, Cyan);
        p.Rect(0, 29, Width, 11, Cream);
        // Foam steps between rows 29 and 30 in runs of five columns along the sand's upper edge.
        for (var x = 0; x < Width; x++) p.Pixel(x, 29 + (x / 5 % 2), White);
        Dune(c, 36, Tan);
        for (var i = 0; i < 8; i++) p.Pixel(37 + (i % 3), 28 - i * 2, Brown);
        p.Line(39, 14, 41, 28, Brown);
        p.Line(40, 14, 42, 28, Clay);
        foreach (var (dx, dy) in new[] { (-8, 3), (8, 3), (-6, -3), (6, -4), (0, -6) }) p.Line(40, 14, 40 + dx, 14 + dy, Green);
        foreach (var (dx, dy) in new[] { (-7, 2), (7, 2), (-5, -3), (5, -3) }) p.Line(40, 13, 40 + dx, 13 + dy, LightGreen);
    }

    private static void Cave(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, Height, [Midnight, Black]);
        for (var x = 0; x < Width; x++)
        {
            // Dividing x by 4 gives four neighbouring columns the same noise value, so the rock
            // hangs in blocks. For noise from 0 to 1 the drip is 4 to 9 rows long; the floor below
            // does the same in blocks of five, starting between rows 29 and 32.
            var drip = (int)(4 + 5 * Noise.Value(x / 4, 0, 5));
            p.VLine(x, 0, drip, DarkSlate);
            p.Pixel(x, drip, Slate);
            var floor = (int)(32 - 3 * Noise.Value(x / 5, 1, 5));
            p.VLine(x, floor, Height - floor, DarkSlate);
            p.Pixel(x, floor, Slate);
        }
        Crystal(p, 14, 30, Cyan, Blue);
        Crystal(p, 19, 31, Magenta, Plum);
        Crystal(p, 38, 29, Cyan, Blue);
        Crystal(p, 43, 31, HotPink, Magenta);
        UiShapes.FillDisc(c, 28, 20, 3, Gold);
        UiShapes.FillDisc(c, 28, 20, 2, Yellow);
    }

    private static void Volcano(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, Height, [Crimson, DarkBrown]);
        UiShapes.FillDisc(c, 20, 5, 5, Slate);
        UiShapes.FillDisc(c, 27, 3, 4, Grey);
        Mountain(c, 26, 10, 26, Brown, DarkBrown);
        p.Rect(22, 10, 8, 2, Orange);
        p.Rect(24, 9, 4, 1, Yellow);
        // The cast cuts the sine towards zero, so the lava wanders over columns 24 to 26: row 12
        // gives 25, row 15 gives 26. It stops at row 34, where the ground begins.
        for (var y = 12; y < 34; y++) p.Pixel(25 + (int)(Math.Sin(y * 0.5) * 2), y, y % 3 == 0 ? Yellow : Orange);
        p.Rect(0, 34, Width, 6, DarkBrown);
        for (var x = 0; x < Width; x += 2) p.Pixel(x, 34 + x % 3, Orange);
        for (var i = 0; i < 6; i++) p.Pixel(14 + i * 5, 6 + (i * 7) % 5, Gold);
    }

    private static void Sky(Canvas c, Painter p)
    {
        p.VerticalRamp(0, 0, Width, Height, [Blue, Cyan]);
        Cloud(c, 12, 30, 9);
        Cloud(c, 38, 18, 8);
        Cloud(c, 20, 10, 5);
        p.Rect(30, 26, 14, 3, Brown);
        p.HLine(30, 26, 14, LightGreen);
        foreach (var x in new[] { 8, 14 }) { p.Pixel(x, 6, Black); p.Pixel(x - 1, 5, Black); p.Pixel(x + 1, 5, Black); }
        UiShapes.FillDisc(c, 45, 6, 4, White);
        UiShapes.FillDisc(c, 45, 6, 3, Yellow);
    }

    /// <summary>
    /// Fills each column from a sine crest down to the canvas's bottom. Crests stay between baseY -
    /// amplitude and baseY, for example rows 21 to 26 for 26 and 5. Adding baseY to the angle
    /// shifts the phase, so ranges at different heights do not run in step.
    /// </summary>
    private static void Hills(Canvas c, int baseY, int amplitude, double frequency, Rgba colour)
    {
        for (var x = 0; x < Width; x++)
        {
            var top = baseY - (int)Math.Round(amplitude * (1 + Math.Sin(x * frequency + baseY)) / 2);
            c.Fill(x, top, 1, Height - top, colour);
        }
    }

    private static void Dune(Canvas c, int y, Rgba colour)
    {
        // Dashes of 3 pixels every 4 columns, alternately on row y and two rows lower.
        for (var x = 0; x < Width; x += 4) c.Fill(x, y + (x / 4 % 2) * 2, 3, 1, colour);
    }

    /// <summary>
    /// Each lighter disc is smaller and moved up and left, as if lit from there. The radius must
    /// stay above 4 for the last disc to have any size.
    /// </summary>
    private static void Canopy(Canvas c, double x, double y, double r)
    {
        UiShapes.FillDisc(c, x, y, r, DarkGreen);
        UiShapes.FillDisc(c, x - 1, y - 1, r - 1.5, Green);
        UiShapes.FillDisc(c, x - 2.5, y - 2.5, r - 4, LightGreen);
    }

    private static void Cactus(Painter p, int x, int top)
    {
        // The height is worked out so that the foot meets row 33, where the desert floor starts: a
        // top of 20 gives 13 rows.
        p.Rect(x, top, 3, 33 - top, Green);
        p.VLine(x, top, 33 - top, LightGreen);
        p.Rect(x - 3, top + 4, 2, 4, Green);
        p.Rect(x - 3, top + 7, 3, 2, Green);
        p.Rect(x + 4, top + 2, 2, 5, DarkGreen);
        p.Rect(x + 3, top + 6, 2, 2, DarkGreen);
    }

    private static void Mountain(Canvas c, int peakX, int peakY, int halfWidth, Rgba rock, Rgba cap)
    {
        for (var y = peakY; y < Height; y++)
        {
            // Grows evenly from 0 at the peak towards halfWidth at the bottom. For the volcano,
            // peak row 10 and half-width 26, row 25 gives 13, so columns 13 to 39. The first five
            // rows take the cap colour, and rock right of the peak is darkened.
            var half = (y - peakY) * halfWidth / (double)(Height - peakY);
            for (var x = (int)(peakX - half); x <= peakX + half; x++)
            {
                c[x, y] = y < peakY + 5 ? cap : x > peakX ? Shading.Darker(rock) : rock;
            }
        }
    }

    private static void Pine(Painter p, int x, int top)
    {
        for (var i = 0; i < 12; i++)
        {
            // Widens by one on each side every second row, so the tree grows from 3 to 13 pixels
            // wide. Every fourth row is white, as snow on the branches.
            var half = 1 + i / 2;
            p.HLine(x - half, top + i, half * 2 + 1, i % 4 == 0 ? White : i % 2 == 0 ? DarkGreen : DeepTeal);
        }
        p.Rect(x - 1, top + 12, 3, 3, Brown);
    }

    private static void Crystal(Painter p, int x, int bottom, Rgba light, Rgba dark)
    {
        for (var i = 0; i < 8; i++)
        {
            // Integer division leaves 1 only for i of 3 and 4 and 0 elsewhere: a one-pixel needle
            // with a bulge in its middle, where the dark side shows.
            var half = Math.Min(i, 7 - i) / 3;
            p.HLine(x - half, bottom - i, half + 1, light);
            p.HLine(x + 1, bottom - i, half, dark);
        }
    }

    private static void Cloud(Canvas c, double x, double y, double r)
    {
        // The grey discs lie one row lower than the white ones painted over them, so a shaded
        // underside remains visible.
        UiShapes.FillDisc(c, x, y + 1, r, LightGrey);
        UiShapes.FillDisc(c, x - r * 0.6, y + 1, r * 0.7, LightGrey);
        UiShapes.FillDisc(c, x, y, r - 1, White);
        UiShapes.FillDisc(c, x - r * 0.6, y, r * 0.7 - 1, White);
        UiShapes.FillDisc(c, x + r * 0.7, y + 1.5, r * 0.6, White);
    }
}
