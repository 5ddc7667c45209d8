using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The signboard: offers its read button, in place of the hammer, while the cook stands at it.</summary>
public sealed class LetreroScript : Component
{
    protected override void OnVolumeStay(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player || CanvasScript.canvasScript is not { } canvas) return;
        canvas.BotonUsarMazo?.SetActive(false);
        canvas.BotonUsarLetrero?.SetActive(true);
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player || CanvasScript.canvasScript is not { } canvas) return;
        canvas.BotonUsarMazo?.SetActive(true);
        canvas.BotonUsarLetrero?.SetActive(false);
    }
}
