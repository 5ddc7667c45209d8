using Motor;

namespace Cocinero;

/// <summary>
/// The frog's turn volume: at ground it stops the frog's jumps, sits it idle, then starts it
/// jumping the other way; the volume comes back only after a longer wait.
/// </summary>
public sealed class EnemyRanaFlipNormal : Component
{
    private const float TiempoDetenido = 0.9f;
    private const float TiempoParaAlejarse = 2f;

    private BoxVolume _volumen = null!;

    /// <summary>The frog: its RanaScript and its animation machine are driven.</summary>
    public SceneObject Enemy = null!;

    protected override void OnCreate() => _volumen = GetComponent<BoxVolume>()!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Ground)) return;
        StopAllRoutines();
        Enemy.GetComponent<RanaScript>()!.StopAllRoutines();
        Enemy.GetComponent<AnimationMachine>()!.SetTrigger(ParametrosAnimacion.Idle);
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
        var rana = Enemy.GetComponent<RanaScript>()!;
        rana.DireccionLeftRight = !rana.DireccionLeftRight;
        Send(rana.Object, Mensajes.IniciaLoopSalto);
        yield return TiempoParaAlejarse;
        _volumen.Enabled = true;
    }
}
