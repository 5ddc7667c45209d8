using Motor.Core;


namespace Cocinero;

/// <summary>Dust at the cook's feet when it lands after a real stretch in the air; reads the controller, never steers it.</summary>
public sealed class PolvoAlAterrizar : Component
{
    private const float AireMinimo = 0.2f;

    private PlayerController? _cocinero;
    private float _enElAire;

    protected override void OnCreate() => _cocinero = GetComponent<PlayerController>();

    protected override void OnUpdate()
    {
        if (_cocinero == null) return;
        if (_cocinero.Saltando)
        {
            _enElAire += Time.DeltaTime;
            return;
        }
        // The cook's position is at its feet.
        if (_enElAire >= AireMinimo && _cocinero.Enabled) Sensaciones.Aterrizaje(this, Position);
        _enElAire = 0f;
    }
}
