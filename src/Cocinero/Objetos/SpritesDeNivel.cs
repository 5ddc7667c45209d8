using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Rendering;

namespace Cocinero;

/// <summary>The sprites of the level props: frames of a sheet's tag, looping or played once, placed on their objects.</summary>
public static class SpritesDeNivel
{
    public const string HojaDeObjetos = "objetos_nivel";
    private const string Estado = "Anima";

    /// <summary>A sprite showing the first frame of a tag, its pivot moved so the frame is centred on the object.</summary>
    public static SpriteRenderer Centrado(SceneObject objeto, SpriteSheet hoja, string etiqueta, int capaDeDibujo)
    {
        var primero = hoja.Tag(etiqueta).From;
        var alto = hoja.Frames[primero].H / PixelUnits.PerUnit;
        return objeto.AddComponent(new SpriteRenderer
        {
            Sheet = hoja, Frame = primero, SortingLayer = capaDeDibujo, Offset = new Vector2(0f, -alto / 2f),
        });
    }

    /// <summary>
    /// A looping clip of a tag's frames starting <paramref name="desfase"/> frames in, so that props placed side
    /// by side do not all move in step.
    /// </summary>
    public static Clip Bucle(SpriteSheet hoja, string etiqueta, int desfase)
    {
        var orden = hoja.Tag(etiqueta).PlayOrder();
        var clip = new Clip(etiqueta, hoja.Duration(orden), loop: true);
        var tiempo = 0f;
        for (var k = 0; k < orden.Count; k++)
        {
            var frame = orden[(k + desfase) % orden.Count];
            clip.Frame(tiempo, frame);
            tiempo += hoja.Frames[frame].DurationSeconds;
        }
        return clip;
    }

    /// <summary>An animation machine playing one clip forever (or once, holding its last frame).</summary>
    public static AnimationMachine Anima(SceneObject objeto, Clip clip)
    {
        var definicion = new AnimatorDefinition(objeto.Name).AddState(Estado, clip);
        return objeto.AddComponent(new AnimationMachine { Definition = definicion });
    }
}
