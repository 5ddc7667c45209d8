using System.Numerics;

namespace Motor;

/// <summary>
/// How grid cells map to buckets: cell coordinates wrap around a power-of-two rectangle laid over
/// the occupied cells, so neighbouring cells get neighbouring buckets; when the occupied area needs
/// more buckets than the volumes call for, distant cells share a bucket.
/// </summary>
internal readonly struct GridLayout
{
    private const int MinBuckets = 64;
    private const int BucketsPerEntry = 2;

    private readonly int _originX;
    private readonly int _originY;
    private readonly int _widthShift;
    private readonly int _widthMask;
    private readonly int _heightMask;

    private GridLayout(int originX, int originY, long width, long height)
    {
        _originX = originX;
        _originY = originY;
        _widthShift = BitOperations.Log2((ulong)width);
        _widthMask = (int)width - 1;
        _heightMask = (int)height - 1;
    }

    public int BucketCount => (_widthMask + 1) * (_heightMask + 1);

    public int Bucket(int x, int y) => (((y - _originY) & _heightMask) << _widthShift) | ((x - _originX) & _widthMask);

    /// <summary>A layout over the cells from (minX, minY) to (maxX, maxY) for about <paramref name="entries"/> entries.</summary>
    public static GridLayout Over(int minX, int minY, int maxX, int maxY, long entries)
    {
        if (entries == 0 || maxX < minX || maxY < minY) return new GridLayout(0, 0, MinBuckets, 1);
        var limit = Math.Max(MinBuckets, (long)BitOperations.RoundUpToPowerOf2((ulong)entries) * BucketsPerEntry);
        var width = (long)BitOperations.RoundUpToPowerOf2((ulong)Math.Min((long)maxX - minX + 1, limit));
        var height = (long)BitOperations.RoundUpToPowerOf2((ulong)Math.Min((long)maxY - minY + 1, limit));
        while (width * height > limit)
        {
            if (width >= height) width >>= 1;
            else height >>= 1;
        }
        return new GridLayout(minX, minY, width, height);
    }
}
