using Motor.Core;

namespace Motor.Animation;

/// <summary>
/// Plays the states of a shared <see cref="AnimatorDefinition"/> on its object: the first state at
/// start, then whichever transitions the triggers, flags and clip ends allow. Advanced after routines
/// in scaled time, so a time scale of 0 freezes it. Switching its object off and on starts it over.
/// A looping clip of sprite frames alone, in a state nothing leaves, is not played while its object is
/// far from the view: its time is kept and played at once when the object comes near, so the frame
/// shown is the same as if it had played all along (coins by the dozen cost nothing off screen).
/// </summary>
public sealed partial class AnimationMachine : Component, IAnimated
{
    private AnimatorDefinition? _definition;
    private AnimatorState? _state;
    private AnimatorState? _pending;
    [KeptByCopy] private AnimationParameters _parameters;
    [KeptByCopy] private ClipPlayer _player;
    private bool _idleAway;
    private float _deferred;

    /// <summary>A machine with no definition yet.</summary>
    public AnimationMachine()
    {
        _parameters = new AnimationParameters(this);
        _player = new ClipPlayer(this);
    }

    /// <summary>The shared states, parameters and transitions; setting it resets the parameters.</summary>
    public AnimatorDefinition? Definition
    {
        get => _definition;
        set
        {
            _definition = value;
            if (value != null)
            {
                value.MarkInUse();
                _player.MakeRoom(value);
            }
            _parameters.Reset();
            _state = null;
            _pending = null;
            if (Started && Object.ActiveInHierarchy) EnterFirstState();
        }
    }

    /// <summary>The state playing; null before start or while the object is off.</summary>
    public AnimatorState? CurrentState => _state;

    /// <summary>Name of the state playing, or null.</summary>
    public string? CurrentStateName => _state?.Name;

    /// <summary>Passes of the current clip played so far (1 = one whole pass).</summary>
    public float NormalizedTime => _player.NormalizedTimeAfter(_deferred);

    /// <summary>Bumped on every state entry, so playback notices when an event moved the machine.</summary>
    internal int Version { get; private set; }

    /// <summary>Whether the machine is in the named state.</summary>
    public bool IsInState(string name) => _state?.Name == name;

    /// <summary>Fires a trigger; it stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => _parameters.Write(name, ParameterKind.Trigger, true);

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name) => _parameters.Write(name, ParameterKind.Trigger, false);

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(string name) => _parameters.Read(name, ParameterKind.Trigger);

    /// <summary>Sets a flag.</summary>
    public void SetBool(string name, bool value) => _parameters.Write(name, ParameterKind.Flag, value);

    /// <summary>Reads a flag; an unknown one reads false.</summary>
    public bool GetBool(string name) => _parameters.Read(name, ParameterKind.Flag);

    /// <summary>Jumps to a state from its start; before start, it becomes the state entered at start.</summary>
    public void Play(string stateName)
    {
        var state = _definition?.FindState(stateName);
        if (state == null)
        {
            Log.Error($"Animation state '{stateName}' could not be found on '{Object.Name}'.");
            return;
        }
        if (_state == null) _pending = state;
        else Enter(state);
    }

    protected internal override void OnStart() => EnterFirstState();

    internal override void OnActivation(bool active)
    {
        if (!Started) return;
        if (!active)
        {
            _state = null;
            _deferred = 0f;
            _parameters.Reset();
        }
        else if (_state == null) EnterFirstState();
    }

    internal override void ResetAfterCopy()
    {
        _state = null;
        _pending = null;
        Version = 0;
        _parameters = new AnimationParameters(this);
        _parameters.Reset();
        _player = new ClipPlayer(this);
        if (_definition != null) _player.MakeRoom(_definition);
    }

    // The parameters and the player are this machine's own already; they start over in place.
    internal override void ResetForNextLife()
    {
        _state = null;
        _pending = null;
        Version = 0;
        _parameters.Reset();
        _player.Reset();
    }

    void IAnimated.Animate(float scaledDelta, System.Drawing.RectangleF? view)
    {
        if (_state == null) return;
        if (_idleAway && view is { } near && !near.Contains(Object.Position.X, Object.Position.Y))
        {
            _deferred += scaledDelta;
            return;
        }
        var delta = scaledDelta + _deferred;
        _deferred = 0f;
        if (!_player.Advance(delta)) return;
        TryTransition();
    }

    internal bool IsPlaying(int version) => version == Version && _state != null && !Destroyed && Object.ActiveInHierarchy;

    internal void Deliver(ClipEvent clipEvent) => Send(Object, clipEvent.Method, clipEvent.Argument);

    private void EnterFirstState()
    {
        if (_definition == null || _definition.States.Count == 0)
        {
            Log.Error($"Animation machine on '{Object.Name}' has no states to play.");
            return;
        }
        var state = _pending ?? _definition.States[0];
        _pending = null;
        Enter(state);
    }

    private void Enter(AnimatorState state)
    {
        _state = state;
        Version++;
        _deferred = 0f;
        _idleAway = state.Transitions.Count == 0 && _definition!.AnyStateTransitions.Count == 0 && state.Clip.OnlyLoopsFrames;
        _player.Start(state.Clip);
    }

    /// <summary>Transitions from any state come first, then the current state's; one per frame at most.</summary>
    private void TryTransition()
    {
        var any = _definition!.AnyStateTransitions;
        for (var i = 0; i < any.Count; i++)
            if ((any[i].To != _state || any[i].CanRestart) && Holds(any[i]))
            {
                Take(any[i]);
                return;
            }
        var own = _state!.Transitions;
        for (var i = 0; i < own.Count; i++)
            if (Holds(own[i]))
            {
                Take(own[i]);
                return;
            }
    }

    private bool Holds(AnimatorTransition transition) =>
        _player.NormalizedTime >= transition.MinNormalizedTime && _parameters.Allow(transition);

    private void Take(AnimatorTransition transition)
    {
        _parameters.Consume(transition);
        Enter(transition.To);
    }
}
