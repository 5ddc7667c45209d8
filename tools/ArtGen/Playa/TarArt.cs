using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The beach's mud: a pool of tar washed up on the sand, black and glossy, whose rounded ends sit on the
/// sand like a drop. The sky's glint slides across its skin and thick blisters swell, shine and cave in.
/// </summary>
public static class TarArt
{
    private const int Width = HazardArt.Width;
    private const int Height = HazardArt.MudHeight;
    private const int Surface = Height - HazardArt.MudSink;
    private const int Frames = 4;
    private const double EndRadius = 6.5;
    private const int GlintLength = 9;

    private static readonly Rgba[] Glint = [Slate, Grey, LightGrey, Grey, Slate];

    /// <summary>The animation of one tar tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Pool(int end) => Enumerable.Range(0, Frames).Select(f => Frame(end, f)).ToList();

    private static Canvas Frame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, Height));
        for (var x = 0; x < Width; x++)
        {
            var top = Top(x, end, frame);
            for (var y = (int)Math.Ceiling(top); y < Height; y++)
            {
                var depth = y - top;
                p.Pixel(x, y, depth < 1 ? DarkSlate : depth < 2 && Dither.Pick(x, y, 0.5) ? Midnight : Black);
            }
        }
        // The glint rides the skin one row under its edge and slides along with the frames, wrapping every tile.
        for (var x = 0; x < Width; x++)
        {
            var along = ((x - frame * 5) % Width + Width) % Width;
            if (along < GlintLength && Top(x, end, frame) <= Surface + 1)
            {
                p.Pixel(x, (int)Math.Ceiling(Top(x, end, frame)) + 1, Glint[along * Glint.Length / GlintLength]);
            }
        }
        Blister(p, 10 + end * 3, frame);
        Blister(p, 23 - end * 2, (frame + 2) % Frames);
        return p.Canvas;
    }

    // The skin's height in a column: a slow swell along the pool, rounding down at an open end like a drop.
    private static double Top(int x, int end, int frame)
    {
        var swell = 0.7 * Math.Sin((x + frame * 8) * Math.PI * 2 / Width);
        var fromEnd = end < 0 ? x + 0.5 : end > 0 ? Width - x - 0.5 : double.MaxValue;
        var drop = fromEnd < EndRadius ? EndRadius - Math.Sqrt(EndRadius * EndRadius - Math.Pow(EndRadius - fromEnd, 2)) : 0;
        return Surface + swell + drop * 1.4;
    }

    // A blister of tar: it swells to a dome that catches the light, then caves in and leaves a dimple.
    private static void Blister(Painter p, int cx, int stage)
    {
        var radius = stage switch { 0 => 1.5, 1 => 2.5, 2 => 3.5, _ => 3.0 };
        for (var dx = -(int)radius - 1; dx <= (int)radius + 1; dx++)
        {
            var h = Math.Sqrt(Math.Max(0, radius * radius - dx * dx)) * (stage == 3 ? -0.4 : 0.8);
            var x = cx + dx;
            var top = (int)Math.Round(Surface - h);
            if (stage == 3)
            {
                p.Pixel(x, Surface + 1 - (int)Math.Round(h), Math.Abs(dx) >= radius - 1 ? Slate : Midnight);
                continue;
            }
            for (var y = top; y <= Surface; y++)
            {
                p.Pixel(x, y, y == top ? DarkSlate : Black);
            }
        }
        if (stage is 1 or 2)
        {
            p.Pixel(cx - 1, (int)Math.Round(Surface - radius * 0.8) + 1, White);
            p.Pixel(cx, (int)Math.Round(Surface - radius * 0.8) + 1, stage == 2 ? LightGrey : Grey);
        }
        if (stage == 3)
        {
            p.Pixel(cx - 4, Surface - 2, DarkSlate);
            p.Pixel(cx + 4, Surface - 3, DarkSlate);
        }
    }
}
