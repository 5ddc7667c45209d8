/*
 * Computes the portal pixel by pixel as a spiral of colour bands inside an ellipse, turned a
 * little further in each of six frames. Pixels outside the ellipse stay transparent, and a navy
 * rim takes the place of an outline.
 */
using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>The swirl that opens inside the fridge once a world is chosen: the way into the teleporter.</summary>
public static class PortalArt
{
    public const int Width = 30;
    public const int Height = 46;
    private const int Frames = 6;
    private const int FrameMs = 90;
    private static readonly Rgba[] Bands = [White, Cyan, Blue, Navy, Blue, Cyan];

    public static void AddTo(SpriteSheet sheet) =>
        sheet.AddAnimation("portal", Enumerable.Range(0, Frames).Select(Draw).ToList(), FrameMs);

    private static Canvas Draw(int frame)
    {
        var c = new Canvas(Width, Height);
        const double cx = Width / 2.0, cy = Height / 2.0, rx = Width / 2.0 - 1, ry = Height / 2.0 - 1;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var dx = (x + 0.5 - cx) / rx;
                var dy = (y + 0.5 - cy) / ry;
                var r = Math.Sqrt(dx * dx + dy * dy);
                if (r > 1) continue;
                var angle = Math.Atan2(dy, dx) / (2 * Math.PI);
                // Each frame moves the pattern by one band, so six frames make a full colour cycle
                // and the loop closes. The angle's jump at the left side is worth 12 bands, two
                // whole cycles, so no seam shows.
                var band = (int)Math.Floor((angle * 2 + r * 3 - frame / (double)Frames) * Bands.Length);
                // C# remainders keep the sign, so the second step brings negatives into range:
                // band -7 gives -1, then 5.
                c[x, y] = r > 0.92 ? Navy : Bands[((band % Bands.Length) + Bands.Length) % Bands.Length];
            }
        }
        c[(int)cx, (int)cy] = White;
        foreach (var (sx, sy) in new[] { (6, 8), (22, 14), (9, 34), (20, 38) })
        {
            // A spark shows in one frame out of three: (22, 14) sums to 36 and lights in frames 0
            // and 3.
            if ((sx + sy + frame) % 3 == 0) c[sx, sy] = White;
        }
        return c;
    }
}
