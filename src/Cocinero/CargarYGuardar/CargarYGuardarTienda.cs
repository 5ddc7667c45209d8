using Motor.Core;
using Motor.Platform;


namespace Cocinero;

/// <summary>
/// Owns the shop file (the selected skin and the owned flags): reads it once per launch into
/// the shop's statics and rewrites it whole on every change.
/// </summary>
public sealed partial class CargarYGuardarTienda : Component
{
    private const string NombreDeArchivo = "datosTienda.dat";

    /// <summary>True until the shop file has been read in this launch.</summary>
    public static bool primeraVezTienda;

    private static readonly LecturaDeGuardado lectura = new();

    public string rutaArchivo = "";

    static CargarYGuardarTienda()
    {
        ValoresDeLanzamiento();
        LaunchState.Register(ValoresDeLanzamiento);
    }

    private static void ValoresDeLanzamiento()
    {
        primeraVezTienda = true;
        lectura.Olvidar();
    }

    private ArchivoDeGuardado Archivo => new(rutaArchivo, DatosAGuardar.Esquema, Log, Services.Data);

    protected override void OnCreate()
    {
        rutaArchivo = Path.Combine(Services.Data.Path, NombreDeArchivo);
        // An unreadable file leaves the flag set, so the next scene's shop tries again.
        if (primeraVezTienda && Cargar()) primeraVezTienda = false;
    }

    /// <summary>Reads the shop file into the statics; false when the file is there but unreadable.</summary>
    public bool Cargar() => lectura.Cargar(Archivo,
        porDefecto: static () =>
        {
            TiendaScript.UltimaSkinSeleccionada = CatalogoDeSkins.SkinInicial;
            for (var skin = 1; skin <= CatalogoDeSkins.Cantidad; skin++)
                SkinsCompradas.Fijar(skin, skin == CatalogoDeSkins.SkinInicial);
        },
        aplicar: static registro =>
        {
            TiendaScript.UltimaSkinSeleccionada = registro.Entero(nameof(DatosAGuardar.UltimaSkinSeleccionada));
            for (var skin = 1; skin <= CatalogoDeSkins.Cantidad; skin++)
                SkinsCompradas.Fijar(skin, registro.Booleano(DatosAGuardar.MiembroComprada(skin)));
        });

    /// <summary>Writes the current statics; false (with an error line and the HUD notice) when the file could not be written.</summary>
    public bool Guardar(TiendaScript tiendaScript) =>
        AvisoDeGuardado.Avisar(lectura.Guardar(Archivo, new DatosAGuardar(tiendaScript).ComoRegistro()));
}
