using Cocinero;
using Motor.Core;
using Motor.Scenes;

namespace Guardado.Bench;

/// <summary>A scene holding only the two save components, so the real loaders can be called on any file.</summary>
public sealed class EscenaDeCarga : ISceneSource
{
    public const string Nombre = "Carga";

    public IReadOnlyList<string> BuildList { get; } = new[] { Nombre };

    public bool IsAvailable(string name) => name == Nombre;

    public void Build(Scene scene)
    {
        var guardado = new SceneObject("Guardado");
        guardado.AddComponent<CargarYGuardar>();
        guardado.AddComponent<CargarYGuardarTienda>();
        scene.Add(guardado);
    }
}
