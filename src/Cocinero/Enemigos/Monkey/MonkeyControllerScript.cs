using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// The monkey: climbs straight up and down by position, flinches when hit and at zero health
/// dies, dropping its food object where it died.
/// </summary>
public sealed class MonkeyControllerScript : Component
{
    private const float TiempoDeDano = 0.3f;

    private MonkeyControllerScript _monkeyControllerScript = null!;
    private AnimationMachine _animator = null!;
    private Body _rigidbody = null!;
    private BoxVolume _volumen = null!;

    public float Vida = 2f;

    /// <summary>Climbing speed, units per second; 0 once dead.</summary>
    public float Velocidad = 1f;

    /// <summary>Holds the monkey still (turn pause, flinch).</summary>
    public bool Quieto;

    /// <summary>True climbs up, false down.</summary>
    public bool DireccionLeftRight = true;

    public bool Murio;

    public SceneObject? FlipNormal;
    public SceneObject HurtPlayer = null!;
    public SceneObject HurtEnemy = null!;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    public SceneObject SonidoPunch = null!;
    public SceneObject SonidoDie = null!;

    protected override void OnCreate()
    {
        _monkeyControllerScript = this;
        _animator = GetComponent<AnimationMachine>()!;
        _rigidbody = GetComponent<Body>()!;
        _volumen = GetComponent<BoxVolume>()!;
    }

    protected override void OnUpdate()
    {
        if (Quieto) return;
        var sentido = DireccionLeftRight ? 1f : -1f;
        Object.Position += new Vector2(0f, sentido * Velocidad * Time.DeltaTime);
        _animator.SetBool(ParametrosAnimacion.Walk, true);
    }

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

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
        StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Death);
        Murio = true;
        _volumen.Enabled = false;
        Tag = Etiquetas.Untagged;
        HurtPlayer.SetActive(false);
        HurtEnemy.SetActive(false);
        _rigidbody.Type = BodyType.Static;
        Velocidad = 0f;
        _monkeyControllerScript.Enabled = false;
        Comida.SetActive(true);
        Comida.Detach();
        Spawn(SonidoDie);
    }

    private void Retroceder()
    {
        StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Quieto = true;
        Spawn(SonidoPunch);
        StartRoutine(TiempoDano());
    }

    private IEnumerator<float> TiempoDano()
    {
        yield return TiempoDeDano;
        Quieto = false;
        HurtEnemy.SetActive(true);
    }
}
