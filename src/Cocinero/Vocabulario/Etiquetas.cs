namespace Cocinero;

/// <summary>The tags the game compares and sets; comparisons are exact and case-sensitive.</summary>
public static class Etiquetas
{
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string GiroEnemigo = "GiroEnemigo";
    public const string Enemy = "Enemy";
    public const string CajaCliente = "CajaCliente";
    public const string CajaClienteSeMarcha = "CajaClienteSeMarcha";
    public const string EspaldaCliente = "EspaldaCliente";
    public const string Campana = "Campana";

    /// <summary>The engine's empty tag: a dead enemy or a departing cook stops matching anything.</summary>
    public const string Untagged = Motor.Core.SceneObject.UntaggedTag;
}
