using Motor.Core;
using Motor.Scenes;


namespace Cocinero.Tests;

/// <summary>A source whose every scene of its build list (the game's, unless given) is filled by one builder.</summary>
public sealed class EscenasDePrueba(Action<Scene> construir, IReadOnlyList<string>? lista = null) : ISceneSource
{
    public IReadOnlyList<string> BuildList { get; } = lista ?? Escenas.OrdenDeConstruccion;

    public bool IsAvailable(string name) => BuildList.Contains(name);

    public void Build(Scene scene) => construir(scene);
}
