using ArtGen.LevelObjects;
using ArtGen.Levels;

namespace ArtGen.Selva;

/// <summary>World 1, the jungle: its tiles, backdrop, spikes and mud (the shared level sheet's), and its levels.</summary>
public static class JungleWorld
{
    public const int Number = 1;

    public static World Build() =>
        new("Selva", Number, JungleTiles.Build(), JungleBackground.Build(), LevelObjectsSheet.Build(), JungleTiles.Decoraciones, [new Nivel1Map(), new Nivel8Map()]);
}
