using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The wasp: patrols by position, turns, strikes, shoots and lunges on its detection volume's
/// orders, flinches when hit and at zero health dies, dropping the coins it carries.
/// </summary>
public sealed class EnemyControllerScript : ControlDeEnemigo
{
    private const float TiempoRecuperacion = 1f;
    private const float TiempoRearmeDisparo = 1f;
    private const float TiempoFinDisparo = 1.5f;
    private const float ImpulsoSalto = 1.5f;
    private const float ImpulsoAvance = 2f;

    public float Vida = 3f;

    /// <summary>Patrol speed, units per second; 0 once dead.</summary>
    public float Velocidad = 1f;

    /// <summary>Set while the cook is inside the detection volume: holds the wasp in place.</summary>
    public bool Disparando;

    /// <summary>Holds the wasp still (edge pause, strike, lunge, flinch).</summary>
    public bool Quieto;

    public bool Murio;

    public SceneObject EnemyFlipDetection = null!;
    public SceneObject DetectionBoxes = null!;
    public SceneObject? FlipNormal;

    /// <summary>Inactive child holding the coins that spring out at death.</summary>
    public SceneObject Coins = null!;

    protected override void OnUpdate()
    {
        if (Quieto || Disparando) return;
        var lado = DireccionLeftRight ? -1f : 1f;
        Object.Position += new Vector2(lado * Velocidad * Time.DeltaTime, 0f);
        Object.LocalScale = new Vector2(lado, 1f);
        Animator.SetBool(ParametrosAnimacion.Walk, true);
    }

    public void Ataca()
    {
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        Quieto = true;
        Animator.SetTrigger(ParametrosAnimacion.Ataca);
        EnemyFlipDetection.SetActive(false);
        After<EnemyControllerScript>(TiempoRecuperacion, static c => c.VolverAtacar());
    }

    public void AtacaDisparo()
    {
        Animator.SetTrigger(ParametrosAnimacion.AtaqueDisparo);
        EnemyFlipDetection.SetActive(false);
        After<EnemyControllerScript>(TiempoRearmeDisparo, static c => c.RearmarDisparo());
    }

    public void ImpulsoAdelanteAque()
    {
        Quieto = true;
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        EnemyFlipDetection.SetActive(false);
        After<EnemyControllerScript>(TiempoRecuperacion, static c => c.VolverAtacar());
        Rigidbody.Velocity = Vector2.Zero;
        Rigidbody.AddImpulse(new Vector2(0f, ImpulsoSalto));
        Rigidbody.AddImpulse(new Vector2(DireccionLeftRight ? -ImpulsoAvance : ImpulsoAvance, 0f));
    }

    public void DanoEnemy(int DanoRecibido)
    {
        if (Muerto) return;
        Vida -= DanoRecibido;
        if (Vida <= 0f) Morir();
        if (Vida >= 1f) Retroceder();
    }

    /// <summary>Called by the last frame of the death animation.</summary>
    public void DestruirEnemigo() => Destroy(Object);

    private void Morir()
    {
        Murio = true;
        Velocidad = 0f;
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        MorirSoltando(Coins);
    }

    protected override void AlRetroceder()
    {
        Quieto = true;
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        EnemyFlipDetection.SetActive(false);
    }

    protected override void TrasDano()
    {
        Quieto = false;
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        EnemyFlipDetection.SetActive(true);
        DevolverHerida();
    }

    /// <summary>The end of a strike or a lunge: the wasp patrols and watches again.</summary>
    private void VolverAtacar()
    {
        Quieto = false;
        EnemyFlipDetection.SetActive(true);
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
    }

    private void RearmarDisparo()
    {
        Send(DetectionBoxes, Mensajes.DesactivarBoxCollider);
        Send(DetectionBoxes, Mensajes.ReactivarBoxCollider);
        After<EnemyControllerScript>(TiempoFinDisparo, static c => c.FinDisparo());
    }

    private void FinDisparo() => EnemyFlipDetection.SetActive(true);
}
