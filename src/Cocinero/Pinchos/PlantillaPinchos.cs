using System.Numerics;
using Motor.Animation;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The spikes template (map class "Pinchos"): a strip of spike tiles as wide as the map area, whose
/// trigger covers the spikes a little inside their tips and ends.
/// </summary>
public static class PlantillaPinchos
{
    public const string Clase = "Pinchos";
    public const string PropiedadHoja = "hoja";
    private const string Animacion = "pinchos";
    private const float Alto = 0.5f;
    private const float MargenLateral = 0.15f;
    private const float AltoDelGolpe = 0.4f;

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos) =>
        Crear(recursos, Math.Max(1, (int)MathF.Round(mapa.Bounds.Width)), mapa.GetStringOr(PropiedadHoja, SpritesDeNivel.HojaDeObjetos));

    /// <summary>
    /// Spikes <paramref name="ancho"/> tiles wide, centred on the object, standing on its bottom edge, drawn
    /// from the sheet named <paramref name="nombreDeHoja"/> (each world draws its own).
    /// </summary>
    public static SceneObject Crear(RecursosDelJuego recursos, int ancho, string nombreDeHoja = SpritesDeNivel.HojaDeObjetos)
    {
        var hoja = recursos.Hoja(nombreDeHoja);
        var pinchos = new SceneObject(Clase) { Layer = Capas.Activador };
        pinchos.AddComponent(new BoxVolume
        {
            Size = new Vector2(ancho - MargenLateral * 2, AltoDelGolpe),
            Offset = new Vector2(0f, (AltoDelGolpe - Alto) / 2f),
            IsTrigger = true,
        });
        var frame = hoja.Tag(Animacion).From;
        for (var i = 0; i < ancho; i++)
        {
            var tramo = pinchos.AddChild(new SceneObject($"{Clase} {i}"));
            tramo.LocalPosition = new Vector2(i - (ancho - 1) / 2f, -Alto / 2f);
            tramo.AddComponent(new SpriteRenderer { Sheet = hoja, Frame = frame });
        }
        pinchos.AddComponent(new PinchosScript());
        return pinchos;
    }
}
