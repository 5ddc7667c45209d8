using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>World 2, the desert: its tiles, backdrop, bone spikes and quicksand, and its two levels.</summary>
public static class DesiertoWorld
{
    public const int Number = 2;

    public static World Build() =>
        new("Desierto", Number, DesiertoTiles.Build(), DesiertoBackground.Build(), DesiertoHazards.Build(), DesiertoTiles.Decoraciones,
            [new Nivel2Map(), new Nivel9Map()]);
}
