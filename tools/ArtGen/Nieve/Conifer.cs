using ArtGen.Core;

namespace ArtGen.Nieve;

/// <summary>
/// A snow-laden fir for the backdrops: tiers of boughs that droop at their tips, snow lying on every
/// bough that shows from above (bright on the lit left, duller on the right), a dark rim around it all.
/// </summary>
public sealed record Conifer(Rgba Lit, Rgba Body, Rgba Shade, Rgba Rim, Rgba Snow, Rgba SnowShade)
{
    public void Draw(Wrapped strip, double cx, double baseY, double height, double halfWidth, int seed)
    {
        var tiers = Math.Max(3, (int)(height / 15));
        bool Inside(double dx, double dy) => InTier(dx, dy, height, halfWidth, tiers);
        strip.Shape(cx, baseY - height / 2, halfWidth + 2, height / 2 + 2, (dx, dy, x, y) =>
        {
            var h = dy + height / 2;
            if (!Inside(dx, h))
            {
                return null;
            }
            if (!Inside(dx - 1, h) || !Inside(dx + 1, h) || !Inside(dx, h + 1))
            {
                return !Inside(dx, h - 1) ? SnowShade : Rim;
            }
            if (!Inside(dx, h - 1) || !Inside(dx, h - 2) || (!Inside(dx, h - 3) && Noise.Chance(x, y, seed, 0.5)))
            {
                return dx < halfWidth * 0.15 ? Snow : SnowShade;
            }
            if (Noise.Chance(x, y, seed + 1, 0.012))
            {
                return SnowShade;
            }
            var side = dx / halfWidth;
            return side < -0.3 ? Lit : side < 0.25 ? (Dither.Pick(x, y, 0.25) ? Lit : Body) : Dither.Pick(x, y, side) ? Shade : Body;
        });
    }

    // Tier k spans a band of the tree's height; each hangs a little over the tier below it.
    private static bool InTier(double dx, double h, double height, double halfWidth, int tiers)
    {
        if (h < 0 || h > height)
        {
            return false;
        }
        for (var k = 0; k < tiers; k++)
        {
            var top = height * k / (tiers + 1.0) * 0.9;
            var bottom = height * (k + 2) / (tiers + 1.0);
            var reach = halfWidth * (0.35 + 0.65 * (k + 1) / tiers);
            var droop = 2.5 * Math.Pow(Math.Abs(dx) / Math.Max(1, reach), 2) - 1.5 * (Math.Abs(dx) % 5 / 5);
            if (h < top || h > bottom + droop)
            {
                continue;
            }
            var w = reach * (h - top) / (bottom - top);
            if (Math.Abs(dx) <= w)
            {
                return true;
            }
        }
        return false;
    }
}
