using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>The signboard (map class <c>Letrero</c>), its use volume over the map object's area.</summary>
public static class PlantillaLetrero
{
    public const string Clase = "Letrero";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var letrero = new SceneObject(Clase);
        PiezasDeCocina.VolumenDelArea(letrero, mapa, Capas.PuntoDeUso);
        PiezasDeCocina.Dibujo(letrero, PiezasDeCocina.Arte, recursos.Hoja(PiezasDeCocina.HojaAparatos), "letrero", PiezasDeCocina.Suelo(mapa),
            SortingLayers.Default);
        letrero.AddComponent(new LetreroScript());
        return letrero;
    }
}
