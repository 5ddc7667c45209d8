namespace Motor;

/// <summary>
/// One step's contacts, and their order by key: sorting plain keys and ints is several times
/// faster than moving structs that hold references. Pooled, so a steady scene allocates nothing.
/// </summary>
internal sealed class ContactList
{
    private const int InitialCapacity = 64;

    private ContactPair[] _pairs = new ContactPair[InitialCapacity];
    private long[] _keys = new long[InitialCapacity];
    private int[] _order = new int[InitialCapacity];

    public int Count { get; private set; }

    /// <summary>The key of the i-th pair in key order.</summary>
    public long KeyAt(int i) => _keys[i];

    /// <summary>The i-th pair in key order.</summary>
    public ref readonly ContactPair PairAt(int i) => ref _pairs[_order[i]];

    public void Add(in ContactPair pair)
    {
        if (Count == _pairs.Length)
        {
            Array.Resize(ref _pairs, Count * 2);
            Array.Resize(ref _keys, Count * 2);
            Array.Resize(ref _order, Count * 2);
        }
        _pairs[Count] = pair;
        _keys[Count] = pair.Key;
        _order[Count] = Count;
        Count++;
    }

    /// <summary>Puts the pairs in key order and drops repeats (a volume wider than the grid's bucket rectangle can meet another twice).</summary>
    public void Sort()
    {
        Array.Sort(_keys, _order, 0, Count);
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (kept > 0 && _keys[i] == _keys[kept - 1]) continue;
            _keys[kept] = _keys[i];
            _order[kept] = _order[i];
            kept++;
        }
        Count = kept;
    }

    /// <summary>Forgets the pairs, and the volumes they hold.</summary>
    public void Clear()
    {
        Array.Clear(_pairs);
        Count = 0;
    }

    /// <summary>Starts a new step's list; the old pairs are overwritten as new ones come.</summary>
    public void Reset() => Count = 0;
}
