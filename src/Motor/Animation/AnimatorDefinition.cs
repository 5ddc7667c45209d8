namespace Motor.Animation;

/// <summary>
/// The shared description of an animation machine: parameters, states with their clips, and
/// transitions. Built once by a template; machines keep only their own playback state.
/// </summary>
public sealed class AnimatorDefinition
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private bool _inUse;

    /// <summary>An empty definition; its first added state is the one machines enter at start.</summary>
    public AnimatorDefinition(string name) => Name = name;

    /// <summary>Name, for error messages.</summary>
    public string Name { get; }

    /// <summary>The parameters machines can set.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>The states; the first is entered at start.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>Transitions tried from every state before the current state's own ones.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>Declares a trigger.</summary>
    public AnimatorDefinition AddTrigger(string name) => AddParameter(new AnimatorParameter(name, ParameterKind.Trigger, false));

    /// <summary>Declares a flag with the value machines start with.</summary>
    public AnimatorDefinition AddFlag(string name, bool initial = false) => AddParameter(new AnimatorParameter(name, ParameterKind.Flag, initial));

    /// <summary>Adds a state playing <paramref name="clip"/>.</summary>
    public AnimatorDefinition AddState(string name, Clip clip)
    {
        EnsureOpen();
        if (FindState(name) != null) throw new ArgumentException($"'{Name}' already has a state '{name}'", nameof(name));
        _states.Add(new AnimatorState(name, clip));
        return this;
    }

    /// <summary>Adds a transition between two states; chain its conditions on the result.</summary>
    public AnimatorTransition AddTransition(string from, string to)
    {
        EnsureOpen();
        var source = StateNamed(from);
        var transition = new AnimatorTransition(this, source, StateNamed(to));
        source.Add(transition);
        return transition;
    }

    /// <summary>Adds a transition from any state; chain its conditions on the result.</summary>
    public AnimatorTransition AddAnyStateTransition(string to)
    {
        EnsureOpen();
        var transition = new AnimatorTransition(this, null, StateNamed(to));
        _anyState.Add(transition);
        return transition;
    }

    /// <summary>The state of that name, if any.</summary>
    public AnimatorState? FindState(string name)
    {
        for (var i = 0; i < _states.Count; i++)
            if (_states[i].Name == name) return _states[i];
        return null;
    }

    /// <summary>Machines look parameters up every frame the game sets one, so this walks the list without a closure.</summary>
    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < _parameters.Count; i++)
            if (_parameters[i].Name == parameter) return i;
        return -1;
    }

    /// <summary>How many children of its object the clips animate, by name; known once a machine uses the definition.</summary>
    internal int ChildTargets { get; private set; }

    /// <summary>Machines share the definition, so it stops changing once one uses it.</summary>
    internal void MarkInUse()
    {
        if (_inUse) return;
        _inUse = true;
        var children = new HashSet<string>();
        foreach (var state in _states)
            foreach (var track in state.Clip.Tracks)
                if (track.Target != null) children.Add(track.Target);
        ChildTargets = children.Count;
    }

    internal void EnsureOpen()
    {
        if (_inUse) throw new InvalidOperationException($"animator '{Name}' is in use by a machine and can no longer change");
    }

    internal void CopyInitialValues(bool[] values)
    {
        for (var i = 0; i < _parameters.Count; i++) values[i] = _parameters[i].Initial;
    }

    private AnimatorDefinition AddParameter(AnimatorParameter parameter)
    {
        EnsureOpen();
        if (IndexOf(parameter.Name) >= 0) throw new ArgumentException($"'{Name}' already has a parameter '{parameter.Name}'", nameof(parameter));
        _parameters.Add(parameter);
        return this;
    }

    private AnimatorState StateNamed(string name) =>
        FindState(name) ?? throw new ArgumentException($"'{Name}' has no state '{name}'", nameof(name));
}
