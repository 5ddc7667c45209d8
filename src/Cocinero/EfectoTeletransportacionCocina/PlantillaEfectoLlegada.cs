using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The kitchen's arrival effect (map class <c>EfectoTeletransportacionCocina</c>), placed where the
/// cook appears: a beam and a ring from the floor with the teleport sound, off until the kitchen
/// is entered a second time.
/// </summary>
public static class PlantillaEfectoLlegada
{
    public const string Clase = "EfectoTeletransportacionCocina";
    public const string Efecto = "EfectoTeletransportacion";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        var llegada = new SceneObject(Clase);
        var efecto = llegada.AddChild(new SceneObject(Efecto));
        PiezasDeCocina.Dibujo(efecto, PiezasDeCocina.Arte, hoja, "llegada", System.Numerics.Vector2.Zero, SortingLayers.Effects);
        PiezasDeCocina.Animar(efecto, PiezasDeCocina.UnaVez(hoja, "llegada"));
        PiezasDeCocina.SonidoAlAparecer(efecto, recursos, "teletransporte");
        efecto.SetActive(false);
        llegada.AddComponent(new EfectoTeletransportacionCocina()).EfectoTeletransportacion = efecto;
        return llegada;
    }
}
