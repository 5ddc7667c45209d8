using System.Numerics;
using Motor.Animation;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// A bullet's flight: straight at its speed whatever the length of its direction, until it
/// expires after its lifetime. What a hit does is each bullet's own.
/// </summary>
public abstract partial class BalaRecta : Component
{
    private const float LargoMinimo = 0.00001f;

    private Body _rigidbody = null!;

    /// <summary>What one hit takes from its target.</summary>
    public int Damage = 1;

    /// <summary>Units per second; 0 once it hits.</summary>
    public float speed = 2f;

    /// <summary>Only its direction counts, not its length.</summary>
    public Vector2 direction;

    /// <summary>Seconds from the first run until the bullet removes itself.</summary>
    public float livingTime = 3f;

    protected SpriteRenderer Sprite { get; private set; } = null!;

    protected BoxVolume Caja { get; private set; } = null!;

    protected override void OnCreate()
    {
        Sprite = GetComponent<SpriteRenderer>()!;
        _rigidbody = GetComponent<Body>()!;
        Caja = GetComponent<BoxVolume>()!;
    }

    protected override void OnStart() => Destroy(Object, livingTime);

    protected override void OnPhysicsStep()
    {
        var largo = direction.Length();
        var unitario = largo <= LargoMinimo ? Vector2.Zero : direction / largo;
        _rigidbody.Velocity = unitario * speed;
    }
}
