/*
 * Holds the method names used to reach another object through Send. The link is plain text, so
 * renaming a receiving method without changing its constant still compiles but breaks the
 * delivery.
 */
namespace Cocinero;

/// <summary>Messages sent by name between objects; each names the receiving public method.</summary>
public static class Mensajes
{
    public const string RestaCorazones = "RestaCorazones";
    public const string RecibeDano = "RecibeDano";
    public const string DanoParaEnemy = "DanoParaEnemy";
    public const string DanoEnemy = "DanoEnemy";
    public const string DesactivarBoxCollider = "DesactivarBoxCollider";
    public const string ReactivarBoxCollider = "ReactivarBoxCollider";
    public const string Ataca = "Ataca";
    public const string AtacaDisparo = "AtacaDisparo";
    public const string ImpulsoAdelanteAque = "ImpulsoAdelanteAque";
    public const string Shoot = "Shoot";
    public const string Flip = "Flip";
    public const string InvertirRayo = "InvertirRayo";
    public const string Ataque = "Ataque";
    public const string IniciaLoopSalto = "IniciaLoopSalto";
    public const string DesactivarFunciones = "DesactivarFunciones";
    public const string DesactivarEspaldaClienteTrigger = "DesactivarEspaldaClienteTrigger";
    public const string ActivaTiempo = "ActivaTiempo";
    /// <summary>
    /// Sent by ComprarSkin with the price as its argument; GuardadoFallido is read straight
    /// afterwards, so the purchase relies on the receiver having already run.
    /// </summary>
    public const string RestarMonedas = "RestarMonedas";
}
