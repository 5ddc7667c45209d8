using System.Numerics;
using Motor;

namespace Cocinero;

/// <summary>
/// The frog: jumps once a second along its direction, flinches when hit and at zero health dies
/// with an explosion, dropping its food object.
/// </summary>
public sealed class RanaScript : Component
{
    private const float TiempoEntreSaltos = 1f;
    private const float TiempoDeDano = 0.3f;
    private const float FuerzaUpTrasDano = 8f;
    private const float FuerzaDireccionTrasDano = 7f;

    private RanaScript _ranaScript = null!;
    private BoxVolume _volumen = null!;
    private Body _rigidbody = null!;
    private AnimationMachine _animator = null!;
    private SoundSource _sonido = null!;

    /// <summary>True jumps left, false right.</summary>
    public bool DireccionLeftRight;

    public float FuerzaUp = FuerzaUpTrasDano;
    public float FuerzaDireccion = FuerzaDireccionTrasDano;
    public int Vida = 2;

    /// <summary>The turn volume's object, carrying EnemyRanaFlipNormal.</summary>
    public SceneObject FlipNormal = null!;

    public SceneObject HurtPlayer = null!;
    public SceneObject HurtEnemy = null!;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    /// <summary>Inactive child: the death explosion.</summary>
    public SceneObject ExploRana = null!;

    public SceneObject SonidoDie = null!;
    public SceneObject SonidoPunch = null!;

    protected override void OnCreate()
    {
        _ranaScript = this;
        _volumen = GetComponent<BoxVolume>()!;
        _rigidbody = GetComponent<Body>()!;
        _animator = GetComponent<AnimationMachine>()!;
        _sonido = GetComponent<SoundSource>()!;
    }

    protected override void OnStart() => StartRoutine(SaltoLoop());

    /// <summary>Starts one more jump loop: the first jump comes a second later.</summary>
    public void IniciaLoopSalto() => StartRoutine(SaltoLoop());

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

    public void DanoEnemy(int DanoRecibido)
    {
        Vida -= DanoRecibido;
        if (Vida <= 0) Morir();
        else Retroceder();
    }

    private IEnumerator<float> SaltoLoop()
    {
        yield return TiempoEntreSaltos;
        _animator.SetTrigger(ParametrosAnimacion.Jump);
        // A disabled source stays silent, so a dead frog's loop makes no sound.
        if (_sonido.Enabled) _sonido.Play();
        _rigidbody.AddImpulse(new Vector2(0f, FuerzaUp));
        var lado = DireccionLeftRight ? -1f : 1f;
        _rigidbody.AddImpulse(new Vector2(lado * FuerzaDireccion, 0f));
        Object.LocalScale = new Vector2(lado, 1f);
        StartRoutine(SaltoLoop());
    }

    private void Morir()
    {
        _animator.SetTrigger(ParametrosAnimacion.Death);
        _volumen.Enabled = false;
        Tag = Etiquetas.Untagged;
        HurtPlayer.SetActive(false);
        HurtEnemy.SetActive(false);
        _rigidbody.Type = BodyType.Static;
        _ranaScript.Enabled = false;
        _sonido.Enabled = false;
        ExploRana.SetActive(true);
        ExploRana.Detach();
        Comida.SetActive(true);
        Comida.Detach();
        Spawn(SonidoDie);
    }

    private void Retroceder()
    {
        StopAllRoutines();
        Giro().StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Spawn(SonidoPunch);
        FuerzaUp = 0f;
        FuerzaDireccion = 0f;
        StartRoutine(TiempoDano());
    }

    private IEnumerator<float> TiempoDano()
    {
        yield return TiempoDeDano;
        FuerzaUp = FuerzaUpTrasDano;
        FuerzaDireccion = FuerzaDireccionTrasDano;
        HurtEnemy.SetActive(true);
        Giro().DetenerTodasLasCoroutines();
        StartRoutine(SaltoLoop());
    }

    private EnemyRanaFlipNormal Giro() => FlipNormal.GetComponent<EnemyRanaFlipNormal>()!;
}
