using Motor.Animation;
using Motor.Content;


namespace Cocinero;

/// <summary>
/// The cook's animation machine. A hit, a death, the gem and a teleporter interrupt any living
/// state; the hammer swing is only cut short by those, because its end is what gives the cook
/// back his legs (its last moment calls TerminaAtaque). Death, the gem and the teleport are final.
/// </summary>
public static class AnimacionesDelCocinero
{
    public const string Hoja = "cocinero";
    public const string Quieto = "Quieto";
    public const string Camina = "Camina";
    public const string Salto = "Salto";
    public const string DobleSalto = "DobleSalto";
    public const string Mazo = "Mazo";
    public const string Paila = "Paila";
    public const string Dano = "Dano";
    public const string Muerte = "Muerte";
    public const string UsaGema = "UsaGema";
    public const string Teletransporte = "Teletransporte";

    public const string EtiquetaMazo = "mazo";
    public const string EtiquetaMuerte = "muerte";

    /// <summary>Frames of the swing during which the hammer's volume is live: from the strike to the recovery.</summary>
    public const int FotogramaDelGolpe = 2;
    public const int FotogramaDeRecuperacion = 4;

    private const float Parpadeo = 0.08f;
    private const float OpacidadParpadeo = 0.35f;

    private static readonly string[] Vivos = [Quieto, Camina, Salto, DobleSalto, Mazo, Paila, Dano];

    public static AnimatorDefinition Crear(SpriteSheet hoja)
    {
        var definicion = new AnimatorDefinition(Hoja)
            .AddFlag(ParametrosAnimacion.Walk)
            .AddFlag(ParametrosAnimacion.Jump)
            .AddTrigger(ParametrosAnimacion.DobleSalto)
            .AddTrigger(ParametrosAnimacion.AtaqueMazo)
            .AddTrigger(ParametrosAnimacion.Paila)
            .AddTrigger(ParametrosAnimacion.Hurt)
            .AddTrigger(ParametrosAnimacion.Death)
            .AddTrigger(ParametrosAnimacion.UsaGema)
            .AddTrigger(ParametrosAnimacion.Teleport)
            .AddState(Quieto, ClipDelCocinero.Crear(hoja, "quieto", bucle: true))
            .AddState(Camina, ClipDelCocinero.Crear(hoja, "camina", bucle: true))
            .AddState(Salto, ClipDelCocinero.Crear(hoja, "salto", bucle: false))
            .AddState(DobleSalto, ClipDelCocinero.Crear(hoja, "doble_salto", bucle: false))
            .AddState(Mazo, ClipMazo(hoja))
            .AddState(Paila, ClipDelCocinero.Crear(hoja, "lanza_paila", bucle: false))
            .AddState(Dano, ClipDano(hoja))
            .AddState(Muerte, ClipMuerte(hoja))
            .AddState(UsaGema, ClipDelCocinero.Crear(hoja, "usa_gema", bucle: false))
            .AddState(Teletransporte, ClipDelCocinero.Crear(hoja, "teletransporte", bucle: false));
        foreach (var vivo in Vivos)
        {
            definicion.AddTransition(vivo, Muerte).OnTrigger(ParametrosAnimacion.Death);
            definicion.AddTransition(vivo, Dano).OnTrigger(ParametrosAnimacion.Hurt);
            definicion.AddTransition(vivo, UsaGema).OnTrigger(ParametrosAnimacion.UsaGema);
            definicion.AddTransition(vivo, Teletransporte).OnTrigger(ParametrosAnimacion.Teleport);
        }
        foreach (var libre in new[] { Quieto, Camina, Salto, DobleSalto, Paila, Dano })
        {
            if (libre != DobleSalto) definicion.AddTransition(libre, DobleSalto).OnTrigger(ParametrosAnimacion.DobleSalto);
            if (libre != Dano) definicion.AddTransition(libre, Mazo).OnTrigger(ParametrosAnimacion.AtaqueMazo);
            if (libre is not (Paila or Dano)) definicion.AddTransition(libre, Paila).OnTrigger(ParametrosAnimacion.Paila);
        }
        foreach (var enElSuelo in new[] { Quieto, Camina })
            definicion.AddTransition(enElSuelo, Salto).When(ParametrosAnimacion.Jump, true);
        definicion.AddTransition(Quieto, Camina).When(ParametrosAnimacion.Walk, true);
        definicion.AddTransition(Camina, Quieto).When(ParametrosAnimacion.Walk, false);
        definicion.AddTransition(Salto, Camina).When(ParametrosAnimacion.Jump, false).When(ParametrosAnimacion.Walk, true);
        definicion.AddTransition(Salto, Quieto).When(ParametrosAnimacion.Jump, false).When(ParametrosAnimacion.Walk, false);
        definicion.AddTransition(DobleSalto, Salto).AtEnd();
        definicion.AddTransition(Mazo, Quieto).AtEnd();
        definicion.AddTransition(Paila, Quieto).AtEnd();
        definicion.AddTransition(Dano, Quieto).AtEnd();
        return definicion;
    }

    /// <summary>The swing: the hammer's volume is live from the strike to the recovery, and the swing's end hands the cook back.</summary>
    private static Clip ClipMazo(SpriteSheet hoja)
    {
        var clip = ClipDelCocinero.Crear(hoja, EtiquetaMazo, bucle: false);
        clip.VolumeEnabled(ClipDelCocinero.InicioDe(hoja, EtiquetaMazo, FotogramaDelGolpe), true, PlantillaCocinero.NombreMazo);
        clip.VolumeEnabled(ClipDelCocinero.InicioDe(hoja, EtiquetaMazo, FotogramaDeRecuperacion), false, PlantillaCocinero.NombreMazo);
        clip.Event(clip.Duration, nameof(PlayerController.TerminaAtaque));
        return clip;
    }

    /// <summary>A hit makes the cook blink (opacity only, so the clothes keep their skin colour).</summary>
    private static Clip ClipDano(SpriteSheet hoja)
    {
        var clip = ClipDelCocinero.Crear(hoja, "dano", bucle: false);
        var paso = 0;
        for (var tiempo = Parpadeo; tiempo < clip.Duration - 1e-4f; tiempo += Parpadeo, paso++)
        {
            var opacidad = paso % 2 == 0 ? OpacidadParpadeo : 1f;
            clip.Opacity(tiempo, opacidad);
            clip.Opacity(tiempo, opacidad, child: PlantillaCocinero.NombreRopa);
        }
        clip.Opacity(clip.Duration, 1f);
        clip.Opacity(clip.Duration, 1f, child: PlantillaCocinero.NombreRopa);
        return clip;
    }

    /// <summary>The fall; its end calls Explodeath. The clothes are gone by then, so it keys the body alone.</summary>
    private static Clip ClipMuerte(SpriteSheet hoja)
    {
        var clip = ClipDelCocinero.Crear(hoja, EtiquetaMuerte, bucle: false, conRopa: false);
        clip.Event(clip.Duration, nameof(PlayerController.Explodeath));
        return clip;
    }
}
