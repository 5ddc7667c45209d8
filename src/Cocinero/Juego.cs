using Motor.Core;
using Motor.Platform;
using Motor.Scenes;


namespace Cocinero;

/// <summary>The game's entry point for any host: a runtime whose scenes are the game's maps.</summary>
public static class Juego
{
    public const string EscenaInicial = Escenas.Cocina;

    /// <summary>Creates the runtime over the content folder; the host then loads the first scene.</summary>
    public static Runtime Crear(Services services, string contentRoot, int? semilla = null) =>
        Crear(services, new EscenasDelJuego(new RecursosDelJuego(contentRoot)), semilla);

    /// <summary>
    /// Creates the runtime over any source of the game's scenes, with the game's layer table and,
    /// when given, settings other than the defaults.
    /// </summary>
    public static Runtime Crear(Services services, ISceneSource escenas, int? semilla = null, AjustesDelJuego? ajustes = null)
    {
        if (ajustes != null) AjustesDelJuego.Actuales = ajustes;
        var runtime = new Runtime(services, escenas, semilla);
        CapasDelJuego.Configurar(runtime.Layers);
        return runtime;
    }
}
