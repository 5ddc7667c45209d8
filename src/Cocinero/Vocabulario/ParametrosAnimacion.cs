/*
 * Holds animation parameter names as compile-time constants, so the code that declares a trigger
 * or flag and the code that sets it can share one spelling. Machines match names by exact,
 * case-sensitive comparison; a name the definition lacks logs an error and changes nothing.
 */
namespace Cocinero;

/// <summary>Triggers and flags of the animation machines, as the machines define them.</summary>
public static class ParametrosAnimacion
{
    public const string Walk = "Walk";
    public const string Jump = "Jump";
    public const string DobleSalto = "DobleSalto";
    public const string AtaqueMazo = "AtaqueMazo";
    public const string Paila = "Paila";
    public const string Hurt = "Hurt";
    public const string Death = "Death";
    public const string UsaGema = "UsaGema";
    public const string Teleport = "Teleport";
    public const string Ataca = "Ataca";
    public const string AtaqueDisparo = "AtaqueDisparo";
    public const string Idle = "Idle";
    /// <summary>
    /// A separate parameter from Ataca; the compiler accepts either string where the other is
    /// meant.
    /// </summary>
    public const string Ataque = "Ataque";
    public const string RefriSeAbre = "RefriSeAbre";
    public const string RefriSeCierra = "RefriSeCierra";
    public const string DisparaCanon = "DisparaCanon";
    public const string FadeSale = "FadeSale";
    public const string FadeEntra = "FadeEntra";
    public const string ApareceAnim = "ApareceAnim";
}
