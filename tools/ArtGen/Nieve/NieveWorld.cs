using ArtGen.Levels;

namespace ArtGen.Nieve;

/// <summary>World 3, the snowfield: its tiles, backdrop, ice shards and slush, and its two levels.</summary>
public static class NieveWorld
{
    public const int Number = 3;

    public static World Build() =>
        new("Nieve", Number, NieveTiles.Build(), NieveBackground.Build(), NieveHazards.Build(), NieveTiles.Decoraciones, [new Nivel3Map(), new Nivel10Map()]);
}
