/*
 * Holds the tone sets for bursts, outlined in colour rather than black; DarkSmoke and Flame are
 * Smoke and Fire moved one tone along, for later or outer puffs.
 */
using static ArtGen.Core.Palette;

namespace ArtGen.Cook;

/// <summary>Smoke and fire for the bursts.</summary>
public static class EffectMaterials
{
    public static readonly Material Smoke = new(White, LightGrey, Grey, Slate);
    public static readonly Material DarkSmoke = new(LightGrey, Grey, Slate, DarkSlate);
    public static readonly Material Flash = new(White, White, Yellow, Gold);
    public static readonly Material Fire = new(Yellow, Gold, Orange, RustRed);
    public static readonly Material Flame = new(Gold, Orange, RustRed, Crimson);
}
