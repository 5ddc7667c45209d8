/*
 * Builds the shop counter from its map entry as one object that carries the use volume, the
 * looping "tienda" drawing and the script that answers the cook.
 */
using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>The shop counter (map class <c>TiendaObjeto</c>), its use volume over the map object's area.</summary>
public static class PlantillaTiendaObjeto
{
    public const string Clase = "TiendaObjeto";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        var tienda = new SceneObject(Clase);
        // Contacts with this volume drive TiendaObjetoScript's stay and leave callbacks, which
        // show and hide the shop button.
        PiezasDeCocina.VolumenDelArea(tienda, mapa, Capas.PuntoDeUso);
        PiezasDeCocina.Dibujo(tienda, PiezasDeCocina.Arte, hoja, "tienda", PiezasDeCocina.Suelo(mapa), SortingLayers.Default, -1);
        PiezasDeCocina.Animar(tienda, PiezasDeCocina.Bucle(hoja, "tienda"));
        tienda.AddComponent(new TiendaObjetoScript());
        return tienda;
    }
}
