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

    private readonly List<int> _near = new();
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
        FindContacts(broadPhase, layers);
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
    /// Every meeting pair has a volume with a body, so only those search their neighbourhood. The
    /// rules are checked on the grid's columns, cheapest first; the layers live on the objects, so
    /// they are read last, for overlapping pairs only.
    /// </summary>
    private void FindContacts(BroadPhase broadPhase, LayerTable layers)
    {
        _currentCount = 0;
        var proxies = broadPhase.Proxies;
        var shapes = broadPhase.Shapes;
        var bodies = broadPhase.Bodies;
        var ids = broadPhase.Ids;
        var triggers = broadPhase.Triggers;
        for (var seeker = 0; seeker < broadPhase.SlotCount; seeker++)
        {
            var body = bodies[seeker];
            if (body == null) continue;
            broadPhase.QuerySlots(shapes[seeker].Bounds, _near);
            for (var n = 0; n < _near.Count; n++)
            {
                var other = _near[n];
                var otherBody = bodies[other];
                // Two volumes with bodies find each other; the lower id reports the pair.
                if (otherBody == body || (otherBody != null && ids[other] < ids[seeker])) continue;
                if (!triggers[seeker] && !triggers[other]) continue;
                if (!Overlap.Test(shapes[seeker], shapes[other])) continue;
                var a = proxies[seeker]!;
                var b = proxies[other]!;
                if (!layers.Meet(a.Layer, b.Layer)) continue;
                AddContact(a.Id < b.Id ? new ContactPair(a, b) : new ContactPair(b, a));
            }
        }
        _near.Clear();
        Array.Sort(_currentKeys, _currentOrder, 0, _currentCount);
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
