/*
 * Shows and hides HUD buttons while the cook is inside the register's volume, and opens the
 * customers panel when InteractuaCajaRegistradora is called. The static cajaRegistradoraScript is
 * set in OnStart, so it is null until the register first runs.
 */
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The cash register: offers its button while a customer waits and the cook stands at it.</summary>
public sealed class CajaRegistradoraScript : Component
{
    public static CajaRegistradoraScript? cajaRegistradoraScript;

    /// <summary>A customer is waiting at the register.</summary>
    public bool ClienteEnCaja;

    static CajaRegistradoraScript()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento() => cajaRegistradoraScript = null;

    protected override void OnStart() => cajaRegistradoraScript = this;

    public void InteractuaCajaRegistradora() => CanvasScript.canvasScript?.SubPanelClientes?.SetActive(true);

    protected override void OnVolumeStay(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        var canvas = CanvasScript.canvasScript;
        if (canvas == null) return;
        // Tested on each stay call, not on entry, so a customer who arrives while the cook already
        // stands here still brings up the button.
        if (ClienteEnCaja) canvas.BotonUsarCajaRegistradora?.SetActive(true);
        // Does not depend on ClienteEnCaja. With no bell the left side is null, which never equals
        // the number, so nothing is shown.
        if (CampanaScript.campanaScript?.ClientesAtendidos == CampanaScript.ClientesPorPack) canvas.BotonUsarCompana?.SetActive(true);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        var canvas = CanvasScript.canvasScript;
        canvas?.BotonUsarCajaRegistradora?.SetActive(false);
        canvas?.SubPanelClientes?.SetActive(false);
    }
}
