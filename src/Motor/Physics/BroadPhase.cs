namespace Motor;

/// <summary>
/// Finds the volumes near a box. The live volumes' columns are kept up to date as they change; the
/// grid over them is rebuilt once per step, before the trigger pass. A query between two builds
/// skips the grid entries of volumes that changed since, and tests those volumes one by one; when
/// too many have changed, it rebuilds the grid first.
/// </summary>
internal sealed class BroadPhase
{
    // Changed volumes a query would rather test one by one than rebuild the grid for.
    private const int StaleBeforeRebuild = 64;
    private const int StaleShareBeforeRebuild = 8;
    private const int InitialCapacity = 64;

    // Out-of-order slots the grid tolerates before the table is put back in cell order.
    private const int DescentsBeforeReorder = 64;
    private const int DescentShareBeforeReorder = 8;

    private readonly VolumeTable _table = new();
    private readonly CellGrid _grid = new();
    private readonly List<int> _staleSlots = new();
    private readonly List<int> _slots = new();
    private bool[] _stale = new bool[InitialCapacity];
    private int[] _order = new int[InitialCapacity];

    /// <summary>Live volumes.</summary>
    public int Count => _table.Count;

    /// <summary>Grid entries as of the last build: one per cell each volume covers, the big ones aside.</summary>
    public int EntryCount => _grid.EntryCount;

    public VolumeTable Table => _table;
    public CellGrid Grid => _grid;

    public void Insert(VolumeProxy proxy)
    {
        _table.Insert(proxy);
        MarkStale(proxy.Slot);
    }

    public void Remove(VolumeProxy proxy)
    {
        MarkStale(proxy.Slot);
        _table.Remove(proxy);
    }

    /// <summary>Takes the proxy's new shape, body and trigger flag.</summary>
    public void Refresh(VolumeProxy proxy)
    {
        _table.Update(proxy);
        MarkStale(proxy.Slot);
    }

    /// <summary>
    /// Files every live volume where it is now. Once moving volumes have scattered the slots, the
    /// table is renumbered in cell order, so the next builds and searches walk memory forwards.
    /// </summary>
    public void Rebuild()
    {
        for (var i = 0; i < _staleSlots.Count; i++) _stale[_staleSlots[i]] = false;
        _staleSlots.Clear();
        var q0 = System.Diagnostics.Stopwatch.GetTimestamp();
        _grid.Build(_table);
        TmpProf.T[9] += System.Diagnostics.Stopwatch.GetTimestamp() - q0;
        TmpProf.T[10] += _grid.Descents * System.Diagnostics.Stopwatch.Frequency / 1000; TmpProf.T[11] += _grid.BucketCount * System.Diagnostics.Stopwatch.Frequency / 1000;
        if (_grid.Descents <= DescentsBeforeReorder + _table.Count / DescentShareBeforeReorder) return;
        if (_order.Length < _table.Capacity) _order = new int[_table.Capacity];
        TmpProf.T[8] += System.Diagnostics.Stopwatch.Frequency / 1000;
        _table.Reorder(_order.AsSpan(0, _grid.SpatialOrder(_order)));
        _grid.Build(_table);
    }

    /// <summary>Every live volume whose bounds touch the area, each once, in no particular order.</summary>
    public void Query(in Aabb area, List<VolumeProxy> found)
    {
        found.Clear();
        if (_staleSlots.Count > StaleBeforeRebuild + _table.Count / StaleShareBeforeRebuild) Rebuild();
        var proxies = _table.Proxies;
        var shapes = _table.Shapes;
        if (_grid.Query(area, _stale, _slots))
        {
            for (var i = 0; i < _grid.LargeCount; i++)
                if (!_stale[_grid.Large[i]]) AddIfTouching(_grid.Large[i], area);
            for (var i = 0; i < _staleSlots.Count; i++) AddIfTouching(_staleSlots[i], area);
        }
        else
        {
            for (var slot = 0; slot < _table.SlotCount; slot++)
                if (proxies[slot] != null && shapes[slot].Bounds.Touches(area)) _slots.Add(slot);
        }
        for (var i = 0; i < _slots.Count; i++) found.Add(proxies[_slots[i]]!);
        _slots.Clear();
    }

    public void Clear()
    {
        _table.Clear();
        _grid.Clear();
        Array.Clear(_stale);
        _staleSlots.Clear();
    }

    private void AddIfTouching(int slot, in Aabb area)
    {
        if (_table.Proxies[slot] != null && _table.Shapes[slot].Bounds.Touches(area)) _slots.Add(slot);
    }

    private void MarkStale(int slot)
    {
        if (_stale.Length < _table.Capacity) Array.Resize(ref _stale, _table.Capacity);
        if (_stale[slot]) return;
        _stale[slot] = true;
        _staleSlots.Add(slot);
    }
}
