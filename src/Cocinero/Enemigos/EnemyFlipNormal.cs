using Motor;

namespace Cocinero;

/// <summary>
/// The wasp's edge volume: on meeting ground it holds the wasp still, then sends it back the
/// other way. The volume stays off a little longer so the wasp can move clear of the edge.
/// </summary>
public sealed class EnemyFlipNormal : Component
{
    private const float TiempoDetenido = 0.9f;
    private const float TiempoParaAlejarse = 0.3f;

    private BoxVolume _volumen = null!;

    /// <summary>The wasp: its controller and its animation machine are driven.</summary>
    public SceneObject Enemy = null!;

    /// <summary>The wasp's flip-detection object, switched off while it turns.</summary>
    public SceneObject EnemyFlipDetection = null!;

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>()!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Ground)) return;
        StopAllRoutines();
        EnemyFlipDetection.SetActive(false);
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, false);
        Enemy.GetComponent<EnemyControllerScript>()!.Quieto = true;
        _volumen.Enabled = false;
        StartRoutine(TiempoQuieto());
    }

    public void DetenerTodasLasCoroutines()
    {
        StopAllRoutines();
        _volumen.Enabled = true;
    }

    private IEnumerator<float> TiempoQuieto()
    {
        yield return TiempoDetenido;
        var avispa = Enemy.GetComponent<EnemyControllerScript>()!;
        avispa.DireccionLeftRight = !avispa.DireccionLeftRight;
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, true);
        avispa.Quieto = false;
        yield return TiempoParaAlejarse;
        EnemyFlipDetection.SetActive(true);
        _volumen.Enabled = true;
    }
}
