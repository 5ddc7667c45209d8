using ArtGen.Levels;

namespace ArtGen.Volcan;

/// <summary>World 6, the volcano: its tiles, backdrop, obsidian spikes and lava pools, and its two levels.</summary>
public static class VolcanWorld
{
    public const int Number = 6;

    public static World Build() =>
        new("Volcán", Number, VolcanTiles.Build(), VolcanBackground.Build(), VolcanHazards.Build(), VolcanTiles.Decoraciones, [new Nivel6Map(), new Nivel13Map()]);
}
