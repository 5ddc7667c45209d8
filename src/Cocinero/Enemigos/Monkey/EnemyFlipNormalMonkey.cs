using Motor;

namespace Cocinero;

/// <summary>The monkey's turn volume: at ground it stops, waits, and climbs back the other way.</summary>
public sealed class EnemyFlipNormalMonkey : Component
{
    private const float TiempoDetenido = 0.9f;
    private const float TiempoParaAlejarse = 0.3f;

    private BoxVolume _volumen = null!;

    /// <summary>The monkey: its controller and its animation machine are driven.</summary>
    public SceneObject Enemy = null!;

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>()!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Ground)) return;
        StopAllRoutines();
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, false);
        Enemy.GetComponent<MonkeyControllerScript>()!.Quieto = true;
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
        var mono = Enemy.GetComponent<MonkeyControllerScript>()!;
        mono.DireccionLeftRight = !mono.DireccionLeftRight;
        Enemy.GetComponent<AnimationMachine>()!.SetBool(ParametrosAnimacion.Walk, true);
        mono.Quieto = false;
        yield return TiempoParaAlejarse;
        _volumen.Enabled = true;
    }
}
