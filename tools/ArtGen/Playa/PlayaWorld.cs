using ArtGen.Levels;

namespace ArtGen.Playa;

/// <summary>World 4, the beach: its tiles, backdrop, urchins and tar, and its two levels.</summary>
public static class PlayaWorld
{
    public const int Number = 4;

    public static World Build() =>
        new("Playa", Number, PlayaTiles.Build(), PlayaBackground.Build(), PlayaHazards.Build(), PlayaTiles.Decoraciones,
            [new Nivel4Map(), new Nivel11Map()]);
}
