using Motor.Core;


namespace Cocinero.Tests;

/// <summary>Stands in for an enemy's hurt volume: keeps every DanoParaEnemy it receives.</summary>
public sealed class EnemigoDePrueba : Component
{
    public List<int> Danos { get; } = new();

    public void DanoParaEnemy(int DanoCausado) => Danos.Add(DanoCausado);
}
