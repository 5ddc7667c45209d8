using ArtGen.Core;

namespace ArtGen.Enemies;

/// <summary>Four shades of one material, lit to deep shadow, and the line drawn around it.</summary>
public sealed record Ramp(Rgba Light, Rgba Mid, Rgba Dark, Rgba Deep, Rgba Line)
{
    /// <summary>The shade for a lighting value (1 faces the light, 0 or less faces away).</summary>
    public Rgba Shade(double light) => light switch
    {
        > 0.86 => Light,
        > 0.5 => Mid,
        > 0.16 => Dark,
        _ => Deep,
    };
}
