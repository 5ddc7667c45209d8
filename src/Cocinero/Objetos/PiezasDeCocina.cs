using System.Numerics;
using Motor.Animation;
using Motor.Audio;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>The parts the kitchen's templates share: use volumes sized by the map, drawings, animations, sounds.</summary>
public static class PiezasDeCocina
{
    public const string HojaAparatos = "aparatos";
    public const string HojaClientes = "clientes";
    public const string Arte = "Arte";

    /// <summary>A trigger box over the map object's whole area, on the object itself.</summary>
    public static BoxVolume VolumenDelArea(SceneObject objeto, MapObject mapa, int capa)
    {
        objeto.Layer = capa;
        var area = mapa.Bounds;
        return objeto.AddComponent(new BoxVolume { Size = new Vector2(area.Width, area.Height), IsTrigger = true });
    }

    /// <summary>Where the floor is, from the centre of an area placed on it.</summary>
    public static Vector2 Suelo(MapObject mapa) => new(0f, -mapa.Bounds.Height / 2f);

    /// <summary>A child drawing showing the first frame of <paramref name="etiqueta"/>, its bottom-centre at <paramref name="pie"/>.</summary>
    public static SpriteRenderer Dibujo(SceneObject padre, string nombre, SpriteSheet hoja, string etiqueta, Vector2 pie, int capa, int orden = 0)
    {
        var hijo = padre.AddChild(new SceneObject(nombre));
        hijo.LocalPosition = pie;
        return hijo.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = hoja.Tag(etiqueta).From, SortingLayer = capa, Order = orden });
    }

    /// <summary>An animation machine on <paramref name="objeto"/> playing <paramref name="definicion"/>.</summary>
    public static AnimationMachine Animar(SceneObject objeto, AnimatorDefinition definicion)
    {
        var maquina = objeto.AddComponent(new AnimationMachine());
        maquina.Definition = definicion;
        return maquina;
    }

    /// <summary>A machine with one state that loops a tag on the renderer of the named child.</summary>
    public static AnimatorDefinition Bucle(SpriteSheet hoja, string etiqueta, string? hijo = Arte) =>
        new AnimatorDefinition(etiqueta).AddState(etiqueta, Clip.FromTag(hoja, etiqueta, loop: true, hijo));

    /// <summary>
    /// An effect that plays a tag once and then hides its drawing; switching the object on again
    /// plays it again.
    /// </summary>
    public static AnimatorDefinition UnaVez(SpriteSheet hoja, string etiqueta, string hijo = Arte)
    {
        var reproduce = Clip.FromTag(hoja, etiqueta, loop: false, hijo).ChildActive(0f, hijo, true);
        return new AnimatorDefinition(etiqueta)
            .AddState(etiqueta, reproduce)
            .AddState("fin", new Clip("fin", 0f, loop: false).ChildActive(0f, hijo, false))
            .AddTransitionAtEnd(etiqueta, "fin");
    }

    private static AnimatorDefinition AddTransitionAtEnd(this AnimatorDefinition definicion, string desde, string hacia)
    {
        definicion.AddTransition(desde, hacia).AtEnd();
        return definicion;
    }

    /// <summary>A sound template: a copy plays once and removes itself.</summary>
    public static SceneObject Sonido(RecursosDelJuego recursos, string clip) => recursos.PlantillasDeSonido.Crear(clip);

    /// <summary>A sound source on the object that plays the clip whenever the object is first switched on.</summary>
    public static SoundSource SonidoAlAparecer(SceneObject objeto, RecursosDelJuego recursos, string clip) =>
        objeto.AddComponent(new SoundSource { Clip = recursos.Sonido(clip), PlayOnCreate = true });
}
