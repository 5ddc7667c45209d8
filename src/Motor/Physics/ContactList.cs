using System.Numerics;

namespace Motor.Physics;

/// <summary>
/// One step's contacts, and their order by key: the keys are sorted with the positions of their
/// pairs, a byte at a time (a radix sort), which beats comparing when there are thousands and
/// never moves the structs that hold references. Pooled, so a steady scene allocates nothing.
/// </summary>
internal sealed class ContactList
{
    private const int InitialCapacity = 64;
    private const int DigitBits = 8;
    private const int Digits = 64 / DigitBits;
    private const int DigitValues = 1 << DigitBits;

    private ContactPair[] _pairs = new ContactPair[InitialCapacity];
    private long[] _keys = new long[InitialCapacity];
    private int[] _order = new int[InitialCapacity];
    private long[] _sortedKeys = new long[InitialCapacity];
    private int[] _sortedOrder = new int[InitialCapacity];
    private readonly int[] _histograms = new int[Digits * DigitValues];

    public int Count { get; private set; }

    /// <summary>The key of the i-th pair in key order.</summary>
    public long KeyAt(int i) => _keys[i];

    /// <summary>The i-th pair in key order.</summary>
    public ref readonly ContactPair PairAt(int i) => ref _pairs[_order[i]];

    public void Add(in ContactPair pair)
    {
        if (Count == _pairs.Length) Grow(Count * 2);
        _pairs[Count] = pair;
        _keys[Count] = pair.Key;
        _order[Count] = Count;
        Count++;
    }

    /// <summary>
    /// Fills the list, in key order, with the pairs of <paramref name="fresh"/> (sorted) and those of
    /// <paramref name="previous"/> whose two slots have not changed after build <paramref name="builtAt"/>;
    /// a pair in both is taken from <paramref name="fresh"/>.
    /// </summary>
    public void Merge(ContactList? previous, ContactList fresh, int[] changedAt, int builtAt)
    {
        var previousCount = previous?.Count ?? 0;
        if (previousCount + fresh.Count > _pairs.Length) Grow((int)BitOperations.RoundUpToPowerOf2((uint)(previousCount + fresh.Count)));
        var pairs = _pairs;
        var keys = _keys;
        var order = _order;
        var freshKeys = fresh._keys;
        var freshCount = fresh.Count;
        int n = 0, f = 0;
        for (var p = 0; p < previousCount; p++)
        {
            ref readonly var pair = ref previous!._pairs[previous._order[p]];
            if (changedAt[pair.SlotA] > builtAt || changedAt[pair.SlotB] > builtAt) continue;
            var key = previous._keys[p];
            for (; f < freshCount && freshKeys[f] <= key; f++, n++)
            {
                pairs[n] = fresh.PairAt(f);
                keys[n] = freshKeys[f];
                order[n] = n;
            }
            if (n > 0 && keys[n - 1] == key) continue;
            pairs[n] = pair;
            keys[n] = key;
            order[n] = n;
            n++;
        }
        for (; f < freshCount; f++, n++)
        {
            pairs[n] = fresh.PairAt(f);
            keys[n] = freshKeys[f];
            order[n] = n;
        }
        Count = n;
    }

    private void Grow(int size)
    {
        Array.Resize(ref _pairs, size);
        Array.Resize(ref _keys, size);
        Array.Resize(ref _order, size);
        _sortedKeys = new long[size];
        _sortedOrder = new int[size];
    }

    /// <summary>Puts the pairs in key order and drops repeats (a volume wider than the grid's bucket rectangle can meet another twice).</summary>
    public void Sort()
    {
        RadixSort();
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

    /// <summary>Stable, least significant byte first; a byte that is the same in every key is skipped (ids use few of the 64 bits).</summary>
    private void RadixSort()
    {
        if (Count == 0) return;
        var histograms = _histograms;
        Array.Clear(histograms);
        for (var i = 0; i < Count; i++)
        {
            var key = (ulong)_keys[i];
            for (var digit = 0; digit < Digits; digit++)
                histograms[digit * DigitValues + (int)((key >> (digit * DigitBits)) & (DigitValues - 1))]++;
        }
        for (var digit = 0; digit < Digits; digit++)
        {
            var offset = digit * DigitValues;
            var shift = digit * DigitBits;
            var first = (int)(((ulong)_keys[0] >> shift) & (DigitValues - 1));
            if (histograms[offset + first] == Count) continue;
            var position = 0;
            for (var value = 0; value < DigitValues; value++)
            {
                var count = histograms[offset + value];
                histograms[offset + value] = position;
                position += count;
            }
            for (var i = 0; i < Count; i++)
            {
                var target = histograms[offset + (int)(((ulong)_keys[i] >> shift) & (DigitValues - 1))]++;
                _sortedKeys[target] = _keys[i];
                _sortedOrder[target] = _order[i];
            }
            (_keys, _sortedKeys) = (_sortedKeys, _keys);
            (_order, _sortedOrder) = (_sortedOrder, _order);
        }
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
