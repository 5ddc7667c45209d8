using System.Numerics;

namespace Motor.Core;

/// <summary>
/// A node of a scene: name, tag, layer, active flag, parent and children, local position and scale.
/// An x scale of −1 mirrors the object and everything below it.
/// </summary>
public sealed class SceneObject
{
    public const string UntaggedTag = "Untagged";

    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private readonly List<Component> _volumeListeners = new();
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private int _layer;
    private bool _activeSelf = true;

    // Kept up to date on every change of the flag, the parent or destruction: the runtime asks it of
    // every component every frame, and a walk up the parents each time adds up.
    private bool _activeInHierarchy = true;
    private bool _isDestroyed;

    // Components on this object and below it that hear of moves: a move tells only the subtrees that have one.
    private int _transformListeners;

    public SceneObject(string name) => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = UntaggedTag;

    public int Layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, "layers are 0–31");
            if (_layer == value) return;
            _layer = value;
            for (var i = 0; i < _components.Count; i++) _components[i].OnLayerChanged();
        }
    }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components that handle volume contacts, in the order they were added.</summary>
    internal List<Component> VolumeListeners => _volumeListeners;

    /// <summary>The contact phases some listener of this object handles.</summary>
    internal ComponentHook VolumePhases { get; private set; }
    public Scene? Scene { get; internal set; }
    public bool IsDestroyed
    {
        get => _isDestroyed;
        internal set
        {
            _isDestroyed = value;
            RefreshActive();
        }
    }

    public bool IsAlive => !IsDestroyed;
    internal bool DestroyQueued;

    /// <summary>The reused copy this object belongs to, when copies of its template are kept.</summary>
    internal KeptCopy? Kept;

    /// <summary>
    /// Set on a template whose copies nobody keeps after their end (a bullet, a splash): destroyed
    /// copies are kept and refilled to be what a fresh copy is, game scripts and children included,
    /// instead of being built again. A reference held to a copy past its end would see its next life.
    /// </summary>
    public bool ReuseCopies { get; set; }

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition) return;
            _localPosition = value;
            NotifyTransformChanged();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale) return;
            _localScale = value;
            NotifyTransformChanged();
        }
    }

    public Vector2 WorldScale => Parent == null ? _localScale : Parent.WorldScale * _localScale;

    /// <summary>True when the object's world x scale is negative (it faces left).</summary>
    public bool Mirrored => WorldScale.X < 0f;

    public Vector2 Position
    {
        get => Parent == null ? _localPosition : Parent.TransformPoint(_localPosition);
        set
        {
            // Controllers set their pose every frame; an unchanged one would walk the whole tree for nothing.
            var local = Parent == null ? value : Parent.InverseTransformPoint(value);
            if (local == _localPosition) return;
            _localPosition = local;
            NotifyTransformChanged();
        }
    }

    /// <summary>A point in this object's local space, in world space.</summary>
    public Vector2 TransformPoint(Vector2 local) => Position + WorldScale * local;

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var scale = WorldScale;
        var delta = world - Position;
        return new Vector2(scale.X == 0f ? delta.X : delta.X / scale.X, scale.Y == 0f ? delta.Y : delta.Y / scale.Y);
    }

    /// <summary>Moves the object without notifying its own body (the body moved it).</summary>
    internal void SetPositionFromBody(Vector2 world)
    {
        _localPosition = Parent == null ? world : Parent.InverseTransformPoint(world);
        for (var i = 0; i < _children.Count; i++) _children[i].NotifyTransformChanged();
    }

    private void CountTransformListeners(int change)
    {
        if (change == 0) return;
        for (var node = this; node != null; node = node.Parent) node._transformListeners += change;
    }

    /// <summary>Works out the active flag in the hierarchy again, and below this object when it changed.</summary>
    private void RefreshActive()
    {
        var active = _activeSelf && !_isDestroyed && (Parent == null || Parent._activeInHierarchy);
        if (active == _activeInHierarchy) return;
        _activeInHierarchy = active;
        for (var i = 0; i < _children.Count; i++) _children[i].RefreshActive();
    }

    private void NotifyParentChanged()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].OnParentChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].NotifyParentChanged();
    }

    private void NotifyTransformChanged()
    {
        if (_transformListeners == 0) return;
        for (var i = 0; i < _components.Count; i++) _components[i].OnTransformChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].NotifyTransformChanged();
    }

    // The game's own code passes the new part instead (AddComponent(new Foo())): `new T()` here goes
    // through reflection the first time for each type, and the first scene's build pays that for every type it adds.
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Object != null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Object.Name}'");
        Attach(component);
        Scene?.Register(component);
        if (Scene != null && !Scene.Building && ActiveInHierarchy) Scene.Runtime.Create(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < _components.Count; i++)
            if (_components[i] is T match && !_components[i].Destroyed) return match;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The nearest component of that type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }

    public SceneObject? FindChild(string name)
    {
        for (var i = 0; i < _children.Count; i++)
            if (_children[i].Name == name) return _children[i];
        for (var i = 0; i < _children.Count; i++)
        {
            var found = _children[i].FindChild(name);
            if (found != null) return found;
        }
        return null;
    }

    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>Re-parents the object; by default its world position stays where it is.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot become a child of its own descendant '{parent!.Name}'");
        var world = Position;
        var wasActive = ActiveInHierarchy;
        Parent?._children.Remove(this);
        Parent?.CountTransformListeners(-_transformListeners);
        Scene?.RemoveRoot(this);
        Parent = parent;
        RefreshActive();
        parent?.CountTransformListeners(_transformListeners);
        if (parent != null) parent._children.Add(this);
        else Scene?.AddRoot(this);
        if (keepWorldPosition) Position = world;
        else NotifyTransformChanged();
        NotifyParentChanged();
        if (parent?.Scene != null && Scene == null) parent.Scene.Attach(this);
        else if (Scene != null && wasActive != ActiveInHierarchy) Scene.Runtime.ActivationChanged(this, ActiveInHierarchy);
    }

    /// <summary>Detaches from the parent, keeping the world position.</summary>
    public void Detach() => SetParent(null, keepWorldPosition: true);

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        var was = ActiveInHierarchy;
        _activeSelf = active;
        RefreshActive();
        if (Scene != null && was != ActiveInHierarchy) Scene.Runtime.ActivationChanged(this, ActiveInHierarchy);
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;

    internal void AddClonedComponent(Component component) => Attach(component);

    private void Attach(Component component)
    {
        component.Object = this;
        _components.Add(component);
        if ((component.Hooks & ComponentHook.TransformChanged) != 0) CountTransformListeners(1);
        var phases = component.Hooks & ComponentHook.Volumes;
        if (phases == 0) return;
        _volumeListeners.Add(component);
        if ((VolumePhases | phases) == VolumePhases) return;
        VolumePhases |= phases;
        if (Scene != null) Scene.ListenerGains++;
        for (var i = 0; i < _components.Count; i++) _components[i].OnListenersChanged();
    }

    internal void AddClonedChild(SceneObject child)
    {
        child.Parent = this;
        child.RefreshActive();
        CountTransformListeners(child._transformListeners);
        _children.Add(child);
    }

    internal void RemoveFromParentOnDestroy()
    {
        Parent?._children.Remove(this);
        Parent?.CountTransformListeners(-_transformListeners);
        Parent = null;
        RefreshActive();
    }

    /// <summary>A destroyed copy taken back to the template's state, out of any scene, as a fresh copy starts.</summary>
    internal void Revive(SceneObject template)
    {
        Name = template.Name;
        CopyStateFrom(template);
        IsDestroyed = false;
        DestroyQueued = false;
        Scene = null;
    }

    internal void CopyStateFrom(SceneObject source)
    {
        Tag = source.Tag;
        _layer = source._layer;
        _activeSelf = source._activeSelf;
        RefreshActive();
        _localPosition = source._localPosition;
        _localScale = source._localScale;
    }
}
