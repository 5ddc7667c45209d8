using ArtGen.Levels;

namespace ArtGen.Cueva;

/// <summary>World 5, the cave: its tiles, backdrop, crystal spikes and glowing ooze, and its two levels.</summary>
public static class CuevaWorld
{
    public const int Number = 5;

    public static World Build() =>
        new("Cueva", Number, CuevaTiles.Build(), CuevaBackground.Build(), CuevaHazards.Build(), CuevaTiles.Decoraciones, [new Nivel5Map(), new Nivel12Map()]);
}
