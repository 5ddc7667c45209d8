/*
 * Builds the two-state machine that PlantillaCanon puts on a cannon and that CanonBase.Disparar
 * triggers, drawing on the child named PiezasDeCocina.Arte.
 */
using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>A cannon's animation machine: resting, and the shot on DisparaCanon.</summary>
public static class AnimacionCanon
{
    public const string Quieto = "quieto";
    public const string Dispara = "dispara";

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var definicion = new AnimatorDefinition("canon")
            .AddTrigger(ParametrosAnimacion.DisparaCanon)
            .AddState(Quieto, Clip.FromTag(hoja, "canon_quieto", loop: true, PiezasDeCocina.Arte))
            .AddState(Dispara, Clip.FromTag(hoja, "canon_dispara", loop: false, PiezasDeCocina.Arte));
        // AllowRestart lets a trigger that arrives during Dispara start the shot over, which
        // matters if the clip outlasts the cool-down in CanonBase.
        definicion.AddAnyStateTransition(Dispara).OnTrigger(ParametrosAnimacion.DisparaCanon).AllowRestart();
        definicion.AddTransition(Dispara, Quieto).AtEnd();
        return definicion;
    }
}
