namespace Motor.Animation;

/// <summary>
/// A move to another state, taken when every condition holds: set triggers (which it then consumes),
/// flag values, and a minimum of normalized time in the current state.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorDefinition _definition;
    private readonly List<TransitionCondition> _conditions = new();

    internal AnimatorTransition(AnimatorDefinition definition, AnimatorState? from, AnimatorState to)
    {
        _definition = definition;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    /// <summary>The state it enters.</summary>
    public AnimatorState To { get; }

    /// <summary>Normalized time (passes of the clip) the current state must have reached.</summary>
    public float MinNormalizedTime { get; private set; }

    /// <summary>Whether a transition from any state may restart the state it leads to.</summary>
    public bool CanRestart { get; private set; }

    internal IReadOnlyList<TransitionCondition> Conditions => _conditions;

    /// <summary>Requires the trigger to be set; taking the transition consumes it.</summary>
    public AnimatorTransition OnTrigger(string trigger) => Require(trigger, ParameterKind.Trigger, true);

    /// <summary>Requires the flag to equal <paramref name="value"/>.</summary>
    public AnimatorTransition When(string flag, bool value) => Require(flag, ParameterKind.Flag, value);

    /// <summary>Waits for the clip's end (its exit time).</summary>
    public AnimatorTransition AtEnd() => After(1f);

    /// <summary>Waits until the current state has played this much of its clip (1 = one pass).</summary>
    public AnimatorTransition After(float normalizedTime)
    {
        _definition.EnsureOpen();
        if (!(normalizedTime >= 0f)) throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, "normalized time is zero or more");
        MinNormalizedTime = normalizedTime;
        return this;
    }

    /// <summary>Lets a transition from any state fire while already in its target, restarting it.</summary>
    public AnimatorTransition AllowRestart()
    {
        _definition.EnsureOpen();
        CanRestart = true;
        return this;
    }

    private AnimatorTransition Require(string name, ParameterKind kind, bool value)
    {
        _definition.EnsureOpen();
        var index = _definition.IndexOf(name);
        if (index < 0) throw new ArgumentException($"'{_definition.Name}' has no parameter '{name}'", nameof(name));
        if (_definition.Parameters[index].Kind != kind)
            throw new ArgumentException($"parameter '{name}' of '{_definition.Name}' is a {_definition.Parameters[index].Kind}, not a {kind}", nameof(name));
        _conditions.Add(new TransitionCondition(index, kind, value));
        return this;
    }
}
