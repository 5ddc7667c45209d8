namespace ArtGen.Core;

/// <summary>Ordered (Bayer 4x4) dithering: blends two palette colours without adding new ones.</summary>
public static class Dither
{
    private static readonly int[,] Bayer =
    {
        { 0, 8, 2, 10 },
        { 12, 4, 14, 6 },
        { 3, 11, 1, 9 },
        { 15, 7, 13, 5 },
    };

    /// <summary>True where the second colour should show for a mix of <paramref name="amount"/> (0..1).</summary>
    public static bool Pick(int x, int y, double amount) => amount * 16 > Bayer[y & 3, x & 3] + 0.5;

    /// <summary>Picks from a ramp of colours at <paramref name="t"/> (0..1), dithering between neighbours.</summary>
    public static Rgba Ramp(IReadOnlyList<Rgba> ramp, double t, int x, int y)
    {
        var position = Math.Clamp(t, 0, 1) * (ramp.Count - 1);
        var index = (int)Math.Floor(position);
        if (index >= ramp.Count - 1)
        {
            return ramp[^1];
        }
        return Pick(x, y, position - index) ? ramp[index + 1] : ramp[index];
    }
}
