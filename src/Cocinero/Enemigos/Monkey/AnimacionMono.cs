/*
 * Builds the state graph that PlantillaMono creates once and gives to each monkey's
 * AnimationMachine, where the turn volume switches Walk and triggers cut in for hits and death.
 */
using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>The monkey's animation machine: climbing, holding still, the flinch and the death that removes it.</summary>
public static class AnimacionMono
{
    /// <summary>
    /// Each name is both a tag in the sheet and a state, so the two must change together.
    /// </summary>
    public const string Trepa = "trepa";
    public const string Agarrado = "agarrado";
    public const string Dano = "dano";
    public const string Muerte = "muerte";

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var muerte = Clip.FromTag(hoja, Muerte, loop: false);
        // Reaching the clip's end is what destroys the monkey's object.
        muerte.Event(muerte.Duration, nameof(MonkeyControllerScript.DestruirEnemigo));
        // Trepa is added first because PiezasEnemigas.Animado takes the starting frame from
        // States[0].
        var definicion = new AnimatorDefinition(hoja.Name)
            .AddFlag(ParametrosAnimacion.Walk, true)
            .AddTrigger(ParametrosAnimacion.Hurt)
            .AddTrigger(ParametrosAnimacion.Death)
            .AddState(Trepa, Clip.FromTag(hoja, Trepa, loop: true))
            .AddState(Agarrado, Clip.FromTag(hoja, Agarrado, loop: true))
            .AddState(Dano, Clip.FromTag(hoja, Dano, loop: false))
            .AddState(Muerte, muerte);
        definicion.AddTransition(Trepa, Agarrado).When(ParametrosAnimacion.Walk, false);
        definicion.AddTransition(Agarrado, Trepa).When(ParametrosAnimacion.Walk, true);
        // Dano leads to itself too, so another hit restarts the flinch.
        foreach (var desde in new[] { Trepa, Agarrado, Dano })
            definicion.AddTransition(desde, Dano).OnTrigger(ParametrosAnimacion.Hurt);
        // If Walk is still false, Trepa passes straight on to Agarrado.
        definicion.AddTransition(Dano, Trepa).AtEnd();
        definicion.AddAnyStateTransition(Muerte).OnTrigger(ParametrosAnimacion.Death);
        return definicion;
    }
}
