using System.Numerics;
using Motor.Content;
using Motor.Core;
using Motor.Physics;

namespace Cocinero;

/// <summary>
/// The reset volume template (map class "ResetPosition"): an invisible trigger over the map area that puts
/// the named object (the cook by default) back at (DarPosX, DarPosY), axis by axis.
/// </summary>
public static class PlantillaResetPosition
{
    public const string Clase = "ResetPosition";
    public const string NombrePorDefecto = "Cocinero";

    public static SceneObject Desde(MapObject mapa) =>
        Crear(new Vector2(mapa.Bounds.Width, mapa.Bounds.Height), new ResetPositionObject
        {
            DarPosX = mapa.GetFloatOr(nameof(ResetPositionObject.DarPosX), 0f),
            NoCambiarX = mapa.GetBoolOr(nameof(ResetPositionObject.NoCambiarX), false),
            DarPosY = mapa.GetFloatOr(nameof(ResetPositionObject.DarPosY), 0f),
            NoCambiarY = mapa.GetBoolOr(nameof(ResetPositionObject.NoCambiarY), false),
            NombreDelObjecto = mapa.GetStringOr(nameof(ResetPositionObject.NombreDelObjecto), NombrePorDefecto),
        });

    public static SceneObject Crear(Vector2 tamano, ResetPositionObject reset)
    {
        var volumen = new SceneObject(Clase) { Layer = Capas.Activador };
        volumen.AddComponent(new BoxVolume { Size = tamano, IsTrigger = true });
        volumen.AddComponent(reset);
        return volumen;
    }
}
