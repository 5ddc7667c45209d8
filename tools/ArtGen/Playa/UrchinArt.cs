using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The beach's spikes: two sea urchins on a ledge of rock, one tile wide so a row of them fills any width.
/// Long spines fan up and out from each dark shell; those on the lit left catch the light at their tips.
/// </summary>
public static class UrchinArt
{
    private const int Width = HazardArt.Width;
    private const int Height = HazardArt.SpikeHeight;
    private const int LedgeTop = 13;
    private const double BodyRadius = 4.5;
    private const int Spines = 13;

    public static Canvas Urchins()
    {
        var p = new Painter(new Canvas(Width, Height));
        Urchin(p, 8, 0);
        Urchin(p, 24, 5);
        p.Bevel(0, LedgeTop, Width, Height - LedgeTop, Slate, Grey, DarkSlate);
        p.HLine(0, Height - 1, Width, Midnight);
        foreach (var x in new[] { 3, 14, 19, 29 })
        {
            p.Pixel(x, LedgeTop + 1, LightGrey);
        }
        return p.Canvas;
    }

    private static void Urchin(Painter p, int cx, int seed)
    {
        var cy = LedgeTop - BodyRadius + 0.5;
        for (var i = 0; i < Spines; i++)
        {
            var angle = Math.PI - 0.5 + (Math.PI + 1.0) * i / (Spines - 1);
            var length = BodyRadius + (i % 2 == 0 ? 6.5 : 4) + Noise.Hash(i, seed, 3) % 2;
            var (ux, uy) = (Math.Cos(angle), Math.Sin(angle));
            var lit = ux + uy < 0.2;
            var (x0, y0) = ((int)Math.Floor(cx + ux * BodyRadius), (int)Math.Floor(cy + uy * BodyRadius));
            var (x1, y1) = ((int)Math.Floor(cx + ux * length), (int)Math.Clamp(Math.Floor(cy + uy * length), 0, LedgeTop - 1));
            p.Line(x0, y0, x1, y1, lit ? Magenta : Plum);
            p.Pixel(x1, y1, lit ? White : Salmon);
        }
        for (var y = (int)(cy - BodyRadius - 1); y < LedgeTop; y++)
        {
            for (var x = cx - 7; x <= cx + 7; x++)
            {
                var d = Sdf.Circle(x, y, cx, cy, BodyRadius);
                if (d >= 0)
                {
                    continue;
                }
                var light = (x + 0.5 - cx + y + 0.5 - cy) / BodyRadius;
                p.Pixel(x, y, d > -1 ? Black : light < -0.9 ? Magenta : light < 0.5 ? Plum : DarkBrown);
            }
        }
        p.Pixel(cx - 2, (int)cy - 2, Salmon);
        p.Pixel(cx - 3, (int)cy - 1, Magenta);
    }
}
