namespace Cocinero;

/// <summary>The layers the game moves objects to; which layers meet is project data.</summary>
public static class Capas
{
    /// <summary>A spawned coin or food object once it may be collected.</summary>
    public const int Recogible = 13;

    /// <summary>A food object at the moment the cook collects it.</summary>
    public const int ComidaRecogida = 9;
}
