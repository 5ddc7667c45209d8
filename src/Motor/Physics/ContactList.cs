using System.Numerics;
using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// One step's contacts, and their order by key: the keys are sorted with the places of their
/// pairs in the pool, a byte at a time (a radix sort), which beats comparing when there are
/// thousands and never moves the structs that hold references. Pooled, so a steady scene allocates nothing.
/// </summary>
internal sealed class ContactList
{
    private const int InitialCapacity = 64;
    private const int DigitBits = 8;
    private const int Digits = 64 / DigitBits;
    private const int DigitValues = 1 << DigitBits;

    // Below this many pairs, sorting by insertion beats clearing and filling the radix histograms.
    private const int InsertionSortBelow = 48;

    private readonly ContactPool _pool;
    private long[] _keys = new long[InitialCapacity];
    private int[] _order = new int[InitialCapacity];
    private ComponentHook[] _phases = new ComponentHook[InitialCapacity];
    private long[] _sortedKeys = new long[InitialCapacity];
    private int[] _sortedOrder = new int[InitialCapacity];
    private readonly int[] _histograms = new int[Digits * DigitValues];

    public ContactList(ContactPool pool) => _pool = pool;

    public int Count { get; private set; }

    /// <summary>The key of the i-th pair in key order.</summary>
    public long KeyAt(int i) => _keys[i];

    /// <summary>The i-th pair in key order.</summary>
    public ref readonly ContactPair PairAt(int i) => ref _pool[_order[i]];

    /// <summary>Where the i-th pair sits in the pool: a pair carried from one step to the next keeps its place.</summary>
    public int PlaceAt(int i) => _order[i];

    /// <summary>The phases either side of the i-th pair handled when it was found; kept by merged lists only.</summary>
    public ComponentHook PhasesAt(int i) => _phases[i];

    public void Add(in ContactPair pair)
    {
        if (Count == _keys.Length) Grow(Count * 2);
        _keys[Count] = pair.Key;
        _order[Count] = _pool.Add(pair);
        Count++;
    }

    /// <summary>
    /// Fills the list, in key order, with the pairs of <paramref name="fresh"/> (sorted) and, when
    /// <paramref name="carry"/> holds, those of <paramref name="previous"/> whose two slots have not
    /// changed after build <paramref name="builtAt"/>; a pair in both is taken from <paramref name="fresh"/>.
    /// The pairs of <paramref name="previous"/> not taken are retired.
    /// </summary>
    public void Merge(ContactList previous, bool carry, ContactList fresh, int[] changedAt, int builtAt)
    {
        var previousCount = previous.Count;
        if (previousCount + fresh.Count > _keys.Length) Grow((int)BitOperations.RoundUpToPowerOf2((uint)(previousCount + fresh.Count)));
        var keys = _keys;
        var order = _order;
        var phases = _phases;
        var freshKeys = fresh._keys;
        var freshOrder = fresh._order;
        var freshCount = fresh.Count;
        int n = 0, f = 0;
        for (var p = 0; p < previousCount; p++)
        {
            var place = previous._order[p];
            ref readonly var pair = ref _pool[place];
            if (!carry || changedAt[pair.SlotA] > builtAt || changedAt[pair.SlotB] > builtAt)
            {
                _pool.Retire(place);
                continue;
            }
            var key = previous._keys[p];
            for (; f < freshCount && freshKeys[f] <= key; f++, n++)
            {
                keys[n] = freshKeys[f];
                order[n] = freshOrder[f];
                phases[n] = PhasesOf(_pool[freshOrder[f]]);
            }
            if (n > 0 && keys[n - 1] == key)
            {
                _pool.Retire(place);
                continue;
            }
            keys[n] = key;
            order[n] = place;
            phases[n] = previous._phases[p];
            n++;
        }
        for (; f < freshCount; f++, n++)
        {
            keys[n] = freshKeys[f];
            order[n] = freshOrder[f];
            phases[n] = PhasesOf(_pool[freshOrder[f]]);
        }
        Count = n;
        fresh.Count = 0;
    }

    private static ComponentHook PhasesOf(in ContactPair pair) => pair.PhasesA | pair.PhasesB;

    private void Grow(int size)
    {
        Array.Resize(ref _keys, size);
        Array.Resize(ref _order, size);
        Array.Resize(ref _phases, size);
        _sortedKeys = new long[size];
        _sortedOrder = new int[size];
    }

    /// <summary>Puts the pairs in key order and drops repeats (a volume wider than the grid's bucket rectangle can meet another twice).</summary>
    public void Sort()
    {
        if (Count < InsertionSortBelow) InsertionSort();
        else RadixSort();
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (kept > 0 && _keys[i] == _keys[kept - 1])
            {
                _pool.Release(_order[i]);
                continue;
            }
            _keys[kept] = _keys[i];
            _order[kept] = _order[i];
            kept++;
        }
        Count = kept;
    }

    /// <summary>Stable, least significant byte first; a byte that is the same in every key is skipped (ids use few of the 64 bits).</summary>
    private void RadixSort()
    {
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

    /// <summary>Stable, like the radix sort, so repeats keep the same one first.</summary>
    private void InsertionSort()
    {
        for (var i = 1; i < Count; i++)
        {
            var key = _keys[i];
            var place = _order[i];
            var j = i - 1;
            for (; j >= 0 && _keys[j] > key; j--)
            {
                _keys[j + 1] = _keys[j];
                _order[j + 1] = _order[j];
            }
            _keys[j + 1] = key;
            _order[j + 1] = place;
        }
    }

    /// <summary>Forgets the pairs; the pool, shared, is cleared by its owner.</summary>
    public void Reset() => Count = 0;
}
