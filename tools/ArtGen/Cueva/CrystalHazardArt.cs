using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// The cave's two ground hazards, at the jungle's sizes: sharp ruby crystals jutting from a rock base (red,
/// so they never pass for the cave's harmless cyan and violet crystals), and the
/// glowing ooze that seeps from the cave's mushrooms, wobbling and bubbling (its ends taper so the floor
/// shows past them).
/// </summary>
public static class CrystalHazardArt
{
    public const int Width = 32;
    public const int SpikeHeight = 16;
    public const int OozeHeight = 18;
    public const int Frames = 4;

    private const int BaseTop = 12;
    private const int Surface = 8;

    public static Canvas Spikes()
    {
        var p = new Painter(new Canvas(Width, SpikeHeight));
        var shards = new (double X, int Height, double Lean)[] { (4, 10, -1.5), (12, 13, 0.5), (20, 11, -0.5), (27, 13, 1) };
        foreach (var (x, height, lean) in shards)
        {
            Crystal.Ruby.Shard(p, x, BaseTop + 1, height, 3.4, lean);
        }
        for (var x = 0; x < Width; x++)
        {
            var top = BaseTop + (x % 8 == 1 ? 1 : 0);
            for (var y = top; y < SpikeHeight; y++)
            {
                p.Pixel(x, y, y == SpikeHeight - 1 ? Black : y == top ? Slate : Dither.Pick(x, y, 0.4) ? Midnight : DarkSlate);
            }
        }
        return p.Canvas;
    }

    /// <summary>The wobbling animation of one ooze tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Ooze(int end) => Enumerable.Range(0, Frames).Select(f => OozeFrame(end, f)).ToList();

    private static Canvas OozeFrame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, OozeHeight));
        const int bottom = OozeHeight - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var wobble = Math.Sin(Math.PI * 2 * (x / 16.0 + frame / (double)Frames));
            var slump = fromEnd < 8 ? (8 - fromEnd) * (8 - fromEnd) / 7 : 0;
            var surface = Surface + (int)Math.Round(wobble) + slump;
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, Black);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                p.Pixel(x, y, y == surface ? (Noise.Chance(x, frame, 41, 0.18) ? Yellow : LightGreen)
                    : y == surface + 1 ? (Dither.Pick(x, y, 0.5) ? LightGreen : Green)
                    : Dither.Ramp([Green, DarkGreen, DeepTeal], depth * 1.3, x, y));
            }
        }
        // Specks of spore drift through the ooze, glowing.
        for (var i = 0; i < 5; i++)
        {
            var x = (i * 7 + frame * 2 + 3) % Width;
            var y = Surface + 4 + (i * 3 + frame) % 5;
            if (!p.Canvas[x, y].IsTransparent && p.Canvas[x, Surface + 2].A != 0)
            {
                p.Pixel(x, y, i % 2 == 0 ? LightGreen : Yellow);
            }
        }
        Bubble(p, 9 - end * 2, frame);
        Bubble(p, 23 - end * 3, (frame + 2) % Frames);
        return p.Canvas;
    }

    // A bubble swells from a speck into a bright ball resting on the surface, then bursts into spores that float up.
    private static void Bubble(Painter p, int x, int stage)
    {
        if (stage == 0)
        {
            p.Pixel(x, Surface + 3, Yellow);
            p.Pixel(x + 1, Surface + 2, LightGreen);
            return;
        }
        if (stage == 3)
        {
            foreach (var (dx, dy, colour) in new[] { (-3, -4, LightGreen), (3, -5, Yellow), (0, -7, Yellow), (-1, -9, LightGreen), (2, -2, Green) })
            {
                p.Pixel(x + dx, Surface + dy, colour);
            }
            return;
        }
        var radius = stage == 1 ? 1.6 : 2.6;
        var cy = Surface - radius + 0.5;
        p.Disc(x + 0.5, cy, radius + 1, Black);
        p.Disc(x + 0.5, cy, radius, stage == 1 ? LightGreen : Green);
        p.Pixel(x - (int)(radius / 2), (int)(cy - radius / 2), White);
        p.HLine(x - (int)radius, Surface, (int)(radius * 2) + 1, LightGreen);
    }
}
