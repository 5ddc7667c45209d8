using Motor.Animation;
using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>The teleport gem: taken by the cook, it announces the find and shows the button back to the kitchen.</summary>
public sealed class GemaScript : Component
{
    public const string TextoEncontrada = "has encontrado una gema de teletransportacion";

    /// <summary>The pick-up effect, an inactive child that outlives the gem.</summary>
    public SceneObject? EfectoRecoger;

    /// <summary>The pick-up sound template.</summary>
    public SceneObject? SonidoTakeItem;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        if (EfectoRecoger != null)
        {
            EfectoRecoger.SetActive(true);
            EfectoRecoger.Detach();
        }
        if (SonidoTakeItem != null) Spawn(SonidoTakeItem);
        Sensaciones.Gema(this);
        Anunciar();
        // Off at once, so a second volume of the cook in the same step does not take it twice.
        var partes = Object.Components;
        for (var i = 0; i < partes.Count; i++)
            if (partes[i] is Volume volumen) volumen.Enabled = false;
        Destroy(Object);
    }

    private void Anunciar()
    {
        var canvas = CanvasScript.canvasScript;
        if (canvas == null)
        {
            Log.Error($"'{Object.Name}': no hay HUD en la escena para anunciar la gema");
            return;
        }
        canvas.Notificacion?.GetComponent<AnimationMachine>()?.SetTrigger(ParametrosAnimacion.ApareceAnim);
        if (canvas.NotificacionText != null) canvas.NotificacionText.Text = TextoEncontrada;
        canvas.BotonVolverCosina?.SetActive(true);
    }
}
