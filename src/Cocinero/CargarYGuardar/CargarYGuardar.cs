using Motor.Core;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// Owns the game file (coins and the ad-removal flag): reads it once per launch into the game
/// manager's statics and rewrites it whole on every change.
/// </summary>
public sealed partial class CargarYGuardar : Component
{
    private const string NombreDeArchivo = "datos.dat";

    /// <summary>True until the game file has been read in this launch.</summary>
    public static bool primeraVez;

    private static readonly LecturaDeGuardado lectura = new();

    public string rutaArchivo = "";

    // Kept for the scene: a coin pick-up saves, and a save must leave no garbage behind.
    private ArchivoDeGuardado? _archivo;
    private RegistroNrbf? _registro;

    static CargarYGuardar()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        primeraVez = true;
        lectura.Olvidar();
    }

    private ArchivoDeGuardado Archivo => _archivo?.Ruta == rutaArchivo
        ? _archivo
        : _archivo = new(rutaArchivo, DatosAGuardar.Esquema, Log, Services.Data);

    protected override void OnCreate()
    {
        rutaArchivo = Path.Combine(Services.Data.Path, NombreDeArchivo);
        // An unreadable file leaves the flag set, so the next scene's save component tries again.
        if (primeraVez && Cargar()) primeraVez = false;
    }

    /// <summary>Reads the game file into the statics; false when the file is there but unreadable.</summary>
    public bool Cargar() => lectura.Cargar(Archivo,
        porDefecto: static () =>
        {
            GameManager.Monedas = 0;
            GameManager.AnunciosEliminadosComprado = false;
        },
        aplicar: static registro =>
        {
            GameManager.Monedas = registro.Entero(nameof(DatosAGuardar.Monedas));
            GameManager.AnunciosEliminadosComprado = registro.Booleano(nameof(DatosAGuardar.AnunciosEliminadosComprado));
        });

    /// <summary>Writes the current statics; false (with an error line and the HUD notice) when the file could not be written.</summary>
    public bool Guardar(GameManager gameManager)
    {
        _registro ??= new RegistroNrbf(DatosAGuardar.Esquema);
        new DatosAGuardar(gameManager).Llenar(_registro);
        return AvisoDeGuardado.Avisar(lectura.Guardar(Archivo, _registro));
    }
}
