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

    private readonly ContactFinder _finder = new();
    private ContactList _previous = new();
    private ContactList _current = new();
    private TriggerEvent[] _events = new TriggerEvent[InitialCapacity];
    private int _eventCount;

    /// <summary>Overlaps found by the last pass.</summary>
    public int ContactCount => _previous.Count;

    public void Run(BroadPhase broadPhase, LayerTable layers)
    {
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        _finder.Find(broadPhase, layers, _current);
        var t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        Compare();
        var t2 = System.Diagnostics.Stopwatch.GetTimestamp();
        TmpProf.T[5] += t1 - t0; TmpProf.T[6] += t2 - t1;
        (_previous, _current) = (_current, _previous);
        var t3 = System.Diagnostics.Stopwatch.GetTimestamp();
        Deliver();
        TmpProf.T[7] += System.Diagnostics.Stopwatch.GetTimestamp() - t3;
    }

    public void Clear()
    {
        _previous.Clear();
        _current.Clear();
        Array.Clear(_events);
        _eventCount = 0;
    }

    /// <summary>Walks both sorted lists at once: only last step's → leave, only this step's → enter, both → stay.</summary>
    private void Compare()
    {
        _eventCount = 0;
        int p = 0, c = 0;
        var previousCount = _previous.Count;
        var currentCount = _current.Count;
        while (p < previousCount || c < currentCount)
        {
            if (c == currentCount || (p < previousCount && _previous.KeyAt(p) < _current.KeyAt(c)))
            {
                ref readonly var left = ref _previous.PairAt(p);
                if (left.IsCurrent) AddEvent(new TriggerEvent(left, ContactPhase.Leave));
                p++;
            }
            else if (p == previousCount || _current.KeyAt(c) < _previous.KeyAt(p))
            {
                AddEvent(new TriggerEvent(_current.PairAt(c), ContactPhase.Enter));
                c++;
            }
            else
            {
                // A volume that left the world and came back meets anew.
                ref readonly var pair = ref _current.PairAt(c);
                AddEvent(new TriggerEvent(pair, pair.SameStayAs(_previous.PairAt(p)) ? ContactPhase.Stay : ContactPhase.Enter));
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

    private void AddEvent(TriggerEvent e)
    {
        if (_eventCount == _events.Length) Array.Resize(ref _events, _events.Length * 2);
        _events[_eventCount++] = e;
    }
}
