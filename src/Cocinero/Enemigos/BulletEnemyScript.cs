using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// An enemy bullet: flies straight at its speed whatever the length of its direction, hurts the
/// cook once, ends on the cook or on ground, and expires after its lifetime.
/// </summary>
public sealed class BulletEnemyScript : Component
{
    private const float LargoMinimo = 0.00001f;
    private const float EsperaTrasImpacto = 0.3f;

    private SpriteRenderer _renderer = null!;
    private Body _rigidbody = null!;
    private BoxVolume _volumen = null!;

    /// <summary>Hearts the cook loses when hit.</summary>
    public int Damage = 1;

    /// <summary>Units per second; 0 after impact.</summary>
    public float speed = 2f;

    /// <summary>Only its direction counts, not its length.</summary>
    public Vector2 direction;

    /// <summary>Seconds from the first run until the bullet removes itself.</summary>
    public float livingTime = 3f;

    /// <summary>Inactive child shown and released at impact.</summary>
    public SceneObject? ExplocionEfecto;

    protected override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>()!;
        _rigidbody = GetComponent<Body>()!;
        _volumen = GetComponent<BoxVolume>()!;
    }

    protected override void OnStart() => Destroy(Object, livingTime);

    protected override void OnPhysicsStep()
    {
        var largo = direction.Length();
        var unitario = largo <= LargoMinimo ? Vector2.Zero : direction / largo;
        _rigidbody.Velocity = unitario * speed;
    }

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Player))
        {
            Send(other.Object, Mensajes.RestaCorazones, Damage);
            Impacto();
        }
        else if (other.Object.CompareTag(Etiquetas.Ground)) Impacto();
    }

    private void Impacto()
    {
        speed = 0f;
        _renderer.Visible = false;
        _volumen.Enabled = false;
        if (ExplocionEfecto != null)
        {
            ExplocionEfecto.SetActive(true);
            ExplocionEfecto.Detach();
        }
        Destroy(Object, EsperaTrasImpacto);
    }
}
