using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The bell stand (map class <c>Campana</c>): the bell with its counters and, over the map object's
/// area, the walk-in bell volume. Properties: <c>Campana1</c> … <c>Campana5</c> (the five bell
/// volumes, in the order they switch on) and <c>ClientesAtendidos</c> (0).
/// </summary>
public static class PlantillaCampana
{
    public const string Clase = "Campana";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var campana = new SceneObject(Clase);
        PiezasDeCocina.VolumenDelArea(campana, mapa, Capas.PuntoDeUso);
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        PiezasDeCocina.Dibujo(campana, PiezasDeCocina.Arte, hoja, "campana", PiezasDeCocina.Suelo(mapa), SortingLayers.Default);
        PiezasDeCocina.Animar(campana, PiezasDeCocina.Bucle(hoja, "campana"));
        var script = campana.AddComponent(new CampanaScript());
        script.ClientesAtendidos = mapa.GetIntOr(nameof(CampanaScript.ClientesAtendidos), 0);
        mapa.LinkObjectRef(nameof(CampanaScript.Campana1), o => script.Campana1 = o);
        mapa.LinkObjectRef(nameof(CampanaScript.Campana2), o => script.Campana2 = o);
        mapa.LinkObjectRef(nameof(CampanaScript.Campana3), o => script.Campana3 = o);
        mapa.LinkObjectRef(nameof(CampanaScript.Campana4), o => script.Campana4 = o);
        mapa.LinkObjectRef(nameof(CampanaScript.Campana5), o => script.Campana5 = o);
        campana.AddComponent(new CampanaAutomaticaScript());
        return campana;
    }
}
