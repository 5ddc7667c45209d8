using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Motor.Physics;
using Motor.Platform;

namespace Motor.Core;

/// <summary>
/// Base of every behaviour attached to a scene object. The runtime calls the hooks;
/// components reach the clock, the scene and the services through this class.
/// </summary>
/// <remarks>
/// The engine finds a type's hooks, its message receivers and its fields by reflection, once per type;
/// this keeps them in a trimmed or native build, for every component type.
/// </remarks>
[DynamicallyAccessedMembers(Component.Reflected)]
public abstract partial class Component
{
    internal const DynamicallyAccessedMemberTypes Reflected =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods | DynamicallyAccessedMemberTypes.AllFields;

    private bool _enabled = true;
    internal bool Created;
    internal bool Started;
    internal bool Destroyed;
    [KeptByCopy] internal List<Routine>? Routines;

    /// <summary>Counts the stops of this component's routines: a timed call started before a stop never comes.</summary>
    /// <remarks>A kept copy keeps its own count, so a timed call of its last life never comes in the next.</remarks>
    [KeptByCopy] internal int RoutineStops;

    /// <summary>The hooks this component's type overrides; the others are never called.</summary>
    internal readonly ComponentHook Hooks;

    protected Component() => Hooks = ComponentHooks.Of(GetType());

    [field: KeptByCopy] public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no update and no physics step; its routines keep running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (Object != null && Object.ActiveInHierarchy && Object.Scene != null) OnEnabledChanged();
        }
    }

    public bool IsActiveAndEnabled => _enabled && Object != null && Object.ActiveInHierarchy;

    public Runtime Runtime => Object.Scene?.Runtime
        ?? throw new InvalidOperationException($"'{Object.Name}' is not in a loaded scene");

    public Scene Scene => Object.Scene ?? throw new InvalidOperationException($"'{Object.Name}' is not in a loaded scene");
    public GameClock Time => Runtime.Clock;
    public Services Services => Runtime.Services;
    public ILog Log => Runtime.Services.Log;
    public string Tag { get => Object.Tag; set => Object.Tag = value; }

    public Vector2 Position { get => Object.Position; set => Object.Position = value; }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>() where T : class => Object.GetComponentInChildren<T>();

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnPhysicsStep() { }
    protected internal virtual void OnVolumeEnter(Volume other) { }
    protected internal virtual void OnVolumeStay(Volume other) { }
    protected internal virtual void OnVolumeLeave(Volume other) { }
    protected internal virtual void OnDestroy() { }

    /// <summary>Called when the object becomes active in the hierarchy, or inactive (engine parts hook this).</summary>
    internal virtual void OnActivation(bool active) { }
    internal virtual void OnEnabledChanged() { }
    internal virtual void OnTransformChanged() { }

    /// <summary>The object or an ancestor was moved under another parent.</summary>
    internal virtual void OnParentChanged() { }

    /// <summary>The object's layer changed (the physics keeps a copy of its volumes' layers).</summary>
    internal virtual void OnLayerChanged() { }

    /// <summary>The object gained a component that handles a volume contact phase none of its others did.</summary>
    internal virtual void OnListenersChanged() { }

    /// <summary>Runs until its first wait at once; each yielded value is a wait in scaled seconds.</summary>
    public Routine StartRoutine(IEnumerator<float> body)
    {
        var routine = new Routine(this, body);
        if (!Object.ActiveInHierarchy || Object.Scene == null)
        {
            Object.Scene?.Runtime.Services.Log.Error($"Coroutine couldn't be started because the game object '{Object.Name}' is inactive!");
            return routine;
        }
        (Routines ??= new List<Routine>()).Add(routine);
        Object.Scene.Runtime.Routines.Add(routine);
        routine.MoveNext();
        return routine;
    }

    /// <summary>
    /// Calls <paramref name="then"/> once <paramref name="seconds"/> scaled seconds have passed, as a routine
    /// that waits once and makes the call does, stopped as routines are; it leaves no garbage when
    /// <paramref name="then"/> is a delegate kept in a field (set it in OnCreate, so a copy keeps its own).
    /// </summary>
    public void After(float seconds, Action then) => Plan(seconds, new PlannedCall(then));

    /// <summary>
    /// As <see cref="After(float, Action)"/>, calling a static lambda with this component
    /// (<c>After&lt;Foo&gt;(0.5f, static foo =&gt; foo.Bar())</c>): no delegate is bound to the component,
    /// so a part that first starts in play leaves no garbage either.
    /// </summary>
    public void After<T>(float seconds, Action<T> then) where T : Component
    {
        if (this is not T) throw new ArgumentException($"{GetType().Name} cannot plan a call on a {typeof(T).Name}", nameof(then));
        Plan(seconds, PlannedCall.OnOwner(then));
    }

    private void Plan(float seconds, PlannedCall then)
    {
        if (!Object.ActiveInHierarchy || Object.Scene == null)
        {
            Object.Scene?.Runtime.Services.Log.Error($"Coroutine couldn't be started because the game object '{Object.Name}' is inactive!");
            return;
        }
        Object.Scene.Runtime.TimedCall(this, then).Wait(seconds);
    }

    public void StopAllRoutines()
    {
        RoutineStops++;
        if (Routines == null) return;
        foreach (var routine in Routines) routine.Stop();
        Routines.Clear();
    }

    /// <summary>Runs every public method of that name on the target's components; none → an error line.</summary>
    public void Send(SceneObject target, string message) => Messenger.Send(Runtime, target, message, null);
    public void Send(SceneObject target, string message, int argument) => Messenger.Send(Runtime, target, message, argument);

    /// <summary>With an optional int, as handlers and clip events carry it; without one it sends as the two-argument form.</summary>
    public void Send(SceneObject target, string message, int? argument) => Messenger.Send(Runtime, target, message, argument);

    public SceneObject Spawn(SceneObject template) => Runtime.Spawn(template, template.Position, null);
    public SceneObject Spawn(SceneObject template, Vector2 position) => Runtime.Spawn(template, position, null);
    public SceneObject Spawn(SceneObject template, Vector2 position, SceneObject? parent) => Runtime.Spawn(template, position, parent);

    public void Destroy(SceneObject target) => Runtime.Destroy(target, 0f);
    public void Destroy(SceneObject target, float delaySeconds) => Runtime.Destroy(target, delaySeconds);

    /// <summary>Copies this component for a template copy; engine components reset their live state here.</summary>
    internal virtual Component CloneForCopy()
    {
        var copy = (Component)MemberwiseClone();
        copy.Object = null!;
        copy.BecomeCopy();
        return copy;
    }

    /// <summary>Drops what a copy must not carry over from its original: its life so far and its live handles.</summary>
    internal void BecomeCopy()
    {
        ForgetLife();
        Routines = null;
        ResetAfterCopy();
    }

    /// <summary>Engine components drop live handles (bodies, fixtures, sounds) of the original here.</summary>
    internal virtual void ResetAfterCopy() { }

    /// <summary>A kept copy refilled from its template starts over, as a fresh copy would, keeping its own fields.</summary>
    internal void BeginNextLife()
    {
        ForgetLife();
        ResetForNextLife();
    }

    private void ForgetLife()
    {
        Created = false;
        Started = false;
        Destroyed = false;
    }

    /// <summary>A copy made ahead of its first life: engine parts build here what that life would build on joining the scene.</summary>
    internal virtual void PrepareAhead(Scene scene) { }

    /// <summary>
    /// Engine components make their <see cref="KeptByCopyAttribute"/> fields what a fresh copy has; by
    /// default they drop live handles as a fresh copy does.
    /// </summary>
    internal virtual void ResetForNextLife() => ResetAfterCopy();
}
