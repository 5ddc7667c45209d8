using Motor.Content;
using Motor.Core;
using Motor.Scenes;


namespace Cocinero;

/// <summary>Builds each scene from its map and adds what every scene holds (camera, interface, managers).</summary>
public sealed class EscenasDelJuego : ISceneSource
{
    private readonly RecursosDelJuego _recursos;
    private readonly TemplateRegistry _plantillas;

    public EscenasDelJuego(RecursosDelJuego recursos)
    {
        _recursos = recursos;
        _plantillas = CatalogoDePlantillas.Crear(recursos);
    }

    public IReadOnlyList<string> BuildList => Escenas.OrdenDeConstruccion;

    public bool IsAvailable(string name) => _recursos.ExisteMapa(name);

    public void Build(Scene scene)
    {
        var mapa = _recursos.Mapa(scene.Name);
        ReglasDelMapa.Comprobar(scene.Name, mapa);
        MontajeDeEscena.AgregarComunes(scene, _recursos);
        MapSceneBuilder.Build(scene, mapa, _plantillas);
        MontajeDeEscena.EnlazarConElMapa(scene);
    }
}
