using Motor.Physics;
using Motor.Rendering;

namespace Motor.Core;

/// <summary>A loaded scene: its root objects, the components to drive and its physics world.</summary>
public sealed class Scene
{
    private const int SpawnRoom = 64;

    private readonly List<SceneObject> _roots = new();
    internal readonly List<Component> Components = new();
    internal readonly List<IAnimated> Animated = new();
    internal readonly List<Camera> Cameras = new();

    // The components that have something to do each frame or each fixed step, in creation order.
    internal readonly List<Component> Updaters = new();
    internal readonly List<Component> Steppers = new();
    private bool _hasDestroyedComponents;

    /// <summary>Counts the times an object of the scene began to handle another volume contact phase.</summary>
    internal int ListenerGains;

    internal Scene(Runtime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
        Physics = new PhysicsWorld(this);
    }

    public Runtime Runtime { get; }
    public string Name { get; }
    public int BuildIndex { get; }
    public PhysicsWorld Physics { get; }
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Every component of the scene in creation order (the host walks it to draw).</summary>
    public IReadOnlyList<Component> AllComponents => Components;

    /// <summary>Bounds of the playable area in world units (the camera stays inside).</summary>
    public System.Drawing.RectangleF? Bounds { get; set; }

    /// <summary>Adds a root object (and its tree) to the scene; active components are created at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Parent != null) throw new InvalidOperationException($"'{root.Name}' has a parent; add the root");
        if (root.Scene == this) return root;
        _roots.Add(root);
        Attach(root);
        return root;
    }

    /// <summary>While the scene is being built, creation waits until every object is in place.</summary>
    internal bool Building { get; set; }

    internal void Attach(SceneObject tree)
    {
        SetSceneRecursive(tree);
        if (!Building && tree.ActiveInHierarchy) Runtime.ActivationChanged(tree, true);
    }

    internal void CreateAll()
    {
        Building = false;
        foreach (var root in _roots.ToArray())
            if (root.ActiveInHierarchy) Runtime.ActivationChanged(root, true);
        // What waits switched off (the food in a crate) has its physics made now, not when it first shows.
        for (var i = 0; i < Components.Count; i++)
            if (!Components[i].Created) Components[i].PrepareAhead(this);
        // What play spawns (sounds, bullets, sparkles) joins these lists: room for it now, so the first spawns grow none.
        Components.EnsureCapacity(Components.Count + SpawnRoom);
        Updaters.EnsureCapacity(Updaters.Count + SpawnRoom);
        Steppers.EnsureCapacity(Steppers.Count + SpawnRoom);
        Animated.EnsureCapacity(Animated.Count + SpawnRoom);
    }

    private void SetSceneRecursive(SceneObject node)
    {
        node.Scene = this;
        for (var i = 0; i < node.Components.Count; i++) Register(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++) SetSceneRecursive(node.Children[i]);
    }

    internal void Register(Component component)
    {
        Components.Add(component);
        if ((component.Hooks & ComponentHook.Update) != 0) Updaters.Add(component);
        if ((component.Hooks & ComponentHook.PhysicsStep) != 0) Steppers.Add(component);
        if (component is IAnimated animated) Animated.Add(animated);
        if (component is Camera camera) Cameras.Add(camera);
    }

    /// <summary>The first camera that is active and enabled: the one the scene is seen through.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            for (var i = 0; i < Cameras.Count; i++)
                if (Cameras[i].IsActiveAndEnabled) return Cameras[i];
            return null;
        }
    }

    /// <summary>The active camera's view widened by a margin, where animation plays in full; null with no camera.</summary>
    internal System.Drawing.RectangleF? AnimationView(float margin)
    {
        if (ActiveCamera is not { } camera) return null;
        var view = camera.View;
        view.Inflate(margin, margin);
        return view;
    }

    internal void AddRoot(SceneObject root)
    {
        if (!_roots.Contains(root)) _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void MarkDestroyed() => _hasDestroyedComponents = true;

    internal void CompactDestroyed()
    {
        if (!_hasDestroyedComponents) return;
        _hasDestroyedComponents = false;
        Components.RemoveAll(c => c.Destroyed);
        Updaters.RemoveAll(c => c.Destroyed);
        Steppers.RemoveAll(c => c.Destroyed);
        Animated.RemoveAll(a => ((Component)a).Destroyed);
        Cameras.RemoveAll(c => c.Destroyed);
    }

    /// <summary>The first object with that name, searched depth-first from the roots.</summary>
    public SceneObject? Find(string name)
    {
        for (var i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].Name == name) return _roots[i];
            var found = _roots[i].FindChild(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Every live component of that type in the scene, active or not.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        for (var i = 0; i < Components.Count; i++)
            if (!Components[i].Destroyed && Components[i] is T match) list.Add(match);
        return list;
    }

    public T? FindFirst<T>() where T : class
    {
        for (var i = 0; i < Components.Count; i++)
            if (!Components[i].Destroyed && Components[i] is T match) return match;
        return null;
    }
}
