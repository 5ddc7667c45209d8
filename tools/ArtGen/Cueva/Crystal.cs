using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// A glowing crystal shard: a prism standing on its base that tapers to a point, its left facet lit,
/// its right in shade, a glint along the ridge, outlined in the colour's darkest tone.
/// </summary>
public sealed record Crystal(Rgba Outline, Rgba Dark, Rgba Mid, Rgba Light, Rgba Glint)
{
    public static readonly Crystal Cyan = new(Navy, Blue, Blue, Palette.Cyan, White);
    public static readonly Crystal Violet = new(Midnight, Plum, Plum, Magenta, Salmon);
    public static readonly Crystal Ruby = new(Black, Crimson, Red, Salmon, White);

    /// <summary>Draws the shard from its base centre (<paramref name="baseX"/>, <paramref name="baseY"/>) up to a tip <paramref name="lean"/> px aside.</summary>
    public void Shard(Painter p, double baseX, int baseY, int height, double halfWidth, double lean)
    {
        for (var y = baseY - height; y <= baseY; y++)
        {
            var t = (baseY - y) / (double)height;
            var centre = baseX + lean * t;
            var half = halfWidth * Math.Min(1, (1 - t) * 2.6);
            var left = (int)Math.Round(centre - half);
            var right = (int)Math.Round(centre + half);
            var ridge = (int)Math.Round(centre - half * 0.2);
            for (var x = left; x <= right; x++)
            {
                var colour = x == left || x == right || y == baseY - height ? Outline
                    : x == ridge ? (t > 0.35 ? Glint : Light)
                    : x < ridge ? Light
                    : x > ridge + Math.Max(1, half * 0.6) ? Dark
                    : Mid;
                p.Pixel(x, y, colour);
            }
        }
    }
}
