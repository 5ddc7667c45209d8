using System.Numerics;
using Motor.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Motor.Physics;

/// <summary>
/// The scene's physics: Aether solves the solid contacts of bodies, then our own trigger pass
/// reports volume contacts, and the queries test volumes exactly. Volume changes are collected and
/// applied before the next solve or query; no game code runs inside Aether's step, so bodies are
/// added, removed and retyped at once, never while Aether is locked.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Earth's pull, until the game sets its own.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f);

    private const int CastRoom = 64;

    private readonly SolidTree _solids = new();
    private readonly AetherWorld _world;
    private readonly AetherBody _geometry;
    private readonly LayerTable _layers;
    private readonly BroadPhase _broadPhase = new();
    private readonly TriggerPass _triggers = new();
    private readonly LiveBodies _bodies = new();
    private readonly List<VolumeProxy> _pending = new();
    // A long ray over a tiled floor meets a few dozen: room for them from the start, so the first long cast costs nothing.
    private readonly List<VolumeProxy> _found = new(CastRoom);
    private Vector2 _gravity = DefaultGravity;
    private int _nextVolumeId;
    private int _nextBodyId;
    private bool _disposed;

    // Filled after the first solve, not at load: the first contacts compile Aether's contact code then anyway.
    private bool _contactsReserved;

    // Continuous collision builds fresh arrays for every fast pair each step, and nothing here is
    // fast or thin enough to need it: the quickest body (a long fall) moves under a unit a step, and
    // the thinnest solid is a one-unit slab that a box still lands on. Aether keeps the switch process-wide.
    static PhysicsWorld() => nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;

    internal PhysicsWorld(Scene scene)
    {
        Scene = scene;
        _layers = scene.Runtime.Layers;
        _world = new AetherWorld(_solids) { Gravity = _gravity.ToAether() };
        _world.ContactManager.ContactFilter = LayersMeet;
        // Solid volumes without a body of their own are fixtures of this one static body at the origin.
        _geometry = _world.CreateBody(default, 0f, AetherBodyType.Static);
    }

    /// <summary>The scene these volumes and bodies belong to.</summary>
    public Scene Scene { get; }

    /// <summary>Metres per second squared, y up.</summary>
    public Vector2 Gravity
    {
        get => _gravity;
        set
        {
            _gravity = value;
            _world.Gravity = value.ToAether();
        }
    }

    /// <summary>Volumes that are enabled on active objects.</summary>
    public int VolumeCount => _broadPhase.Count;

    /// <summary>Overlapping pairs the last trigger pass found.</summary>
    public int ContactCount => _triggers.ContactCount;

    /// <summary>Grid entries in use: one per cell each live volume covers, the big ones aside.</summary>
    internal int GridEntryCount => _broadPhase.EntryCount;

    /// <summary>Times the grids were laid anew over the volumes, renumbering them in cell order.</summary>
    internal int GridLayouts => _broadPhase.Layouts;

    /// <summary>One fixed step: solve, move the objects after their bodies, then the trigger pass.</summary>
    internal void Step(float dt)
    {
        if (_disposed) return;
        ApplyPending();
        _bodies.ApplyGravityScales(_gravity);
        _world.Step(dt);
        if (_bodies.Follow() > 0) _broadPhase.Follow(_bodies);
        // Volumes below a moved object, and anything the moves set off, are pending now.
        ApplyPending();
        _broadPhase.Rebuild();
        _triggers.Run(_broadPhase, _layers, Scene);
        if (_contactsReserved) return;
        _contactsReserved = true;
        ContactReserve.Fill(_world, _solids);
    }

    /// <summary>The nearest volume a box of <paramref name="size"/> meets moving from <paramref name="center"/>.</summary>
    public RaycastHit? BoxCast(Vector2 center, Vector2 size, Vector2 direction, float distance, uint layerMask)
    {
        var half = Vector2.Abs(size) * 0.5f;
        var (unit, reach) = Heading(direction, distance);
        var start = new Aabb(center - half, center + half);
        var moved = unit * reach;
        var area = start.Union(new Aabb(start.Min + moved, start.Max + moved));
        return Nearest(area, layerMask, center, half, unit, reach, isBox: true);
    }

    /// <summary>The nearest volume a ray from <paramref name="origin"/> meets within <paramref name="distance"/>.</summary>
    public RaycastHit? RayCast(Vector2 origin, Vector2 direction, float distance, uint layerMask)
    {
        var (unit, reach) = Heading(direction, distance);
        var end = origin + unit * reach;
        var area = new Aabb(Vector2.Min(origin, end), Vector2.Max(origin, end));
        return Nearest(area, layerMask, origin, Vector2.Zero, unit, reach, isBox: false);
    }

    /// <summary>Drops every body, fixture and contact (the scene is unloading).</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _bodies.Clear();
        _pending.Clear();
        _found.Clear();
        _broadPhase.Clear();
        _triggers.Clear();
        _world.Clear();
    }

    private RaycastHit? Nearest(in Aabb area, uint layerMask, Vector2 from, Vector2 half, Vector2 unit, float reach, bool isBox)
    {
        ApplyPending();
        _broadPhase.Query(area, _found);
        VolumeProxy? best = null;
        var bestHit = default(CastHit);
        for (var i = 0; i < _found.Count; i++)
        {
            var proxy = _found[i];
            if ((layerMask & (1u << proxy.Layer)) == 0) continue;
            ref readonly var shape = ref _broadPhase.Table.Shapes[proxy.Slot];
            CastHit hit;
            var met = isBox
                ? ShapeCast.Box(from, half, unit, reach, shape, out hit)
                : ShapeCast.Ray(from, unit, reach, shape, out hit);
            if (!met) continue;
            // Equal distances go to the older volume, so the answer never depends on grid order.
            if (best != null && (hit.Distance > bestHit.Distance || (hit.Distance == bestHit.Distance && proxy.Id > best.Id))) continue;
            best = proxy;
            bestHit = hit;
        }
        _found.Clear();
        return best == null ? null : new RaycastHit(best.Volume, bestHit.Point, bestHit.Distance, bestHit.Normal);
    }

    private static (Vector2 Unit, float Reach) Heading(Vector2 direction, float distance)
    {
        var length = direction.Length();
        if (!(length > 1e-6f) || float.IsInfinity(length)) return (Vector2.Zero, 0f);
        return (direction / length, distance > 0f ? distance : 0f);
    }

    internal void Add(Volume volume)
    {
        if (_disposed) return;
        var proxy = volume.Proxy ??= new VolumeProxy(volume);
        if (proxy.Live) return;
        // Numbered on joining, and anew in a kept copy's next life, as a fresh volume would be.
        if (proxy.Id == 0) proxy.Id = ++_nextVolumeId;
        proxy.Live = true;
        proxy.IsTrigger = volume.IsTrigger;
        proxy.ShapeDirty = false;
        _broadPhase.Insert(proxy, volume.ComputeShape(), volume.ScaledOffset);
        proxy.BodyDirty = true;
        Enqueue(proxy);
    }

    internal void Remove(Volume volume)
    {
        var proxy = volume.Proxy;
        if (proxy is not { Live: true } || _disposed) return;
        proxy.Live = false;
        proxy.Epoch++;
        _broadPhase.Remove(proxy);
        proxy.Fixture?.Remove();
        proxy.LeaveBody();
    }

    /// <summary>Size, offset or trigger flag changed.</summary>
    internal void ShapeChanged(VolumeProxy proxy)
    {
        proxy.ShapeDirty = true;
        Enqueue(proxy);
    }

    /// <summary>The object moved to another layer, or began to handle contacts.</summary>
    internal void TraitsChanged(VolumeProxy proxy) => Enqueue(proxy);

    /// <summary>The object or an ancestor moved or was scaled: the body stays the one it was.</summary>
    internal void TransformChanged(VolumeProxy proxy)
    {
        proxy.ShapeDirty = true;
        Enqueue(proxy);
    }

    /// <summary>The object or an ancestor went under another parent: the body may differ too.</summary>
    internal void ParentChanged(VolumeProxy proxy)
    {
        proxy.ShapeDirty = true;
        proxy.BodyDirty = true;
        Enqueue(proxy);
    }

    internal Body? BodyOf(VolumeProxy proxy)
    {
        if (proxy.BodyDirty) proxy.ResolveBody();
        return proxy.Body;
    }

    internal void Add(Body body)
    {
        if (_disposed || body.IsLive) return;
        var position = body.Object.Position;
        if (body.Aether == null) body.Attach(NewAetherBody(body, position));
        else body.Aether.Position = position.ToAether();
        var aether = body.Aether!;
        aether.Enabled = body.Enabled;
        aether.Awake = true;
        body.World = this;
        body.IsLive = true;
        body.Id = ++_nextBodyId;
        _bodies.Add(body, position);
        ClaimVolumes(body.Object);
    }

    internal void Remove(Body body)
    {
        if (!body.IsLive || _disposed) return;
        body.IsLive = false;
        body.Aether!.Enabled = false;
        // The body that took its place is found elsewhere now: its volumes must follow it there.
        if (_bodies.Remove(body) is { } moved)
            for (var i = 0; i < moved.Volumes.Count; i++) _broadPhase.Refresh(moved.Volumes[i]);
        // Its volumes look for another body (or become static geometry) before the next solve.
        var volumes = body.Volumes;
        for (var i = volumes.Count - 1; i >= 0; i--)
        {
            var proxy = volumes[i];
            proxy.Fixture?.Remove();
            proxy.Body = null;
            proxy.BodyDirty = true;
            Enqueue(proxy);
        }
        volumes.Clear();
    }

    internal void Destroy(Body body)
    {
        Remove(body);
        if (body.Aether == null || _disposed) return;
        _world.Remove(body.Aether);
        // A kept copy's next life here takes it back, with the fixtures its volumes kept.
        if (body.Object.Kept != null)
        {
            body.Spent = body.Aether;
            body.SpentIn = this;
        }
        body.Aether = null;
    }

    /// <summary>
    /// An Aether body made for a body that is not in the world yet, with the fixtures of its solid
    /// volumes where they stand now, all taken out again until it joins: it gets them back then.
    /// </summary>
    internal void PrepareAhead(Body body)
    {
        if (_disposed || body.Aether != null || body.Spent != null) return;
        var aether = _world.CreateBody(body.Object.Position.ToAether(), 0f, body.Type.ToAether());
        PrepareFixtures(body.Object, aether);
        _world.Remove(aether);
        body.Spent = aether;
        body.SpentIn = this;
    }

    private static void PrepareFixtures(SceneObject node, AetherBody aether)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Volume { IsTrigger: false, Enabled: true } volume) continue;
            var proxy = volume.Proxy ??= new VolumeProxy(volume);
            var fixture = proxy.Fixture ??= new SolidFixture();
            fixture.Sync(proxy, volume.ComputeShape(), aether, aether.Position.ToNumerics(), PhysicsMaterial.Default);
            fixture.Remove();
        }
        // A child with a body of its own takes its volumes with it.
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<Body>() == null) PrepareFixtures(children[i], aether);
    }

    /// <summary>A fresh Aether body, or the one of a kept copy's last life made as a fresh one is.</summary>
    private AetherBody NewAetherBody(Body body, Vector2 position)
    {
        var spent = body.SpentIn == this ? body.Spent : null;
        body.Spent = null;
        body.SpentIn = null;
        if (spent == null) return _world.CreateBody(position.ToAether(), 0f, body.Type.ToAether());
        _world.Add(spent);
        spent.BodyType = body.Type.ToAether();
        spent.SetTransform(position.ToAether(), 0f);
        // Falling asleep clears what the last life left moving and the time it spent at rest; Add wakes it.
        spent.Awake = false;
        spent.ResetDynamics();
        return spent;
    }

    /// <summary>The body's type or gravity scale changed.</summary>
    internal void PullChanged(Body body) => _bodies.SetPulled(body);

    /// <summary>The game set the object's position: the body jumps there and wakes.</summary>
    internal void Teleport(Body body)
    {
        var position = body.Object.Position;
        body.Aether!.Position = position.ToAether();
        body.Aether.Awake = true;
        _bodies.Teleported(body, position);
    }

    /// <summary>A body came alive: the live volumes on its object and below it resolve their body again.</summary>
    private void ClaimVolumes(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Volume { Proxy: { Live: true } proxy })
            {
                proxy.BodyDirty = true;
                Enqueue(proxy);
            }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) ClaimVolumes(children[i]);
    }

    private void Enqueue(VolumeProxy proxy)
    {
        if (proxy.Pending) return;
        proxy.Pending = true;
        _pending.Add(proxy);
    }

    private void ApplyPending()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var proxy = _pending[i];
            proxy.Pending = false;
            if (proxy.Live) Refresh(proxy);
        }
        _pending.Clear();
    }

    /// <summary>Brings one volume up to date: its body, its shape, its fixture.</summary>
    private void Refresh(VolumeProxy proxy)
    {
        if (proxy.BodyDirty) proxy.ResolveBody();
        if (proxy.ShapeDirty)
        {
            proxy.ShapeDirty = false;
            proxy.IsTrigger = proxy.Volume.IsTrigger;
            _broadPhase.Reshape(proxy, proxy.Volume.ComputeShape(), proxy.Volume.ScaledOffset);
        }
        _broadPhase.Refresh(proxy);
        SyncFixture(proxy);
    }

    private void SyncFixture(VolumeProxy proxy)
    {
        if (proxy.IsTrigger)
        {
            proxy.Fixture?.Remove();
            return;
        }
        var body = proxy.Body;
        var owner = body?.Aether ?? _geometry;
        var origin = body == null ? Vector2.Zero : owner.Position.ToNumerics();
        var material = body?.EffectiveMaterial ?? PhysicsMaterial.Default;
        var shape = _broadPhase.Table.Shapes[proxy.Slot];
        if ((proxy.Fixture ??= new SolidFixture()).Sync(proxy, shape, owner, origin, material)) body?.FixturesChanged();
    }

    private bool LayersMeet(AetherFixture a, AetherFixture b) =>
        a.Tag is not VolumeProxy first || b.Tag is not VolumeProxy second || _layers.Meet(first.Layer, second.Layer);
}
