using System.Numerics;
using Motor.Physics;
using Motor.Platform;
using Motor.Scenes;

namespace Motor.Core;

/// <summary>
/// Owns the clock, the scenes, physics, the random generator and the services, and advances
/// one frame at a time in a fixed order.
/// </summary>
public sealed class Runtime
{
    private const float DefaultFrame = 1f / 60f;

    /// <summary>World units around the view where looping sprite clips still play every frame (the widest sprite's reach).</summary>
    private const float AnimationMargin = 4f;

    /// <summary>
    /// Starts and ends waiting at once that the lists hold without growing: a volley of bullets, each
    /// started and ended on its own, costs nothing the first time it comes.
    /// </summary>
    private const int WaitingRoom = 64;

    private readonly List<Component> _pendingStart = new(WaitingRoom);
    private readonly List<SceneObject> _destroyNow = new(WaitingRoom);
    private readonly List<(SceneObject Target, double At)> _destroyLater = new(WaitingRoom);
    private readonly List<Action> _inputEvents = new();
    private readonly List<Action> _inputEventsRunning = new();
    private readonly SpawnPool _spawnPool = new();
    private float _accumulator;

    internal readonly List<Routine> Routines = new();
    private readonly Stack<Routine> _spareTimedCalls = new();

    public Runtime(Services services, ISceneSource scenes, int? seed = null)
    {
        Services = services;
        Scenes = new SceneManager(this, scenes);
        Random = seed.HasValue ? new Random(seed.Value) : new Random();
    }

    public Services Services { get; }
    public GameClock Clock { get; } = new();
    public SceneManager Scenes { get; }
    public Random Random { get; private set; }
    public Scene? Scene => Scenes.Current;

    /// <summary>Which layers meet in the trigger pass and in solid contacts (the project's settings).</summary>
    public LayerTable Layers { get; } = new();

    /// <summary>True while fixed steps run (the clock's delta is then the fixed step).</summary>
    public bool InPhysicsStep { get; private set; }

    public void Seed(int seed) => Random = new Random(seed);

    /// <summary>A random float in [min, max) or an int in [min, max).</summary>
    public float RandomRange(float min, float max) => min + (float)Random.NextDouble() * (max - min);
    public int RandomRange(int min, int max) => max <= min ? min : Random.Next(min, max);

    /// <summary>Queues an input event (a button click) for the start of the next frame.</summary>
    public void QueueInput(Action inputEvent) => _inputEvents.Add(inputEvent);

    /// <summary>Advances one frame of <paramref name="deltaSeconds"/> unscaled seconds.</summary>
    public void Frame(float deltaSeconds)
    {
        if (deltaSeconds < 0f) deltaSeconds = 0f;
        var scaled = deltaSeconds * Clock.TimeScale;
        Clock.FrameCount++;
        Clock.UnscaledDeltaTime = deltaSeconds;
        Clock.DeltaTime = scaled;
        Clock.ScaledTime += scaled;

        Services.Ads.Pump();
        RunInputEvents();
        FlushStarts();
        RunFixedSteps(scaled);
        FlushStarts();
        RunUpdates(scaled);
        RunRoutines();
        RunAnimation(scaled);
        RunDestroys();
        Services.Input.EndFrame();
        Scenes.ApplyRequestedLoad();
    }

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public void Advance(float seconds, float frame = DefaultFrame)
    {
        var frames = (int)MathF.Round(seconds / frame);
        for (var i = 0; i < frames; i++) Frame(frame);
    }

    private void RunInputEvents()
    {
        if (_inputEvents.Count == 0) return;
        _inputEventsRunning.AddRange(_inputEvents);
        _inputEvents.Clear();
        foreach (var inputEvent in _inputEventsRunning) inputEvent();
        _inputEventsRunning.Clear();
    }

    private void RunFixedSteps(float scaled)
    {
        var scene = Scene;
        if (scene == null || Clock.TimeScale <= 0f) return;
        _accumulator += scaled;
        var steps = 0;
        var frameDelta = Clock.DeltaTime;
        InPhysicsStep = true;
        Clock.DeltaTime = GameClock.FixedStep;
        while (_accumulator >= GameClock.FixedStep - 1e-6f && steps < GameClock.MaxStepsPerFrame)
        {
            _accumulator -= GameClock.FixedStep;
            steps++;
            var steppers = scene.Steppers;
            var count = steppers.Count;
            for (var i = 0; i < count; i++)
            {
                var c = steppers[i];
                if (c.Started && c.Enabled && !c.Destroyed && c.Object.ActiveInHierarchy) c.OnPhysicsStep();
            }
            scene.Physics.Step(GameClock.FixedStep);
        }
        // A stall never spirals: whatever the clamp left over is dropped.
        if (steps == GameClock.MaxStepsPerFrame && _accumulator > GameClock.FixedStep) _accumulator = 0f;
        InPhysicsStep = false;
        Clock.DeltaTime = frameDelta;
    }

    private void RunUpdates(float scaled)
    {
        var scene = Scene;
        if (scene == null) return;
        Clock.DeltaTime = scaled;
        var updaters = scene.Updaters;
        var count = updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var c = updaters[i];
            if (c.Started && c.Enabled && !c.Destroyed && c.Object.ActiveInHierarchy) c.OnUpdate();
        }
    }

    private void RunRoutines()
    {
        var count = Routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = Routines[i];
            if (routine.IsDue(Clock)) routine.MoveNext();
        }
        // Finished timed calls are in no owner's list: they wait here for the next one.
        var kept = 0;
        for (var i = 0; i < Routines.Count; i++)
        {
            var routine = Routines[i];
            if (!routine.Finished) Routines[kept++] = routine;
            else if (routine.IsTimedCall) _spareTimedCalls.Push(routine);
        }
        Routines.RemoveRange(kept, Routines.Count - kept);
    }

    /// <summary>A timed call for the routine list, a finished one reused when there is one.</summary>
    internal Routine TimedCall(Component owner, PlannedCall then)
    {
        Routine routine;
        if (_spareTimedCalls.TryPop(out var spare))
        {
            spare.Reuse(owner, then);
            routine = spare;
        }
        else routine = new Routine(owner, then);
        Routines.Add(routine);
        return routine;
    }

    private void RunAnimation(float scaled)
    {
        var scene = Scene;
        if (scene == null || scaled <= 0f) return;
        var view = scene.AnimationView(AnimationMargin);
        var animated = scene.Animated;
        var count = animated.Count;
        for (var i = 0; i < count; i++)
        {
            var component = (Component)animated[i];
            if (component.Started && component.Enabled && !component.Destroyed && component.Object.ActiveInHierarchy)
                animated[i].Animate(scaled, view);
        }
    }

    private void FlushStarts()
    {
        if (_pendingStart.Count == 0) return;
        // Components of objects switched off before their start wait here frame after frame: the
        // list is compacted only when some entry is done with.
        var done = false;
        // OnStart may spawn objects that queue further starts; they run in the same flush.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var component = _pendingStart[i];
            if (component.Destroyed || component.Started)
            {
                done = true;
                continue;
            }
            if (!component.Object.ActiveInHierarchy) continue;
            component.Started = true;
            done = true;
            component.OnStart();
        }
        if (done) _pendingStart.RemoveAll(static c => c.Started || c.Destroyed);
    }

    internal void Create(Component component)
    {
        if (component.Created || component.Destroyed) return;
        component.Created = true;
        component.OnActivation(true);
        component.OnCreate();
        _pendingStart.Add(component);
    }

    /// <summary>Called when an object's effective activation flips; walks its subtree.</summary>
    internal void ActivationChanged(SceneObject node, bool active)
    {
        if (node.Scene == null || node.IsDestroyed) return;
        if (active && !node.ActiveSelf) return;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Destroyed) continue;
            if (active)
            {
                if (!component.Created) Create(component);
                else
                {
                    component.OnActivation(true);
                    if (!component.Started && !_pendingStart.Contains(component)) _pendingStart.Add(component);
                }
            }
            else
            {
                component.StopAllRoutines();
                if (component.Created) component.OnActivation(false);
            }
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf) ActivationChanged(children[i], active);
    }

    /// <summary>Copies a template into the current scene; active components are created before this returns.</summary>
    public SceneObject Spawn(SceneObject template, Vector2 position, SceneObject? parent)
    {
        var scene = Scene ?? throw new InvalidOperationException("no scene is loaded");
        var copy = _spawnPool.Copy(template);
        copy.Position = position;
        if (parent != null)
        {
            copy.SetParent(parent, keepWorldPosition: true);
            if (copy.Scene == null) scene.Attach(copy);
        }
        else scene.Add(copy);
        return copy;
    }

    /// <summary>
    /// Makes <paramref name="count"/> copies of a template whose copies are kept (one marked
    /// <see cref="SceneObject.ReuseCopies"/>, or a sound) ahead, while the scene loads, to be handed out
    /// as kept copies are: the first shots of a level leave no garbage either. Nothing of the scene
    /// sees them until they are spawned; a template whose copies are not kept gets none.
    /// </summary>
    public void PrepareCopies(SceneObject template, int count)
    {
        var scene = Scene ?? throw new InvalidOperationException("no scene is loaded");
        _spawnPool.Prepare(template, count, scene);
    }

    /// <summary>Destroys at the end of this frame, or after a delay in scaled seconds.</summary>
    public void Destroy(SceneObject target, float delaySeconds)
    {
        if (target.IsDestroyed) return;
        if (delaySeconds <= 0f)
        {
            if (target.DestroyQueued) return;
            target.DestroyQueued = true;
            _destroyNow.Add(target);
        }
        else _destroyLater.Add((target, Clock.ScaledTime + delaySeconds));
    }

    private void RunDestroys()
    {
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
        {
            var (target, at) = _destroyLater[i];
            if (Clock.ScaledTime + 1e-5 < at) continue;
            _destroyLater.RemoveAt(i);
            Destroy(target, 0f);
        }
        if (_destroyNow.Count == 0) return;
        for (var i = 0; i < _destroyNow.Count; i++) DestroyTree(_destroyNow[i]);
        _destroyNow.Clear();
        Scene?.CompactDestroyed();
        _spawnPool.Release();
    }

    private void DestroyTree(SceneObject node)
    {
        if (node.IsDestroyed) return;
        var kept = node.Kept;
        if (kept != null)
        {
            // A child that is not the copy's own, or an end in another scene, makes the copy something else.
            if (node.Scene != Scene) kept.Spoil();
            for (var i = 0; i < node.Children.Count; i++)
                if (node.Children[i].Kept != kept) kept.Spoil();
        }
        for (var i = node.Children.Count - 1; i >= 0; i--) DestroyTree(node.Children[i]);
        var wasActive = node.ActiveInHierarchy;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.Destroyed) continue;
            component.StopAllRoutines();
            if (component.Created)
            {
                if (wasActive) component.OnActivation(false);
                component.OnDestroy();
            }
            component.Destroyed = true;
        }
        node.IsDestroyed = true;
        node.Scene?.RemoveRoot(node);
        node.Scene?.MarkDestroyed();
        node.RemoveFromParentOnDestroy();
        if (kept == null) return;
        // A later destroy asked for the old life must not end the next one.
        for (var i = _destroyLater.Count - 1; i >= 0; i--)
            if (_destroyLater[i].Target == node) _destroyLater.RemoveAt(i);
        if (kept.End()) _spawnPool.Return(kept);
    }

    /// <summary>Tears down every object of a scene being replaced.</summary>
    internal void Unload(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray()) DestroyTree(root);
        scene.CompactDestroyed();
        scene.Physics.Dispose();
        Routines.Clear();
        _spareTimedCalls.Clear();
        _pendingStart.Clear();
        _destroyNow.Clear();
        _destroyLater.Clear();
        _inputEvents.Clear();
        _spawnPool.Clear();
        _accumulator = 0f;
    }
}
