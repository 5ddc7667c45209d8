using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// Finds the overlapping volume pairs after each solve, compares them with the last step's and
/// delivers enter, stay and leave to every component on both objects that handles contacts,
/// ordered by volume ids; a pair whose objects have no such component makes no events at all.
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
        _finder.Find(broadPhase, layers, _previous, _current);
        Compare();
        (_previous, _current) = (_current, _previous);
        Deliver();
    }

    public void Clear()
    {
        _finder.Clear();
        _previous.Clear();
        _current.Clear();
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
                ref readonly var gone = ref _previous.PairAt(p);
                if (!gone.Unheard && gone.IsCurrent) AddEvent(new TriggerEvent(p, ContactPhase.Leave));
                p++;
            }
            else if (p == previousCount || _current.KeyAt(c) < _previous.KeyAt(p))
            {
                if (!_current.PairAt(c).Unheard) AddEvent(new TriggerEvent(c, ContactPhase.Enter));
                c++;
            }
            else
            {
                ref readonly var pair = ref _current.PairAt(c);
                // A volume that left the world and came back meets anew.
                if (!pair.Unheard) AddEvent(new TriggerEvent(c, pair.SameStayAs(_previous.PairAt(p)) ? ContactPhase.Stay : ContactPhase.Enter));
                p++;
                c++;
            }
        }
    }

    /// <summary>Runs after the lists swapped: last step's pairs are in <see cref="_current"/> now.</summary>
    private void Deliver()
    {
        for (var i = 0; i < _eventCount; i++)
        {
            var e = _events[i];
            ref readonly var pair = ref (e.Phase == ContactPhase.Leave ? _current : _previous).PairAt(e.Position);
            if (pair.ListensA) Notify(pair, pair.A.Object, pair.B, e.Phase);
            if (pair.ListensB) Notify(pair, pair.B.Object, pair.A, e.Phase);
        }
        _eventCount = 0;
    }

    /// <summary>Every component that handles the phase hears it, disabled ones included; a handler that drops the contact ends the delivery.</summary>
    private static void Notify(in ContactPair pair, SceneObject target, VolumeProxy otherProxy, ContactPhase phase)
    {
        var hook = phase switch
        {
            ContactPhase.Enter => ComponentHook.VolumeEnter,
            ContactPhase.Stay => ComponentHook.VolumeStay,
            _ => ComponentHook.VolumeLeave,
        };
        if ((target.VolumePhases & hook) == 0) return;
        var listeners = target.VolumeListeners;
        var count = listeners.Count;
        var other = otherProxy.Volume;
        for (var i = 0; i < count && pair.IsCurrent; i++)
        {
            var component = listeners[i];
            if (component.Destroyed || (component.Hooks & hook) == 0) continue;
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
