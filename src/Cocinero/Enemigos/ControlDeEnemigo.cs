using Motor.Animation;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// What every enemy's controller shares: its heading, its hurt and contact children, its hit and
/// death sounds, and the steps of a flinch and of a death.
/// </summary>
public abstract class ControlDeEnemigo : Component
{
    private const float TiempoDeDano = 0.3f;

    private AnimationMachine _animator = null!;
    private Body _rigidbody = null!;
    private BoxVolume _volumen = null!;

    /// <summary>True heads left (up for a climber), false right (down).</summary>
    public bool DireccionLeftRight;

    public SceneObject HurtPlayer = null!;
    public SceneObject HurtEnemy = null!;

    public SceneObject SonidoPunch = null!;
    public SceneObject SonidoDie = null!;

    protected AnimationMachine Animator => _animator;

    protected Body Rigidbody => _rigidbody;

    /// <summary>Set by the death: a dead enemy is never hurt again.</summary>
    protected bool Muerto { get; private set; }

    protected override void OnCreate()
    {
        _animator = GetComponent<AnimationMachine>()!;
        _rigidbody = GetComponent<Body>()!;
        _volumen = GetComponent<BoxVolume>()!;
    }

    public void Flip() => DireccionLeftRight = !DireccionLeftRight;

    /// <summary>A flinch: whatever the enemy was doing stops, and it recovers a moment later.</summary>
    protected void Retroceder()
    {
        StopAllRoutines();
        _animator.SetTrigger(ParametrosAnimacion.Hurt);
        Sensaciones.EnemigoHerido(this);
        AlRetroceder();
        Spawn(SonidoPunch);
        After<ControlDeEnemigo>(TiempoDeDano, static c => c.TrasDano());
    }

    /// <summary>What the enemy holds or switches off while it flinches.</summary>
    protected abstract void AlRetroceder();

    /// <summary>The end of a flinch: the enemy moves again and can be hit again.</summary>
    protected abstract void TrasDano();

    /// <summary>The end of a flinch gives the hurt volume back, unless the enemy died meanwhile.</summary>
    protected void DevolverHerida()
    {
        if (!Muerto) HurtEnemy.SetActive(true);
    }

    /// <summary>
    /// A death: the enemy can no longer be hit nor hurt the cook, freezes where it is and releases
    /// what it carried, in that order, into the level.
    /// </summary>
    protected void MorirSoltando(params SceneObject[] restos)
    {
        Muerto = true;
        _animator.SetTrigger(ParametrosAnimacion.Death);
        Sensaciones.EnemigoMuerto(this);
        _volumen.Enabled = false;
        Tag = Etiquetas.Untagged;
        HurtPlayer.SetActive(false);
        HurtEnemy.SetActive(false);
        _rigidbody.Type = BodyType.Static;
        Enabled = false;
        foreach (var resto in restos)
        {
            resto.SetActive(true);
            resto.Detach();
        }
        Spawn(SonidoDie);
    }
}
