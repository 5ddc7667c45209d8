using Motor;

namespace Cocinero.Tests.Cocina;

/// <summary>The game's own scenes, where a level whose map is not made yet still loads, holding only the common objects.</summary>
public sealed class EscenasConNiveles : ISceneSource
{
    private readonly RecursosDelJuego _recursos;
    private readonly ISceneSource _juego;

    public EscenasConNiveles(RecursosDelJuego recursos, ISceneSource juego)
    {
        _recursos = recursos;
        _juego = juego;
    }

    public IReadOnlyList<string> BuildList => _juego.BuildList;

    public bool IsAvailable(string name) => BuildList.Contains(name);

    public void Build(Scene scene)
    {
        if (_juego.IsAvailable(scene.Name)) _juego.Build(scene);
        else MontajeDeEscena.AgregarComunes(scene, _recursos);
    }
}
