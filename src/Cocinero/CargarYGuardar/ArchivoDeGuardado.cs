using System.Globalization;
using System.Runtime.Serialization;
using System.Text;
using Motor;

namespace Cocinero;

/// <summary>
/// One save file on disk. Writes go through a flushed temporary file moved over the old one,
/// so a crash mid-save leaves the old file or the new one, never a broken one.
/// </summary>
internal sealed class ArchivoDeGuardado
{
    private const string ExtensionTemporal = ".tmp";
    private const string MarcaDeCopiaDanada = ".danado-";
    private const string FormatoDeFecha = "yyyyMMdd'T'HHmmss'Z'";

    private readonly EsquemaNrbf _esquema;
    private readonly ILog _log;

    public ArchivoDeGuardado(string ruta, EsquemaNrbf esquema, ILog log)
    {
        Ruta = ruta;
        _esquema = esquema;
        _log = log;
    }

    public string Ruta { get; }
    public bool Existe => File.Exists(Ruta);

    /// <summary>The record in the file, or null (with an error line) when it cannot be read.</summary>
    public RegistroNrbf? Leer()
    {
        try
        {
            return LectorNrbf.Leer(File.ReadAllBytes(Ruta), _esquema);
        }
        catch (Exception e) when (EsIlegible(e))
        {
            _log.Error($"No se pudo leer el archivo de guardado {Ruta}: {e.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file with the record; false (with an error line) when it cannot be written.</summary>
    public bool Escribir(RegistroNrbf registro)
    {
        var temporal = Ruta + ExtensionTemporal;
        try
        {
            var bytes = EscritorNrbf.Escribir(registro, AjustesDelJuego.Actuales.IdentidadDeEnsamblado);
            using (var flujo = new FileStream(temporal, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                flujo.Write(bytes);
                flujo.Flush(flushToDisk: true);
            }
            File.Move(temporal, Ruta, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"No se pudo guardar {Ruta}: {e.Message}");
            BorrarTemporal(temporal);
            return false;
        }
    }

    /// <summary>
    /// Keeps a copy of the unreadable file beside it before it is overwritten, so nothing the
    /// player had is lost; false (with an error line) when the copy cannot be made.
    /// </summary>
    public bool ConservarCopiaDanada()
    {
        if (!Existe) return true;
        try
        {
            var copia = RutaDeCopiaLibre();
            File.Copy(Ruta, copia, overwrite: false);
            _log.Info($"El archivo ilegible {Ruta} se conserva en {copia}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"No se pudo conservar el archivo ilegible {Ruta}, no se sobrescribe: {e.Message}");
            return false;
        }
    }

    private string RutaDeCopiaLibre()
    {
        var sinSufijo = Ruta + MarcaDeCopiaDanada + DateTime.UtcNow.ToString(FormatoDeFecha, CultureInfo.InvariantCulture);
        var copia = sinSufijo;
        for (var n = 2; File.Exists(copia); n++) copia = sinSufijo + "-" + n.ToString(CultureInfo.InvariantCulture);
        return copia;
    }

    private static void BorrarTemporal(string temporal)
    {
        try
        {
            if (File.Exists(temporal)) File.Delete(temporal);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write truncates it.
        }
    }

    /// <summary>Every way a damaged or foreign file makes the decoder or the file system fail.</summary>
    private static bool EsIlegible(Exception e) => e is SerializationException or EndOfStreamException
        or DecoderFallbackException or NotSupportedException or IOException or KeyNotFoundException
        or InvalidOperationException or InvalidCastException or UnauthorizedAccessException;
}
