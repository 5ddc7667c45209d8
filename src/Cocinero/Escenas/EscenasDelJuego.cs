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

    /// <summary>Every scene of the build list ships: one without its map is broken content, found when it is built (at launch).</summary>
    public bool IsAvailable(string name) => BuildList.Contains(name);

    public void Build(Scene scene)
    {
        if (!_recursos.ExisteMapa(scene.Name))
            throw new ContentException($"maps/{scene.Name}.tmj", null, null, "the build list names this scene but its map is missing");
        var mapa = _recursos.Mapa(scene.Name);
        ReglasDelMapa.Comprobar(scene.Name, mapa);
        MontajeDeEscena.AgregarComunes(scene, _recursos);
        MapSceneBuilder.Build(scene, mapa, _plantillas);
        MontajeDeEscena.EnlazarConElMapa(scene);
    }
}
