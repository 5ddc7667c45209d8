using System.Numerics;
using Motor.Content;
using Motor.Core;

namespace Cocinero;

/// <summary>
/// The washbasin (map class <c>Lavamanos</c>), its use volume over the map object's area. The
/// water it draws is the ingredient "Agua", spawned under the tap; the hint over it is a bubble
/// with a drop.
/// </summary>
public static class PlantillaLavamanos
{
    public const string Clase = "Lavamanos";
    public const string Aviso = "PadreBoxAgua";
    public const string Grifo = "PuntoSpawn";

    private static readonly Vector2 BajoElGrifo = new(-0.1f, 1.1f);
    private static readonly Vector2 AlturaDelAviso = new(0f, 1.6f);

    public static SceneObject Desde(MapObject mapa, RecursosDelJuego recursos)
    {
        var hoja = recursos.Hoja(PiezasDeCocina.HojaAparatos);
        var lavamanos = new SceneObject(Clase);
        PiezasDeCocina.VolumenDelArea(lavamanos, mapa, Capas.PuntoDeUso);
        var suelo = PiezasDeCocina.Suelo(mapa);
        PiezasDeCocina.Dibujo(lavamanos, PiezasDeCocina.Arte, hoja, "lavamanos", suelo, SortingLayers.Default);
        PiezasDeCocina.Animar(lavamanos, PiezasDeCocina.Bucle(hoja, "lavamanos"));

        var aviso = lavamanos.AddChild(new SceneObject(Aviso));
        aviso.LocalPosition = suelo + AlturaDelAviso;
        PiezasDeCocina.Dibujo(aviso, PiezasDeCocina.Arte, hoja, "aviso_agua", Vector2.Zero, SortingLayers.Effects);
        PiezasDeCocina.Animar(aviso, PiezasDeCocina.Bucle(hoja, "aviso_agua"));
        var grifo = lavamanos.AddChild(new SceneObject(Grifo));
        grifo.LocalPosition = suelo + BajoElGrifo;

        var script = lavamanos.AddComponent(new LavamanosScript());
        script.Agua = new PlantillasDeComida(recursos).Crear(Ingredientes.Agua);
        PiezasDeCocina.SonidoAlAparecer(script.Agua, recursos, "agua");
        script.PadreBoxAgua = aviso;
        script.PuntoSpawn = grifo;
        return lavamanos;
    }
}
