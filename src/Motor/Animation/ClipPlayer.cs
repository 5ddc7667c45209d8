namespace Motor.Animation;

/// <summary>
/// Plays one machine's current clip: moves its time, writes the keys reached and fires the events
/// passed — each once per pass, however long the frame step.
/// </summary>
internal sealed class ClipPlayer
{
    /// <summary>A key this close ahead counts as reached, so frame sums that fall a hair short still hit it.</summary>
    private const double Tolerance = 1e-4;

    /// <summary>Passes of a looping clip played in one step at most; a huge step skips the oldest.</summary>
    private const int MaxPassesPerStep = 64;

    private readonly AnimationMachine _machine;
    private readonly ClipTargets _targets;
    private Clip? _clip;
    private double _elapsed;

    public ClipPlayer(AnimationMachine machine)
    {
        _machine = machine;
        _targets = new ClipTargets(machine);
    }

    /// <summary>Room for the children the definition's clips animate.</summary>
    public void MakeRoom(AnimatorDefinition definition) => _targets.MakeRoom(definition.ChildTargets);

    /// <summary>Back to what a new player is: no clip, nothing found or reported.</summary>
    public void Reset()
    {
        _clip = null;
        _elapsed = 0;
        _targets.Reset();
    }

    /// <summary>Passes played so far: 1 is one whole pass of the clip.</summary>
    public float NormalizedTime => NormalizedTimeAfter(0);

    /// <summary>The passes played once <paramref name="pending"/> more seconds have been played.</summary>
    public float NormalizedTimeAfter(double pending) =>
        _clip == null ? 0f : _clip.Duration <= 0f ? 1f : (float)((_elapsed + pending + Tolerance) / _clip.Duration);

    /// <summary>Starts a clip from time 0, writing its time-0 keys and firing its time-0 events.</summary>
    public bool Start(Clip clip)
    {
        _clip = clip;
        _elapsed = 0;
        return Play(double.NegativeInfinity, 0);
    }

    /// <summary>Moves time on; false when an event changed state or switched the machine off.</summary>
    public bool Advance(float seconds)
    {
        var clip = _clip!;
        var from = _elapsed;
        _elapsed += seconds;
        var to = _elapsed;
        var duration = (double)clip.Duration;
        if (!clip.Loop || duration <= 0)
            return from >= duration || Play(from, Math.Min(to, duration));

        var firstPass = (long)Math.Floor(from / duration);
        var lastPass = (long)Math.Floor(to / duration);
        for (var pass = Math.Max(firstPass, lastPass - MaxPassesPerStep); pass <= lastPass; pass++)
        {
            var passFrom = pass == firstPass ? from - pass * duration : double.NegativeInfinity;
            var passTo = pass == lastPass ? to - pass * duration : duration;
            if (!Play(passFrom, passTo)) return false;
        }
        return true;
    }

    private bool Play(double from, double to)
    {
        var clip = _clip!;
        var start = (float)(from + Tolerance);
        var end = (float)(to + Tolerance);
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count; i++)
        {
            var target = _targets.Resolve(clip, tracks[i].Target);
            if (target != null && !tracks[i].Apply(target, start, end)) _targets.ReportMissing(clip, tracks[i], target);
        }
        var version = _machine.Version;
        var events = clip.Events;
        for (var i = 0; i < events.Count; i++)
        {
            if (events[i].Time <= start || events[i].Time > end) continue;
            _machine.Deliver(events[i]);
            if (!_machine.IsPlaying(version)) return false;
        }
        return true;
    }
}
