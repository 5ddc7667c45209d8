using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// Finds the volumes near a box, and holds them for the trigger pass in two grids over one
/// layout: the settled grid files every volume when it is built, and is built again only once
/// enough volumes that had stopped changing are out of it; the moving grid files the volumes
/// changed since the settled build, and is rebuilt every step. Each slot remembers the build after
/// which it last changed, so neither grid is edited in place: an entry changed since its grid's
/// build is skipped, and a query tests the volumes changed since the last build one by one.
/// </summary>
internal sealed class BroadPhase
{
    private const int InitialCapacity = 64;

    // Changed volumes a query would rather test one by one than rebuild the moving grid for.
    private const int ChangedBeforeRebuild = 64;
    private const int ChangedShareBeforeRebuild = 8;

    // Volumes in the moving grid that did not change in the last step, carried before the settled grid is rebuilt:
    // they search every step, though the settled grid could hold their contacts from one step to the next.
    private const int IdleBeforeSettling = 8;
    private const int IdleShareBeforeSettling = 32;

    // Growth in entries the layout takes before it is laid again.
    private const int GrowthBeforeRelaying = 2;

    // Moving volumes out of cell order (see CellGrid.Descents) tolerated before the table is renumbered.
    private const int DescentsBeforeReorder = 64;
    private const int DescentShareBeforeReorder = 4;

    private readonly VolumeTable _table = new();
    private readonly CellGrid _settled = new();
    private readonly CellGrid _moving = new();
    private readonly List<int> _changedSlots = new();
    // The cells' answers to a cast, as many as the world's own list takes (a long ray meets a few dozen).
    private readonly List<int> _found = new(InitialCapacity);
    private int[] _changedAt = new int[InitialCapacity];
    private int[] _slots = new int[InitialCapacity];
    private int[] _settledSlots = new int[InitialCapacity];
    private int[] _firstBuckets = new int[InitialCapacity];
    private int[] _bucketCounts = new int[InitialCapacity];
    private int _nextBuild = 1;
    private int _settledBuild;
    private int _movingBuild;
    private int _staleSettledEntries;
    private long _laidFor;

    /// <summary>Live volumes.</summary>
    public int Count => _table.Count;

    /// <summary>Entries filed as of the last build and still current: one per cell each volume covers, the big ones aside.</summary>
    public int EntryCount => _settled.EntryCount - _staleSettledEntries + _moving.EntryCount;

    /// <summary>How many times the grids were laid anew (and the table renumbered).</summary>
    public int Layouts { get; private set; }

    public VolumeTable Table => _table;
    public CellGrid Settled => _settled;
    public CellGrid Moving => _moving;

    /// <summary>The build after which each slot last changed.</summary>
    public int[] ChangedAt => _changedAt;
    public int SettledBuild => _settledBuild;
    public int MovingBuild => _movingBuild;

    /// <summary>The last build of either grid.</summary>
    public int Build => _nextBuild - 1;

    public void Insert(VolumeProxy proxy, in WorldShape shape, Vector2 scaledOffset)
    {
        var slot = _table.Insert(proxy);
        _table.Reshape(slot, shape, scaledOffset);
        MarkChanged(slot);
    }

    public void Remove(VolumeProxy proxy)
    {
        MarkChanged(proxy.Slot);
        _table.Remove(proxy);
    }

    /// <summary>Takes the proxy's body and trigger flag.</summary>
    public void Refresh(VolumeProxy proxy)
    {
        _table.Update(proxy);
        MarkChanged(proxy.Slot);
    }

    public void Reshape(VolumeProxy proxy, in WorldShape shape, Vector2 scaledOffset)
    {
        _table.Reshape(proxy.Slot, shape, scaledOffset);
        MarkChanged(proxy.Slot);
    }

    /// <summary>Carries the volumes on the objects of the bodies that moved in this step along with them.</summary>
    public void Follow(LiveBodies bodies)
    {
        var follows = _table.Follows;
        var shapes = _table.Shapes;
        var offsets = _table.ScaledOffsets;
        var movedAt = bodies.MovedAt;
        var positions = bodies.ObjectPositions;
        var step = bodies.Step;
        for (var slot = 0; slot < _table.SlotCount; slot++)
        {
            var body = follows[slot];
            if (body < 0 || movedAt[body] != step) continue;
            // The same sum Volume.ComputeShape makes, so the shape comes out exactly as it would.
            shapes[slot] = shapes[slot].MovedTo(positions[body] + offsets[slot]);
            MarkChanged(slot);
        }
    }

    /// <summary>Files every volume changed since the settled build in the moving grid, or every live volume in a new settled grid.</summary>
    public void Rebuild()
    {
        var build = _nextBuild++;
        _changedSlots.Clear();
        if (_slots.Length < _table.Capacity) _slots = new int[_table.Capacity];
        var proxies = _table.Proxies;
        var count = 0;
        var idle = 0;
        for (var slot = 0; slot < _table.SlotCount; slot++)
        {
            if (proxies[slot] == null || _changedAt[slot] <= _settledBuild) continue;
            _slots[count++] = slot;
            if (_changedAt[slot] < build) idle++;
        }
        if (_settledBuild == 0
            || idle > IdleBeforeSettling + _table.Count / IdleShareBeforeSettling
            || EntryCount > GrowthBeforeRelaying * Math.Max(_laidFor, 1)
            || _moving.Descents > DescentsBeforeReorder + _moving.FiledCount / DescentShareBeforeReorder)
        {
            Settle(build);
            return;
        }
        _moving.Build(_table, _slots.AsSpan(0, count), _settled.Layout);
        _movingBuild = build;
    }

    /// <summary>Every live volume whose bounds touch the area, each once, in no particular order.</summary>
    public void Query(in Aabb area, List<VolumeProxy> found)
    {
        found.Clear();
        if (_changedSlots.Count > ChangedBeforeRebuild + _table.Count / ChangedShareBeforeRebuild) Rebuild();
        var proxies = _table.Proxies;
        if (_settled.Query(area, _changedAt, _settledBuild, _found) && _moving.Query(area, _changedAt, _movingBuild, _found))
        {
            AddLarge(_settled, _settledBuild, area);
            AddLarge(_moving, _movingBuild, area);
            for (var i = 0; i < _changedSlots.Count; i++) AddIfTouching(_changedSlots[i], area);
        }
        else
        {
            _found.Clear();
            for (var slot = 0; slot < _table.SlotCount; slot++) AddIfTouching(slot, area);
        }
        for (var i = 0; i < _found.Count; i++) found.Add(proxies[_found[i]]!);
        _found.Clear();
    }

    public void Clear()
    {
        _table.Clear();
        _settled.Clear();
        _moving.Clear();
        _changedSlots.Clear();
        Array.Clear(_changedAt);
        _nextBuild = 1;
        _settledBuild = _movingBuild = 0;
        _staleSettledEntries = 0;
        _laidFor = 0;
    }

    /// <summary>
    /// Lays the grids anew over every live volume: the table is renumbered in cell order, so the
    /// builds and the pair search walk memory forwards; then every volume settles.
    /// </summary>
    private void Settle(int build)
    {
        var layout = LayOver();
        // Every mark so far is at most this build, so every slot counts as filed as it is now.
        Renumber(layout);
        if (_settledSlots.Length < _table.Capacity) _settledSlots = new int[_table.Capacity];
        for (var slot = 0; slot < _table.SlotCount; slot++) _settledSlots[slot] = slot;
        _settled.Build(_table, _settledSlots.AsSpan(0, _table.SlotCount), layout);
        _moving.Build(_table, ReadOnlySpan<int>.Empty, layout);
        _settledBuild = _movingBuild = build;
        _staleSettledEntries = 0;
        Layouts++;
    }

    /// <summary>A layout over the cells every live volume covers.</summary>
    private GridLayout LayOver()
    {
        var proxies = _table.Proxies;
        var shapes = _table.Shapes;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        long entries = 0;
        for (var slot = 0; slot < _table.SlotCount; slot++)
        {
            if (proxies[slot] == null) continue;
            if (!CellRange.TryCover(shapes[slot].Bounds, CellGrid.CellSize, out var range) || range.Count > CellGrid.MaxCellsPerVolume) continue;
            entries += range.Count;
            minX = Math.Min(minX, range.X0);
            minY = Math.Min(minY, range.Y0);
            maxX = Math.Max(maxX, range.X1);
            maxY = Math.Max(maxY, range.Y1);
        }
        _laidFor = entries;
        return GridLayout.Over(minX, minY, maxX, maxY, entries);
    }

    /// <summary>
    /// Renumbers the live slots (a counting sort): the volumes with a body first, then the others,
    /// each by the bucket of their first cell and the big ones last. The per-step work reads shapes
    /// and the rest only of volumes with a body, so it finds them side by side.
    /// </summary>
    private void Renumber(in GridLayout layout)
    {
        var proxies = _table.Proxies;
        var shapes = _table.Shapes;
        var owners = _table.Owners;
        var group = layout.BucketCount + 1;
        var keys = 2 * group;
        if (_firstBuckets.Length < _table.Capacity) _firstBuckets = new int[_table.Capacity];
        if (_bucketCounts.Length < keys + 1) _bucketCounts = new int[BitOperations.RoundUpToPowerOf2((uint)(2 * Math.Max(group, layout.MostBuckets + 1) + 1))];
        Array.Clear(_bucketCounts, 0, keys + 1);
        for (var slot = 0; slot < _table.SlotCount; slot++)
        {
            if (proxies[slot] == null) continue;
            var bucket = CellRange.TryCover(shapes[slot].Bounds, CellGrid.CellSize, out var range) && range.Count <= CellGrid.MaxCellsPerVolume
                ? layout.Bucket(range.X0, range.Y0)
                : group - 1;
            var key = owners[slot] != 0 ? bucket : group + bucket;
            _firstBuckets[slot] = key;
            _bucketCounts[key + 1]++;
        }
        for (var key = 0; key < keys; key++) _bucketCounts[key + 1] += _bucketCounts[key];
        for (var slot = 0; slot < _table.SlotCount; slot++)
            if (proxies[slot] != null) _slots[_bucketCounts[_firstBuckets[slot]]++] = slot;
        _table.Reorder(_slots.AsSpan(0, _table.Count));
    }

    private void AddLarge(CellGrid grid, int builtAt, in Aabb area)
    {
        for (var i = 0; i < grid.LargeCount; i++)
        {
            var slot = grid.Large[i];
            if (_changedAt[slot] <= builtAt) AddIfTouching(slot, area);
        }
    }

    private void AddIfTouching(int slot, in Aabb area)
    {
        if (_table.Proxies[slot] != null && _table.Shapes[slot].Bounds.Touches(area)) _found.Add(slot);
    }

    private void MarkChanged(int slot)
    {
        if (_changedAt.Length < _table.Capacity) Array.Resize(ref _changedAt, _table.Capacity);
        if (_changedAt[slot] == _nextBuild) return;
        if (_changedAt[slot] <= _settledBuild) _staleSettledEntries += _settled.CellsOf(slot);
        _changedAt[slot] = _nextBuild;
        _changedSlots.Add(slot);
    }
}
