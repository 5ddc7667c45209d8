namespace Cocinero.Desktop.Tests.Ads;

/// <summary>Draws the same number every time, so a test decides whether a load finds an ad.</summary>
public sealed class FixedRandom(double value) : Random
{
    public override double NextDouble() => value;
}
