namespace Motor;

/// <summary>
/// A uniform grid over the live volumes, updated as they move, so finding the volumes near a box
/// costs about the same however many there are. Volumes too big for the grid are kept in a side list.
/// </summary>
internal sealed class BroadPhase
{
    private const float CellSize = 2f;
    private const int MaxCellsPerVolume = 1024;

    private readonly Dictionary<long, List<VolumeProxy>> _cells = new(CellKeyComparer.Instance);
    private readonly Stack<List<VolumeProxy>> _spareCells = new();
    private readonly List<VolumeProxy> _members = new();
    private readonly List<VolumeProxy> _large = new();
    private int _stamp;

    public int Count => _members.Count;

    public void Insert(VolumeProxy proxy)
    {
        proxy.Slot = _members.Count;
        _members.Add(proxy);
        Place(proxy);
    }

    public void Remove(VolumeProxy proxy)
    {
        var last = _members[^1];
        _members[proxy.Slot] = last;
        last.Slot = proxy.Slot;
        _members.RemoveAt(_members.Count - 1);
        Unplace(proxy);
    }

    /// <summary>Moves the volume to the cells of its current shape.</summary>
    public void Update(VolumeProxy proxy)
    {
        if (!proxy.Large && CellRange.TryCover(proxy.Shape.Bounds, CellSize, out var range) && range == proxy.Cells) return;
        Unplace(proxy);
        Place(proxy);
    }

    /// <summary>Every live volume whose bounds touch the area, each once, in no particular order.</summary>
    public void Query(in Aabb area, List<VolumeProxy> found)
    {
        found.Clear();
        var stamp = ++_stamp;
        if (!CellRange.TryCover(area, CellSize, out var range) || range.Count > _members.Count)
        {
            for (var i = 0; i < _members.Count; i++)
                if (_members[i].Shape.Bounds.Touches(area)) found.Add(_members[i]);
            return;
        }
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                if (!_cells.TryGetValue(CellRange.Key(x, y), out var cell)) continue;
                for (var i = 0; i < cell.Count; i++)
                {
                    var proxy = cell[i];
                    if (proxy.Stamp == stamp) continue;
                    proxy.Stamp = stamp;
                    if (proxy.Shape.Bounds.Touches(area)) found.Add(proxy);
                }
            }
        for (var i = 0; i < _large.Count; i++)
            if (_large[i].Shape.Bounds.Touches(area)) found.Add(_large[i]);
    }

    public void Clear()
    {
        foreach (var cell in _cells.Values)
        {
            cell.Clear();
            _spareCells.Push(cell);
        }
        _cells.Clear();
        _members.Clear();
        _large.Clear();
    }

    private void Place(VolumeProxy proxy)
    {
        if (!CellRange.TryCover(proxy.Shape.Bounds, CellSize, out var range) || range.Count > MaxCellsPerVolume)
        {
            proxy.Large = true;
            _large.Add(proxy);
            return;
        }
        proxy.Large = false;
        proxy.Cells = range;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                var key = CellRange.Key(x, y);
                if (!_cells.TryGetValue(key, out var cell))
                {
                    cell = _spareCells.Count > 0 ? _spareCells.Pop() : new List<VolumeProxy>();
                    _cells.Add(key, cell);
                }
                cell.Add(proxy);
            }
    }

    private void Unplace(VolumeProxy proxy)
    {
        if (proxy.Large)
        {
            _large.Remove(proxy);
            proxy.Large = false;
            return;
        }
        var range = proxy.Cells;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
            {
                var key = CellRange.Key(x, y);
                var cell = _cells[key];
                cell.Remove(proxy);
                if (cell.Count > 0) continue;
                _cells.Remove(key);
                _spareCells.Push(cell);
            }
    }
}
