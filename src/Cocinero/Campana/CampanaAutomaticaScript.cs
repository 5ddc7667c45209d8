using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The walk-in bell: walking into it while the bell button shows rings the bell, once until re-armed.</summary>
public sealed class CampanaAutomaticaScript : Component
{
    public static CampanaAutomaticaScript? campanaAutomaticaScript;

    private BoxVolume? _volumen;

    /// <summary>The HUD's bell button; the walk-in bell rings only while it shows.</summary>
    public SceneObject? BotonUsarCampana;

    static CampanaAutomaticaScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => campanaAutomaticaScript = null;

    protected override void OnCreate()
    {
        campanaAutomaticaScript = this;
        _volumen = GetComponent<BoxVolume>();
    }

    /// <summary>The HUD joins the scene after the map, so its button is only there once every object exists.</summary>
    protected override void OnStart() => BotonUsarCampana ??= CanvasScript.canvasScript?.BotonUsarCompana;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player || BotonUsarCampana is not { ActiveInHierarchy: true }) return;
        CampanaScript.campanaScript?.TocaCampana();
        BotonUsarCampana.SetActive(false);
        if (_volumen != null) _volumen.Enabled = false;
    }

    public void ReactivarCollider()
    {
        if (_volumen != null) _volumen.Enabled = true;
    }
}
