using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>On the hammer's volume: every enemy hurt volume that enters it while it is live takes the hammer's damage.</summary>
public sealed class PlayerHitBox : Component
{
    /// <summary>Damage dealt per contact.</summary>
    public int Dano = 1;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Enemy)) Send(other.Object, Mensajes.DanoParaEnemy, Dano);
    }
}
