using Motor.Animation;
using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>A one-shot effect: it plays a sheet's tag once, centred on its object, and removes itself when done.</summary>
public static class PlantillaEfecto
{
    public static SceneObject Crear(string nombre, SpriteSheet hoja, string etiqueta)
    {
        var efecto = new SceneObject(nombre);
        SpritesDeNivel.Centrado(efecto, hoja, etiqueta, SortingLayers.Effects);
        var clip = Clip.FromTag(hoja, etiqueta, loop: false);
        SpritesDeNivel.Anima(efecto, clip);
        efecto.AddComponent(new DestruirObjetoScript { Tiempo = clip.Duration });
        return efecto;
    }
}
