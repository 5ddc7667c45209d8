using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>Spikes: one heart off the cook on contact, then harmless for a moment before they re-arm.</summary>
public sealed class PinchosScript : Component
{
    private const float TiempoDesarmado = 0.8f;
    private const int Dano = 1;

    private BoxVolume _boxCollider = null!;

    protected override void OnCreate() =>
        _boxCollider = GetComponent<BoxVolume>() ?? throw new InvalidOperationException($"'{Object.Name}': los pinchos necesitan su BoxVolume");

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.Tag != Etiquetas.Player) return;
        Send(other.Object, Mensajes.RestaCorazones, Dano);
        _boxCollider.Enabled = false;
        After<PinchosScript>(TiempoDesarmado, static c => c.ReactivarColicion());
    }

    // Re-enabling counts as a new entry, so a cook still standing here is hit again.
    private void ReactivarColicion() => _boxCollider.Enabled = true;
}
