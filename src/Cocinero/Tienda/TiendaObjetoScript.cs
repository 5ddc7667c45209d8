/*
 * Shows the shop button while a volume tagged Player overlaps the counter, hides it on leaving,
 * and opens the shop panel through InteractuaTienda.
 */
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The shop counter: offers its button while the cook stands at it, and opens the skin shop.</summary>
public sealed class TiendaObjetoScript : Component
{
    public static TiendaObjetoScript? tiendaObjetoScript;

    static TiendaObjetoScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => tiendaObjetoScript = null;

    protected override void OnCreate() => tiendaObjetoScript = this;

    protected override void OnVolumeStay(Volume other)
    {
        // Repeated on each stay callback, so a canvas that appears after the cook has entered
        // still gets its button shown.
        if (other.Object.Tag == Etiquetas.Player) CanvasScript.canvasScript?.BotonUsarTienda?.SetActive(true);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag == Etiquetas.Player) CanvasScript.canvasScript?.BotonUsarTienda?.SetActive(false);
    }

    public void InteractuaTienda() => CanvasScript.canvasScript?.PanelTienda?.SetActive(true);
}
