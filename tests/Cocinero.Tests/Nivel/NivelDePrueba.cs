using System.Numerics;
using Cocinero;
using Motor;

namespace Cocinero.Tests.Nivel;

/// <summary>
/// A fresh launch on a small level built in code from the real templates and content, with the game's layer
/// table: the game manager with its save file, the HUD fields the level objects write, a floor, and whatever
/// the test adds. Its data lives in a temporary folder, which <see cref="Relanzar"/> keeps.
/// </summary>
public sealed class NivelDePrueba : IDisposable
{
    public const float AlturaDelSuelo = 1f;
    public const string NombreCocinero = "Cocinero";

    /// <summary>The game's content, read once for every test.</summary>
    public static readonly RecursosDelJuego Recursos = new(RaizDeContenido.Ruta);

    private readonly Action<NivelDePrueba, Scene> _poblar;

    public NivelDePrueba(Action<NivelDePrueba, Scene>? poblar = null, string? carpeta = null)
    {
        _poblar = poblar ?? ((_, _) => { });
        Carpeta = carpeta ?? Path.Combine(Path.GetTempPath(), "cocinero-nivel-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Carpeta);
        Runtime = Lanzar();
    }

    public string Carpeta { get; }
    public Runtime Runtime { get; private set; }
    public Scene Escena => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;
    public CanvasScript Canvas => CanvasScript.canvasScript!;

    public void Avanzar(float segundos) => Runtime.Advance(segundos);

    public void Cuadro() => Runtime.Frame(1f / 60f);

    /// <summary>Puts an object into the running scene; its components are created at once.</summary>
    public SceneObject Agregar(SceneObject objeto, Vector2 posicion)
    {
        objeto.Position = posicion;
        return Escena.Add(objeto);
    }

    /// <summary>Ends this launch and starts another on the same data folder.</summary>
    public void Relanzar() => Runtime = Lanzar();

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

    private Runtime Lanzar()
    {
        LaunchState.ResetAll();
        var runtime = new Runtime(Services.Headless(Carpeta), new Fuente(this), seed: 3);
        CapasDelJuego.Configurar(runtime.Layers);
        runtime.Scenes.LoadNow(Escenas.Nivel(1));
        runtime.Frame(1f / 60f);
        return runtime;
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

    public void Dispose()
    {
        try
        {
            Directory.Delete(Carpeta, recursive: true);
        }
        catch (IOException)
        {
            // A folder the OS still holds is left to the temp cleaner.
        }
    }

    private sealed class Fuente(NivelDePrueba nivel) : ISceneSource
    {
        public IReadOnlyList<string> BuildList => Escenas.OrdenDeConstruccion;
        public bool IsAvailable(string name) => BuildList.Contains(name);
        public void Build(Scene scene) => nivel.Construir(scene);
    }
}
