using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// The cannon's projectile: flies straight at its speed whatever the length of its direction,
/// hurts each enemy it enters and bursts on enemies and ground; its volume stays live 0.2 s after
/// a burst, and it expires after its lifetime.
/// </summary>
public sealed class PlayerBullet : Component
{
    private const float LargoMinimo = 0.00001f;
    private const float VolumenTrasEstallar = 0.2f;
    private const float EsperaParaDestruir = 0.1f;

    public int Damage = 1;

    /// <summary>Units per second; 0 once it bursts.</summary>
    public float speed = 2f;

    /// <summary>Only its direction counts, not its length.</summary>
    public Vector2 direction;

    /// <summary>Seconds from the first run until the projectile removes itself.</summary>
    public float livingTime = 3f;

    /// <summary>The burst, an inactive child until the projectile bursts.</summary>
    public SceneObject ExplocionEfecto = null!;

    public SceneObject ExplocionSonido = null!;

    private SpriteRenderer _sprite = null!;
    private Body _rigidbody = null!;
    private BoxVolume _caja = null!;

    protected override void OnCreate()
    {
        _sprite = GetComponent<SpriteRenderer>()!;
        _rigidbody = GetComponent<Body>()!;
        _caja = GetComponent<BoxVolume>()!;
    }

    protected override void OnStart() => Destroy(Object, livingTime);

    protected override void OnPhysicsStep()
    {
        var largo = direction.Length();
        var unitaria = largo <= LargoMinimo ? Vector2.Zero : direction / largo;
        _rigidbody.Velocity = unitaria * speed;
    }

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Enemy))
        {
            Send(other.Object, Mensajes.DanoParaEnemy, Damage);
            Estalla();
        }
        if (other.Object.CompareTag(Etiquetas.Ground)) Estalla();
    }

    public IEnumerator<float> DesactivarCollier()
    {
        yield return VolumenTrasEstallar;
        _caja.Enabled = false;
        Destroy(Object, EsperaParaDestruir);
    }

    private void Estalla()
    {
        speed = 0f;
        _sprite.Visible = false;
        StartRoutine(DesactivarCollier());
        ExplocionEfecto.SetActive(true);
        ExplocionEfecto.Detach();
        Spawn(ExplocionSonido);
    }
}
