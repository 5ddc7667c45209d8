using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;
using Motor.Rendering;

namespace Cocinero;

/// <summary>
/// The mud template (map class "Barro"): a bubbling puddle across the map area, lying on the ground at the
/// area's bottom edge, with a trigger filling the area. The tiles bubble out of step with each other.
/// </summary>
public static class PlantillaBarro
{
    public const string Clase = "Barro";
    public const string PropiedadHoja = PlantillaPinchos.PropiedadHoja;
    private const float Hundido = 10f / PixelUnits.PerUnit;
    private const float MargenLateral = 0.1f;
    private const string Izquierda = "barro_izq";
    private const string Centro = "barro";
    private const string Derecha = "barro_der";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) =>
        Crear(recursos, Math.Max(1, (int)MathF.Round(mapa.Bounds.Width)), mapa.Bounds.Height,
            mapa.GetStringOr(PropiedadHoja, SpritesDeNivel.HojaDeObjetos));

    /// <summary>
    /// Mud <paramref name="ancho"/> tiles wide whose trigger is <paramref name="alto"/> tall, centred on the object,
    /// drawn from the sheet named <paramref name="nombreDeHoja"/> (each world draws its own).
    /// </summary>
    public static SceneObject Crear(RecursosDelJuego recursos, int ancho, float alto, string nombreDeHoja = SpritesDeNivel.HojaDeObjetos)
    {
        var hoja = recursos.Hoja(nombreDeHoja);
        var barro = new SceneObject(Clase) { Layer = Capas.Activador };
        barro.AddComponent(new BoxVolume { Size = new Vector2(ancho - MargenLateral * 2, alto), IsTrigger = true });
        var cuadros = hoja.Tag(Centro).Count;
        var duracion = hoja.Frames[hoja.Tag(Centro).From].DurationSeconds;
        var clip = new Clip(Clase, cuadros * duracion, loop: true);
        for (var i = 0; i < ancho; i++)
        {
            var nombre = $"{Clase} {i}";
            var etiqueta = ancho == 1 ? Centro : i == 0 ? Izquierda : i == ancho - 1 ? Derecha : Centro;
            var tramo = barro.AddChild(new SceneObject(nombre));
            tramo.LocalPosition = new Vector2(i - (ancho - 1) / 2f, -alto / 2f - Hundido);
            tramo.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = hoja.Tag(etiqueta).From });
            var desde = hoja.Tag(etiqueta).From;
            for (var k = 0; k < cuadros; k++) clip.Frame(k * duracion, desde + (k + i * 3) % cuadros, nombre);
        }
        SpritesDeNivel.Anima(barro, clip);
        barro.AddComponent(new BarroScript());
        return barro;
    }
}
