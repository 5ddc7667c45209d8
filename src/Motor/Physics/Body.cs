using System.Numerics;
using Motor.Core;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Motor.Physics;

/// <summary>
/// Moves its object by physics: the solid volumes on the object and below it are its shape.
/// Setting the object's position moves the body; after each step the object follows the body.
/// A disabled body is not simulated, but its volumes still report contacts.
/// </summary>
public sealed partial class Body : Component
{
    public const float DefaultMass = 1f;

    // Room for the few volumes a body carries, made with the body: a body that first shows in play
    // (a bullet made ahead, the food in a crate) takes its volumes without growing the list.
    private const int VolumeRoom = 4;

    private BodyType _type = BodyType.Dynamic;
    private float _mass = DefaultMass;
    private float _gravityScale = 1f;
    private bool _fixedRotation = true;
    private PhysicsMaterial? _material;

    // Held until the body joins a world, then Aether keeps it.
    private Vector2 _velocity;

    internal AetherBody? Aether;
    internal PhysicsWorld? World;
    internal bool IsLive;
    /// <summary>Its place among the world's live bodies.</summary>
    internal int Slot;

    /// <summary>Given anew each time the body joins the world; its volumes' grid entries carry it.</summary>
    internal int Id;
    [KeptByCopy] internal List<VolumeProxy> Volumes = new(VolumeRoom);

    /// <summary>An Aether body out of its world, for when this body joins it: a kept copy's last one, or one made at load.</summary>
    [KeptByCopy] internal AetherBody? Spent;
    [KeptByCopy] internal PhysicsWorld? SpentIn;

    /// <summary>Dynamic, kinematic or static; can change while the game runs.</summary>
    public BodyType Type
    {
        get => _type;
        set
        {
            if (_type == value) return;
            _type = value;
            if (IsLive) World!.PullChanged(this);
            if (Aether == null) return;
            Aether.BodyType = value.ToAether();
            ApplyMass();
            Aether.Awake = true;
        }
    }

    /// <summary>In kilograms; it alone decides a dynamic body's mass, whatever the size of its volumes.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "a body's mass is a positive number");
            _mass = value;
            ApplyMass();
        }
    }

    /// <summary>How much of the world's gravity pulls this body: 0 floats, 1 is normal.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (IsLive) World!.PullChanged(this);
            if (Aether != null) Aether.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Keeps the body from turning; objects never rotate, so leave it on.</summary>
    public bool FixedRotation
    {
        get => _fixedRotation;
        set
        {
            _fixedRotation = value;
            if (Aether == null) return;
            Aether.FixedRotation = value;
            ApplyMass();
        }
    }

    /// <summary>Metres per second.</summary>
    public Vector2 Velocity
    {
        get => Aether?.LinearVelocity.ToNumerics() ?? _velocity;
        set
        {
            if (Aether == null)
            {
                _velocity = value;
                return;
            }
            Aether.LinearVelocity = value.ToAether();
            Aether.Awake = true;
        }
    }

    /// <summary>Friction and bounciness of the body's solid volumes; null uses <see cref="PhysicsMaterial.Default"/>.</summary>
    public PhysicsMaterial? Material
    {
        get => _material;
        set
        {
            _material = value;
            for (var i = 0; i < Volumes.Count; i++) Volumes[i].Fixture?.SetMaterial(EffectiveMaterial);
        }
    }

    internal PhysicsMaterial EffectiveMaterial => _material ?? PhysicsMaterial.Default;

    /// <summary>Changes a dynamic body's velocity at once by impulse / mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (_type != BodyType.Dynamic) return;
        if (Aether == null) _velocity += impulse / _mass;
        else Aether.ApplyLinearImpulse(impulse.ToAether());
    }

    /// <summary>Pushes a dynamic body during the next step (newtons); a body not in the world ignores it.</summary>
    public void AddForce(Vector2 force)
    {
        if (_type == BodyType.Dynamic) Aether?.ApplyForce(force.ToAether());
    }

    /// <summary>Takes over a fresh Aether body with this body's settings.</summary>
    internal void Attach(AetherBody aether)
    {
        Aether = aether;
        aether.Tag = this;
        aether.FixedRotation = _fixedRotation;
        aether.IgnoreGravity = _gravityScale != 1f;
        aether.LinearVelocity = _velocity.ToAether();
        ApplyMass();
    }

    /// <summary>Its shape changed: keep our mass and wake it, so a resting body notices.</summary>
    internal void FixturesChanged()
    {
        if (Aether == null) return;
        ApplyMass();
        Aether.Awake = true;
    }

    /// <summary>Aether recomputes mass from fixtures whenever they or the type change; ours wins.</summary>
    internal void ApplyMass()
    {
        if (Aether is { BodyType: AetherBodyType.Dynamic }) Aether.Mass = _mass;
    }

    /// <summary>A dynamic body whose gravity scale Aether cannot apply by itself (Aether only knows on and off).</summary>
    internal bool NeedsScaledGravity => _type == BodyType.Dynamic && _gravityScale != 1f && _gravityScale != 0f;

    /// <summary>The extra pull that makes Aether's plain gravity come out as gravity × scale.</summary>
    internal void ApplyGravityScale(Vector2 gravity)
    {
        if (!NeedsScaledGravity || !Enabled) return;
        Aether!.ApplyForce((gravity * (Aether.Mass * _gravityScale)).ToAether());
    }

    internal override void OnActivation(bool active)
    {
        if (active) Object.Scene!.Physics.Add(this);
        else World?.Remove(this);
    }

    internal override void OnEnabledChanged()
    {
        if (IsLive) Aether!.Enabled = Enabled;
    }

    internal override void OnTransformChanged()
    {
        if (IsLive) World!.Teleport(this);
    }

    protected internal override void OnDestroy() => World?.Destroy(this);

    internal override void ResetAfterCopy()
    {
        _velocity = Velocity;
        Aether = null;
        World = null;
        IsLive = false;
        Volumes = new List<VolumeProxy>(VolumeRoom);
        Spent = null;
        SpentIn = null;
    }

    internal override void PrepareAhead(Scene scene) => scene.Physics.PrepareAhead(this);

    // The template's fields are in already; the list of volumes was emptied as the last life ended.
    internal override void ResetForNextLife() { }
}
