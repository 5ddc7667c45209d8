using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// Finds the overlapping volume pairs after each solve, compares them with the last step's and
/// delivers enter, stay and leave to every component on both objects that handles the phase,
/// ordered by volume ids; a pair whose objects have no such component makes no events at all.
/// Works on pooled arrays, so a steady scene allocates nothing; handlers may enable, disable,
/// destroy or spawn freely, since delivery walks the two steps' lists, which only the next pass changes.
/// </summary>
internal sealed class TriggerPass
{
    private readonly ContactPool _pool = new();
    private readonly ContactFinder _finder;
    private ContactList _previous;
    private ContactList _current;

    public TriggerPass()
    {
        _finder = new ContactFinder(_pool);
        _previous = new ContactList(_pool);
        _current = new ContactList(_pool);
    }

    /// <summary>Overlaps found by the last pass.</summary>
    public int ContactCount => _previous.Count;

    public void Run(BroadPhase broadPhase, LayerTable layers, Scene scene)
    {
        // The pairs the last pass let go of were held only by the list this one overwrites.
        _pool.ReleaseRetired();
        _finder.Find(broadPhase, layers, _previous, _current);
        var gains = scene.ListenerGains;
        (_previous, _current) = (_current, _previous);
        Deliver(scene, gains);
    }

    public void Clear()
    {
        _finder.Clear();
        _previous.Reset();
        _current.Reset();
        _pool.Clear();
    }

    /// <summary>
    /// Walks both sorted lists at once (after the swap, last step's pairs are in <see cref="_current"/>):
    /// only last step's → leave, only this step's → enter, both → stay.
    /// </summary>
    private void Deliver(Scene scene, int gains)
    {
        int last = 0, now = 0;
        while (last < _current.Count || now < _previous.Count)
        {
            if (now == _previous.Count || (last < _current.Count && _current.KeyAt(last) < _previous.KeyAt(now)))
            {
                ref readonly var gone = ref _current.PairAt(last++);
                if (!gone.Unheard && gone.IsCurrent) Hear(gone, ContactPhase.Leave, scene, gains);
            }
            else if (last == _current.Count || _previous.KeyAt(now) < _current.KeyAt(last))
            {
                ref readonly var met = ref _previous.PairAt(now++);
                if (!met.Unheard) Hear(met, ContactPhase.Enter, scene, gains);
            }
            else if (_previous.PlaceAt(now) == _current.PlaceAt(last) && scene.ListenerGains == gains
                && (_previous.PhasesAt(now) & ComponentHook.VolumeStay) == 0)
            {
                // The very pair carried over, a stay that nobody handles: nothing to deliver, nothing to read.
                now++;
                last++;
            }
            else
            {
                ref readonly var pair = ref _previous.PairAt(now++);
                // A volume that left the world and came back meets anew.
                if (!pair.Unheard) Hear(pair, pair.SameStayAs(_current.PairAt(last)) ? ContactPhase.Stay : ContactPhase.Enter, scene, gains);
                last++;
            }
        }
    }

    /// <summary>
    /// Each side whose object had a listener when the pair was found hears the phase; the phases
    /// noted then say who can, unless some object has taken up another phase since.
    /// </summary>
    private static void Hear(in ContactPair pair, ContactPhase phase, Scene scene, int gains)
    {
        var hook = HookOf(phase);
        var noted = scene.ListenerGains == gains;
        if (pair.ListensA && (!noted || (pair.PhasesA & hook) != 0)) Notify(pair, pair.A.Object, pair.B, phase, hook);
        if (pair.ListensB && (!noted || (pair.PhasesB & hook) != 0)) Notify(pair, pair.B.Object, pair.A, phase, hook);
    }

    private static ComponentHook HookOf(ContactPhase phase) => phase switch
    {
        ContactPhase.Enter => ComponentHook.VolumeEnter,
        ContactPhase.Stay => ComponentHook.VolumeStay,
        _ => ComponentHook.VolumeLeave,
    };

    /// <summary>Every component that handles the phase hears it, disabled ones included; a handler that drops the contact ends the delivery.</summary>
    private static void Notify(in ContactPair pair, SceneObject target, VolumeProxy otherProxy, ContactPhase phase, ComponentHook hook)
    {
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
}
