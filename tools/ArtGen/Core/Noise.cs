namespace ArtGen.Core;

/// <summary>Deterministic per-pixel hash noise, so "random" wear looks the same on every run.</summary>
public static class Noise
{
    public static uint Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)x * 374761393u + (uint)y * 668265263u + (uint)seed * 2246822519u;
            h = (h ^ (h >> 13)) * 1274126177u;
            return h ^ (h >> 16);
        }
    }

    public static double Value(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFFFF) / (double)0x1000000;

    public static bool Chance(int x, int y, int seed, double probability) => Value(x, y, seed) < probability;
}
