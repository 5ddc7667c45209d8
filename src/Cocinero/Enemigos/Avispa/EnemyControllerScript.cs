using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// The wasp: patrols by position, turns, strikes, shoots and lunges on its detection volume's
/// orders, flinches when hit and at zero health dies, dropping the coins it carries.
/// </summary>
public sealed class EnemyControllerScript : Component
{
    private const float TiempoRecuperacion = 1f;
    private const float TiempoRearmeDisparo = 1f;
    private const float TiempoFinDisparo = 1.5f;
    private const float TiempoDeDano = 0.3f;
    private const float ImpulsoSalto = 1.5f;
    private const float ImpulsoAvance = 2f;

    private EnemyControllerScript _enemyControllerScript = null!;
    private AnimationMachine _animator = null!;
    private Body _rigidbody = null!;
    private BoxVolume _volumen = null!;

    public float Vida = 3f;

    /// <summary>Patrol speed, units per second; 0 once dead.</summary>
    public float Velocidad = 1f;

    /// <summary>Set while the cook is inside the detection volume: holds the wasp in place.</summary>
    public bool Disparando;

    /// <summary>Holds the wasp still (edge pause, strike, lunge, flinch).</summary>
    public bool Quieto;

    /// <summary>True patrols left, false right.</summary>
    public bool DireccionLeftRight;

    public bool Murio;

    public SceneObject EnemyFlipDetection = null!;
    public SceneObject DetectionBoxes = null!;
    public SceneObject? FlipNormal;
    public SceneObject HurtPlayer = null!;
    public SceneObject HurtEnemy = null!;

    /// <summary>Inactive child holding the coins that spring out at death.</summary>
    public SceneObject Coins = null!;

    public SceneObject SonidoPunch = null!;
    public SceneObject SonidoDie = null!;

    protected override void OnCreate()
    {
        _enemyControllerScript = this;
        _animator = GetComponent<AnimationMachine>()!;
        _rigidbody = GetComponent<Body>()!;
        _volumen = GetComponent<BoxVolume>()!;
    }

    protected override void OnUpdate()
    {
        if (Quieto || Disparando) return;
        var lado = DireccionLeftRight ? -1f : 1f;
        Object.Position += new Vector2(lado * Velocidad * Time.DeltaTime, 0f);
        Object.LocalScale = new Vector2(lado, 1f);
        _animator.SetBool(ParametrosAnimacion.Walk, true);
    }

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

    public void Ataca()
    {
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        Quieto = true;
        _animator.SetTrigger(ParametrosAnimacion.Ataca);
        EnemyFlipDetection.SetActive(false);
        StartRoutine(VolverAtacar());
    }

    public void AtacaDisparo()
    {
        _animator.SetTrigger(ParametrosAnimacion.AtaqueDisparo);
        EnemyFlipDetection.SetActive(false);
        StartRoutine(VolverAtacarDisparo());
    }

    public void ImpulsoAdelanteAque()
    {
        Quieto = true;
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        EnemyFlipDetection.SetActive(false);
        StartRoutine(VolverAtacarImpulso());
        _rigidbody.Velocity = Vector2.Zero;
        _rigidbody.AddImpulse(new Vector2(0f, ImpulsoSalto));
        _rigidbody.AddImpulse(new Vector2(DireccionLeftRight ? -ImpulsoAvance : ImpulsoAvance, 0f));
    }

    public void DanoEnemy(int DanoRecibido)
    {
        Vida -= DanoRecibido;
        if (Vida <= 0f) Morir();
        if (Vida >= 1f) Retroceder();
    }

    /// <summary>Called by the last frame of the death animation.</summary>
    public void DestruirEnemigo() => Destroy(Object);

    private void Morir()
    {
        _animator.SetTrigger(ParametrosAnimacion.Death);
        Murio = true;
        _volumen.Enabled = false;
        Tag = Etiquetas.Untagged;
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        HurtPlayer.SetActive(false);
        HurtEnemy.SetActive(false);
        _rigidbody.Type = BodyType.Static;
        Velocidad = 0f;
        _enemyControllerScript.Enabled = false;
        Coins.SetActive(true);
        Coins.Detach();
        Spawn(SonidoDie);
    }

    private void Retroceder()
    {
        StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Quieto = true;
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        EnemyFlipDetection.SetActive(false);
        Spawn(SonidoPunch);
        StartRoutine(TiempoDano());
    }

    private IEnumerator<float> VolverAtacar()
    {
        yield return TiempoRecuperacion;
        Quieto = false;
        EnemyFlipDetection.SetActive(true);
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
    }

    private IEnumerator<float> VolverAtacarDisparo()
    {
        yield return TiempoRearmeDisparo;
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        yield return TiempoFinDisparo;
        EnemyFlipDetection.SetActive(true);
    }

    private IEnumerator<float> VolverAtacarImpulso()
    {
        yield return TiempoRecuperacion;
        Quieto = false;
        EnemyFlipDetection.SetActive(true);
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
    }

    private IEnumerator<float> TiempoDano()
    {
        yield return TiempoDeDano;
        Quieto = false;
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        EnemyFlipDetection.SetActive(true);
        HurtEnemy.SetActive(true);
    }
}
