using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Playa;

/// <summary>
/// The beach's mud: a pool of tar washed up on the sand, black and glossy, that swells above the surface
/// and blows slow bubbles. Its ends slump onto the sand so the beach shows past them; a sheen of the sky
/// slides across it from frame to frame.
/// </summary>
public static class TarArt
{
    private const int Width = HazardArt.Width;
    private const int Height = HazardArt.MudHeight;
    private const int Surface = Height - HazardArt.MudSink;
    private const int Frames = 4;

    /// <summary>The animation of one tar tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Pool(int end) => Enumerable.Range(0, Frames).Select(f => Frame(end, f)).ToList();

    private static Canvas Frame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, Height));
        const int bottom = Height - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var swell = (x / 6 + frame) % 4 == 0 ? 1 : 0;
            var surface = Surface + swell + (fromEnd < 8 ? (8 - fromEnd) * (8 - fromEnd) / 7 : 0);
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, DarkBrown);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                var colour = y == surface ? (Noise.Chance(x, frame, 5, 0.25) ? Slate : DarkSlate)
                    : y == surface + 1 ? Midnight
                    : Dither.Pick(x, y, 0.4 + depth) ? Black : Midnight;
                p.Pixel(x, y, colour);
            }
        }
        // The sky's reflection: pale streaks that slide a little each frame, brightest at their left end.
        for (var x = 3; x < Width - 3; x += 10)
        {
            var sx = x + frame % 3;
            p.HLine(sx, Surface + 2, 4, Slate);
            p.Pixel(sx, Surface + 2, Grey);
            p.Pixel(sx + 1, Surface + 2, LightGrey);
            p.HLine(sx + 5 - frame % 2, Surface + 5, 2, DarkSlate);
        }
        Bubble(p, 9 + end * 3, frame);
        Bubble(p, 22 - end * 2, (frame + 2) % Frames);
        return p.Canvas;
    }

    // A bubble bulges under the skin, rises into a glossy dome, then bursts and leaves a ring.
    private static void Bubble(Painter p, int x, int stage)
    {
        switch (stage)
        {
            case 0:
                p.HLine(x - 1, Surface + 3, 3, DarkSlate);
                break;
            case 1:
                p.HLine(x - 1, Surface - 1, 3, DarkBrown);
                p.HLine(x - 2, Surface, 5, Midnight);
                p.Pixel(x - 1, Surface, Grey);
                break;
            case 2:
                p.HLine(x - 1, Surface - 4, 3, DarkBrown);
                p.Pixel(x - 2, Surface - 3, DarkBrown);
                p.Pixel(x + 2, Surface - 3, DarkBrown);
                p.HLine(x - 1, Surface - 3, 3, Midnight);
                p.Pixel(x - 1, Surface - 3, White);
                p.HLine(x - 3, Surface - 2, 7, Black);
                p.Pixel(x - 3, Surface - 2, DarkBrown);
                p.Pixel(x + 3, Surface - 2, DarkBrown);
                p.Pixel(x - 2, Surface - 2, Slate);
                p.HLine(x - 3, Surface - 1, 7, Midnight);
                break;
            default:
                p.Pixel(x - 4, Surface - 2, Midnight);
                p.Pixel(x + 4, Surface - 2, Midnight);
                p.Pixel(x - 3, Surface - 4, DarkSlate);
                p.Pixel(x + 3, Surface - 4, DarkSlate);
                p.Pixel(x, Surface - 5, Slate);
                p.HLine(x - 1, Surface, 3, Grey);
                break;
        }
    }
}
