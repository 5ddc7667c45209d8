namespace Motor.Core;

/// <summary>A timed routine owned by one component; waits are in scaled seconds.</summary>
public sealed class Routine
{
    private const double Tolerance = 1e-5;
    private readonly IEnumerator<float> _body;
    private double _resumeAt;
    private long _yieldFrame;

    internal Routine(Component owner, IEnumerator<float> body)
    {
        Owner = owner;
        _body = body;
    }

    public Component Owner { get; }
    public bool Finished { get; private set; }

    internal void Stop() => Finished = true;

    internal void MoveNext()
    {
        if (Finished) return;
        var clock = Owner.Object.Scene!.Runtime.Clock;
        if (_body.MoveNext())
        {
            _resumeAt = clock.ScaledTime + Math.Max(0f, _body.Current);
            _yieldFrame = clock.FrameCount;
        }
        else
        {
            Finished = true;
            Owner.Routines?.Remove(this);
        }
    }

    /// <summary>A wait never ends on the frame that began it, so a zero wait resumes next frame.</summary>
    internal bool IsDue(GameClock clock) =>
        !Finished && clock.FrameCount > _yieldFrame && clock.ScaledTime + Tolerance >= _resumeAt;
}
