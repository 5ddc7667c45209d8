using Motor.Audio;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;
using Motor.Scenes;


namespace Cocinero.Tests;

/// <summary>
/// A fresh launch of the game, headless, as every game test starts one: the launch reset, the game's
/// runtime over a source of scenes, a fresh temporary data folder, a fixed random seed and the headless
/// doubles. Given a scene name it launches the real game (maps and templates); the rigs derive from it,
/// launch their own scenes and add their helpers. The game's content is read once for every test.
/// </summary>
public class PartidaDePrueba : IDisposable
{
    public const float Fotograma = 1f / 60f;

    private static readonly Lazy<RecursosDelJuego> Compartidos = new(() => new RecursosDelJuego(RaizDeContenido.Ruta));

    private readonly int _semilla;
    private readonly AjustesDelJuego? _ajustes;
    private ISceneSource? _escenas;
    private string? _primera;
    private bool _primerCuadro;

    /// <summary>The real game, with <paramref name="escena"/> loaded and no frame run yet.</summary>
    public PartidaDePrueba(string escena = Juego.EscenaInicial, string? carpetaDeDatos = null, int semilla = 7, AjustesDelJuego? ajustes = null)
        : this(semilla, carpetaDeDatos, ajustes) =>
        Lanzar(new EscenasDelJuego(Recursos), escena);

    /// <summary>A launch not started yet: the rig calls <see cref="Lanzar"/> with its scenes.</summary>
    protected PartidaDePrueba(int semilla, string? carpetaDeDatos = null, AjustesDelJuego? ajustes = null)
    {
        _semilla = semilla;
        _ajustes = ajustes;
        CarpetaDeDatos = carpetaDeDatos ?? Path.Combine(Path.GetTempPath(), "cocinero-tests-" + Guid.NewGuid().ToString("N"));
    }

    public static RecursosDelJuego Recursos => Compartidos.Value;

    public Runtime Runtime { get; private set; } = null!;
    public string CarpetaDeDatos { get; }

    /// <summary>The data folder, by its shorter name.</summary>
    public string Carpeta => CarpetaDeDatos;
    public string RutaJuego => Path.Combine(CarpetaDeDatos, "datos.dat");
    public string RutaTienda => Path.Combine(CarpetaDeDatos, "datosTienda.dat");
    public Scene Escena => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;
    public HeadlessAdvertising Anuncios => (HeadlessAdvertising)Runtime.Services.Ads;
    public RecordingBrowser Navegador => (RecordingBrowser)Runtime.Services.Browser;

    /// <summary>
    /// Starts the launch over <paramref name="escenas"/>: loads <paramref name="primera"/> (none: the rig loads
    /// it later) and, with <paramref name="primerCuadro"/>, runs its first frame. <see cref="Relanzar"/> repeats this.
    /// </summary>
    protected void Lanzar(ISceneSource escenas, string? primera, bool primerCuadro = false)
    {
        _escenas = escenas;
        _primera = primera;
        _primerCuadro = primerCuadro;
        Relanzar();
    }

    /// <summary>Ends this launch and starts another on the same data folder, as quitting and starting the game does.</summary>
    public void Relanzar()
    {
        LaunchState.ResetAll();
        Runtime = Juego.Crear(Services.Headless(CarpetaDeDatos), _escenas!, _semilla, _ajustes);
        if (_primera == null) return;
        Runtime.Scenes.LoadNow(_primera);
        if (_primerCuadro) Cuadro();
    }

    public void Cuadro() => Runtime.Frame(Fotograma);

    public void Cuadros(int cuantos)
    {
        for (var i = 0; i < cuantos; i++) Cuadro();
    }

    public void Avanzar(float segundos) => Runtime.Advance(segundos);

    /// <summary>Runs the frame that makes a requested scene load happen, then that scene's first frame.</summary>
    public void CuadroConCarga()
    {
        var cargas = Runtime.Scenes.LoadCount;
        Cuadro();
        Assert.Equal(cargas + 1, Runtime.Scenes.LoadCount);
        Cuadro();
    }

    /// <summary>Runs frames until the condition holds, for at most the given seconds.</summary>
    public bool Esperar(Func<bool> condicion, float segundos)
    {
        for (var t = 0f; t < segundos; t += Fotograma)
        {
            if (condicion()) return true;
            Cuadro();
        }
        return condicion();
    }

    /// <summary>Presses an on-screen button by name and runs the frame that delivers the click.</summary>
    public void Pulsar(string boton)
    {
        Escena.ClickButton(boton);
        Cuadro();
    }

    public SceneObject Objeto(string nombre) =>
        Escena.Find(nombre) ?? throw new InvalidOperationException($"no hay '{nombre}' en '{Escena.Name}'");

    public T Componente<T>() where T : class =>
        Escena.FindFirst<T>() ?? throw new InvalidOperationException($"no hay {typeof(T).Name} en '{Escena.Name}'");

    public void Dispose()
    {
        try
        {
            Directory.Delete(CarpetaDeDatos, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder already gone, or one the OS still holds, is left to the temp cleaner.
        }
    }
}
