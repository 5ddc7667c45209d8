using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.LevelObjects;

/// <summary>
/// The two ground hazards, one tile wide so a strip of them fills any width: steel spikes on a wooden
/// board, and mud that bulges above the turf and bubbles (ends taper so the turf shows past them).
/// </summary>
public static class HazardArt
{
    public const int Width = 32;
    public const int SpikeHeight = 16;
    public const int MudHeight = 18;

    /// <summary>How far the mud sinks into the ground below its surface line, px.</summary>
    public const int MudSink = 10;

    private const int SpikeCount = 4;
    private const int BoardTop = 12;
    private const int MudFrames = 4;
    private const int MudSurface = MudHeight - MudSink;

    private static readonly BubbleColours MudBubble = new(Black, Clay, Cream, Tan, Brown, DarkBrown);

    public static Canvas Spikes()
    {
        var p = new Painter(new Canvas(Width, SpikeHeight));
        var spike = Width / SpikeCount;
        for (var i = 0; i < SpikeCount; i++)
        {
            Spike(p, i * spike, spike);
        }
        p.Bevel(0, BoardTop, Width, SpikeHeight - BoardTop, Brown, Clay, DarkBrown);
        p.HLine(0, SpikeHeight - 1, Width, Black);
        for (var x = 3; x < Width; x += 8)
        {
            p.Pixel(x, BoardTop + 2, Grey);
        }
        return p.Canvas;
    }

    // A tall triangle: the left flank catches the light, the right falls into shade, the tip glints.
    private static void Spike(Painter p, int left, int width)
    {
        var tip = left + width / 2;
        for (var y = 1; y < BoardTop; y++)
        {
            var half = (int)Math.Round((y - 1) * (width / 2.0 - 0.5) / (BoardTop - 2));
            for (var x = tip - half - 1; x <= tip + half; x++)
            {
                var edge = x == tip - half - 1 || x == tip + half;
                p.Pixel(x, y, edge ? Black : x < tip ? (x == tip - 1 ? White : LightGrey) : x == tip ? Grey : Slate);
            }
        }
        p.Pixel(tip, 0, Black);
        p.Pixel(tip - 1, 1, White);
        p.Pixel(tip, 1, LightGrey);
    }

    /// <summary>The bubbling animation of one mud tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Mud(int end) => Enumerable.Range(0, MudFrames).Select(f => MudFrame(end, f)).ToList();

    private static Canvas MudFrame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, MudHeight));
        const int bottom = MudHeight - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var ripple = (x / 5 + frame) % 4 == 0 ? 1 : 0;
            // The ends slump in a curve down onto the turf, so the puddle reads as soft.
            var surface = MudSurface + ripple + (fromEnd < 7 ? (7 - fromEnd) * (7 - fromEnd) / 6 : 0);
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, Black);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                var colour = y == surface ? (Noise.Chance(x, frame, 3, 0.2) ? Cream : x % 3 == 0 ? Tan : Clay)
                    : y == surface + 1 ? Brown
                    : Dither.Pick(x, y, 0.55 + depth) ? DarkBrown : Brown;
                p.Pixel(x, y, colour);
            }
        }
        // Wet streaks catch the light across the puddle and slide a little each frame.
        for (var x = 4; x < Width - 4; x += 9)
        {
            p.HLine(x + frame % 3, MudSurface + 3, 3, Clay);
            p.Pixel(x + frame % 3, MudSurface + 3, Tan);
            p.HLine(x + 4 + frame % 2, MudSurface + 6, 2, Brown);
        }
        Bubble(p, 10 + end * 3, frame);
        Bubble(p, 22 - end * 2, (frame + 2) % MudFrames);
        return p.Canvas;
    }

    // A bubble swells under the surface, rises into a dome, then pops into a ring of drops.
    private static void Bubble(Painter p, int x, int stage) => Bubble(p, x, stage, MudSurface, MudBubble);

    /// <summary>
    /// One stage (0 to 3) of a bubble at column <paramref name="x"/> of a pool whose surface is row
    /// <paramref name="surface"/>: it swells below, rises into a dome, then pops into a ring of drops.
    /// </summary>
    public static void Bubble(Painter p, int x, int stage, int surface, BubbleColours c)
    {
        switch (stage)
        {
            case 0:
                p.HLine(x - 1, surface + 3, 2, c.Film);
                break;
            case 1:
                p.HLine(x - 1, surface - 1, 3, c.Rim);
                p.HLine(x - 2, surface, 5, c.Film);
                p.Pixel(x - 1, surface, c.Shine);
                break;
            case 2:
                p.HLine(x - 1, surface - 4, 3, c.Rim);
                p.Pixel(x - 2, surface - 3, c.Rim);
                p.Pixel(x + 2, surface - 3, c.Rim);
                p.HLine(x - 1, surface - 3, 3, c.Film);
                p.Pixel(x - 1, surface - 3, c.Shine);
                p.HLine(x - 3, surface - 2, 7, c.Film);
                p.Pixel(x - 3, surface - 2, c.Rim);
                p.Pixel(x + 3, surface - 2, c.Rim);
                p.Pixel(x - 2, surface - 2, c.Light);
                p.HLine(x - 3, surface - 1, 7, c.Base);
                break;
            default:
                p.Pixel(x - 4, surface - 3, c.Film);
                p.Pixel(x + 4, surface - 3, c.Film);
                p.Pixel(x - 3, surface - 5, c.Light);
                p.Pixel(x + 3, surface - 5, c.Light);
                p.Pixel(x, surface - 6, c.Shine);
                p.HLine(x - 1, surface, 3, c.Hole);
                break;
        }
    }
}
