using System.Drawing;
using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// Two solid walls just outside the map's left and right edges, reaching far above it: the end walls a
/// level paints stop at the top of the map, and a cook jumping over one would fall beside the map for ever.
/// </summary>
public static class PlantillaBordesDelMapa
{
    public const string Nombre = "BordesDelMapa";
    private const float Grosor = 1f;
    private const float AlturaExtra = 30f;

    public static SceneObject Construir(RectangleF mapa)
    {
        var bordes = new SceneObject(Nombre) { Tag = Etiquetas.Ground };
        bordes.AddComponent(new Body { Type = BodyType.Static });
        var alto = mapa.Height + 2 * AlturaExtra;
        var centroY = mapa.Y + mapa.Height / 2f;
        Borde(bordes, "Izquierdo", new Vector2(mapa.Left - Grosor / 2f, centroY), alto);
        Borde(bordes, "Derecho", new Vector2(mapa.Right + Grosor / 2f, centroY), alto);
        return bordes;
    }

    private static void Borde(SceneObject bordes, string lado, Vector2 centro, float alto)
    {
        var borde = bordes.AddChild(new SceneObject(lado) { Tag = Etiquetas.Ground, Layer = Capas.Suelo });
        borde.LocalPosition = centro;
        borde.AddComponent(new BoxVolume { Size = new Vector2(Grosor, alto) });
    }
}
