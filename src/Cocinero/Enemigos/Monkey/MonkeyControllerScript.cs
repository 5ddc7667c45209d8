using System.Numerics;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The monkey: climbs straight up and down by position, flinches when hit and at zero health
/// dies, dropping its food object where it died.
/// </summary>
public sealed class MonkeyControllerScript : ControlDeEnemigo
{
    public float Vida = 2f;

    /// <summary>Climbing speed, units per second; 0 once dead.</summary>
    public float Velocidad = 1f;

    /// <summary>Holds the monkey still (turn pause, flinch).</summary>
    public bool Quieto;

    public bool Murio;

    public SceneObject? FlipNormal;

    /// <summary>Inactive child: the food object dropped at death.</summary>
    public SceneObject Comida = null!;

    // A new monkey climbs up first.
    public MonkeyControllerScript() => DireccionLeftRight = true;

    protected override void OnUpdate()
    {
        if (Quieto) return;
        var sentido = DireccionLeftRight ? 1f : -1f;
        Object.Position += new Vector2(0f, sentido * Velocidad * Time.DeltaTime);
        Animator.SetBool(ParametrosAnimacion.Walk, true);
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

    protected override void AlRetroceder() => Quieto = true;

    protected override void TrasDano()
    {
        Quieto = false;
        DevolverHerida();
    }

    private void Morir()
    {
        StopAllRoutines();
        Murio = true;
        Velocidad = 0f;
        MorirSoltando(Comida);
    }
}
