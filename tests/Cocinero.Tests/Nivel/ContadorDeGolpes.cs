using Motor.Core;


namespace Cocinero.Tests.Nivel;

/// <summary>Stands in for the cook's health: counts the hearts taken by RestaCorazones messages.</summary>
public sealed class ContadorDeGolpes : Component
{
    public List<int> Golpes { get; } = new();

    public void RestaCorazones(int CantidadQueResta) => Golpes.Add(CantidadQueResta);
}
