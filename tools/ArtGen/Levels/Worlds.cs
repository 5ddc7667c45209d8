namespace ArtGen.Levels;

/// <summary>Every world the game ships, in the order of their numbers; a new world adds its line here.</summary>
public static class Worlds
{
    public static IReadOnlyList<World> All() =>
    [
        Selva.JungleWorld.Build(),
        Desierto.DesiertoWorld.Build(),
        Nieve.NieveWorld.Build(),
        Playa.PlayaWorld.Build(),
        Cueva.CuevaWorld.Build(),
        Volcan.VolcanWorld.Build(),
        Cielo.CieloWorld.Build(),
    ];
}
