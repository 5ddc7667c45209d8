using System.Numerics;
using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// The live volumes by slot, as plain columns: what the grids, the pair search and the bodies'
/// sync read of each volume sits in flat arrays instead of behind its proxy. Freed slots are
/// reused, and the table can be renumbered, so walking the slots walks the volumes in cell order.
/// </summary>
internal sealed class VolumeTable
{
    private const int InitialCapacity = 64;

    private VolumeProxy?[] _proxies = new VolumeProxy?[InitialCapacity];
    private WorldShape[] _shapes = new WorldShape[InitialCapacity];
    private Vector2[] _scaledOffsets = new Vector2[InitialCapacity];
    private int[] _owners = new int[InitialCapacity];
    private int[] _follows = new int[InitialCapacity];
    private bool[] _triggers = new bool[InitialCapacity];
    private int[] _ids = new int[InitialCapacity];
    private int[] _epochs = new int[InitialCapacity];
    private int[] _layers = new int[InitialCapacity];
    private ComponentHook[] _phases = new ComponentHook[InitialCapacity];
    private int _slotCount;
    private readonly Stack<int> _freeSlots = new();

    // The columns' other halves: renumbering copies into them and swaps, so it allocates nothing.
    private VolumeProxy?[] _spareProxies = new VolumeProxy?[InitialCapacity];
    private WorldShape[] _spareShapes = new WorldShape[InitialCapacity];
    private Vector2[] _spareScaledOffsets = new Vector2[InitialCapacity];
    private int[] _spareOwners = new int[InitialCapacity];
    private int[] _spareFollows = new int[InitialCapacity];
    private bool[] _spareTriggers = new bool[InitialCapacity];
    private int[] _spareIds = new int[InitialCapacity];
    private int[] _spareEpochs = new int[InitialCapacity];
    private int[] _spareLayers = new int[InitialCapacity];
    private ComponentHook[] _sparePhases = new ComponentHook[InitialCapacity];

    /// <summary>Live volumes.</summary>
    public int Count { get; private set; }

    /// <summary>Slots in use or freed; the columns are valid up to here.</summary>
    public int SlotCount => _slotCount;

    /// <summary>Length of every column.</summary>
    public int Capacity => _proxies.Length;

    /// <summary>Null for a free slot.</summary>
    public VolumeProxy?[] Proxies => _proxies;
    public WorldShape[] Shapes => _shapes;

    /// <summary>The offset in world units (scaled and mirrored with the object), for moving the shape with its object.</summary>
    public Vector2[] ScaledOffsets => _scaledOffsets;

    /// <summary>The id of the body the volume belongs to, 0 for none.</summary>
    public int[] Owners => _owners;

    /// <summary>The body's place among the live bodies when the volume sits on the body's own object, else −1.</summary>
    public int[] Follows => _follows;
    public bool[] Triggers => _triggers;
    public int[] Ids => _ids;

    /// <summary>The proxy's epoch while it holds the slot.</summary>
    public int[] Epochs => _epochs;

    /// <summary>The object's layer; the object tells its volumes when it changes.</summary>
    public int[] Layers => _layers;

    /// <summary>The contact phases the object's components handle; the object tells its volumes when it gains one.</summary>
    public ComponentHook[] Phases => _phases;

    public int Insert(VolumeProxy proxy)
    {
        var slot = _freeSlots.Count > 0 ? _freeSlots.Pop() : NewSlot();
        _proxies[slot] = proxy;
        proxy.Slot = slot;
        _ids[slot] = proxy.Id;
        _epochs[slot] = proxy.Epoch;
        Update(proxy);
        Count++;
        return slot;
    }

    public void Remove(VolumeProxy proxy)
    {
        _proxies[proxy.Slot] = null;
        _owners[proxy.Slot] = 0;
        _follows[proxy.Slot] = -1;
        _freeSlots.Push(proxy.Slot);
        Count--;
    }

    /// <summary>Copies the proxy's body, trigger flag, layer and contact phases into its slot.</summary>
    public void Update(VolumeProxy proxy)
    {
        var slot = proxy.Slot;
        var body = proxy.Body;
        _owners[slot] = body?.Id ?? 0;
        _follows[slot] = body != null && proxy.OnBodyObject ? body.Slot : -1;
        _triggers[slot] = proxy.IsTrigger;
        _layers[slot] = proxy.Layer;
        _phases[slot] = proxy.Phases;
    }

    public void Reshape(int slot, in WorldShape shape, Vector2 scaledOffset)
    {
        _shapes[slot] = shape;
        _scaledOffsets[slot] = scaledOffset;
    }

    /// <summary>
    /// Moves the volumes of <paramref name="order"/> (each live slot once) to slots 0, 1, 2… in that
    /// order; the free slots go.
    /// </summary>
    public void Reorder(ReadOnlySpan<int> order)
    {
        if (_spareProxies.Length < _proxies.Length)
        {
            var size = _proxies.Length;
            _spareProxies = new VolumeProxy?[size];
            _spareShapes = new WorldShape[size];
            _spareScaledOffsets = new Vector2[size];
            _spareOwners = new int[size];
            _spareFollows = new int[size];
            _spareTriggers = new bool[size];
            _spareIds = new int[size];
            _spareEpochs = new int[size];
            _spareLayers = new int[size];
            _sparePhases = new ComponentHook[size];
        }
        for (var slot = 0; slot < order.Length; slot++)
        {
            var old = order[slot];
            var proxy = _proxies[old]!;
            proxy.Slot = slot;
            _spareProxies[slot] = proxy;
            _spareShapes[slot] = _shapes[old];
            _spareScaledOffsets[slot] = _scaledOffsets[old];
            _spareOwners[slot] = _owners[old];
            _spareFollows[slot] = _follows[old];
            _spareTriggers[slot] = _triggers[old];
            _spareIds[slot] = _ids[old];
            _spareEpochs[slot] = _epochs[old];
            _spareLayers[slot] = _layers[old];
            _sparePhases[slot] = _phases[old];
        }
        Array.Clear(_proxies, 0, _slotCount);
        (_proxies, _spareProxies) = (_spareProxies, _proxies);
        (_shapes, _spareShapes) = (_spareShapes, _shapes);
        (_scaledOffsets, _spareScaledOffsets) = (_spareScaledOffsets, _scaledOffsets);
        (_owners, _spareOwners) = (_spareOwners, _owners);
        (_follows, _spareFollows) = (_spareFollows, _follows);
        (_triggers, _spareTriggers) = (_spareTriggers, _triggers);
        (_ids, _spareIds) = (_spareIds, _ids);
        (_epochs, _spareEpochs) = (_spareEpochs, _epochs);
        (_layers, _spareLayers) = (_spareLayers, _layers);
        (_phases, _sparePhases) = (_sparePhases, _phases);
        _slotCount = order.Length;
        _freeSlots.Clear();
    }

    public void Clear()
    {
        Array.Clear(_proxies);
        Array.Clear(_spareProxies);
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
            Array.Resize(ref _scaledOffsets, size);
            Array.Resize(ref _owners, size);
            Array.Resize(ref _follows, size);
            Array.Resize(ref _triggers, size);
            Array.Resize(ref _ids, size);
            Array.Resize(ref _epochs, size);
            Array.Resize(ref _layers, size);
            Array.Resize(ref _phases, size);
        }
        _follows[_slotCount] = -1;
        return _slotCount++;
    }
}
