using Motor.Animation;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The wasp's edge volume: on meeting ground it holds the wasp still, then sends it back the
/// other way. The volume stays off a little longer so the wasp can move clear of the edge.
/// </summary>
public sealed class EnemyFlipNormal : VolumenDeGiro
{
    private const float TiempoParaAlejarseDelBorde = 0.3f;

    /// <summary>The wasp's flip-detection object, switched off while it turns.</summary>
    public SceneObject EnemyFlipDetection = null!;

    protected override float TiempoParaAlejarse => TiempoParaAlejarseDelBorde;

    protected override void Detener()
    {
        EnemyFlipDetection.SetActive(false);
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, false);
        Enemy.GetComponent<EnemyControllerScript>()!.Quieto = true;
    }

    protected override void Voltear()
    {
        var avispa = Enemy.GetComponent<EnemyControllerScript>()!;
        avispa.Flip();
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, true);
        avispa.Quieto = false;
    }

    protected override void Alejado() => EnemyFlipDetection.SetActive(true);
}
