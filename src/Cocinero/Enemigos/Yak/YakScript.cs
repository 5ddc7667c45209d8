using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// The yak: stands watching until its detection ray sees the cook, raises the alarm (whose
/// animation calls Corre) and charges by position until its turn volume meets ground.
/// </summary>
public sealed class YakScript : Component
{
    private const float TiempoDeDano = 0.3f;

    private YakScript _yakScript = null!;
    private BoxVolume _volumen = null!;
    private Body _rigidbody = null!;
    private AnimationMachine _animator = null!;

    public int Vida = 3;

    /// <summary>Running speed, units per second.</summary>
    public float Velocidad = 4f;

    /// <summary>True runs left, false right.</summary>
    public bool DireccionLeftRight;

    /// <summary>True while the yak stands (watching, or after a turn).</summary>
    public bool Quieto = true;

    public SceneObject? DetectionBox;
    public SceneObject? FlipNormal;
    public SceneObject HurtPlayer = null!;
    public SceneObject HurtEnemy = null!;

    /// <summary>Inactive child: the death explosion.</summary>
    public SceneObject ExploYak = null!;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    public SceneObject SonidoDie = null!;
    public SceneObject SonidoPunch = null!;
    public SceneObject SonidoAlerta = null!;

    /// <summary>Child holding the looped gallop; active while the yak runs.</summary>
    public SceneObject SonidoCaminar = null!;

    protected override void OnCreate()
    {
        _yakScript = this;
        _volumen = GetComponent<BoxVolume>()!;
        _rigidbody = GetComponent<Body>()!;
        _animator = GetComponent<AnimationMachine>()!;
    }

    protected override void OnUpdate()
    {
        if (Quieto) return;
        var lado = DireccionLeftRight ? -1f : 1f;
        Object.Position += new Vector2(lado * Velocidad * Time.DeltaTime, 0f);
        Object.LocalScale = new Vector2(lado, 1f);
    }

    /// <summary>The alarm: the yak runs only when the alarm animation calls Corre.</summary>
    public void Ataque()
    {
        _animator.SetTrigger(ParametrosAnimacion.Ataque);
        Spawn(SonidoAlerta);
    }

    public void Corre()
    {
        Quieto = false;
        SonidoCaminar.SetActive(true);
    }

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

    public void DanoEnemy(int DanoRecibido)
    {
        Vida -= DanoRecibido;
        if (Vida <= 0) Morir();
        else Retroceder();
    }

    private void Morir()
    {
        _animator.SetTrigger(ParametrosAnimacion.Death);
        _volumen.Enabled = false;
        Tag = Etiquetas.Untagged;
        HurtPlayer.SetActive(false);
        HurtEnemy.SetActive(false);
        _rigidbody.Type = BodyType.Static;
        _yakScript.Enabled = false;
        ExploYak.SetActive(true);
        ExploYak.Detach();
        Comida.SetActive(true);
        Comida.Detach();
        SonidoCaminar.SetActive(false);
        Spawn(SonidoDie);
    }

    /// <summary>A flinch does not stop a charge; it only leaves the yak unhittable for a moment.</summary>
    private void Retroceder()
    {
        StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Spawn(SonidoPunch);
        HurtEnemy.SetActive(false);
        StartRoutine(TiempoDano());
    }

    private IEnumerator<float> TiempoDano()
    {
        yield return TiempoDeDano;
        HurtEnemy.SetActive(true);
    }
}
