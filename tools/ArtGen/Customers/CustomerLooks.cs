/*
 * Holds the fixed data that tells the customers apart, as ramps, a hair style, body lengths and
 * optional extras. CustomerSheetBuilder walks the list in order and hands each look to
 * CustomerPainter once per pose.
 */
using ArtGen.Appliances;
using static ArtGen.Core.Palette;

namespace ArtGen.Customers;

/// <summary>The six regulars of the kitchen, customer 1 first.</summary>
public static class CustomerLooks
{
    /// <summary>
    /// The skin ramps stay above All because static fields initialise in textual order; below it,
    /// All would be built from unset ramps.
    /// </summary>
    private static readonly Ramp Fair = new(Skin, Skin, DarkSkin);
    private static readonly Ramp Olive = new(Skin, Tan, DarkSkin);
    private static readonly Ramp Deep = new(DarkSkin, Clay, Brown);

    /// <summary>
    /// Position sets the tag number: index 0 becomes cliente1, so reordering swaps the animations.
    /// The looks with a dress give Bottom skin tones, which leaves the legs below the skirt looking
    /// bare.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> All =
    [
        new(Fair, Hair.Fedora, new Ramp(White, LightGrey, Grey), new Ramp(Grey, Slate, DarkSlate), Ramp.Of(Clay, Brown), DarkBrown,
            LegLength: 12, TorsoLength: 14, Mustache: true, Accent: new Ramp(Red, Crimson, DarkBrown)),
        new(Olive, Hair.Bun, Ramp.Of(Brown, DarkBrown), new Ramp(Salmon, Red, Crimson), Ramp.Of(Skin, Tan), Crimson,
            LegLength: 12, TorsoLength: 13, Dress: true),
        new(Fair, Hair.Cap, Ramp.Of(Clay, Brown), new Ramp(Yellow, Gold, Orange), new Ramp(Blue, Navy, Midnight), Red,
            LegLength: 8, TorsoLength: 10),
        new(Deep, Hair.Spiky, Ramp.Of(DarkSlate, Midnight), new Ramp(LightGreen, Green, DarkGreen), new Ramp(Slate, DarkSlate, Midnight), DarkBrown,
            LegLength: 12, TorsoLength: 15, Beard: true),
        new(Fair, Hair.Curls, new Ramp(White, LightGrey, Grey), new Ramp(Magenta, Plum, DarkBrown), Ramp.Of(Skin, Tan), Plum,
            LegLength: 11, TorsoLength: 13, Dress: true, Glasses: true),
        new(Olive, Hair.Long, new Ramp(Orange, Copper, RustRed), new Ramp(Cyan, Blue, Navy), new Ramp(DarkSlate, Midnight, Black), Midnight,
            LegLength: 12, TorsoLength: 13, Accent: new Ramp(White, White, LightGrey)),
    ];
}
