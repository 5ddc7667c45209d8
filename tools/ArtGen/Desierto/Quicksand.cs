using ArtGen.Core;
using ArtGen.LevelObjects;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// Quicksand, one tile of a pool: wet golden sand whose surface dips into a slow funnel while streaks of
/// sand slide down and in, and loose grains trickle toward the dip. The ends slump onto the ground.
/// </summary>
public static class Quicksand
{
    private const int FrameCount = 4;
    private const int Width = HazardArt.Width;
    private const int Height = HazardArt.MudHeight;
    private const int Surface = HazardArt.MudHeight - HazardArt.MudSink;
    private const int Bottom = Height - 1;
    private const int ChevronCount = 3;
    private const int ChevronSpacing = FrameCount;

    /// <summary>The animation of one tile: -1 the left end, 0 the middle, 1 the right end.</summary>
    public static IReadOnlyList<Canvas> Frames(int end) => Enumerable.Range(0, FrameCount).Select(f => Frame(end, f)).ToList();

    private static Canvas Frame(int end, int frame)
    {
        var p = new Painter(new Canvas(Width, Height));
        var funnel = Width / 2 + end * 3;
        var pulse = 0.65 + 0.35 * Math.Sin(frame * Math.PI / 2);
        var surfaces = new int[Width];
        for (var x = 0; x < Width; x++)
        {
            var fromEnd = end < 0 ? x : end > 0 ? Width - 1 - x : Width;
            var dip = 3.4 * pulse * Math.Exp(-Math.Pow((x - funnel) / 5.0, 2));
            var slump = fromEnd < 7 ? (7 - fromEnd) * (7 - fromEnd) / 6 : 0;
            var surface = Surface + (int)Math.Round(dip) + slump;
            surfaces[x] = surface;
            if (surface >= Bottom)
            {
                continue;
            }
            p.Pixel(x, surface - 1, DarkBrown);
            for (var y = surface; y <= Bottom; y++)
            {
                var depth = (y - surface) / (double)(Bottom - surface + 1);
                var colour = y == surface ? (Math.Abs(x - funnel) < 2 ? Copper : Noise.Chance(x, frame, 5, 0.18) ? Yellow : Gold)
                    : y == surface + 1 ? (Dither.Pick(x, y, 0.5) ? Gold : Copper)
                    : Dither.Pick(x, y, 0.35 + depth) ? Clay : Copper;
                p.Pixel(x, y, colour);
            }
            Streaks(p, x, surface, funnel, frame);
        }
        Grains(p, surfaces, funnel, frame);
        return p.Canvas;
    }

    // Chevrons of darker sand drawn down into the funnel; each sinks a row per frame, and after a whole
    // cycle every chevron has taken the place of the one below it, so the loop has no seam.
    private static void Streaks(Painter p, int x, int surface, int funnel, int frame)
    {
        for (var ring = 0; ring < ChevronCount; ring++)
        {
            var y = Surface + 1 + (ring * ChevronSpacing + frame) % (ChevronCount * ChevronSpacing) - (int)Math.Round(Math.Abs(x - funnel) * 0.3);
            if (y > surface + 1 && y < Bottom && (x + ring * 3) % 8 != 0)
            {
                p.Pixel(x, y, Tan);
                p.Pixel(x, y + 1, RustRed);
            }
        }
    }

    // Loose grains sliding along the surface into the dip, closer each frame.
    private static void Grains(Painter p, int[] surfaces, int funnel, int frame)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var x = funnel + side * (10 - frame * 2);
            if (x >= 0 && x < Width && surfaces[x] < Bottom)
            {
                p.Pixel(x, surfaces[x] - 1, Cream);
                p.Pixel(x + side, surfaces[x] - 1, Tan);
            }
        }
    }
}
