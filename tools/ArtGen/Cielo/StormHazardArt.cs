using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Cielo;

/// <summary>
/// The sky's two ground hazards at the shared sizes: a thorn cloud (a dark storm puff bristling with
/// crackling bolts) and a rain puddle of sticky dew that ripples as drops fall into it.
/// </summary>
public static class StormHazardArt
{
    private const int Width = HazardArt.Width;
    private const int SpikeHeight = HazardArt.SpikeHeight;
    private const int PuddleHeight = HazardArt.MudHeight;
    private const int Surface = HazardArt.MudHeight - HazardArt.MudSink;
    private const int PuddleFrames = 4;
    private const int Bolts = 4;
    private const int CloudTop = 9;

    public static Canvas Spikes()
    {
        var p = new Painter(new Canvas(Width, SpikeHeight));
        for (var i = 0; i < Bolts; i++)
        {
            Bolt(p, i * Width / Bolts + Width / Bolts / 2, i % 2);
        }
        StormPuff(p);
        return p.Canvas;
    }

    // A jagged thorn of lightning: up from the cloud to a point, outlined dark so it reads over the sky.
    private static void Bolt(Painter p, int x, int zig)
    {
        var kink = zig == 0 ? 1 : -1;
        var path = new (int X, int Y)[] { (x, 0), (x + kink, 3), (x - kink, 5), (x + kink, 8), (x, CloudTop + 1) };
        for (var s = 0; s < path.Length - 1; s++)
        {
            var (x0, y0) = path[s];
            var (x1, y1) = path[s + 1];
            for (var y = y0; y <= y1; y++)
            {
                var t = y1 == y0 ? 0 : (y - y0) / (double)(y1 - y0);
                var cx = (int)Math.Round(x0 + (x1 - x0) * t);
                var half = y < 2 ? 0 : 1;
                p.Pixel(cx - half - 1, y, Black);
                p.Pixel(cx + half + 1, y, Black);
                for (var i = -half; i <= half; i++)
                {
                    p.Pixel(cx + i, y, i < 0 ? White : i == 0 ? Yellow : Gold);
                }
            }
        }
        p.Pixel(x, 0, White);
        p.Pixel(x, -1, Black);
    }

    // The storm cloud the thorns grow from: dark puffs, lit faintly on top, wrapping so strips join.
    private static void StormPuff(Painter p)
    {
        for (var y = CloudTop - 2; y < SpikeHeight; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var bump = 2.5 * Math.Abs(Math.Sin((x + 4) * Math.PI / 8));
                var top = CloudTop - bump + 1.5;
                if (y < top)
                {
                    continue;
                }
                var colour = y < top + 1 ? Slate
                    : y == SpikeHeight - 1 ? Black
                    : y < top + 3 ? (Dither.Pick(x, y, 0.4) ? Slate : DarkSlate)
                    : Dither.Pick(x, y, (y - top) / 8.0) ? Midnight : DarkSlate;
                p.Pixel(x, y, colour);
            }
        }
        for (var x = 3; x < Width; x += 8)
        {
            p.Pixel(x, SpikeHeight - 3, Plum);
            p.Pixel(x + 1, SpikeHeight - 3, Magenta);
        }
    }

    /// <summary>The rippling animation of one puddle tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Puddle(int end) => Enumerable.Range(0, PuddleFrames).Select(f => PuddleFrame(end, f)).ToList();

    private static Canvas PuddleFrame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, PuddleHeight));
        const int bottom = PuddleHeight - 1;
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            // The dew beads up at the ends in a rounded lip, like water on a leaf.
            var lift = fromEnd < 6 ? (6 - fromEnd) * (6 - fromEnd) / 5 : 0;
            var surface = Surface + lift;
            if (surface >= bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, Navy);
            for (var y = surface; y <= bottom; y++)
            {
                var depth = (y - surface) / (double)(bottom - surface + 1);
                var colour = y == surface ? (Noise.Chance(x, frame, 9, 0.15) ? White : Cyan)
                    : y == surface + 1 ? Blue
                    : Dither.Pick(x, y, 0.4 + depth) ? Navy : Blue;
                p.Pixel(x, y, colour);
            }
        }
        // The sky's reflection slides over the water.
        for (var x = 3; x < Width - 3; x += 10)
        {
            p.HLine(x + frame % 3, Surface + 3, 4, Cyan);
            p.Pixel(x + frame % 3, Surface + 3, White);
        }
        Ripple(p, 9 - end * 2, frame);
        Ripple(p, 23 + end * 2, (frame + 2) % PuddleFrames);
        return p.Canvas;
    }

    // A raindrop falls, splashes a crown of drops, then spreads a ring over the surface.
    private static void Ripple(Painter p, int x, int stage)
    {
        switch (stage)
        {
            case 0:
                p.VLine(x, Surface - 6, 2, Cyan);
                p.Pixel(x, Surface - 4, White);
                break;
            case 1:
                p.Pixel(x - 2, Surface - 2, Cyan);
                p.Pixel(x + 2, Surface - 2, Cyan);
                p.Pixel(x, Surface - 3, White);
                p.HLine(x - 1, Surface - 1, 3, Navy);
                p.Pixel(x, Surface, White);
                break;
            case 2:
                p.HLine(x - 3, Surface + 1, 2, White);
                p.HLine(x + 2, Surface + 1, 2, White);
                p.HLine(x - 1, Surface + 2, 3, Navy);
                break;
            default:
                p.HLine(x - 5, Surface + 2, 3, Cyan);
                p.HLine(x + 3, Surface + 2, 3, Cyan);
                break;
        }
    }
}
