using System.Numerics;
using Cocinero;
using Motor.Animation;
using Motor.Core;
using Motor.Interface;
using Motor.Physics;

namespace Cocinero.Tests.Nivel;

/// <summary>
/// A fresh launch on a small level built in code from the real templates and content, with the game's layer
/// table: the game manager with its save file, the HUD fields the level objects write, a floor, and whatever
/// the test adds. Its data lives in a temporary folder, which <see cref="PartidaDePrueba.Relanzar"/> keeps.
/// </summary>
public sealed class NivelDePrueba : PartidaDePrueba
{
    private const int Semilla = 3;
    public const float AlturaDelSuelo = 1f;
    public const string NombreCocinero = "Cocinero";

    private readonly Action<NivelDePrueba, Scene> _poblar;

    public NivelDePrueba(Action<NivelDePrueba, Scene>? poblar = null, string? carpeta = null) : base(Semilla, carpeta)
    {
        _poblar = poblar ?? ((_, _) => { });
        Lanzar(new EscenasDePrueba(Construir), Escenas.Nivel(1), primerCuadro: true);
    }

    public CanvasScript Canvas => CanvasScript.canvasScript!;

    /// <summary>Puts an object into the running scene; its components are created at once.</summary>
    public SceneObject Agregar(SceneObject objeto, Vector2 posicion)
    {
        objeto.Position = posicion;
        return Escena.Add(objeto);
    }

    /// <summary>
    /// A stand-in for the cook: tagged Player on the cook's body layer, with a body (kinematic, so it stays
    /// put, unless <paramref name="cae"/>) and a solid box about the cook's size.
    /// </summary>
    public static SceneObject Cocinero(bool cae = false, string nombre = NombreCocinero)
    {
        var cocinero = new SceneObject(nombre) { Tag = Etiquetas.Player, Layer = Capas.Jugador };
        cocinero.AddComponent(new Body { Type = cae ? BodyType.Dynamic : BodyType.Kinematic });
        cocinero.AddComponent(new BoxVolume { Size = new Vector2(0.6f, 1.4f) });
        return cocinero;
    }

    /// <summary>A static floor whose top is at <see cref="AlturaDelSuelo"/>, on the ground layer.</summary>
    public static SceneObject Suelo(float ancho = 40f)
    {
        var suelo = new SceneObject(Etiquetas.Ground) { Tag = Etiquetas.Ground, Layer = Capas.Suelo };
        suelo.Position = new Vector2(0f, AlturaDelSuelo - 0.5f);
        suelo.AddComponent(new BoxVolume { Size = new Vector2(ancho, 1f) });
        return suelo;
    }

    private void Construir(Scene escena)
    {
        var manager = new SceneObject("GameManager");
        manager.AddComponent<GameManager>();
        manager.AddComponent<CargarYGuardar>();
        escena.Add(manager);
        escena.Add(Hud());
        escena.Add(Suelo());
        _poblar(this, escena);
    }

    // The HUD pieces the level objects write: the coin label, the pick-up banner with its text, the gem button.
    private static SceneObject Hud()
    {
        var raiz = new SceneObject("Canvas");
        var canvas = raiz.AddComponent<CanvasScript>();
        canvas.CoinText = raiz.AddChild(new SceneObject("CoinText")).AddComponent<UiLabel>();
        canvas.Notificacion = raiz.AddChild(new SceneObject("Notificacion"));
        var banner = new AnimatorDefinition("Notificacion")
            .AddTrigger(ParametrosAnimacion.ApareceAnim)
            .AddState("Oculta", new Clip("Oculta", 1f, loop: true));
        canvas.Notificacion.AddComponent(new AnimationMachine { Definition = banner });
        canvas.NotificacionText = raiz.AddChild(new SceneObject("NotificacionText")).AddComponent<UiLabel>();
        canvas.BotonVolverCosina = raiz.AddChild(new SceneObject("BotonVolverCosina"));
        canvas.BotonVolverCosina.SetActive(false);
        return raiz;
    }
}
