/*
 * Holds the colour ramps that the drawing classes pass to Figure, which calls Shade for the filled
 * pixels and reads Line for the outline. Each ramp lists five palette colours, going from light
 * tones to dark ones, and a colour may be repeated to fill neighbouring steps. The fields are
 * shared, so editing one recolours every part that uses it.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Enemies;

/// <summary>The enemies' materials, every shade taken from Endesga 32.</summary>
public static class Materials
{
    public static readonly Ramp WaspYellow = new(Yellow, Gold, Orange, Copper, Black);
    public static readonly Ramp WaspRed = new(Salmon, Red, Crimson, DarkBrown, Black);
    public static readonly Ramp WaspGreen = new(LightGreen, Green, DarkGreen, DeepTeal, Black);
    public static readonly Ramp Hornet = new(Yellow, Orange, RustRed, Brown, Black);
    public static readonly Ramp Chitin = new(DarkSlate, Midnight, Black, Black, Black);
    public static readonly Ramp Eye = new(Slate, DarkSlate, Midnight, Black, Black);
    public static readonly Ramp Crown = new(Yellow, Gold, Orange, Copper, DarkBrown);

    public static readonly Ramp MonkeyFur = new(Copper, Clay, Brown, DarkBrown, Black);
    /// <summary>
    /// Also covers the monkey's hands, feet, belly and inner ears.
    /// </summary>
    public static readonly Ramp MonkeyFace = new(Cream, Skin, DarkSkin, Clay, DarkBrown);
    public static readonly Ramp VineStem = new(Clay, Brown, DarkBrown, DarkBrown, Black);

    /// <summary>
    /// MonkeyArt.Vine uses this for its leaves too, so a change here also alters the liana.
    /// </summary>
    public static readonly Ramp FrogSkin = new(LightGreen, LightGreen, Green, DarkGreen, Black);
    /// <summary>
    /// Starts a tone darker than FrogSkin so the spots stand out in the light. It reaches the body
    /// through the pattern, so the outline remains FrogSkin's.
    /// </summary>
    public static readonly Ramp FrogSpot = new(Green, Green, DarkGreen, DeepTeal, Black);
    public static readonly Ramp FrogBelly = new(Cream, Cream, Tan, DarkSkin, DeepTeal);
    public static readonly Ramp FrogEye = new(Salmon, Red, Crimson, DarkBrown, Black);
    public static readonly Ramp FrogFoot = new(Gold, Orange, Copper, RustRed, DeepTeal);
    public static readonly Ramp FrogThroat = new(Yellow, Yellow, Gold, Orange, DeepTeal);

    public static readonly Ramp YakFur = new(Clay, Brown, DarkBrown, Black, Black);
    public static readonly Ramp YakFurShade = new(Brown, DarkBrown, Black, Black, Black);
    public static readonly Ramp YakMuzzle = new(DarkSkin, Clay, Brown, DarkBrown, Black);
    public static readonly Ramp Horn = new(White, Cream, Tan, DarkSkin, DarkBrown);
    public static readonly Ramp HornShade = new(Cream, Tan, DarkSkin, Clay, DarkBrown);
    public static readonly Ramp Hoof = new(Slate, DarkSlate, Midnight, Black, Black);

    public static readonly Ramp Fire = new(White, Yellow, Gold, Orange, RustRed);
    /// <summary>
    /// An explosion's outer balls start with this ramp and switch to Smoke as it ages, around a
    /// core drawn in Fire.
    /// </summary>
    public static readonly Ramp Flame = new(Yellow, Gold, Orange, RustRed, Brown);
    public static readonly Ramp Smoke = new(LightGrey, Grey, Slate, DarkSlate, Midnight);
    public static readonly Ramp Venom = new(Yellow, LightGreen, Green, DarkGreen, DeepTeal);
    public static readonly Ramp Dust = new(Cream, Tan, DarkSkin, Clay, Brown);

    /// <summary>See-through wing membrane and its rim.</summary>
    public static readonly Rgba WingFill = White.WithAlpha(150);
    /// <summary>
    /// The higher alpha, 220 against 150, makes the rim more solid than the membrane.
    /// </summary>
    public static readonly Rgba WingEdge = LightGrey.WithAlpha(220);
}
