using Motor.Core;


namespace Cocinero;

/// <summary>On an enemy's hurt volume (tagged Enemy): passes the cook's damage on to the enemy's controller.</summary>
public sealed class EnemyHurt : Component
{
    /// <summary>The enemy whose controller receives DanoEnemy.</summary>
    public SceneObject Enemy = null!;

    public void DanoParaEnemy(int DanoCausado) => Send(Enemy, Mensajes.DanoEnemy, DanoCausado);
}
