using System.Numerics;
using Motor.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Motor.Physics;

/// <summary>
/// The bodies in the world, as columns: following them after a solve reads the Aether body, the
/// object and the last synced position from flat arrays, and notes where each moved object now
/// is, so its volumes can move along without a walk up its parents each.
/// </summary>
internal sealed class LiveBodies
{
    private const int InitialCapacity = 16;

    private Body[] _bodies = new Body[InitialCapacity];
    private AetherBody[] _aether = new AetherBody[InitialCapacity];
    private SceneObject[] _objects = new SceneObject[InitialCapacity];
    private Vector2[] _synced = new Vector2[InitialCapacity];
    private Vector2[] _objectPositions = new Vector2[InitialCapacity];
    private int[] _movedAt = new int[InitialCapacity];
    private bool[] _pulled = new bool[InitialCapacity];
    private int _pulledCount;

    public int Count { get; private set; }

    /// <summary>Counts the calls to <see cref="Follow"/>; a body moved by the last one has this in <see cref="MovedAt"/>.</summary>
    public int Step { get; private set; }

    public int[] MovedAt => _movedAt;

    /// <summary>Where each moved body's object is, as its Position reads.</summary>
    public Vector2[] ObjectPositions => _objectPositions;

    public Body this[int index] => _bodies[index];

    public void Add(Body body, Vector2 position)
    {
        if (Count == _bodies.Length)
        {
            var size = Count * 2;
            Array.Resize(ref _bodies, size);
            Array.Resize(ref _aether, size);
            Array.Resize(ref _objects, size);
            Array.Resize(ref _synced, size);
            Array.Resize(ref _objectPositions, size);
            Array.Resize(ref _movedAt, size);
            Array.Resize(ref _pulled, size);
        }
        var slot = Count++;
        body.Slot = slot;
        _bodies[slot] = body;
        _aether[slot] = body.Aether!;
        _objects[slot] = body.Object;
        _synced[slot] = position;
        _movedAt[slot] = 0;
        _pulled[slot] = false;
        SetPulled(body);
    }

    /// <summary>Takes the body out, filling its place with the last one; returns the body that moved, if any.</summary>
    public Body? Remove(Body body)
    {
        var slot = body.Slot;
        if (_pulled[slot]) _pulledCount--;
        var last = --Count;
        Body? moved = null;
        if (slot != last)
        {
            moved = _bodies[last];
            moved.Slot = slot;
            _bodies[slot] = moved;
            _aether[slot] = _aether[last];
            _objects[slot] = _objects[last];
            _synced[slot] = _synced[last];
            _objectPositions[slot] = _objectPositions[last];
            _movedAt[slot] = _movedAt[last];
            _pulled[slot] = _pulled[last];
        }
        _bodies[last] = null!;
        _aether[last] = null!;
        _objects[last] = null!;
        return moved;
    }

    /// <summary>Notes whether the body needs the extra pull of a gravity scale; only those are visited each step.</summary>
    public void SetPulled(Body body)
    {
        var pulled = body.NeedsScaledGravity;
        if (_pulled[body.Slot] == pulled) return;
        _pulled[body.Slot] = pulled;
        _pulledCount += pulled ? 1 : -1;
    }

    public void ApplyGravityScales(Vector2 gravity)
    {
        if (_pulledCount == 0) return;
        for (var i = 0; i < Count; i++)
            if (_pulled[i]) _bodies[i].ApplyGravityScale(gravity);
    }

    /// <summary>The game moved the body's object: the body is there now, so the next solve starts from it.</summary>
    public void Teleported(Body body, Vector2 position) => _synced[body.Slot] = position;

    /// <summary>Each awake, enabled, non-static body carries its object to where the solve left it; returns how many moved.</summary>
    public int Follow()
    {
        var step = ++Step;
        var moved = 0;
        for (var i = 0; i < Count; i++)
        {
            var aether = _aether[i];
            if (aether.BodyType == AetherBodyType.Static || !aether.Awake || !aether.Enabled) continue;
            var position = aether.Position.ToNumerics();
            if (position == _synced[i]) continue;
            _synced[i] = position;
            var obj = _objects[i];
            obj.SetPositionFromBody(position);
            // A root object's position is exactly what it was given; below a parent it goes through the parent's transform.
            _objectPositions[i] = obj.Parent == null ? position : obj.Position;
            _movedAt[i] = step;
            moved++;
        }
        return moved;
    }

    public void Clear()
    {
        Array.Clear(_bodies);
        Array.Clear(_aether);
        Array.Clear(_objects);
        Array.Clear(_pulled);
        _pulledCount = 0;
        Count = 0;
    }
}
