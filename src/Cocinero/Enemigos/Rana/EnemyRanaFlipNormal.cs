using Motor.Animation;


namespace Cocinero;

/// <summary>
/// The frog's turn volume: at ground it stops the frog's jumps, sits it idle, then starts it
/// jumping the other way; the volume comes back only after a longer wait.
/// </summary>
public sealed class EnemyRanaFlipNormal : VolumenDeGiro
{
    private const float TiempoParaAlejarseSaltando = 2f;

    protected override float TiempoParaAlejarse => TiempoParaAlejarseSaltando;

    protected override void Detener()
    {
        Enemy.GetComponent<RanaScript>()!.StopAllRoutines();
        Enemy.GetComponent<AnimationMachine>()!.SetTrigger(ParametrosAnimacion.Idle);
    }

    protected override void Voltear()
    {
        var rana = Enemy.GetComponent<RanaScript>()!;
        rana.Flip();
        Send(rana.Object, Mensajes.IniciaLoopSalto);
    }
}
