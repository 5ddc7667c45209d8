using System.Numerics;

namespace Motor;

/// <summary>
/// A uniform grid over the live volumes, rebuilt in one go from the volume table by a counting
/// sort: the entries of a cell lie side by side, the volumes with a body first. Cells map to
/// buckets by wrapping their coordinates around a power-of-two rectangle laid over the occupied
/// area, so neighbouring cells are neighbours in memory; when that area is too big for the table,
/// distant cells share a bucket and only cost a bounds check. Volumes too big for the grid are
/// kept aside.
/// </summary>
internal sealed class CellGrid
{
    public const float CellSize = 2f;
    public const int MaxCellsPerVolume = 1024;
    private const int InitialCapacity = 64;
    private const int MinBuckets = 64;
    private const int BucketsPerEntry = 2;

    // A slot with no entries: free, or too big for the grid.
    private static readonly CellRange NotFiled = new(0, 0, -1, -1);

    private GridEntry[] _entries = new GridEntry[InitialCapacity];
    private int[] _starts = new int[MinBuckets + 1];
    private int[] _seekerEnds = new int[MinBuckets];
    private int[] _cursors = new int[MinBuckets];
    private int _bucketCount = 1;
    private int _widthShift;
    private int _widthMask;
    private int _heightMask;
    private int _originX;
    private int _originY;

    // Per slot: the cells its volume covers as of the last build, and the last query that saw it.
    private CellRange[] _ranges = new CellRange[InitialCapacity];
    private int[] _stamps = new int[InitialCapacity];
    private int _stamp;

    private int[] _large = new int[InitialCapacity];

    /// <summary>Entries filed: one per cell each volume covers, the big ones aside.</summary>
    public int EntryCount { get; private set; }

    public int BucketCount => _bucketCount;

    /// <summary>All entries, bucket after bucket; bucket b holds [Starts[b], Starts[b + 1]).</summary>
    public GridEntry[] Entries => _entries;
    public int[] Starts => _starts;

    /// <summary>Where the volumes with a body end in each bucket.</summary>
    public int[] SeekerEnds => _seekerEnds;

    /// <summary>The slots too big (or too far out) for the grid.</summary>
    public int[] Large => _large;
    public int LargeCount { get; private set; }

    /// <summary>
    /// Filed slots whose first cell comes before the previous slot's, as of the last build: zero
    /// when the slots run in cell order, about half of them when slots follow no order at all.
    /// </summary>
    public int Descents { get; private set; }

    /// <summary>Whether the slot's volume has entries in the grid.</summary>
    public bool IsFiled(int slot) => _ranges[slot].X1 >= _ranges[slot].X0;

    public int Bucket(int x, int y) => (((y - _originY) & _heightMask) << _widthShift) | ((x - _originX) & _widthMask);

    public void Build(VolumeTable table)
    {
        var proxies = table.Proxies;
        var shapes = table.Shapes;
        var slotCount = table.SlotCount;
        if (_ranges.Length < table.Capacity)
        {
            Array.Resize(ref _ranges, table.Capacity);
            Array.Resize(ref _stamps, table.Capacity);
        }

        LargeCount = 0;
        long entries = 0;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (var slot = 0; slot < slotCount; slot++)
        {
            _ranges[slot] = NotFiled;
            if (proxies[slot] == null) continue;
            if (!CellRange.TryCover(shapes[slot].Bounds, CellSize, out var range) || range.Count > MaxCellsPerVolume)
            {
                AddLarge(slot);
                continue;
            }
            _ranges[slot] = range;
            entries += range.Count;
            minX = Math.Min(minX, range.X0);
            minY = Math.Min(minY, range.Y0);
            maxX = Math.Max(maxX, range.X1);
            maxY = Math.Max(maxY, range.Y1);
        }
        EntryCount = (int)entries;
        LayBuckets(minX, minY, maxX, maxY);
        Count(table);
        Scatter(table);
    }

    /// <summary>
    /// The slots of the filed volumes whose bounds touch the area, each once, skipping the slots
    /// marked in <paramref name="skip"/>; false when the area covers too many cells for a search.
    /// </summary>
    public bool Query(in Aabb area, bool[] skip, List<int> found)
    {
        if (!CellRange.TryCover(area, CellSize, out var range) || range.Count > _bucketCount) return false;
        var stamp = ++_stamp;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                var bucket = Bucket(x, y);
                for (var i = _starts[bucket]; i < _starts[bucket + 1]; i++)
                {
                    ref readonly var entry = ref _entries[i];
                    var slot = entry.Slot;
                    if (skip[slot] || _stamps[slot] == stamp) continue;
                    _stamps[slot] = stamp;
                    if (entry.Shape.Bounds.Touches(area)) found.Add(slot);
                }
            }
        return true;
    }

    /// <summary>Writes every slot of the last build in the order of its first cell, the big ones last; returns how many.</summary>
    public int SpatialOrder(int[] order)
    {
        var count = 0;
        var stamp = ++_stamp;
        for (var bucket = 0; bucket < _bucketCount; bucket++)
            for (var i = _starts[bucket]; i < _starts[bucket + 1]; i++)
            {
                ref readonly var entry = ref _entries[i];
                if (_stamps[entry.Slot] == stamp || Bucket(entry.CellX, entry.CellY) != bucket) continue;
                _stamps[entry.Slot] = stamp;
                order[count++] = entry.Slot;
            }
        for (var i = 0; i < LargeCount; i++) order[count++] = _large[i];
        return count;
    }

    public void Clear()
    {
        EntryCount = 0;
        LargeCount = 0;
        _bucketCount = 1;
        _widthShift = _widthMask = _heightMask = 0;
        Array.Clear(_starts);
    }

    /// <summary>A power-of-two rectangle of buckets over the occupied cells, no bigger than the entries call for.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void LayBuckets(int minX, int minY, int maxX, int maxY)
    {
        long width = 1, height = 1;
        if (EntryCount > 0)
        {
            long limit = Math.Max(MinBuckets, (long)BitOperations.RoundUpToPowerOf2((uint)EntryCount) * BucketsPerEntry);
            width = (long)BitOperations.RoundUpToPowerOf2((ulong)Math.Min((long)maxX - minX + 1, limit));
            height = (long)BitOperations.RoundUpToPowerOf2((ulong)Math.Min((long)maxY - minY + 1, limit));
            while (width * height > limit)
            {
                if (width >= height) width >>= 1;
                else height >>= 1;
            }
        }
        _originX = EntryCount > 0 ? minX : 0;
        _originY = EntryCount > 0 ? minY : 0;
        _widthShift = BitOperations.Log2((ulong)width);
        _widthMask = (int)width - 1;
        _heightMask = (int)height - 1;
        _bucketCount = (int)(width * height);
        if (_seekerEnds.Length < _bucketCount)
        {
            _starts = new int[_bucketCount + 1];
            _seekerEnds = new int[_bucketCount];
            _cursors = new int[_bucketCount];
        }
    }

    /// <summary>Counts the entries of each bucket, then turns the counts into where each bucket's seekers and others go.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void Count(VolumeTable table)
    {
        var owners = table.Owners;
        Array.Clear(_starts, 0, _bucketCount + 1);
        Array.Clear(_cursors, 0, _bucketCount);
        var descents = 0;
        var previous = 0;
        for (var slot = 0; slot < table.SlotCount; slot++)
        {
            var range = _ranges[slot];
            if (range.X1 < range.X0) continue;
            var first = Bucket(range.X0, range.Y0);
            if (first < previous) descents++;
            previous = first;
            var seeker = owners[slot] != 0;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var bucket = Bucket(x, y);
                    _starts[bucket + 1]++;
                    if (seeker) _cursors[bucket]++;
                }
        }
        Descents = descents;
        for (var bucket = 0; bucket < _bucketCount; bucket++)
        {
            var start = _starts[bucket];
            _starts[bucket + 1] += start;
            // Seekers fill the bucket from its start, the others from just after the last seeker.
            _seekerEnds[bucket] = start;
            _cursors[bucket] += start;
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void Scatter(VolumeTable table)
    {
        if (_entries.Length < EntryCount) _entries = new GridEntry[BitOperations.RoundUpToPowerOf2((uint)EntryCount)];
        var shapes = table.Shapes;
        var owners = table.Owners;
        var triggers = table.Triggers;
        for (var slot = 0; slot < table.SlotCount; slot++)
        {
            var range = _ranges[slot];
            if (range.X1 < range.X0) continue;
            var entry = new GridEntry
            {
                Shape = shapes[slot],
                Slot = slot,
                Owner = owners[slot],
                CellX = range.X0,
                CellY = range.Y0,
                IsTrigger = triggers[slot],
            };
            var seeker = entry.Owner != 0;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var bucket = Bucket(x, y);
                    _entries[seeker ? _seekerEnds[bucket]++ : _cursors[bucket]++] = entry;
                }
        }
    }

    private void AddLarge(int slot)
    {
        if (LargeCount == _large.Length) Array.Resize(ref _large, _large.Length * 2);
        _large[LargeCount++] = slot;
    }
}
