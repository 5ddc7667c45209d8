/*
 * Builds two sprite animations by drawing each frame from scratch on its own small canvas. AddTo
 * turns each entry of a beam array into one frame, so the array's length sets the frame count and
 * its values the beam's half-width in pixels. Draw then paints beam, ring and sparks in that
 * order, later layers covering earlier ones.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>
/// The teleport effects: leaving, a beam that gathers round the cook and lifts off in sparks;
/// arriving in the kitchen, a ring that bursts from the floor while the beam fades.
/// </summary>
public static class TeleportArt
{
    public const int Width = 44;
    public const int Height = 76;
    private const int FrameMs = 90;
    private static readonly int[] DepartureBeam = [2, 5, 8, 10, 10, 8, 5, 2];
    private static readonly int[] ArrivalBeam = [10, 10, 9, 8, 6, 5, 3, 2, 1, 0];

    public static void AddTo(SpriteSheet sheet)
    {
        sheet.AddAnimation("teletransporte", DepartureBeam.Select((w, i) => Draw(w, i, rising: true, ring: -1)).ToList(), FrameMs);
        sheet.AddAnimation("llegada", ArrivalBeam.Select((w, i) => Draw(w, i, rising: false, ring: i)).ToList(), FrameMs);
    }

    private static Canvas Draw(int halfWidth, int frame, bool rising, int ring)
    {
        var c = new Canvas(Width, Height);
        const int cx = Width / 2;
        for (var y = 4; y < Height - 2; y++)
        {
            for (var dx = -halfWidth; dx <= halfWidth; dx++)
            {
                // The minimum divisor of 1 avoids 0/0 in the last arrival frame, where the
                // half-width is 0 and only a single white column is drawn.
                var edge = Math.Abs(dx) / (double)Math.Max(halfWidth, 1);
                var colour = edge < 0.35 ? White : edge < 0.75 ? Cyan : Blue;
                // The beam thins out towards its top: density is 0 at row 4, 0.5 at row 12 and
                // full from row 20.
                var fade = y < 20 ? (y - 4) / 16.0 : 1;
                if (Dither.Pick(cx + dx, y, fade * (edge < 0.75 ? 1 : 0.6))) c[cx + dx, y] = colour;
            }
        }
        if (ring >= 0 && ring < 7)
        {
            var rx = 4 + ring * 3;
            var ry = 1.5 + ring * 0.6;
            for (var x = 0; x < Width; x++)
            {
                for (var y = Height - 12; y < Height; y++)
                {
                    // d is 1 on the ellipse itself, so the tolerance below paints a band that
                    // thickens as the radii grow.
                    var d = Math.Sqrt(Math.Pow((x + 0.5 - cx) / rx, 2) + Math.Pow((y + 0.5 - (Height - 4)) / ry, 2));
                    if (Math.Abs(d - 1) < 0.18) c[x, y] = ring < 4 ? White : Cyan;
                }
            }
        }
        for (var s = 0; s < 9; s++)
        {
            var sx = cx + (int)Math.Round(Math.Sin(s * 2.1 + frame * 0.4) * (6 + s % 4 * 3));
            // Wraps each spark to 0 to 65, which keeps sy between 5 and 71 and leaves room for the
            // one-pixel arms.
            var travel = (frame * 7 + s * 9) % (Height - 10);
            var sy = rising ? Height - 6 - travel : 6 + travel;
            var colour = s % 3 == 0 ? Yellow : White;
            c[sx, sy] = colour;
            if (s % 2 == 0)
            {
                c[sx - 1, sy] = Cyan;
                c[sx + 1, sy] = Cyan;
                c[sx, sy - 1] = Cyan;
                c[sx, sy + 1] = Cyan;
            }
        }
        return c;
    }
}
