using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>The cash register on its counter (map class <c>CajaRegistradora</c>); the map object's area is where the cook uses it.</summary>
public static class PlantillaCajaRegistradora
{
    public const string Clase = "CajaRegistradora";
    private const string Etiqueta = "caja_registradora";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var caja = new SceneObject(Clase);
        PiezasDeCocina.VolumenDelArea(caja, mapa, Capas.PuntoDeUso);
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        PiezasDeCocina.Dibujo(caja, PiezasDeCocina.Arte, hoja, Etiqueta, PiezasDeCocina.Suelo(mapa), SortingLayers.Default);
        PiezasDeCocina.Animar(caja, PiezasDeCocina.Bucle(hoja, Etiqueta));
        caja.AddComponent(new CajaRegistradoraScript());
        return caja;
    }
}
