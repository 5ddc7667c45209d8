using Motor;

namespace Cocinero.Tests;

/// <summary>
/// A fresh launch of the real game, headless: the game's own scenes, maps and templates,
/// a temporary data folder and a fixed random seed.
/// </summary>
public sealed class PartidaDePrueba : IDisposable
{
    public PartidaDePrueba(string escena = Juego.EscenaInicial, string? carpetaDeDatos = null, int semilla = 7)
    {
        LaunchState.ResetAll();
        CarpetaDeDatos = carpetaDeDatos ?? Path.Combine(Path.GetTempPath(), "cocinero-tests-" + Guid.NewGuid().ToString("N"));
        Anuncios = new HeadlessAdvertising();
        Runtime = Juego.Crear(Services.Headless(CarpetaDeDatos, Anuncios), RaizDeContenido.Ruta, semilla);
        Runtime.Scenes.LoadNow(escena);
    }

    public Runtime Runtime { get; }
    public string CarpetaDeDatos { get; }
    public HeadlessAdvertising Anuncios { get; }
    public Scene Escena => Runtime.Scene!;
    public RingLog Log => (RingLog)Runtime.Services.Log;
    public HeadlessAudio Audio => (HeadlessAudio)Runtime.Services.Audio;

    public void Avanzar(float segundos) => Runtime.Advance(segundos);
    public void Cuadro() => Runtime.Frame(1f / 60f);

    public void Dispose()
    {
        try { Directory.Delete(CarpetaDeDatos, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
