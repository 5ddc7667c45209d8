namespace Motor.Physics;

/// <summary>
/// How grid cells map to buckets: a rectangle of buckets laid over the occupied cells, one bucket
/// per cell, so neighbouring cells get neighbouring buckets and no bucket is left over; cells
/// outside it wrap around, and when the occupied area needs more buckets than the volumes call
/// for, distant cells share a bucket.
/// </summary>
internal readonly struct GridLayout
{
    private const int MinBuckets = 64;
    private const int BucketsPerEntry = 2;

    private readonly int _originX;
    private readonly int _originY;
    private readonly int _width;
    private readonly int _height;

    private GridLayout(int originX, int originY, long width, long height, long mostBuckets)
    {
        _originX = originX;
        _originY = originY;
        _width = (int)width;
        _height = (int)height;
        MostBuckets = (int)mostBuckets;
    }

    public int BucketCount => _width * _height;

    /// <summary>The most buckets a layout for as many entries can have, whatever area they cover.</summary>
    public int MostBuckets { get; }

    public int Bucket(int x, int y) => Wrap(y - _originY, _height) * _width + Wrap(x - _originX, _width);

    /// <summary>A layout over the cells from (minX, minY) to (maxX, maxY) for about <paramref name="entries"/> entries.</summary>
    public static GridLayout Over(int minX, int minY, int maxX, int maxY, long entries)
    {
        if (entries == 0 || maxX < minX || maxY < minY) return new GridLayout(0, 0, MinBuckets, 1, MinBuckets);
        var limit = Math.Max(MinBuckets, entries * BucketsPerEntry);
        var width = Math.Min((long)maxX - minX + 1, limit);
        var height = Math.Min((long)maxY - minY + 1, limit);
        while (width * height > limit)
        {
            if (width >= height) width = (width + 1) / 2;
            else height = (height + 1) / 2;
        }
        return new GridLayout(minX, minY, width, height, limit);
    }

    // Nearly every cell is inside the rectangle, so the division is only for the few outside.
    private static int Wrap(int offset, int size)
    {
        if ((uint)offset < (uint)size) return offset;
        var wrapped = offset % size;
        return wrapped < 0 ? wrapped + size : wrapped;
    }
}
