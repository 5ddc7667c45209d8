using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// The yak's animation machine. The alarm clip ends by calling Corre, which is what sets the yak
/// running; a flinch returns to whatever the yak was doing, standing or charging.
/// </summary>
public static class AnimacionYak
{
    public const string Quieto = "quieto";
    public const string Alerta = "alerta";
    public const string Corre = "corre";
    public const string Dano = "dano";
    public const string Muerte = "muerte";

    private const string DanoQuieto = "dano_quieto";
    private const string DanoCorriendo = "dano_corriendo";

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var alerta = Clip.FromTag(hoja, Alerta, loop: false);
        alerta.Event(alerta.Duration, nameof(YakScript.Corre));
        var muerte = Clip.FromTag(hoja, Muerte, loop: false);
        muerte.Opacity(muerte.Duration, 0f);
        var definicion = new AnimatorDefinition(hoja.Name)
            .AddTrigger(ParametrosAnimacion.Ataque)
            .AddTrigger(ParametrosAnimacion.Idle)
            .AddTrigger(ParametrosAnimacion.Hurt)
            .AddTrigger(ParametrosAnimacion.Death)
            .AddState(Quieto, Clip.FromTag(hoja, Quieto, loop: true))
            .AddState(Alerta, alerta)
            .AddState(Corre, Clip.FromTag(hoja, Corre, loop: true))
            .AddState(DanoQuieto, Clip.FromTag(hoja, Dano, loop: false))
            .AddState(DanoCorriendo, Clip.FromTag(hoja, Dano, loop: false))
            .AddState(Muerte, muerte);
        // The alarm is never cut short: its last frame is what starts the charge.
        foreach (var desde in new[] { Quieto, DanoQuieto, Corre })
            definicion.AddTransition(desde, Alerta).OnTrigger(ParametrosAnimacion.Ataque);
        foreach (var desde in new[] { Quieto, Corre, DanoQuieto, DanoCorriendo })
            definicion.AddTransition(desde, Quieto).OnTrigger(ParametrosAnimacion.Idle);
        definicion.AddTransition(Alerta, Corre).AtEnd();
        definicion.AddTransition(Quieto, DanoQuieto).OnTrigger(ParametrosAnimacion.Hurt);
        definicion.AddTransition(DanoQuieto, Quieto).AtEnd();
        definicion.AddTransition(Corre, DanoCorriendo).OnTrigger(ParametrosAnimacion.Hurt);
        definicion.AddTransition(DanoCorriendo, Corre).AtEnd();
        definicion.AddAnyStateTransition(Muerte).OnTrigger(ParametrosAnimacion.Death);
        return definicion;
    }
}
