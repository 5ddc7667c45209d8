using ArtGen.Sheets;

namespace ArtGen.Cook;

/// <summary>The cook's art family: the cook, the thrown pan, the cannon projectile and the death burst, packed.</summary>
public static class CookArt
{
    public static IReadOnlyList<(SpriteSheet Sheet, PackedSheet Packed)> Sheets() =>
        new[] { CookSheetBuilder.Build(), PanSheetBuilder.Build(), ProjectileSheetBuilder.Build(), DeathPuffSheetBuilder.Build() }
            .Select(SheetPacker.Pack)
            .ToList();
}
