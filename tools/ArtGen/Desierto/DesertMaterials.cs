/*
 * Holds the shared colour ramps for the prop drawings: four tones from lit to deep shadow, then
 * the outline colour.
 */
using ArtGen.Enemies;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>The desert props' materials, lit to deep shadow, each with the line drawn around it.</summary>
public static class DesertMaterials
{
    /// <summary>
    /// CactusTiles finds skin and outline by comparing pixels with these greens and DeepTeal, so a
    /// colour changed here must be changed in its tests too, or ribs and spines go missing.
    /// </summary>
    public static readonly Ramp CactusSkin = new(LightGreen, Green, DarkGreen, DeepTeal, DeepTeal);
    public static readonly Ramp PadSkin = new(LightGreen, Green, Green, DarkGreen, DeepTeal);
    public static readonly Ramp Fruit = new(Salmon, Magenta, Plum, Plum, DarkBrown);
    public static readonly Ramp Bloom = new(Yellow, Gold, Orange, Copper, Brown);
    public static readonly Ramp Bone = new(White, Cream, Tan, DarkSkin, DarkBrown);
    public static readonly Ramp Socket = new(Brown, DarkBrown, Black, Black, DarkBrown);
    public static readonly Ramp Rock = new(Tan, Copper, Clay, Brown, DarkBrown);
    public static readonly Ramp RockBand = new(Copper, Clay, Brown, DarkBrown, DarkBrown);
    public static readonly Ramp Wood = new(Tan, Clay, Brown, DarkBrown, DarkBrown);
}
