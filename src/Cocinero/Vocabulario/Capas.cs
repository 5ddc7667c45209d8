namespace Cocinero;

/// <summary>The layers the game moves objects to; which layers meet is project data.</summary>
public static class Capas
{
    /// <summary>A spawned coin or food object once it may be collected.</summary>
    public const int Recogible = 13;

    /// <summary>A food object at the moment the cook collects it.</summary>
    public const int ComidaRecogida = 9;

    /// <summary>What the cook stands on: the maps' solid tile layers and a resting pan. The cook's ground test casts against it alone.</summary>
    public const int Suelo = 6;

    /// <summary>The cook's own body: what bullets, spikes and pick-ups touch.</summary>
    public const int Jugador = 7;

    /// <summary>The cook's hurt volume, the one enemy contact volumes hurt the cook through.</summary>
    public const int CajaDanoJugador = 8;

    /// <summary>The cook's detection volume, which enemies and use points see.</summary>
    public const int DeteccionJugador = 10;

    /// <summary>An enemy's own body: it stands on the ground but never pushes the cook.</summary>
    public const int CuerpoEnemigo = 11;

    /// <summary>An enemy's contact volume: it touches the cook's hurt volume alone.</summary>
    public const int ContactoEnemigo = 12;

    /// <summary>An enemy's range and turn-round volumes: they sense the cook's detection volume alone.</summary>
    public const int SentidoEnemigo = 14;

    /// <summary>An enemy bullet: it hits the cook's body and the ground.</summary>
    public const int BalaEnemiga = 15;

    /// <summary>A use point of the kitchen (register, fridge, bell, appliances): it sees the cook's detection volume alone.</summary>
    public const int PuntoDeUso = 18;

    /// <summary>Customers and what they react to (the register trigger, back volumes, bell volumes, the exit): they meet only each other.</summary>
    public const int Clientes = 19;

    /// <summary>Spikes, mud, reset volumes and the gem: they sense the cook's body alone, and are never ground.</summary>
    public const int Activador = 16;

    /// <summary>An invisible bound of an enemy's beat: only the enemies' turn volumes meet it, so the cook walks through.</summary>
    public const int GiroEnemigo = 20;

    /// <summary>A coin's solid body: it lands the coin on the ground and passes through everything else.</summary>
    public const int CuerpoDeMoneda = 17;
}
