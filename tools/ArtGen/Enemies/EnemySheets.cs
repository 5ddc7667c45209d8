/*
 * Gathers the finished sheets of all the enemies into one list, which Packed sends through
 * SheetPacker one at a time.
 */
using ArtGen.Sheets;

namespace ArtGen.Enemies;

/// <summary>Every enemy sheet, packed: the wasps, the monkey, the frog, the yak and their effects.</summary>
public static class EnemySheets
{
    private const double BossScale = 1.5;

    /// <summary>
    /// Build runs at the call, but Select packs a sheet only when the caller reaches it, and packs
    /// it again on each new enumeration.
    /// </summary>
    public static IEnumerable<(SpriteSheet Sheet, PackedSheet Packed)> Packed() =>
        Build().Select(SheetPacker.Pack);

    public static IReadOnlyList<SpriteSheet> Build() =>
    [
        WaspSheet.Build("avispa", new WaspArt(Materials.WaspYellow)),
        WaspSheet.Build("avispa_roja", new WaspArt(Materials.WaspRed)),
        WaspSheet.Build("avispa_verde", new WaspArt(Materials.WaspGreen)),
        WaspSheet.Build("avispa_jefe", new WaspArt(Materials.Hornet, BossScale, crowned: true)),
        CreatureSheets.Monkey(),
        CreatureSheets.Frog(),
        CreatureSheets.Yak(),
        CreatureSheets.Effects(),
    ];
}
