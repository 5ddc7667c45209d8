using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// Mud: while the cook stands in it the cook runs and jumps less; stepping out gives the normal values back
/// (always the same ones, whatever the cook had before).
/// </summary>
public sealed class BarroScript : Component
{
    public const float VelocidadEnBarro = 1f;
    public const float SaltoEnBarro = 11f;
    private const float VelocidadNormal = 3.7f;
    private const float SaltoNormal = 14f;

    protected override void OnVolumeStay(Volume other)
    {
        if (Cocinero(other) is not { } cocinero) return;
        cocinero.speed = VelocidadEnBarro;
        cocinero.JumpForce = SaltoEnBarro;
    }

    protected override void OnVolumeLeave(Volume other)
    {
        if (Cocinero(other) is not { } cocinero) return;
        cocinero.speed = VelocidadNormal;
        cocinero.JumpForce = SaltoNormal;
    }

    // Only a volume tagged Player on the object that carries the controller itself.
    private static PlayerController? Cocinero(Volume other) =>
        other.Object.Tag == Etiquetas.Player ? other.Object.GetComponent<PlayerController>() : null;
}
