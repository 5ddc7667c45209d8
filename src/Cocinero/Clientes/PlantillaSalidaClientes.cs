using Motor.Content;
using Motor.Core;


namespace Cocinero;

/// <summary>
/// The street door (map class <c>SalidaClientes</c>); the map names it "DestruirCliente", and a
/// leaving customer that walks into its volume is gone. The door is drawn behind the customers.
/// </summary>
public static class PlantillaSalidaClientes
{
    public const string Clase = "SalidaClientes";

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var salida = new SceneObject(NombresDeObjeto.DestruirCliente);
        PiezasDeCocina.VolumenDelArea(salida, mapa, Capas.Clientes);
        PiezasDeCocina.Dibujo(salida, PiezasDeCocina.Arte, recursos.Hoja(PiezasDeCocina.HojaAparatos), "puerta", PiezasDeCocina.Suelo(mapa),
            SortingLayers.Default, -1);
        return salida;
    }
}
