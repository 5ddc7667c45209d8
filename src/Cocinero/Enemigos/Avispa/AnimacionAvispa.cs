using System.Numerics;
using Motor.Animation;
using Motor.Content;

namespace Cocinero;

/// <summary>
/// The wasp's animation machine: flying, the strike (whose jab carries the contact volume into the
/// cook), the shot, the flinch and the death that removes the wasp at its end.
/// </summary>
public static class AnimacionAvispa
{
    public const string Vuela = "vuela";
    public const string Pica = "pica";
    public const string Dispara = "dispara";
    public const string Dano = "dano";
    public const string Muerte = "muerte";

    /// <summary>Where the contact volume rests, and how far forward the jab thrusts it.</summary>
    public static readonly Vector2 ContactoEnReposo = new(0.1f, 0.6f);
    public static readonly Vector2 ContactoEnPicada = new(0.95f, 0.55f);

    private const float InicioPicada = 0.18f;
    private const float FinPicada = 0.36f;

    /// <summary>The definition for one sheet; <paramref name="tamano"/> scales the jab with a bigger wasp.</summary>
    public static AnimatorDefinition Crear(SpriteSheet hoja, float tamano)
    {
        var reposo = ContactoEnReposo * tamano;
        var picada = ContactoEnPicada * tamano;
        var definicion = new AnimatorDefinition(hoja.Name)
            .AddFlag(ParametrosAnimacion.Walk, true)
            .AddTrigger(ParametrosAnimacion.Ataca)
            .AddTrigger(ParametrosAnimacion.AtaqueDisparo)
            .AddTrigger(ParametrosAnimacion.Hurt)
            .AddTrigger(ParametrosAnimacion.Death)
            .AddState(Vuela, EnReposo(Clip.FromTag(hoja, Vuela, loop: true), reposo))
            .AddState(Pica, Picada(Clip.FromTag(hoja, Pica, loop: false), reposo, picada))
            .AddState(Dispara, EnReposo(Clip.FromTag(hoja, Dispara, loop: false), reposo))
            .AddState(Dano, EnReposo(Clip.FromTag(hoja, Dano, loop: false), reposo))
            .AddState(Muerte, Final(Clip.FromTag(hoja, Muerte, loop: false)));
        foreach (var desde in new[] { Vuela, Dano })
        {
            definicion.AddTransition(desde, Pica).OnTrigger(ParametrosAnimacion.Ataca);
            definicion.AddTransition(desde, Dispara).OnTrigger(ParametrosAnimacion.AtaqueDisparo);
        }
        foreach (var desde in new[] { Vuela, Pica, Dispara, Dano })
            definicion.AddTransition(desde, Dano).OnTrigger(ParametrosAnimacion.Hurt);
        // A wasp that strikes and shoots at once shows the shot after the jab.
        definicion.AddTransition(Pica, Dispara).AtEnd().OnTrigger(ParametrosAnimacion.AtaqueDisparo);
        foreach (var desde in new[] { Pica, Dispara, Dano })
            definicion.AddTransition(desde, Vuela).AtEnd();
        definicion.AddAnyStateTransition(Muerte).OnTrigger(ParametrosAnimacion.Death);
        return definicion;
    }

    private static Clip EnReposo(Clip clip, Vector2 reposo) => clip.Offset(0f, PiezasEnemigas.HurtPlayer, reposo);

    private static Clip Picada(Clip clip, Vector2 reposo, Vector2 picada) => EnReposo(clip, reposo)
        .Offset(InicioPicada, PiezasEnemigas.HurtPlayer, picada)
        .Offset(FinPicada, PiezasEnemigas.HurtPlayer, reposo);

    private static Clip Final(Clip clip) => clip.Event(clip.Duration, nameof(EnemyControllerScript.DestruirEnemigo));
}
