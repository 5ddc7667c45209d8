/*
 * Produces the frames of two gem animations. Glow takes the gem's picture and, for each frame,
 * layers a translucent halo, the gem, a moving glint and a small star; Burst needs no picture and
 * draws an expanding ring with rays. Each frame is computed from its index alone on a new canvas,
 * so frames do not depend on one another. Bob supplies one vertical offset per glow frame, which
 * the halo, gem and star share so that they move together.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.LevelObjects;

/// <summary>
/// The teleport gem hovering in a pulsing halo while a glint runs down its facets, and the burst of light
/// it leaves behind when taken.
/// </summary>
public static class GemArt
{
    public const int Width = 28;
    public const int Height = 30;
    public const int BurstSize = 48;
    private const int GlowFrames = 8;
    private const int BurstFrames = 7;

    /// <summary>
    /// Indexed by the frame number, so it needs at least GlowFrames entries.
    /// </summary>
    private static readonly int[] Bob = [0, 0, -1, -1, -1, 0, 0, 1];
    private static readonly (int X, int Y)[] Sparkles = [(4, 6), (23, 9), (21, 24), (5, 21)];

    public static IReadOnlyList<Canvas> Glow(Canvas gem) => Enumerable.Range(0, GlowFrames).Select(i => GlowFrame(gem, i)).ToList();

    public static IReadOnlyList<Canvas> Burst() => Enumerable.Range(0, BurstFrames).Select(BurstFrame).ToList();

    private static Canvas GlowFrame(Canvas gem, int frame)
    {
        var canvas = new Canvas(Width, Height);
        // One full sine period over the loop, so the last frame leads back into the first: 0.5 at
        // frame 0, 1 at frame 2 and 0 at frame 6.
        var pulse = 0.5 + 0.5 * Math.Sin(frame * Math.PI * 2 / GlowFrames);
        var cx = Width / 2.0;
        var cy = Height / 2.0 + Bob[frame];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var d = Math.Sqrt(Math.Pow(x + 0.5 - cx, 2) + Math.Pow((y + 0.5 - cy) * 0.9, 2));
                // 1 at the centre, falling to 0 at a distance of 10.5 to 13 depending on the
                // pulse. The 0.9 above shortens vertical distances, which makes the halo slightly
                // taller than wide. The alpha peaks at 130, within a byte.
                var halo = 1 - d / (10.5 + pulse * 2.5);
                if (halo > 0)
                {
                    canvas[x, y] = (halo > 0.55 ? Cyan : Blue).WithAlpha((byte)(40 + 90 * halo * (0.6 + 0.4 * pulse)));
                }
            }
        }
        var left = (Width - gem.Width) / 2;
        var top = (Height - gem.Height) / 2 + Bob[frame];
        canvas.Stamp(gem, left, top);
        Glint(canvas, gem, left, top, frame);
        // Each position lasts two frames, first with arms of 2 and then of 1, so the star shrinks
        // before it jumps to the next.
        var (sx, sy) = Sparkles[frame / 2 % Sparkles.Length];
        Star(canvas, sx, sy + Bob[frame], frame % 2 == 0 ? 2 : 1, White, Cyan);
        return canvas;
    }

    // A diagonal band of white sweeping from the top-left facet to the bottom-right one.
    private static void Glint(Canvas canvas, Canvas gem, int left, int top, int frame)
    {
        // The band is two diagonals wide and moves on by 4 each frame. At frame 0 it covers -4 and
        // -3, where no pixel lies, so the loop opens without a glint.
        var band = frame * 4 - 4;
        for (var y = 0; y < gem.Height; y++)
        {
            for (var x = 0; x < gem.Width; x++)
            {
                var pixel = gem[x, y];
                // Skipping transparent and black pixels keeps the glint off the surroundings and
                // the outline.
                if (pixel.IsTransparent || pixel == Black || x + y < band || x + y > band + 1)
                {
                    continue;
                }
                canvas[left + x, top + y] = pixel == Navy || pixel == Midnight ? Blue : White;
            }
        }
    }

    private static void Star(Canvas canvas, int x, int y, int arm, Rgba core, Rgba tips)
    {
        canvas[x, y] = core;
        for (var i = 1; i <= arm; i++)
        {
            // Only the outermost pixel of an arm takes the tip colour, so a star with arm 1 is one
            // core pixel and four tips.
            var colour = i == arm ? tips : core;
            canvas[x + i, y] = colour;
            canvas[x - i, y] = colour;
            canvas[x, y + i] = colour;
            canvas[x, y - i] = colour;
        }
    }

    private static Canvas BurstFrame(int frame)
    {
        var canvas = new Canvas(BurstSize, BurstSize);
        var t = frame / (double)(BurstFrames - 1);
        var c = BurstSize / 2.0;
        // The square root makes the ring leap out and then slow down: radius 4 at frame 0, about
        // 11 at frame 1 and 21 at the last. The fade falls evenly from 255 to 63.
        var radius = 4 + 17 * Math.Sqrt(t);
        var fade = (byte)(255 * (1 - 0.75 * t));
        for (var y = 0; y < BurstSize; y++)
        {
            for (var x = 0; x < BurstSize; x++)
            {
                var d = Math.Sqrt(Math.Pow(x + 0.5 - c, 2) + Math.Pow(y + 0.5 - c, 2));
                var ring = Math.Abs(d - radius);
                if (ring < 1)
                {
                    canvas[x, y] = White.WithAlpha(fade);
                }
                else if (ring < 2.2)
                {
                    canvas[x, y] = Cyan.WithAlpha(fade);
                }
                else if (d < radius - 2 && frame < 3)
                {
                    // The disc inside the ring lasts three frames, with alpha 110, 75 and 40. The
                    // frame limit also keeps this value from going negative.
                    canvas[x, y] = Cyan.WithAlpha((byte)(110 - frame * 35));
                }
            }
        }
        for (var ray = 0; ray < 8; ray++)
        {
            // The extra eighth of pi turns the eight rays off the horizontal and vertical axes.
            var angle = ray * Math.PI / 4 + Math.PI / 8;
            var reach = radius + 3 + frame;
            var x = (int)Math.Round(c + Math.Cos(angle) * reach);
            var y = (int)Math.Round(c + Math.Sin(angle) * reach);
            // The last frame has no stars, so the burst ends on the faded ring alone.
            if (frame < BurstFrames - 1)
            {
                Star(canvas, x, y, ray % 2 == 0 ? 2 : 1, ray % 2 == 0 ? White : Yellow, Cyan);
            }
        }
        return canvas;
    }
}
