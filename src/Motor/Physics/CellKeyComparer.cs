namespace Motor;

/// <summary>
/// Hashes packed cell keys. The default hash of a long folds its halves with xor, which sends
/// every cell with the same x ^ y to one bucket; this mixes all the bits instead.
/// </summary>
internal sealed class CellKeyComparer : IEqualityComparer<long>
{
    public static readonly CellKeyComparer Instance = new();

    public bool Equals(long a, long b) => a == b;

    public int GetHashCode(long key)
    {
        var mixed = (ulong)key * 0x9E3779B97F4A7C15ul;
        return (int)(mixed >> 32) ^ (int)mixed;
    }
}
