using Motor;

namespace Cocinero;

/// <summary>The game's entry point for any host: a runtime whose scenes are the game's maps.</summary>
public static class Juego
{
    public const string EscenaInicial = Escenas.Cocina;

    /// <summary>Creates the runtime over the content folder; the host then loads the first scene.</summary>
    public static Runtime Crear(Services services, string contentRoot, int? semilla = null)
    {
        var recursos = new RecursosDelJuego(contentRoot);
        var escenas = new EscenasDelJuego(recursos, CatalogoDePlantillas.Crear(recursos));
        var runtime = new Runtime(services, escenas, semilla);
        CapasDelJuego.Configurar(runtime.Layers);
        return runtime;
    }
}
