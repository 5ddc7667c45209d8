using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// The frog's animation machine: sitting, the leap, the flinch and the death, after which only
/// its explosion shows. Idle also takes a pending trigger, so a stale one never replays later.
/// </summary>
public static class AnimacionRana
{
    public const string Quieta = "quieta";
    public const string Salta = "salta";
    public const string Dano = "dano";
    public const string Muerte = "muerte";

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var muerte = Clip.FromTag(hoja, Muerte, loop: false);
        muerte.Opacity(muerte.Duration, 0f);
        var definicion = new AnimatorDefinition(hoja.Name)
            .AddTrigger(ParametrosAnimacion.Jump)
            .AddTrigger(ParametrosAnimacion.Idle)
            .AddTrigger(ParametrosAnimacion.Hurt)
            .AddTrigger(ParametrosAnimacion.Death)
            .AddState(Quieta, Clip.FromTag(hoja, Quieta, loop: true))
            .AddState(Salta, Clip.FromTag(hoja, Salta, loop: false))
            .AddState(Dano, Clip.FromTag(hoja, Dano, loop: false))
            .AddState(Muerte, muerte);
        foreach (var desde in new[] { Quieta, Salta, Dano })
        {
            definicion.AddTransition(desde, Dano).OnTrigger(ParametrosAnimacion.Hurt);
            definicion.AddTransition(desde, Salta).OnTrigger(ParametrosAnimacion.Jump);
            definicion.AddTransition(desde, Quieta).OnTrigger(ParametrosAnimacion.Idle);
        }
        definicion.AddTransition(Salta, Quieta).AtEnd();
        definicion.AddTransition(Dano, Quieta).AtEnd();
        definicion.AddAnyStateTransition(Muerte).OnTrigger(ParametrosAnimacion.Death);
        return definicion;
    }
}
