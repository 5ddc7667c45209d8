using System.Numerics;

namespace Motor;

/// <summary>
/// A set of volumes filed by grid cell, built in one go by a counting sort: the entries of a bucket
/// lie side by side, the volumes with a body first. Volumes too big for the grid are kept aside.
/// The grid never changes after its build; the broad phase knows which of its slots have changed since.
/// </summary>
internal sealed class CellGrid
{
    public const float CellSize = 2f;
    public const int MaxCellsPerVolume = 1024;
    private const int InitialCapacity = 64;

    private GridEntry[] _entries = new GridEntry[InitialCapacity];
    private int[] _starts = new int[InitialCapacity + 1];
    private int[] _seekerEnds = new int[InitialCapacity];
    private int[] _cursors = new int[InitialCapacity];
    private GridLayout _layout = GridLayout.Over(0, 0, -1, -1, 0);

    // Per filed volume, in the order given to the build: its slot and the cells it covers.
    private int[] _filed = new int[InitialCapacity];
    private CellRange[] _ranges = new CellRange[InitialCapacity];
    private int[] _large = new int[InitialCapacity];

    // Per slot: the last query that saw it, and how many entries it has here.
    private int[] _stamps = new int[InitialCapacity];
    private int[] _cells = new int[InitialCapacity];
    private int _stamp;

    /// <summary>Entries filed: one per cell each volume covers, the big ones aside.</summary>
    public int EntryCount { get; private set; }

    public GridLayout Layout => _layout;

    /// <summary>All entries, bucket after bucket; bucket b holds [Starts[b], Starts[b + 1]).</summary>
    public GridEntry[] Entries => _entries;
    public int[] Starts => _starts;

    /// <summary>Where the volumes with a body end in each bucket.</summary>
    public int[] SeekerEnds => _seekerEnds;

    /// <summary>The slots that have entries, in the order they were given.</summary>
    public int[] Filed => _filed;
    public int FiledCount { get; private set; }

    /// <summary>The slots too big (or too far out) for the grid.</summary>
    public int[] Large => _large;
    public int LargeCount { get; private set; }

    /// <summary>
    /// Filed slots whose first cell comes before the previous slot's: none when the slots run in
    /// cell order, about half of them when they follow no order at all.
    /// </summary>
    public int Descents { get; private set; }

    /// <summary>Entries the slot has here, as of the build.</summary>
    public int CellsOf(int slot) => slot < _cells.Length ? _cells[slot] : 0;

    /// <summary>Files the volumes of the given slots under <paramref name="layout"/>.</summary>
    public void Build(VolumeTable table, ReadOnlySpan<int> slots, GridLayout layout)
    {
        _layout = layout;
        if (_stamps.Length < table.Capacity)
        {
            _stamps = new int[table.Capacity];
            _cells = new int[table.Capacity];
        }
        else
            for (var i = 0; i < FiledCount; i++) _cells[_filed[i]] = 0;
        if (_filed.Length < slots.Length)
        {
            _filed = new int[table.Capacity];
            _ranges = new CellRange[table.Capacity];
        }
        Cover(table, slots);
        Count(table);
        Scatter(table);
    }

    /// <summary>
    /// Adds the slots of the entries whose bounds touch the area, each once, skipping those changed
    /// after build <paramref name="builtAt"/>; false when the area covers too many cells for a search.
    /// </summary>
    public bool Query(in Aabb area, int[] changedAt, int builtAt, List<int> found)
    {
        if (!CellRange.TryCover(area, CellSize, out var range) || range.Count > _layout.BucketCount) return false;
        var stamp = ++_stamp;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                var bucket = _layout.Bucket(x, y);
                for (var i = _starts[bucket]; i < _starts[bucket + 1]; i++)
                {
                    ref readonly var entry = ref _entries[i];
                    var slot = entry.Slot;
                    if (changedAt[slot] > builtAt || _stamps[slot] == stamp) continue;
                    _stamps[slot] = stamp;
                    if (entry.Shape.Bounds.Touches(area)) found.Add(slot);
                }
            }
        return true;
    }

    /// <summary>Writes the filed slots in the order of their first cell; returns how many.</summary>
    public int SpatialOrder(int[] order)
    {
        var count = 0;
        var stamp = ++_stamp;
        for (var bucket = 0; bucket < _layout.BucketCount; bucket++)
            for (var i = _starts[bucket]; i < _starts[bucket + 1]; i++)
            {
                ref readonly var entry = ref _entries[i];
                // Only from its first cell, and only once if the volume wraps onto its own bucket.
                if (_layout.Bucket(entry.CellX, entry.CellY) != bucket || _stamps[entry.Slot] == stamp) continue;
                _stamps[entry.Slot] = stamp;
                order[count++] = entry.Slot;
            }
        return count;
    }

    public void Clear()
    {
        EntryCount = 0;
        FiledCount = 0;
        LargeCount = 0;
        _layout = GridLayout.Over(0, 0, -1, -1, 0);
        Array.Clear(_starts);
        Array.Clear(_seekerEnds);
        Array.Clear(_cells);
    }

    private void Cover(VolumeTable table, ReadOnlySpan<int> slots)
    {
        var shapes = table.Shapes;
        FiledCount = 0;
        LargeCount = 0;
        long entries = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (!CellRange.TryCover(shapes[slot].Bounds, CellSize, out var range) || range.Count > MaxCellsPerVolume)
            {
                AddLarge(slot);
                continue;
            }
            _filed[FiledCount] = slot;
            _ranges[FiledCount++] = range;
            _cells[slot] = (int)range.Count;
            entries += range.Count;
        }
        EntryCount = (int)entries;
    }

    /// <summary>Counts each bucket's entries, then turns the counts into where its seekers and its others go.</summary>
    private void Count(VolumeTable table)
    {
        var owners = table.Owners;
        var buckets = _layout.BucketCount;
        if (_seekerEnds.Length < buckets)
        {
            _starts = new int[buckets + 1];
            _seekerEnds = new int[buckets];
            _cursors = new int[buckets];
        }
        Array.Clear(_starts, 0, buckets + 1);
        Array.Clear(_cursors, 0, buckets);
        var descents = 0;
        var previous = 0;
        for (var i = 0; i < FiledCount; i++)
        {
            var range = _ranges[i];
            var first = _layout.Bucket(range.X0, range.Y0);
            if (first < previous) descents++;
            previous = first;
            var seeker = owners[_filed[i]] != 0;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var bucket = _layout.Bucket(x, y);
                    _starts[bucket + 1]++;
                    if (seeker) _cursors[bucket]++;
                }
        }
        Descents = descents;
        for (var bucket = 0; bucket < buckets; bucket++)
        {
            var start = _starts[bucket];
            _starts[bucket + 1] += start;
            // Seekers fill the bucket from its start, the others from just after the last seeker.
            _seekerEnds[bucket] = start;
            _cursors[bucket] += start;
        }
    }

    private void Scatter(VolumeTable table)
    {
        if (_entries.Length < EntryCount) _entries = new GridEntry[BitOperations.RoundUpToPowerOf2((uint)EntryCount)];
        var shapes = table.Shapes;
        var owners = table.Owners;
        var triggers = table.Triggers;
        var ids = table.Ids;
        var epochs = table.Epochs;
        var layers = table.Layers;
        for (var i = 0; i < FiledCount; i++)
        {
            var slot = _filed[i];
            var range = _ranges[i];
            var entry = new GridEntry
            {
                Shape = shapes[slot],
                Slot = slot,
                Id = ids[slot],
                Epoch = epochs[slot],
                Layer = layers[slot],
                Owner = owners[slot],
                CellX = range.X0,
                CellY = range.Y0,
                IsTrigger = triggers[slot],
            };
            var seeker = entry.Owner != 0;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var bucket = _layout.Bucket(x, y);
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
