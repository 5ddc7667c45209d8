namespace Motor;

/// <summary>
/// A spatial hash over the live volumes, updated as they move, so finding the volumes near a box
/// costs about the same however many there are. Each volume sits in the buckets of the grid cells
/// it covers; cells that share a bucket only cost a bounds check. Volumes too big for the grid are
/// kept in a side list. Buckets, entries and what the trigger pass reads of each volume (shape,
/// body, id, trigger flag) live in flat arrays indexed by slot, so a search stays on few cache lines.
/// </summary>
internal sealed class BroadPhase
{
    private const float CellSize = 2f;
    private const int MaxCellsPerVolume = 1024;
    private const int InitialCapacity = 64;
    private const int None = -1;

    // Per slot: a live volume's proxy, copies of its hot fields, and the last search that saw it.
    private VolumeProxy?[] _proxies = new VolumeProxy?[InitialCapacity];
    private WorldShape[] _shapes = new WorldShape[InitialCapacity];
    private Body?[] _bodies = new Body?[InitialCapacity];
    private int[] _ids = new int[InitialCapacity];
    private bool[] _triggers = new bool[InitialCapacity];
    private int[] _stamps = new int[InitialCapacity];
    private int _slotCount;
    private readonly Stack<int> _freeSlots = new();

    // Bucket heads and the linked entries (a slot each) hanging from them; buckets ≥ entries.
    private int[] _heads = NewHeads(InitialCapacity);
    private int[] _entrySlot = new int[InitialCapacity];
    private int[] _entryNext = new int[InitialCapacity];
    private int _entryCount;
    private int _freeEntry = None;
    private int _liveEntries;

    private readonly List<int> _large = new();
    private readonly List<int> _slots = new();
    private int _stamp;

    /// <summary>Live volumes in the grid.</summary>
    public int Count { get; private set; }

    /// <summary>Bucket entries in use: one per grid cell covered by each volume.</summary>
    public int EntryCount => _liveEntries;

    /// <summary>Slots in use or freed; the columns below are valid up to here.</summary>
    public int SlotCount => _slotCount;

    public VolumeProxy?[] Proxies => _proxies;
    public WorldShape[] Shapes => _shapes;

    /// <summary>Null for a free slot and for a volume without a body.</summary>
    public Body?[] Bodies => _bodies;
    public int[] Ids => _ids;
    public bool[] Triggers => _triggers;

    public void Insert(VolumeProxy proxy)
    {
        var slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : NewSlot();
        _proxies[slot] = proxy;
        proxy.Slot = slot;
        CopyFields(proxy);
        Count++;
        Place(proxy);
    }

    public void Remove(VolumeProxy proxy)
    {
        Unplace(proxy);
        _proxies[proxy.Slot] = null;
        _bodies[proxy.Slot] = null;
        _freeSlots.Push(proxy.Slot);
        Count--;
    }

    /// <summary>Copies the proxy's shape, body and trigger flag, and moves it to the cells of its shape.</summary>
    public void Refresh(VolumeProxy proxy)
    {
        CopyFields(proxy);
        if (!proxy.Large && CellRange.TryCover(proxy.Shape.Bounds, CellSize, out var range) && range == proxy.Cells) return;
        Unplace(proxy);
        Place(proxy);
    }

    /// <summary>Every live volume whose bounds touch the area, each once, in no particular order.</summary>
    public void Query(in Aabb area, List<VolumeProxy> found)
    {
        QuerySlots(area, _slots);
        found.Clear();
        for (var i = 0; i < _slots.Count; i++) found.Add(_proxies[_slots[i]]!);
        _slots.Clear();
    }

    /// <summary>The slots of every live volume whose bounds touch the area, each once.</summary>
    public void QuerySlots(in Aabb area, List<int> found)
    {
        found.Clear();
        var stamp = ++_stamp;
        if (!CellRange.TryCover(area, CellSize, out var range) || range.Count > Count)
        {
            for (var slot = 0; slot < _slotCount; slot++)
                if (_proxies[slot] != null && _shapes[slot].Bounds.Touches(area)) found.Add(slot);
            return;
        }
        var mask = _heads.Length - 1;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
                for (var entry = _heads[Bucket(x, y, mask)]; entry != None; entry = _entryNext[entry])
                {
                    var slot = _entrySlot[entry];
                    if (_stamps[slot] == stamp) continue;
                    _stamps[slot] = stamp;
                    if (_shapes[slot].Bounds.Touches(area)) found.Add(slot);
                }
        for (var i = 0; i < _large.Count; i++)
        {
            var slot = _large[i];
            if (_shapes[slot].Bounds.Touches(area)) found.Add(slot);
        }
    }

    public void Clear()
    {
        Array.Clear(_proxies);
        Array.Clear(_bodies);
        _slotCount = 0;
        _freeSlots.Clear();
        Array.Fill(_heads, None);
        _entryCount = 0;
        _freeEntry = None;
        _liveEntries = 0;
        _large.Clear();
        Count = 0;
    }

    private void Place(VolumeProxy proxy)
    {
        if (!CellRange.TryCover(proxy.Shape.Bounds, CellSize, out var range) || range.Count > MaxCellsPerVolume)
        {
            proxy.Large = true;
            _large.Add(proxy.Slot);
            return;
        }
        if (_liveEntries + range.Count > _heads.Length) Rehash(_liveEntries + (int)range.Count, proxy.Slot);
        proxy.Large = false;
        proxy.Cells = range;
        var mask = _heads.Length - 1;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
                Link(proxy.Slot, Bucket(x, y, mask));
    }

    private void Unplace(VolumeProxy proxy)
    {
        if (proxy.Large)
        {
            _large.Remove(proxy.Slot);
            proxy.Large = false;
            return;
        }
        var range = proxy.Cells;
        var mask = _heads.Length - 1;
        for (var x = range.X0; x <= range.X1; x++)
            for (var y = range.Y0; y <= range.Y1; y++)
                Unlink(proxy.Slot, Bucket(x, y, mask));
    }

    private void Link(int slot, int bucket)
    {
        int entry;
        if (_freeEntry != None)
        {
            entry = _freeEntry;
            _freeEntry = _entryNext[entry];
        }
        else
        {
            if (_entryCount == _entrySlot.Length)
            {
                Array.Resize(ref _entrySlot, _entrySlot.Length * 2);
                Array.Resize(ref _entryNext, _entryNext.Length * 2);
            }
            entry = _entryCount++;
        }
        _entrySlot[entry] = slot;
        _entryNext[entry] = _heads[bucket];
        _heads[bucket] = entry;
        _liveEntries++;
    }

    private void Unlink(int slot, int bucket)
    {
        var previous = None;
        for (var entry = _heads[bucket]; entry != None; previous = entry, entry = _entryNext[entry])
        {
            if (_entrySlot[entry] != slot) continue;
            if (previous == None) _heads[bucket] = _entryNext[entry];
            else _entryNext[previous] = _entryNext[entry];
            _entryNext[entry] = _freeEntry;
            _freeEntry = entry;
            _liveEntries--;
            return;
        }
    }

    /// <summary>Grows the bucket table to stay above the entry count, and files every placed volume again.</summary>
    private void Rehash(int entries, int placing)
    {
        var size = _heads.Length;
        while (size < entries) size *= 2;
        _heads = NewHeads(size * 2);
        _entryCount = 0;
        _freeEntry = None;
        _liveEntries = 0;
        for (var slot = 0; slot < _slotCount; slot++)
        {
            if (slot == placing || _proxies[slot] is not { Large: false } proxy) continue;
            var range = proxy.Cells;
            var mask = _heads.Length - 1;
            for (var x = range.X0; x <= range.X1; x++)
                for (var y = range.Y0; y <= range.Y1; y++)
                    Link(slot, Bucket(x, y, mask));
        }
    }

    private void CopyFields(VolumeProxy proxy)
    {
        var slot = proxy.Slot;
        _shapes[slot] = proxy.Shape;
        _bodies[slot] = proxy.Body;
        _ids[slot] = proxy.Id;
        _triggers[slot] = proxy.IsTrigger;
    }

    private int NewSlot()
    {
        if (_slotCount == _proxies.Length)
        {
            var size = _proxies.Length * 2;
            Array.Resize(ref _proxies, size);
            Array.Resize(ref _shapes, size);
            Array.Resize(ref _bodies, size);
            Array.Resize(ref _ids, size);
            Array.Resize(ref _triggers, size);
            Array.Resize(ref _stamps, size);
        }
        return _slotCount++;
    }

    private static int Bucket(int x, int y, int mask)
    {
        var mixed = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u;
        return (int)((mixed ^ (mixed >> 15)) & (uint)mask);
    }

    private static int[] NewHeads(int size)
    {
        var heads = new int[size];
        Array.Fill(heads, None);
        return heads;
    }
}
