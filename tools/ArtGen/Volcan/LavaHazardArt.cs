using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// The volcano's two ground hazards at the jungle's sizes: obsidian spikes set in a basalt sill, and a pool
/// of lava that wells above the ash, its crust plates drifting and its bubbles bursting into sparks (the
/// ends slump onto the ground so the crust shows past them).
/// </summary>
public static class LavaHazardArt
{
    private const int Width = HazardArt.Width;
    private const int SpikeHeight = HazardArt.SpikeHeight;
    private const int MudHeight = HazardArt.MudHeight;
    private const int SpikeCount = 4;
    private const int SillTop = 12;
    private const int Frames = 4;
    private const int Surface = MudHeight - HazardArt.MudSink;

    private static readonly BubbleColours LavaBubble = new(Crimson, Orange, Yellow, Gold, Orange, Red);

    public static Canvas Spikes()
    {
        var p = new Painter(new Canvas(Width, SpikeHeight));
        var spike = Width / SpikeCount;
        for (var i = 0; i < SpikeCount; i++)
        {
            Spike(p, i * spike, spike, i % 2 == 0 ? 0 : 2);
        }
        for (var y = SillTop; y < SpikeHeight; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var colour = y == SillTop ? (x % 8 == 0 ? Black : Slate) : y == SpikeHeight - 1 ? Black : Basalt.At(x, y + 2);
                p.Pixel(x, y, colour);
            }
        }
        for (var x = 5; x < Width; x += 16)
        {
            p.Pixel(x, SillTop + 2, Crimson);
            p.Pixel(x + 1, SillTop + 2, Orange);
        }
        return p.Canvas;
    }

    // A shard of black glass: violet on its lit flank, a white glint near the tip, deep shade on the right.
    private static void Spike(Painter p, int left, int width, int drop)
    {
        var tip = left + width / 2;
        var top = 1 + drop;
        for (var y = top; y < SillTop; y++)
        {
            var half = (int)Math.Round((y - top) * (width / 2.0 - 0.5) / (SillTop - 1 - top));
            for (var x = tip - half - 1; x <= tip + half; x++)
            {
                var edge = x == tip - half - 1 || x == tip + half;
                p.Pixel(x, y, edge ? Black : x < tip ? (x == tip - 1 ? Magenta : Plum) : Midnight);
            }
        }
        p.Pixel(tip, top - 1, Black);
        p.Pixel(tip - 1, top, White);
        p.Pixel(tip - 1, top + 1, LightGrey);
        p.Pixel(tip, top, Plum);
    }

    /// <summary>The churning of one lava tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Pool(int end) => Enumerable.Range(0, Frames).Select(f => PoolFrame(end, f)).ToList();

    private static Canvas PoolFrame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, MudHeight));
        const int bottom = MudHeight - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var swell = (x / 6 + frame) % 4 == 0 ? 1 : 0;
            var surface = Surface + swell + (fromEnd < 7 ? (7 - fromEnd) * (7 - fromEnd) / 6 : 0);
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, Black);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                var colour = y == surface ? (Noise.Chance(x, frame, 5, 0.25) ? Yellow : Gold)
                    : Dither.Ramp([Gold, Orange, Red, Crimson], depth * 1.3, x, y);
                p.Pixel(x, y, colour);
            }
        }
        for (var i = 0; i < 2; i++)
        {
            Crust(p, (i * 16 + 3 + frame * 2) % Width, Surface + 3 + i * 2, 5 - i);
        }
        // Bubbles dome up bright and burst into sparks.
        HazardArt.Bubble(p, 10 + end * 3, frame, Surface, LavaBubble);
        HazardArt.Bubble(p, 22 - end * 2, (frame + 2) % Frames, Surface, LavaBubble);
        return p.Canvas;
    }

    // A plate of cooled crust riding the current, dark with a lit top edge; it drifts right frame by frame.
    private static void Crust(Painter p, int x, int y, int length)
    {
        for (var i = 0; i < length; i++)
        {
            var cx = x + i;
            if (cx >= Width || p.Canvas[cx, y].IsTransparent || p.Canvas[cx, y - 1].IsTransparent)
            {
                continue;
            }
            p.Pixel(cx, y, i == 0 || i == length - 1 ? Crimson : DarkBrown);
            p.Pixel(cx, y + 1, i == 0 || i == length - 1 ? Red : Black);
        }
    }
}
