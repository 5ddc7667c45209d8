using System.Numerics;
using Cocinero;
using Motor.Core;
using Motor.Physics;

namespace Cocinero.Tests;

/// <summary>
/// A small level built in code around the real enemy templates: pieces of ground, a stand-in for
/// the cook with the cook's three volumes on the cook's layers. The scene loads at <see cref="Empezar"/>.
/// </summary>
public sealed class ArenaDePrueba : PartidaDePrueba
{
    public const string NombreEscena = "Arena";
    private static readonly Lazy<PlantillasDeComida> Comidas = new(() => new PlantillasDeComida(Recursos));

    private readonly List<SceneObject> _objetos = new();

    public ArenaDePrueba(int semilla = 3) : base(semilla) =>
        Lanzar(new EscenasDePrueba(Construir, new[] { NombreEscena }), primera: null);

    public static PlantillasDeComida Comida => Comidas.Value;

    public double Ahora => Runtime.Clock.ScaledTime;

    /// <summary>Adds an object (placed at its feet) to the scene the arena will load.</summary>
    public SceneObject Poner(SceneObject objeto, Vector2 posicion)
    {
        objeto.Position = posicion;
        _objetos.Add(objeto);
        return objeto;
    }

    /// <summary>A solid piece of ground from (x0, y0) to (x1, y1), tagged Ground on the ground layer.</summary>
    public SceneObject Suelo(string nombre, float x0, float y0, float x1, float y1)
    {
        var suelo = new SceneObject(nombre) { Tag = Etiquetas.Ground, Layer = Capas.Suelo };
        suelo.AddComponent(new BoxVolume { Size = new Vector2(x1 - x0, y1 - y0) });
        return Poner(suelo, new Vector2((x0 + x1) / 2f, (y0 + y1) / 2f));
    }

    public CocineroDePrueba Cocinero(Vector2 pies) => CocineroDePrueba.Crear(this, pies);

    /// <summary>Loads the scene with everything put so far.</summary>
    public void Empezar() => Runtime.Scenes.LoadNow(NombreEscena);

    /// <summary>Runs frames until the condition holds, at most <paramref name="limite"/> seconds; the time it took.</summary>
    public double Hasta(Func<bool> condicion, float limite = 10f)
    {
        var desde = Ahora;
        while (!condicion())
        {
            if (Ahora - desde > limite) throw new TimeoutException($"no ocurrió en {limite} s");
            Cuadro();
        }
        return Ahora - desde;
    }

    private void Construir(Scene escena)
    {
        foreach (var objeto in _objetos) escena.Add(objeto);
    }
}
