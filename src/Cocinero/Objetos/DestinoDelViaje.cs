namespace Cocinero;

/// <summary>
/// The scene a trip loads. A world whose second level is not built yet sends the cook to its first
/// one again, so a trip always ends in a level when the world has one.
/// </summary>
public static class DestinoDelViaje
{
    public static string Escena(int numeroDeNivel, Func<string, bool> existe)
    {
        var escena = Escenas.Nivel(numeroDeNivel);
        if (existe(escena) || numeroDeNivel is < 1 or > 2 * TeletransportadorScript.Mundos) return escena;
        var otraDelMundo = Escenas.Nivel(numeroDeNivel > TeletransportadorScript.Mundos
            ? numeroDeNivel - TeletransportadorScript.Mundos
            : numeroDeNivel + TeletransportadorScript.Mundos);
        return existe(otraDelMundo) ? otraDelMundo : escena;
    }
}
