namespace Motor.Core;

/// <summary>
/// A timed routine owned by one component; waits are in scaled seconds. Its body is an iterator,
/// or for a timed call (<see cref="Component.After"/>) one wait and one call: the runtime keeps
/// finished timed calls and starts the next one in the same object, so they leave no garbage.
/// </summary>
public sealed class Routine
{
    private const double Tolerance = 1e-5;
    private IEnumerator<float>? _body;
    private PlannedCall _then;
    private int _stops;
    private double _resumeAt;
    private long _yieldFrame;

    internal Routine(Component owner, IEnumerator<float> body)
    {
        Owner = owner;
        _body = body;
    }

    internal Routine(Component owner, PlannedCall then)
    {
        Owner = owner;
        _then = then;
        _stops = owner.RoutineStops;
    }

    public Component Owner { get; private set; }
    public bool Finished { get; private set; }

    /// <summary>A timed call, which the runtime may hand out again once it is finished.</summary>
    internal bool IsTimedCall => _body == null;

    internal void Stop() => Finished = true;

    /// <summary>A finished timed call made ready for another owner and call.</summary>
    internal void Reuse(Component owner, PlannedCall then)
    {
        Owner = owner;
        _then = then;
        _stops = owner.RoutineStops;
        Finished = false;
    }

    /// <summary>A timed call's wait begins now, as an iterator's first wait would.</summary>
    internal void Wait(float seconds) => Yielded(Owner.Object.Scene!.Runtime.Clock, seconds);

    internal void MoveNext()
    {
        if (Finished) return;
        if (_body == null)
        {
            var then = _then;
            _then = default;
            then.Run(Owner);
            Finished = true;
            return;
        }
        var clock = Owner.Object.Scene!.Runtime.Clock;
        if (_body.MoveNext()) Yielded(clock, _body.Current);
        else Finish();
    }

    /// <summary>
    /// A wait never ends on the frame that began it, so a zero wait resumes next frame. A timed call
    /// is in no list of its owner's: it learns of a stop of the owner's routines here, and ends.
    /// </summary>
    internal bool IsDue(GameClock clock)
    {
        if (_body == null && _stops != Owner.RoutineStops) Finished = true;
        return !Finished && clock.FrameCount > _yieldFrame && clock.ScaledTime + Tolerance >= _resumeAt;
    }

    private void Yielded(GameClock clock, float seconds)
    {
        _resumeAt = clock.ScaledTime + Math.Max(0f, seconds);
        _yieldFrame = clock.FrameCount;
    }

    private void Finish()
    {
        Finished = true;
        Owner.Routines?.Remove(this);
    }
}
