namespace Motor;

/// <summary>
/// The live volumes by slot, as plain columns: what the grid and the pair search read of each
/// volume (shape, owning body, trigger flag) sits in flat arrays instead of behind its proxy.
/// Freed slots are reused, so the columns stay as short as the most volumes ever live at once.
/// </summary>
internal sealed class VolumeTable
{
    private const int InitialCapacity = 64;

    private VolumeProxy?[] _proxies = new VolumeProxy?[InitialCapacity];
    private WorldShape[] _shapes = new WorldShape[InitialCapacity];
    private int[] _owners = new int[InitialCapacity];
    private bool[] _triggers = new bool[InitialCapacity];
    private int _slotCount;
    private readonly Stack<int> _freeSlots = new();

    // The columns' other halves, so reordering copies into them and swaps instead of allocating.
    private VolumeProxy?[] _spareProxies = new VolumeProxy?[InitialCapacity];
    private WorldShape[] _spareShapes = new WorldShape[InitialCapacity];
    private int[] _spareOwners = new int[InitialCapacity];
    private bool[] _spareTriggers = new bool[InitialCapacity];

    /// <summary>Live volumes.</summary>
    public int Count { get; private set; }

    /// <summary>Slots in use or freed; the columns are valid up to here.</summary>
    public int SlotCount => _slotCount;

    /// <summary>Length of every column.</summary>
    public int Capacity => _proxies.Length;

    /// <summary>Null for a free slot.</summary>
    public VolumeProxy?[] Proxies => _proxies;
    public WorldShape[] Shapes => _shapes;

    /// <summary>The id of the body the volume belongs to, 0 for none.</summary>
    public int[] Owners => _owners;
    public bool[] Triggers => _triggers;

    public void Insert(VolumeProxy proxy)
    {
        var slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : NewSlot();
        _proxies[slot] = proxy;
        proxy.Slot = slot;
        Update(proxy);
        Count++;
    }

    public void Remove(VolumeProxy proxy)
    {
        _proxies[proxy.Slot] = null;
        _freeSlots.Push(proxy.Slot);
        Count--;
    }

    /// <summary>Copies the proxy's shape, body and trigger flag into its slot.</summary>
    public void Update(VolumeProxy proxy)
    {
        var slot = proxy.Slot;
        _shapes[slot] = proxy.Shape;
        _owners[slot] = proxy.Body?.Id ?? 0;
        _triggers[slot] = proxy.IsTrigger;
    }

    /// <summary>
    /// Moves the volumes of <paramref name="order"/> (each live slot once) to slots 0, 1, 2… in that
    /// order, so walking the slots walks the volumes in that order; the free slots go.
    /// </summary>
    public void Reorder(ReadOnlySpan<int> order)
    {
        if (_spareProxies.Length < _proxies.Length)
        {
            _spareProxies = new VolumeProxy?[_proxies.Length];
            _spareShapes = new WorldShape[_proxies.Length];
            _spareOwners = new int[_proxies.Length];
            _spareTriggers = new bool[_proxies.Length];
        }
        for (var slot = 0; slot < order.Length; slot++)
        {
            var old = order[slot];
            var proxy = _proxies[old]!;
            proxy.Slot = slot;
            _spareProxies[slot] = proxy;
            _spareShapes[slot] = _shapes[old];
            _spareOwners[slot] = _owners[old];
            _spareTriggers[slot] = _triggers[old];
        }
        Array.Clear(_proxies, 0, _slotCount);
        (_proxies, _spareProxies) = (_spareProxies, _proxies);
        (_shapes, _spareShapes) = (_spareShapes, _shapes);
        (_owners, _spareOwners) = (_spareOwners, _owners);
        (_triggers, _spareTriggers) = (_spareTriggers, _triggers);
        _slotCount = order.Length;
        _freeSlots.Clear();
    }

    public void Clear()
    {
        Array.Clear(_proxies);
        _slotCount = 0;
        _freeSlots.Clear();
        Count = 0;
    }

    private int NewSlot()
    {
        if (_slotCount == _proxies.Length)
        {
            var size = _proxies.Length * 2;
            Array.Resize(ref _proxies, size);
            Array.Resize(ref _shapes, size);
            Array.Resize(ref _owners, size);
            Array.Resize(ref _triggers, size);
        }
        return _slotCount++;
    }
}
