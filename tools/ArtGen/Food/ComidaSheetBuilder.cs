/*
 * Draws the pictures tied to collecting ingredients and returns them as one SpriteSheet in memory.
 * Build takes the ingredient icons from IconosDeIngredientes, then adds the slot, the tick and the
 * sparkle under the public tag constants. The slot and the tick are layered on a Relieve and
 * closed by Contorno, while the sparkle is set pixel by pixel on a bare Canvas.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Food;

/// <summary>
/// Assembles the "comida" sheet: one tag per ingredient (the world prop and its objective icon),
/// the objective slot, the tick mark and the pick-up sparkle.
/// </summary>
public static class ComidaSheetBuilder
{
    public const string SheetName = "comida";
    public const string Ranura = "ranura";
    public const string Paloma = "paloma";
    public const string Brillo = "brillo";
    public const int LadoRanura = 22;
    public const int LadoPaloma = 10;
    private const int FramesBrillo = 6;
    private const int DuracionBrilloMs = 60;

    public static SpriteSheet Build()
    {
        var sheet = new SpriteSheet(SheetName);
        foreach (var (nombre, icono) in IconosDeIngredientes.Todos()) sheet.AddAnimation(nombre, [icono]);
        sheet.AddAnimation(Ranura, [RanuraArt()]);
        sheet.AddAnimation(Paloma, [PalomaArt()]);
        sheet.AddAnimation(Brillo, Enumerable.Range(0, FramesBrillo).Select(BrilloArt).ToList(), DuracionBrilloMs);
        return sheet;
    }

    private static Canvas RanuraArt()
    {
        var r = new Relieve(LadoRanura, LadoRanura);
        // Each rounded box sits one pixel inside the last, leaving a thin ring of every colour.
        // The first starts at 1 so that Contorno finds a free pixel all round.
        r.Plana(Forma.Caja(1, 1, 20, 20, 4), Brown);
        r.Plana(Forma.Caja(2, 2, 18, 18, 3), Clay);
        r.Plana(Forma.Caja(3, 3, 16, 16, 2), Cream);
        r.Plana(Forma.Caja(3, 3, 16, 2), Tan);
        r.Plana(Forma.Caja(3, 3, 2, 16), Tan);
        r.Puntos(Tan, 5, 5);
        return r.Contorno(DarkBrown);
    }

    private static Canvas PalomaArt()
    {
        var r = new Relieve(LadoPaloma, LadoPaloma);
        var marca = Forma.Poligono(1, 5, 3, 3.4, 4.2, 5, 8, 0.8, 9.2, 2.6, 4.2, 8.8);
        r.Capa(marca.LuzDe(0, 0, 10, 10), new Rampa(Green, LightGreen, LightGreen, White), null);
        return r.Contorno(DeepTeal);
    }

    /// <summary>Four sparks fly out and fade from gold to white.</summary>
    private static Canvas BrilloArt(int frame)
    {
        var canvas = new Canvas(16, 16);
        var p = new Painter(canvas);
        // Frame 5 reaches 1.5 + 5 × 1.2 = 7.5 along the diagonals, so the centres round to 3 and
        // 13 and stay inside the 16×16 canvas.
        var distancia = 1.5 + frame * 1.2;
        var colour = frame < 2 ? Yellow : frame < 4 ? Gold : LightGrey;
        for (var i = 0; i < 4; i++)
        {
            var angulo = Math.PI / 4 + i * Math.PI / 2;
            var x = (int)Math.Round(8 + Math.Cos(angulo) * distancia);
            var y = (int)Math.Round(8 + Math.Sin(angulo) * distancia);
            p.Pixel(x, y, White);
            // The last frame keeps only the white centres, so LightGrey shows in frame 4 alone.
            if (frame >= FramesBrillo - 1) continue;
            p.Pixel(x - 1, y, colour);
            p.Pixel(x + 1, y, colour);
            p.Pixel(x, y - 1, colour);
            p.Pixel(x, y + 1, colour);
        }
        if (frame < 2)
        {
            p.Disc(8, 8, 2.5 - frame, White);
        }
        return canvas;
    }
}
