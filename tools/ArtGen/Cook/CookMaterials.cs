/*
 * Holds the tone sets for the cook's shapes, each in the order light, middle, dark, outline and an
 * optional deep tone, from which FigureRenderer picks one per pixel by facing and depth.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cook;

/// <summary>The cook's materials. Parts away from the viewer (the far arm and leg) use a darker set.</summary>
public static class CookMaterials
{
    public static readonly Material Jacket = new(White, White, LightGrey, Black, Grey);
    /// <summary>
    /// One step darker than Jacket: the middle tone here is Jacket's dark one, LightGrey.
    /// </summary>
    public static readonly Material FarJacket = new(White, LightGrey, Grey, Black, Slate);
    public static readonly Material Hat = new(White, White, LightGrey, Black);
    /// <summary>
    /// Palette.Skin is qualified because plain Skin would mean this field, not the palette colour.
    /// </summary>
    public static readonly Material Skin = new(Cream, Palette.Skin, DarkSkin, Black);
    public static readonly Material FarSkin = new(Palette.Skin, DarkSkin, Clay, Black);
    /// <summary>
    /// With a null outline the renderer skips the ring, so no black line separates the hair from
    /// what it touches.
    /// </summary>
    public static readonly Material Hair = new(Brown, DarkBrown, DarkBrown, null);
    public static readonly Material Ear = new(Palette.Skin, DarkSkin, DarkSkin, null);
    public static readonly Material Moustache = new(Brown, DarkBrown, DarkBrown, Black);
    public static readonly Material Scarf = new(Salmon, Red, Crimson, Black);
    public static readonly Material Trousers = new(Slate, DarkSlate, Midnight, Black);
    public static readonly Material FarTrousers = new(DarkSlate, Midnight, Midnight, Black);
    public static readonly Material Shoe = new(DarkSlate, Midnight, Black, Black);
    public static readonly Material Wood = new(Tan, Clay, Brown, Black);
    public static readonly Material MalletHead = new(Cream, Tan, Clay, Black);
    public static readonly Material Steel = new(White, LightGrey, Grey, Black);
    public static readonly Material Iron = new(Grey, Slate, DarkSlate, Black);
    public static readonly Material IronInside = new(DarkSlate, Midnight, Midnight, Black);
}
