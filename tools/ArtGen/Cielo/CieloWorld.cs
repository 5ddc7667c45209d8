using ArtGen.Levels;

namespace ArtGen.Cielo;

/// <summary>World 7, the sky: its tiles, backdrop, thorn clouds and dew puddles, and its two levels.</summary>
public static class CieloWorld
{
    public const int Number = 7;

    public static World Build() =>
        new("Cielo", Number, CieloTiles.Build(), CieloBackground.Build(), CieloHazards.Build(), CieloTiles.Decoraciones, [new Nivel7Map(), new Nivel14Map()]);
}
