using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>Turns its enemy around each time the cook enters this volume; there is no cool-down.</summary>
public sealed class EnemyFlipDetectionScript : Component
{
    /// <summary>The enemy that receives Flip.</summary>
    public SceneObject Enemy = null!;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Player)) Send(Enemy, Mensajes.Flip);
    }
}
