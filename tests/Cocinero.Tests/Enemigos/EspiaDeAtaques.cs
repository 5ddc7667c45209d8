using Motor.Core;


namespace Cocinero.Tests;

/// <summary>Sits on a wasp and notes when each attack message reaches it.</summary>
public sealed class EspiaDeAtaques : Component
{
    public readonly List<(string Ataque, double Cuando)> Ataques = new();

    public void Ataca() => Anotar(nameof(Ataca));
    public void AtacaDisparo() => Anotar(nameof(AtacaDisparo));
    public void ImpulsoAdelanteAque() => Anotar(nameof(ImpulsoAdelanteAque));

    private void Anotar(string ataque) => Ataques.Add((ataque, Time.ScaledTime));
}
