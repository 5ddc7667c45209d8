using Motor.Content;


namespace Cocinero;

/// <summary>What the game needs of a map beyond what the engine checks: every level holds exactly one cook.</summary>
public static class ReglasDelMapa
{
    public static void Comprobar(string escena, TiledMap mapa)
    {
        if (!escena.StartsWith(Escenas.PrefijoNivel, StringComparison.Ordinal)) return;
        var cocineros = mapa.Objects.Count(o => o.Class == PlantillaCocinero.Clase);
        if (cocineros == 1) return;
        var encontrados = cocineros == 0 ? "found none" : $"found {cocineros}";
        throw new ContentException(mapa.File, null, "class", $"a level needs exactly one '{PlantillaCocinero.Clase}' object, {encontrados}");
    }
}
