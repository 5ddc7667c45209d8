using System.Numerics;
using Motor.Audio;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The frog: jumps once a second along its direction, flinches when hit and at zero health dies
/// with an explosion, dropping its food object.
/// </summary>
public sealed class RanaScript : ControlDeEnemigo
{
    private const float TiempoEntreSaltos = 1f;
    private const float FuerzaUpTrasDano = 8f;
    private const float FuerzaDireccionTrasDano = 7f;

    private SoundSource _sonido = null!;

    public float FuerzaUp = FuerzaUpTrasDano;
    public float FuerzaDireccion = FuerzaDireccionTrasDano;
    public int Vida = 2;

    /// <summary>The turn volume's object, carrying EnemyRanaFlipNormal.</summary>
    public SceneObject FlipNormal = null!;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    /// <summary>Inactive child: the death explosion.</summary>
    public SceneObject ExploRana = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        _sonido = GetComponent<SoundSource>()!;
    }

    protected override void OnStart() => SaltoLoop();

    /// <summary>Starts one more jump loop: the first jump comes a second later.</summary>
    public void IniciaLoopSalto() => SaltoLoop();

    public void DanoEnemy(int DanoRecibido)
    {
        if (Muerto) return;
        Vida -= DanoRecibido;
        if (Vida <= 0) Morir();
        else Retroceder();
    }

    protected override void AlRetroceder()
    {
        Giro().StopAllRoutines();
        FuerzaUp = 0f;
        FuerzaDireccion = 0f;
    }

    protected override void TrasDano()
    {
        FuerzaUp = FuerzaUpTrasDano;
        FuerzaDireccion = FuerzaDireccionTrasDano;
        DevolverHerida();
        Giro().DetenerTodasLasCoroutines();
        SaltoLoop();
    }

    /// <summary>A jump a second from now, which starts the next one.</summary>
    private void SaltoLoop() => After<RanaScript>(TiempoEntreSaltos, static c => c.Saltar());

    private void Saltar()
    {
        Animator.SetTrigger(ParametrosAnimacion.Jump);
        // A disabled source stays silent, so a dead frog's loop makes no sound.
        if (_sonido.Enabled) _sonido.Play();
        Rigidbody.AddImpulse(new Vector2(0f, FuerzaUp));
        var lado = DireccionLeftRight ? -1f : 1f;
        Rigidbody.AddImpulse(new Vector2(lado * FuerzaDireccion, 0f));
        Object.LocalScale = new Vector2(lado, 1f);
        SaltoLoop();
    }

    private void Morir()
    {
        _sonido.Enabled = false;
        MorirSoltando(ExploRana, Comida);
    }

    private EnemyRanaFlipNormal Giro() => FlipNormal.GetComponent<EnemyRanaFlipNormal>()!;
}
