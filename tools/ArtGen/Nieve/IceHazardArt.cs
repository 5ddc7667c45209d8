using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Nieve;

/// <summary>
/// The snowfield's ground hazards at the jungle's sizes, one tile wide so a strip fills any width: shards
/// of ice jutting from a packed-snow ledge, and a pool of grey slush with ice floes that bob and drift
/// (its ends slump onto the snow so the ground shows past them).
/// </summary>
public static class IceHazardArt
{
    private const int Width = HazardArt.Width;
    private const int SpikeHeight = HazardArt.SpikeHeight;
    private const int SlushHeight = HazardArt.MudHeight;
    private const int LedgeTop = 12;
    private const int SlushFrames = 4;
    private const int Surface = SlushHeight - HazardArt.MudSink;

    private static readonly (int Tip, int Top, int Lean)[] Shards = [(4, 1, -1), (12, 3, 0), (20, 0, 1), (27, 2, 0)];

    public static Canvas Spikes()
    {
        var p = new Painter(new Canvas(Width, SpikeHeight));
        foreach (var (tip, top, lean) in Shards)
        {
            Shard(p, tip, top, lean);
        }
        for (var x = 0; x < Width; x++)
        {
            p.Pixel(x, LedgeTop, Noise.Chance(x, 0, 5, 0.3) ? LightGrey : White);
            p.Pixel(x, LedgeTop + 1, Dither.Pick(x, 1, 0.4) ? Grey : LightGrey);
            p.Pixel(x, LedgeTop + 2, Dither.Pick(x, 2, 0.6) ? Slate : Grey);
            p.Pixel(x, SpikeHeight - 1, DarkSlate);
        }
        return p.Canvas;
    }

    // A shard widening from its tip to the ledge: a bright left facet, a deep right one, a dark rim.
    private static void Shard(Painter p, int tip, int top, int lean)
    {
        for (var y = top; y <= LedgeTop; y++)
        {
            var t = (y - top) / (double)(LedgeTop - top);
            var centre = tip - (int)Math.Round(lean * t * 2);
            var half = (int)Math.Round(t * 3.4);
            for (var x = centre - half - 1; x <= centre + half + 1; x++)
            {
                var rim = x == centre - half - 1 || x == centre + half + 1;
                var colour = rim ? Navy : x < centre ? (x == centre - 1 ? White : Cyan) : x == centre ? (y < top + 3 ? White : Cyan) : Blue;
                if (!rim && x > centre + 1 && Dither.Pick(x, y, t))
                {
                    colour = Navy;
                }
                p.Pixel(x, y, colour);
            }
        }
        p.Pixel(tip, top - 1, Navy);
    }

    /// <summary>The animation of one slush tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Slush(int end) => Enumerable.Range(0, SlushFrames).Select(f => SlushFrame(end, f)).ToList();

    private static Canvas SlushFrame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, SlushHeight));
        const int bottom = SlushHeight - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var ripple = (x / 6 + frame) % 4 == 0 ? 1 : 0;
            var surface = Surface + ripple + (fromEnd < 7 ? (7 - fromEnd) * (7 - fromEnd) / 6 : 0);
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, DarkSlate);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                var colour = y == surface ? (Noise.Chance(x, frame, 9, 0.3) ? White : LightGrey)
                    : y == surface + 1 ? (Noise.Chance(x + frame, y, 10, 0.4) ? LightGrey : Grey)
                    : Dither.Ramp([Grey, Slate, Navy, DarkSlate], depth * 1.2, x, y);
                p.Pixel(x, y, colour);
            }
        }
        // Streaks of meltwater catch the light and slide across the pool, a little further each frame.
        for (var x = 3; x < Width - 4; x += 10)
        {
            p.HLine(x + frame % 3, Surface + 3, 3, Blue);
            p.Pixel(x + frame % 3, Surface + 3, Cyan);
            p.HLine(x + 5 - frame % 2, Surface + 6, 2, Slate);
        }
        Floe(p, 8 + end * 2 + frame % 2, (frame + 1) % 2, 5);
        Floe(p, 21 - end * 2 - frame / 2, frame % 2, 4);
        if (frame == 2)
        {
            p.Pixel(15, Surface - 2, Cyan);
        }
        return p.Canvas;
    }

    // A floe of ice riding the slush, rising a pixel and sinking back as the pool heaves.
    private static void Floe(Painter p, int x, int rise, int width)
    {
        var y = Surface - 1 - rise;
        p.HLine(x, y - 1, width, DarkSlate);
        p.HLine(x, y, width, White);
        p.Pixel(x + width - 1, y, LightGrey);
        p.HLine(x, y + 1, width, Cyan);
        p.Pixel(x + width - 1, y + 1, Blue);
        p.Pixel(x - 1, y, DarkSlate);
        p.Pixel(x + width, y, DarkSlate);
        p.Pixel(x - 1, y + 1, DarkSlate);
        p.Pixel(x + width, y + 1, Navy);
        p.HLine(x, y + 2, width, Navy);
    }
}
