using Cocinero;
using Motor.Core;

namespace Cocinero.Tests;

/// <summary>Stands in for the cook's health: records every heart restore it is asked for.</summary>
public sealed class CorazonesDePrueba : Component, IRecuperaCorazones
{
    public List<int> Recuperados { get; } = new();

    public void RecuperaCorazon(int Cantidad) => Recuperados.Add(Cantidad);
}
