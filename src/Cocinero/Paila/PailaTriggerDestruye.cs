using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>On the pan's destroy volume: the cook touching it bursts the pan on the spot.</summary>
public sealed partial class PailaTriggerDestruye : Component
{
    /// <summary>The pan object, with its PailaScript.</summary>
    public SceneObject Paila = null!;

    /// <summary>The burst shown when the cook bursts the pan.</summary>
    public SceneObject EfectoExplo = null!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (!other.Object.CompareTag(Etiquetas.Player)) return;
        EfectoExplo.Detach();
        EfectoExplo.SetActive(true);
        Send(Paila, Mensajes.DesactivarFunciones);
    }
}
