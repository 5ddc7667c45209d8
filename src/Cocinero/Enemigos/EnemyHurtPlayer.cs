using Motor.Core;
using Motor.Physics;


namespace Cocinero;

/// <summary>
/// On an enemy's contact volume: hurts the cook on every entry. A cook who stays inside is hurt
/// again only when the cook's own hurt volume comes back on.
/// </summary>
public sealed class EnemyHurtPlayer : Component
{
    /// <summary>Hearts the cook loses per contact.</summary>
    public int Dano = 1;

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Player)) Send(other.Object, Mensajes.RecibeDano, Dano);
    }
}
