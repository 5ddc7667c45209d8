using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The yak: stands watching until its detection ray sees the cook, raises the alarm (whose
/// animation calls Corre) and charges by position until its turn volume meets ground.
/// </summary>
public sealed class YakScript : ControlDeEnemigo
{
    public int Vida = 3;

    /// <summary>Running speed, units per second.</summary>
    public float Velocidad = 4f;

    /// <summary>True while the yak stands (watching, or after a turn).</summary>
    public bool Quieto = true;

    public SceneObject? DetectionBox;
    public SceneObject? FlipNormal;

    /// <summary>Inactive child: the death explosion.</summary>
    public SceneObject ExploYak = null!;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    public SceneObject SonidoAlerta = null!;

    /// <summary>Child holding the looped gallop; active while the yak runs.</summary>
    public SceneObject SonidoCaminar = null!;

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
        Animator.SetTrigger(ParametrosAnimacion.Ataque);
        Spawn(SonidoAlerta);
    }

    public void Corre()
    {
        Quieto = false;
        SonidoCaminar.SetActive(true);
        Sensaciones.CargaDelYak(this);
    }

    public void DanoEnemy(int DanoRecibido)
    {
        if (Muerto) return;
        Vida -= DanoRecibido;
        if (Vida <= 0) Morir();
        else Retroceder();
    }

    /// <summary>A flinch does not stop a charge; it only leaves the yak unhittable for a moment.</summary>
    protected override void AlRetroceder() => HurtEnemy.SetActive(false);

    protected override void TrasDano() => DevolverHerida();

    private void Morir()
    {
        SonidoCaminar.SetActive(false);
        MorirSoltando(ExploYak, Comida);
    }
}
