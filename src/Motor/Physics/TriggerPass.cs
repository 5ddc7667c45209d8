namespace Motor;

/// <summary>
/// Finds the overlapping volume pairs after each solve, compares them with the last step's and
/// delivers enter, stay and leave to every component on both objects, ordered by volume ids.
/// Works on pooled arrays, so a steady scene allocates nothing; handlers may enable, disable,
/// destroy or spawn freely, since delivery walks this step's own list of events.
/// </summary>
internal sealed class TriggerPass
{
    private const int InitialCapacity = 64;

    // Each step's pairs, their keys, and the positions of the pairs in key order: sorting plain
    // keys and ints is several times faster than moving structs that hold references.
    private ContactPair[] _previous = new ContactPair[InitialCapacity];
    private long[] _previousKeys = new long[InitialCapacity];
    private int[] _previousOrder = new int[InitialCapacity];
    private int _previousCount;
    private ContactPair[] _current = new ContactPair[InitialCapacity];
    private long[] _currentKeys = new long[InitialCapacity];
    private int[] _currentOrder = new int[InitialCapacity];
    private int _currentCount;
    private TriggerEvent[] _events = new TriggerEvent[InitialCapacity];
    private int _eventCount;

    /// <summary>Overlaps found by the last pass.</summary>
    public int ContactCount => _previousCount;

    public void Run(BroadPhase broadPhase, LayerTable layers)
    {
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        FindContacts(broadPhase.Grid, broadPhase.Table, layers);
        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        Compare();
        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        TmpProf.T[5] += t1 - t0; TmpProf.T[6] += t2 - t1;
        (_previous, _current) = (_current, _previous);
        (_previousKeys, _currentKeys) = (_currentKeys, _previousKeys);
        (_previousOrder, _currentOrder) = (_currentOrder, _previousOrder);
        _previousCount = _currentCount;
        _currentCount = 0;
        var t3 = System.Diagnostics.Stopwatch.GetTimestamp();
        Deliver();
        TmpProf.T[7] += System.Diagnostics.Stopwatch.GetTimestamp() - t3;
    }

    public void Clear()
    {
        Array.Clear(_previous);
        Array.Clear(_current);
        Array.Clear(_events);
        _previousCount = _currentCount = _eventCount = 0;
    }

    /// <summary>
    /// Every meeting pair has a volume with a body, and those come first in each grid cell, so only
    /// they start a search, over the rest of their cell. A pair sharing several cells is reported
    /// from the first; the layers live on the objects, so they are read last, for overlapping pairs only.
    /// </summary>
    private void FindContacts(CellGrid grid, VolumeTable table, LayerTable layers)
    {
        _currentCount = 0;
        var entries = grid.Entries;
        var starts = grid.Starts;
        var seekerEnds = grid.SeekerEnds;
        var proxies = table.Proxies;
        for (var bucket = 0; bucket < grid.BucketCount; bucket++)
        {
            var end = starts[bucket + 1];
            for (var i = starts[bucket]; i < seekerEnds[bucket]; i++)
            {
                ref readonly var seeker = ref entries[i];
                for (var j = i + 1; j < end; j++)
                {
                    ref readonly var other = ref entries[j];
                    if (other.Owner == seeker.Owner || (!seeker.IsTrigger && !other.IsTrigger)) continue;
                    if (!Overlap.Test(seeker.Shape, other.Shape)) continue;
                    if (grid.Bucket(Math.Max(seeker.CellX, other.CellX), Math.Max(seeker.CellY, other.CellY)) != bucket) continue;
                    Report(proxies[seeker.Slot]!, proxies[other.Slot]!, layers);
                }
            }
        }
        FindLargeContacts(grid, table, layers);
        SortCurrent();
    }

    /// <summary>Volumes too big for the grid are tested against every other live volume.</summary>
    private void FindLargeContacts(CellGrid grid, VolumeTable table, LayerTable layers)
    {
        var large = grid.Large;
        for (var k = 0; k < grid.LargeCount; k++)
        {
            var slot = large[k];
            for (var other = 0; other < table.SlotCount; other++)
                if (grid.IsFiled(other)) TestPair(table, slot, other, layers);
            for (var m = k + 1; m < grid.LargeCount; m++) TestPair(table, slot, large[m], layers);
        }
    }

    private void TestPair(VolumeTable table, int a, int b, LayerTable layers)
    {
        var owners = table.Owners;
        var triggers = table.Triggers;
        // Equal owners are the same body, or none on either side.
        if (owners[a] == owners[b] || (!triggers[a] && !triggers[b])) return;
        if (!Overlap.Test(table.Shapes[a], table.Shapes[b])) return;
        Report(table.Proxies[a]!, table.Proxies[b]!, layers);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private void Report(VolumeProxy a, VolumeProxy b, LayerTable layers)
    {
        if (layers.Meet(a.Layer, b.Layer)) AddContact(a.Id < b.Id ? new ContactPair(a, b) : new ContactPair(b, a));
    }

    /// <summary>Orders this step's pairs by key and drops repeats (a volume wider than the bucket rectangle meets itself there).</summary>
    private void SortCurrent()
    {
        Array.Sort(_currentKeys, _currentOrder, 0, _currentCount);
        var kept = 0;
        for (var i = 0; i < _currentCount; i++)
        {
            if (kept > 0 && _currentKeys[i] == _currentKeys[kept - 1]) continue;
            _currentKeys[kept] = _currentKeys[i];
            _currentOrder[kept] = _currentOrder[i];
            kept++;
        }
        _currentCount = kept;
    }

    /// <summary>Walks both sorted lists at once: only last step's → leave, only this step's → enter, both → stay.</summary>
    private void Compare()
    {
        _eventCount = 0;
        int p = 0, c = 0;
        while (p < _previousCount || c < _currentCount)
        {
            if (c == _currentCount || (p < _previousCount && _previousKeys[p] < _currentKeys[c]))
            {
                var left = _previous[_previousOrder[p]];
                if (left.IsCurrent) AddEvent(new TriggerEvent(left, ContactPhase.Leave));
                p++;
            }
            else if (p == _previousCount || _currentKeys[c] < _previousKeys[p])
            {
                AddEvent(new TriggerEvent(_current[_currentOrder[c]], ContactPhase.Enter));
                c++;
            }
            else
            {
                // A volume that left the world and came back meets anew.
                var phase = _previous[_previousOrder[p]].IsCurrent ? ContactPhase.Stay : ContactPhase.Enter;
                AddEvent(new TriggerEvent(_current[_currentOrder[c]], phase));
                p++;
                c++;
            }
        }
    }

    private void Deliver()
    {
        for (var i = 0; i < _eventCount; i++)
        {
            var e = _events[i];
            Notify(e.Pair, e.Pair.A.Volume.Object, e.Pair.B.Volume, e.Phase);
            Notify(e.Pair, e.Pair.B.Volume.Object, e.Pair.A.Volume, e.Phase);
        }
        Array.Clear(_events, 0, _eventCount);
        _eventCount = 0;
    }

    /// <summary>Every component hears it, disabled ones included; a handler that drops the contact ends the delivery.</summary>
    private static void Notify(in ContactPair pair, SceneObject target, Volume other, ContactPhase phase)
    {
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && pair.IsCurrent; i++)
        {
            var component = components[i];
            if (component.Destroyed) continue;
            switch (phase)
            {
                case ContactPhase.Enter: component.OnVolumeEnter(other); break;
                case ContactPhase.Stay: component.OnVolumeStay(other); break;
                default: component.OnVolumeLeave(other); break;
            }
        }
    }

    private void AddContact(ContactPair pair)
    {
        if (_currentCount == _current.Length)
        {
            Array.Resize(ref _current, _current.Length * 2);
            Array.Resize(ref _currentKeys, _currentKeys.Length * 2);
            Array.Resize(ref _currentOrder, _currentOrder.Length * 2);
        }
        _current[_currentCount] = pair;
        _currentKeys[_currentCount] = pair.Key;
        _currentOrder[_currentCount] = _currentCount;
        _currentCount++;
    }

    private void AddEvent(TriggerEvent e)
    {
        if (_eventCount == _events.Length) Array.Resize(ref _events, _events.Length * 2);
        _events[_eventCount++] = e;
    }
}
