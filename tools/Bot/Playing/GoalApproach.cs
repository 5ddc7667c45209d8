using Bot.Game;
using Bot.Planning;

namespace Bot.Playing;

/// <summary>
/// The last steps to a target once the cook stands on the right surface: walk along it under the target,
/// jump straight up if it hangs above, wait for a crocodile to hold its food up.
/// </summary>
public sealed class GoalApproach
{
    private const float Close = 0.05f;
    private const float Patience = 5f;
    private const float CrocodilePatience = 14f;

    private readonly GameSession _session;
    private readonly CookPhysics _physics;
    private Goal? _goal;
    private double _since;

    public GoalApproach(GameSession session, CookPhysics physics)
    {
        _session = session;
        _physics = physics;
    }

    public Goal? Goal => _goal;

    public void Start(Goal goal)
    {
        _goal = goal;
        _since = _session.Time;
    }

    public void Stop() => _goal = null;

    /// <summary>Running while it works on the target; Arrived once touched; Missed when it gave up.</summary>
    public FollowStatus Tick(CookView cook)
    {
        if (_goal is not { } goal) return FollowStatus.Arrived;
        var target = goal.Target;
        if (target.Reached)
        {
            Stop();
            return FollowStatus.Arrived;
        }
        var patience = target.Kind == TargetKind.Crocodile ? CrocodilePatience : Patience;
        if (_session.Time - _since > patience || (cook.Grounded && MathF.Abs(cook.Feet.Y - goal.Node.Y) > 0.3f))
        {
            Stop();
            return FollowStatus.Missed;
        }
        var box = target.Touch();
        var surface = goal.Node.Surface;
        var x = Math.Clamp(box.Center.X, surface.Left - TargetChooser.Overstep, surface.Right + TargetChooser.Overstep);
        var dx = x - cook.Feet.X;
        var controls = _session.Controls;
        if (MathF.Abs(dx) > Close && cook.Grounded)
        {
            controls.Stick(MathF.Sign(dx));
            return FollowStatus.Running;
        }
        controls.Stick(0f);
        var overhead = box.Min.Y > cook.Feet.Y + _physics.Height - 0.05f;
        if (overhead && target.Showing && cook.Grounded) controls.Press(Controls.Jump);
        return FollowStatus.Running;
    }
}
