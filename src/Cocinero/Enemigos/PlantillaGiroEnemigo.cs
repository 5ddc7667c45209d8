using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The bound of an enemy's beat (map class "GiroEnemigo"): an invisible trigger over the map area that
/// turns an enemy as a wall would, while the cook, bullets and coins pass through it. Levels use it
/// instead of stones on the walking path.
/// </summary>
public static class PlantillaGiroEnemigo
{
    public const string Clase = "GiroEnemigo";

    public static SceneObject Desde(MapObject mapa) => Crear(new Vector2(mapa.Bounds.Width, mapa.Bounds.Height));

    public static SceneObject Crear(Vector2 tamano)
    {
        var giro = new SceneObject(Clase) { Layer = Capas.GiroEnemigo, Tag = Etiquetas.GiroEnemigo };
        giro.AddComponent(new BoxVolume { Size = tamano, IsTrigger = true });
        return giro;
    }

    /// <summary>Whether a turn volume that met <paramref name="otro"/> turns its enemy: at ground or at a beat's bound.</summary>
    public static bool Gira(Volume otro) =>
        otro.Object.CompareTag(Etiquetas.Ground) || otro.Object.CompareTag(Etiquetas.GiroEnemigo);
}
