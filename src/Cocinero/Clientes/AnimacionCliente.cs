/*
 * Builds a customer's animator from the sheet tags of one look; PlantillaCliente attaches it and
 * ClientesScript then drives it through the flag alone.
 */
using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>A customer's animation machine: standing and walking, switched by the flag Walk.</summary>
public static class AnimacionCliente
{
    public const string Quieto = "quieto";
    public const string Camina = "camina";

    /// <summary>
    /// Must match a tag in the sheet: look 3 walking gives "cliente3_camina".
    /// </summary>
    public static string Etiqueta(int aspecto, string estado) => $"cliente{aspecto}_{estado}";

    /// <summary>
    /// Does not check aspecto; PlantillaCliente rejects values outside 1 to 6 first.
    /// </summary>
    public static AnimatorDefinition Crear(SpriteSheet hoja, int aspecto)
    {
        var definicion = new AnimatorDefinition(Etiqueta(aspecto, Camina))
            .AddFlag(ParametrosAnimacion.Walk)
            .AddState(Quieto, Clip.FromTag(hoja, Etiqueta(aspecto, Quieto), loop: true, PiezasDeCocina.Arte))
            .AddState(Camina, Clip.FromTag(hoja, Etiqueta(aspecto, Camina), loop: true, PiezasDeCocina.Arte));
        definicion.AddTransition(Quieto, Camina).When(ParametrosAnimacion.Walk, true);
        // Without this way back, a customer stopped at the register would keep walking on the
        // spot.
        definicion.AddTransition(Camina, Quieto).When(ParametrosAnimacion.Walk, false);
        return definicion;
    }
}
