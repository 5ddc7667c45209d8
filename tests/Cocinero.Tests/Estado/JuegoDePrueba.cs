using Cocinero;
using Motor;

namespace Cocinero.Tests;

/// <summary>
/// A fresh launch of the game, headless, with its data in a temporary folder. Every scene of the
/// build list is filled by the same builder; <see cref="Relanzar"/> starts a new launch on the same data.
/// </summary>
public sealed class JuegoDePrueba : IDisposable
{
    public const float Fotograma = 1f / 60f;

    private readonly Action<Scene> _construir;

    public JuegoDePrueba(Action<Scene> construir)
    {
        _construir = construir;
        Carpeta = Path.Combine(Path.GetTempPath(), "cocinero-pruebas-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Carpeta);
        Runtime = Lanzar();
    }

    public string Carpeta { get; }
    public Runtime Runtime { get; private set; }
    public Scene Escena => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;
    public HeadlessAdvertising Anuncios => (HeadlessAdvertising)Runtime.Services.Ads;
    public RecordingBrowser Navegador => (RecordingBrowser)Runtime.Services.Browser;
    public string RutaJuego => Path.Combine(Carpeta, "datos.dat");
    public string RutaTienda => Path.Combine(Carpeta, "datosTienda.dat");

    /// <summary>Ends this launch and starts another on the same data folder.</summary>
    public void Relanzar() => Runtime = Lanzar();

    public void Cuadro() => Runtime.Frame(Fotograma);

    public void Cuadros(int cuantos)
    {
        for (var i = 0; i < cuantos; i++) Cuadro();
    }

    public void Avanzar(float segundos) => Runtime.Advance(segundos);

    /// <summary>Runs frames until a requested scene load has happened.</summary>
    public void CuadroConCarga()
    {
        var cargas = Runtime.Scenes.LoadCount;
        Cuadro();
        Assert.Equal(cargas + 1, Runtime.Scenes.LoadCount);
        Cuadro();
    }

    public SceneObject Objeto(string nombre) =>
        Escena.Find(nombre) ?? throw new InvalidOperationException($"no hay '{nombre}' en la escena");

    public T Componente<T>() where T : class =>
        Escena.FindFirst<T>() ?? throw new InvalidOperationException($"no hay {typeof(T).Name} en la escena");

    private Runtime Lanzar()
    {
        LaunchState.ResetAll();
        var runtime = new Runtime(Services.Headless(Carpeta), new FuenteDeEscenas(_construir), seed: 1);
        CapasDelJuego.Configurar(runtime.Layers);
        runtime.Scenes.LoadNow(Escenas.Cocina);
        runtime.Frame(Fotograma);
        return runtime;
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

    private sealed class FuenteDeEscenas : ISceneSource
    {
        private readonly Action<Scene> _construir;
        public FuenteDeEscenas(Action<Scene> construir) => _construir = construir;
        public IReadOnlyList<string> BuildList => Escenas.OrdenDeConstruccion;
        public bool IsAvailable(string name) => BuildList.Contains(name);
        public void Build(Scene scene) => _construir(scene);
    }
}
