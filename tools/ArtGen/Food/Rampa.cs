using ArtGen.Core;

namespace ArtGen.Food;

/// <summary>A material's tones from shadow to light, with an optional glint for the brightest spot.</summary>
public sealed record Rampa(Rgba Sombra, Rgba Medio, Rgba Luz, Rgba? Brillo = null)
{
    private const double UmbralMedio = 0.2;
    private const double UmbralLuz = 0.62;
    private const double UmbralBrillo = 0.94;

    /// <summary>The tone for a brightness in −1…1.</summary>
    public Rgba Tono(double brillo) => brillo switch
    {
        >= UmbralBrillo when Brillo is { } b => b,
        >= UmbralLuz => Luz,
        >= UmbralMedio => Medio,
        _ => Sombra,
    };
}
