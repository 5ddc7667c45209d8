namespace Motor.Animation;

/// <summary>A named state of an animator definition: the clip it plays and the transitions leaving it.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, Clip clip)
    {
        Name = name;
        Clip = clip;
    }

    /// <summary>The state's name.</summary>
    public string Name { get; }

    /// <summary>The clip played while in this state.</summary>
    public Clip Clip { get; }

    /// <summary>Transitions from this state, tried in the order they were added.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    internal void Add(AnimatorTransition transition) => _transitions.Add(transition);
}
