using System.Numerics;
using Motor;

namespace Cocinero.Tests.Cocina;

/// <summary>
/// A fresh launch in the real kitchen, past the main menu, with helpers to place the cook at a use
/// point, press the HUD's buttons and find the customers. With <c>todosLosNiveles</c> every level of
/// the build can be travelled to: a level with no map yet loads as a scene of the common objects.
/// </summary>
public sealed class CocinaDePrueba : IDisposable
{
    private const float AlturaDelCocinero = 2.05f;
    private readonly PartidaDePrueba? _partida;
    private readonly string _carpeta;

    public CocinaDePrueba(bool todosLosNiveles = false, int semilla = 7)
    {
        if (todosLosNiveles)
        {
            LaunchState.ResetAll();
            _carpeta = Path.Combine(Path.GetTempPath(), "cocinero-cocina-" + Guid.NewGuid().ToString("N"));
            var recursos = new RecursosDelJuego(RaizDeContenido.Ruta);
            var juego = new EscenasDelJuego(recursos, CatalogoDePlantillas.Crear(recursos));
            Runtime = new Runtime(Services.Headless(_carpeta, new HeadlessAdvertising()), new EscenasConNiveles(recursos, juego), semilla);
            CapasDelJuego.Configurar(Runtime.Layers);
            Runtime.Scenes.LoadNow(Escenas.Cocina);
        }
        else
        {
            _partida = new PartidaDePrueba(Escenas.Cocina, semilla: semilla);
            _carpeta = _partida.CarpetaDeDatos;
            Runtime = _partida.Runtime;
        }
        Escena.ClickButton("BotonJugar");
        Cuadro();
    }

    public Runtime Runtime { get; }
    public Scene Escena => Runtime.Scene!;
    public string CarpetaDeDatos => _carpeta;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;
    public CanvasScript Canvas => CanvasScript.canvasScript!;
    public CampanaScript Campana => CampanaScript.campanaScript!;
    public SceneObject Cocinero => PlayerController.playerController!.Object;

    public void Avanzar(float segundos) => Runtime.Advance(segundos);

    public void Cuadro() => Runtime.Frame(1f / 60f);

    /// <summary>Presses a HUD button and runs the frame that delivers the click.</summary>
    public void Pulsar(string boton)
    {
        Escena.ClickButton(boton);
        Cuadro();
    }

    /// <summary>Loads the kitchen again, as coming back from a level does.</summary>
    public void RecargarCocina()
    {
        Runtime.Scenes.LoadNow(Escenas.Cocina);
        Cuadro();
    }

    public SceneObject Objeto(string nombre) => Escena.Find(nombre) ?? throw new InvalidOperationException($"no hay '{nombre}' en '{Escena.Name}'");

    /// <summary>Puts the cook on the floor at the x of a scene object and lets physics see it there.</summary>
    public void CocineroEn(string objeto) => CocineroEn(Objeto(objeto).Position.X);

    public void CocineroEn(float x)
    {
        Cocinero.Position = new Vector2(x, AlturaDelCocinero);
        Cocinero.GetComponent<Body>()!.Velocity = Vector2.Zero;
        Avanzar(0.1f);
    }

    /// <summary>The customers in the scene, by their number in the pack.</summary>
    public List<ClientesScript> Clientes() => Escena.FindAll<ClientesScript>().OrderBy(c => c.NumeroDeCliente).ToList();

    public ClientesScript Cliente(int numero) => Clientes().Single(c => c.NumeroDeCliente == numero);

    /// <summary>Runs frames until the condition holds, for at most the given seconds.</summary>
    public bool Esperar(Func<bool> condicion, float segundos)
    {
        for (var t = 0f; t < segundos; t += 1f / 60f)
        {
            if (condicion()) return true;
            Cuadro();
        }
        return condicion();
    }

    public void Dispose()
    {
        if (_partida != null)
        {
            _partida.Dispose();
            return;
        }
        try { Directory.Delete(_carpeta, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
