using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The washbasin: each use draws a water object (the ingredient "Agua"), at most one a second.</summary>
public sealed class LavamanosScript : Component
{
    private const float TiempoDeEnfriamiento = 1f;
    private const float DuracionDelAviso = 10f;

    public static LavamanosScript? lavamanosScript;

    /// <summary>The water object template.</summary>
    public SceneObject? Agua;

    /// <summary>The water hint shown at scene start.</summary>
    public SceneObject? PadreBoxAgua;

    /// <summary>Where the water appears.</summary>
    public SceneObject? PuntoSpawn;

    /// <summary>Cooling down: the washbasin ignores its button.</summary>
    public bool Enfriado;

    static LavamanosScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => lavamanosScript = null;

    protected override void OnCreate() => lavamanosScript = this;

    protected override void OnStart() => StartRoutine(TiempoDesactivarAvisoAgua());

    protected override void OnVolumeStay(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        CanvasScript.canvasScript?.BotonUsarLavamanos?.SetActive(true);
        if (PadreBoxAgua is { ActiveInHierarchy: true }) PadreBoxAgua.SetActive(false);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag == Etiquetas.Player) CanvasScript.canvasScript?.BotonUsarLavamanos?.SetActive(false);
    }

    public void InteractuaLavamanos()
    {
        if (Enfriado) return;
        Enfriado = true;
        if (Agua != null && PuntoSpawn != null) Spawn(Agua, PuntoSpawn.Position);
        StartRoutine(TiempoEnfriamiento());
    }

    private IEnumerator<float> TiempoEnfriamiento()
    {
        yield return TiempoDeEnfriamiento;
        Enfriado = false;
    }

    private IEnumerator<float> TiempoDesactivarAvisoAgua()
    {
        yield return DuracionDelAviso;
        PadreBoxAgua?.SetActive(false);
    }
}
