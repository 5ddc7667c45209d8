using Motor.Physics;


namespace Cocinero;

/// <summary>The project's layer table: which layers meet in contacts.</summary>
public static class CapasDelJuego
{
    public static void Configurar(LayerTable capas)
    {
        // A collected food object is on its way out: nothing may pick it up a second time.
        for (var otra = 0; otra < 32; otra++) capas.Set(Capas.ComidaRecogida, otra, false);
        // The cook collects with its body alone, so its other volumes cannot pick a coin up a second time.
        capas.Set(Capas.CajaDanoJugador, Capas.Recogible, false);
        capas.Set(Capas.DeteccionJugador, Capas.Recogible, false);
        // Enemies meet the cook only through the volume made for each job: bodies never push,
        // contact volumes hurt through the hurt volume, ranges see the detection volume, bullets hit the body.
        foreach (var otra in new[] { Capas.Jugador, Capas.CajaDanoJugador, Capas.DeteccionJugador, Capas.CuerpoEnemigo, Capas.Recogible })
            capas.Set(Capas.CuerpoEnemigo, otra, false);
        capas.Set(Capas.ContactoEnemigo, Capas.Jugador, false);
        capas.Set(Capas.ContactoEnemigo, Capas.DeteccionJugador, false);
        capas.Set(Capas.SentidoEnemigo, Capas.Jugador, false);
        capas.Set(Capas.SentidoEnemigo, Capas.CajaDanoJugador, false);
        capas.Set(Capas.BalaEnemiga, Capas.CajaDanoJugador, false);
        capas.Set(Capas.BalaEnemiga, Capas.DeteccionJugador, false);
        // Use points answer the cook once, through its detection volume; customers live apart from everything else.
        for (var otra = 0; otra < 32; otra++)
        {
            if (otra != Capas.DeteccionJugador) capas.Set(Capas.PuntoDeUso, otra, false);
            if (otra != Capas.Clientes) capas.Set(Capas.Clientes, otra, false);
        }
        // Level hazards and pick-ups answer the cook's body only, so no other volume of it disarms spikes or takes the gem.
        capas.Set(Capas.Activador, Capas.CajaDanoJugador, false);
        capas.Set(Capas.Activador, Capas.DeteccionJugador, false);
        for (var otra = 0; otra < 32; otra++)
            if (otra != Capas.Suelo) capas.Set(Capas.CuerpoDeMoneda, otra, false);
        // A beat's bound turns enemies and nothing else: the cook, bullets and coins pass through it.
        for (var otra = 0; otra < 32; otra++)
            if (otra != Capas.SentidoEnemigo) capas.Set(Capas.GiroEnemigo, otra, false);
    }
}
