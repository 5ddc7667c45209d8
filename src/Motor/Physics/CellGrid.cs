using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// A set of volumes filed by grid cell, built in one go by a counting sort: the entries of a bucket
/// lie side by side, the volumes with a body first. Volumes too big for the grid are kept aside.
/// A build visits only the buckets its volumes use, and clears only those the last one used, so a
/// grid of a few volumes costs a few, however many buckets the layout has.
/// The grid never changes after its build; the broad phase knows which of its slots have changed since.
/// </summary>
internal sealed class CellGrid
{
    // About twice a typical volume (the cook, a coin, an enemy): most fall in one cell or two, and a
    // cell holds a handful of neighbours.
    public const float CellSize = 4f;
    public const int MaxCellsPerVolume = 1024;
    private const int InitialCapacity = 64;

    private GridEntry[] _entries = new GridEntry[InitialCapacity];
    private EntrySource[] _sources = new EntrySource[InitialCapacity];
    private int[] _starts = new int[InitialCapacity];
    private int[] _ends = new int[InitialCapacity];
    private int[] _seekerEnds = new int[InitialCapacity];
    private int[] _cursors = new int[InitialCapacity];
    private int[] _used = new int[InitialCapacity];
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

    /// <summary>All entries, bucket after bucket; bucket b holds [Starts[b], Ends[b]).</summary>
    public GridEntry[] Entries => _entries;

    /// <summary>The volume behind each entry, at the same index.</summary>
    public EntrySource[] Sources => _sources;
    public int[] Starts => _starts;
    public int[] Ends => _ends;

    /// <summary>The buckets that hold entries, each once.</summary>
    public int[] Used => _used;
    public int UsedCount { get; private set; }

    /// <summary>Where the volumes with a body end in each bucket.</summary>
    public int[] SeekerEnds => _seekerEnds;

    /// <summary>The slots that have entries, in the order they were given.</summary>
    public int[] Filed => _filed;
    public int FiledCount { get; private set; }

    /// <summary>The slots too big (or too far out) for the grid.</summary>
    public int[] Large => _large;
    public int LargeCount { get; private set; }

    /// <summary>The cell a coordinate of a filed volume falls in, as <see cref="CellRange.TryCover"/> finds it.</summary>
    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Filed slots whose first cell comes before the previous slot's, as of the build: none when
    /// the slots run in cell order, about half of them when they follow no order at all.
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
        Count(table, slots);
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
                for (var i = _starts[bucket]; i < _ends[bucket]; i++)
                {
                    var slot = _sources[i].Slot;
                    if (changedAt[slot] > builtAt || _stamps[slot] == stamp) continue;
                    _stamps[slot] = stamp;
                    if (_entries[i].Bounds.Touches(area)) found.Add(slot);
                }
            }
        return true;
    }

    public void Clear()
    {
        EntryCount = 0;
        FiledCount = 0;
        Descents = 0;
        LargeCount = 0;
        _layout = GridLayout.Over(0, 0, -1, -1, 0);
        UsedCount = 0;
        Array.Clear(_starts);
        Array.Clear(_ends);
        Array.Clear(_seekerEnds);
        Array.Clear(_cursors);
        Array.Clear(_cells);
    }

    /// <summary>
    /// Finds the cells of each volume and counts each bucket's entries, its seekers apart; then turns
    /// the counts into where each bucket's seekers and its others go.
    /// </summary>
    private void Count(VolumeTable table, ReadOnlySpan<int> slots)
    {
        var layout = _layout;
        var buckets = layout.BucketCount;
        ForgetUsed();
        if (_seekerEnds.Length < buckets)
        {
            // A layout's buckets follow the area its volumes cover, which changes as they move: room for the most
            // the same volumes could need keeps the next layouts from allocating.
            var room = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(buckets, layout.MostBuckets));
            _starts = new int[room];
            _ends = new int[room];
            _seekerEnds = new int[room];
            _cursors = new int[room];
        }
        var ends = _ends;
        var cursors = _cursors;
        var filed = _filed;
        var ranges = _ranges;
        var cells = _cells;
        var shapes = table.Shapes;
        var owners = table.Owners;
        var filedCount = 0;
        var usedCount = 0;
        LargeCount = 0;
        long entries = 0;
        var descents = 0;
        var previous = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            var slot = slots[i];
            if (!CellRange.TryCover(shapes[slot].Bounds, CellSize, out var range) || range.Count > MaxCellsPerVolume)
            {
                AddLarge(slot);
                continue;
            }
            filed[filedCount] = slot;
            ranges[filedCount++] = range;
            cells[slot] = (int)range.Count;
            entries += range.Count;
            var first = layout.Bucket(range.X0, range.Y0);
            if (first < previous) descents++;
            previous = first;
            var seeker = owners[slot] != 0 ? 1 : 0;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var bucket = layout.Bucket(x, y);
                    // Counts gather in the ends until the buckets are laid out.
                    if (ends[bucket]++ == 0) UseBucket(bucket, ref usedCount);
                    cursors[bucket] += seeker;
                }
        }
        UsedCount = usedCount;
        FiledCount = filedCount;
        EntryCount = (int)entries;
        Descents = descents;
        var starts = _starts;
        var seekerEnds = _seekerEnds;
        var used = _used;
        var next = 0;
        for (var k = 0; k < usedCount; k++)
        {
            var bucket = used[k];
            // Seekers fill the bucket from its start, the others from just after the last seeker.
            starts[bucket] = next;
            seekerEnds[bucket] = next;
            cursors[bucket] += next;
            next += ends[bucket];
            ends[bucket] = next;
        }
    }

    /// <summary>Empties the buckets the last build used, so every bucket reads empty again.</summary>
    private void ForgetUsed()
    {
        for (var k = 0; k < UsedCount; k++)
        {
            var bucket = _used[k];
            _starts[bucket] = 0;
            _ends[bucket] = 0;
            _seekerEnds[bucket] = 0;
            _cursors[bucket] = 0;
        }
        UsedCount = 0;
    }

    private void UseBucket(int bucket, ref int usedCount)
    {
        if (usedCount == _used.Length) Array.Resize(ref _used, _used.Length * 2);
        _used[usedCount++] = bucket;
    }

    private void Scatter(VolumeTable table)
    {
        if (_entries.Length < EntryCount)
        {
            _entries = new GridEntry[BitOperations.RoundUpToPowerOf2((uint)EntryCount)];
            _sources = new EntrySource[_entries.Length];
        }
        var layout = _layout;
        var entries = _entries;
        var sources = _sources;
        var seekerEnds = _seekerEnds;
        var cursors = _cursors;
        var filed = _filed;
        var ranges = _ranges;
        var shapes = table.Shapes;
        var owners = table.Owners;
        var triggers = table.Triggers;
        var ids = table.Ids;
        var epochs = table.Epochs;
        var layers = table.Layers;
        for (var i = 0; i < FiledCount; i++)
        {
            var slot = filed[i];
            var range = ranges[i];
            ref readonly var shape = ref shapes[slot];
            var entry = new GridEntry(shape);
            var source = new EntrySource(slot, ids[slot], epochs[slot], owners[slot], layers[slot], triggers[slot], shape.IsCircle);
            var next = source.Owner != 0 ? seekerEnds : cursors;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                {
                    var index = next[layout.Bucket(x, y)]++;
                    entries[index] = entry;
                    sources[index] = source;
                }
        }
    }

    private void AddLarge(int slot)
    {
        if (LargeCount == _large.Length) Array.Resize(ref _large, _large.Length * 2);
        _large[LargeCount++] = slot;
    }
}
