using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

/// <summary>Sits beside a volume and notes when a volume of the cook enters it.</summary>
public sealed class EspiaDeEntradas : Component
{
    public readonly List<double> Entradas = new();

    protected override void OnVolumeEnter(Volume other)
    {
        if (other.Object.CompareTag(Etiquetas.Player)) Entradas.Add(Time.ScaledTime);
    }
}
