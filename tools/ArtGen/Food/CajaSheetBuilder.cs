/*
 * Draws the crate pixel by pixel and gathers two animations of different frame sizes in one sheet.
 * Quieta takes a fresh crate from Madera for each idle frame and adds the glint on the later ones.
 * Estallido does not reuse the crate: it computes dust and planks from the frame number alone, so
 * frames can be drawn in any order.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Food;

/// <summary>
/// Assembles the "caja" sheet: the wooden crate that hides an ingredient (a glint runs over its
/// planks now and then) and its burst into flying planks and dust.
/// </summary>
public static class CajaSheetBuilder
{
    public const string SheetName = "caja";
    public const string Caja = "caja";
    public const string Rompe = "caja_rompe";
    public const int Lado = 26;
    public const int AnchoRompe = 44;
    public const int AltoRompe = 40;
    private const int FramesQuieta = 8;
    private const int FramesRompe = 6;
    private const int DuracionQuietaMs = 140;
    private const int DuracionRompeMs = 70;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        sheet.AddAnimation(Caja, Enumerable.Range(0, FramesQuieta).Select(Quieta).ToList(), DuracionQuietaMs);
        sheet.AddAnimation(Rompe, Enumerable.Range(0, FramesRompe).Select(Estallido).ToList(), DuracionRompeMs);
        return sheet;
    }

    private static Canvas Quieta(int frame)
    {
        var canvas = Madera();
        // Negative for all but the last four frames, which leaves frames 0 to 3 plain. Frames 4 to
        // 7 then start the glint at x 3, 9, 15 and 21.
        var brillo = frame - (FramesQuieta - 4);
        if (brillo < 0) return canvas;
        var p = new Painter(canvas);
        for (var i = 0; i < 3; i++)
        {
            var x = 3 + brillo * 6 + i;
            var y = 3 + i;
            // Brightens Tan pixels only, so the glint skips seams, iron and outline and seems to
            // lie on the wood.
            if (canvas.Contains(x, y) && canvas[x, y] == Tan) p.Pixel(x, y, Cream);
            if (canvas.Contains(x + 1, y) && canvas[x + 1, y] == Tan) p.Pixel(x + 1, y, Cream);
        }
        return canvas;
    }

    /// <summary>Planks in a frame, a diagonal brace, iron corners and nails; light from the top-left.</summary>
    private static Canvas Madera()
    {
        var canvas = new Canvas(Lado, Lado);
        var p = new Painter(canvas);
        p.Rect(1, 1, Lado - 2, Lado - 2, Clay);
        for (var tabla = 0; tabla < 4; tabla++)
        {
            // Planks are five rows apart, at y 4, 9, 14 and 19, each with a light top row and a
            // dark bottom row. The bottom row of the last plank, y 23, is later covered by the
            // frame.
            var y = 4 + tabla * 5;
            p.HLine(4, y, Lado - 8, Tan);
            p.HLine(4, y + 4, Lado - 8, Brown);
            for (var x = 4; x < Lado - 4; x++)
                if (Noise.Chance(x, y + 2, 11, 0.14)) p.Pixel(x, y + 2, Brown);
        }
        p.Bevel(1, 1, Lado - 2, 3, Tan, Cream, Brown);
        p.Bevel(1, Lado - 4, Lado - 2, 3, Tan, Cream, Brown);
        p.Bevel(1, 1, 3, Lado - 2, Tan, Cream, Brown);
        p.Bevel(Lado - 4, 1, 3, Lado - 2, Tan, Cream, Brown);
        for (var i = 0; i < Lado - 8; i++)
        {
            // The brace climbs from (4, 21) at the lower left to (21, 4) at the upper right. It
            // comes after the frame because its edges overlap the frame by a pixel.
            p.Pixel(4 + i, Lado - 5 - i, Tan);
            p.Pixel(5 + i, Lado - 5 - i, Clay);
            p.Pixel(4 + i, Lado - 4 - i, Brown);
        }
        foreach (var (x, y) in new[] { (1, 1), (Lado - 4, 1), (1, Lado - 4), (Lado - 4, Lado - 4) })
        {
            p.Bevel(x, y, 3, 3, Grey, LightGrey, Slate);
        }
        foreach (var (x, y) in new[] { (2, 12), (Lado - 3, 12), (12, 2), (12, Lado - 3) }) p.Pixel(x, y, DarkSlate);
        p.Outline(0, 0, Lado, Lado, DarkBrown);
        // Clearing the four corner pixels must follow the outline, which would otherwise fill them
        // again; it softens the square silhouette.
        p.Pixel(0, 0, Rgba.Transparent);
        p.Pixel(Lado - 1, 0, Rgba.Transparent);
        p.Pixel(0, Lado - 1, Rgba.Transparent);
        p.Pixel(Lado - 1, Lado - 1, Rgba.Transparent);
        return canvas;
    }

    /// <summary>Planks fly out and fall, a dust puff swells and thins out.</summary>
    private static Canvas Estallido(int frame)
    {
        var canvas = new Canvas(AnchoRompe, AltoRompe);
        var p = new Painter(canvas);
        // Runs from 0 on the first frame to 1 on the last, and drives both the plank paths and the
        // fading of the dust.
        var t = frame / (double)(FramesRompe - 1);
        var polvo = 5 + frame * 2.6;
        var cx = AnchoRompe / 2.0;
        var cy = AltoRompe - 14.0;
        for (var y = 0; y < AltoRompe; y++)
        {
            for (var x = 0; x < AnchoRompe; x++)
            {
                // The factor 1.6 on the vertical part flattens the cloud: at the last radius, 5 +
                // 5 * 2.6 = 18, it reaches about 14 pixels up and down.
                var d = Math.Sqrt((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy) * 1.6);
                if (d > polvo) continue;
                var claro = d < polvo * (0.75 - t * 0.4);
                if (Noise.Chance(x, y, frame, 0.35 + t * 0.5)) continue;
                p.Pixel(x, y, claro ? Cream : Tan);
            }
        }
        (double Vx, double Vy, int Largo, bool Vertical)[] tablas =
            [(-11, -15, 7, false), (12, -13, 6, false), (-6, -19, 5, true), (7, -18, 6, true), (-15, -6, 5, true), (15, -5, 5, false)];
        foreach (var (vx, vy, largo, vertical) in tablas)
        {
            var x = (int)Math.Round(cx + vx * t * 1.4);
            // Launch speed plus a falling term that grows with t squared. The first plank starts
            // at (22, 26), is at (13, 21) on frame 3 and ends at (7, 27). The loop does no bounds
            // check itself, though the plank with speed (-15, -6) ends at y 40.
            var y = (int)Math.Round(cy + vy * t * 1.4 + 22 * t * t);
            // Odd frames swap width and height, which makes each plank appear to tumble end over
            // end.
            var w = vertical ^ (frame % 2 == 1) ? 2 : largo;
            var h = vertical ^ (frame % 2 == 1) ? largo : 2;
            p.Rect(x - 1, y - 1, w + 2, h + 2, DarkBrown);
            p.Rect(x, y, w, h, Tan);
            p.Pixel(x, y, Cream);
        }
        return canvas;
    }
}
