using ArtGen.Core;

namespace ArtGen.Appliances;

/// <summary>Three shades of one material: the lit edge, the face, the shaded edge.</summary>
public readonly record struct Ramp(Rgba Light, Rgba Mid, Rgba Dark)
{
    /// <summary>A ramp whose shade is one palette step below the face.</summary>
    public static Ramp Of(Rgba light, Rgba mid) => new(light, mid, Shading.Darker(mid));
}
