using Motor.Animation;


namespace Cocinero;

/// <summary>The monkey's turn volume: at ground it stops, waits, and climbs back the other way.</summary>
public sealed class EnemyFlipNormalMonkey : VolumenDeGiro
{
    private const float TiempoParaAlejarseDelSuelo = 0.3f;

    protected override float TiempoParaAlejarse => TiempoParaAlejarseDelSuelo;

    protected override void Detener()
    {
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, false);
        Enemy.GetComponent<MonkeyControllerScript>()!.Quieto = true;
    }

    protected override void Voltear()
    {
        var mono = Enemy.GetComponent<MonkeyControllerScript>()!;
        mono.Flip();
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, true);
        mono.Quieto = false;
    }
}
