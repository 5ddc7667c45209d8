using System.Globalization;
using System.Runtime.Serialization;
using System.Text;
using Motor.Platform;

namespace Cocinero;

/// <summary>
/// One save file on disk. A write goes to a temporary file moved over the old one, so a crash
/// mid-save leaves the old file or the new one, never a broken one; the flush to the disk that
/// guards against a power cut happens in the background, so a save never waits for the disk.
/// </summary>
internal sealed class ArchivoDeGuardado
{
    /// <summary>The files are a few hundred bytes; anything far bigger is not one of them.</summary>
    public const int TamanoMaximo = 4096;

    private const int LargoMaximoDelMotivo = 160;
    private const string ExtensionTemporal = ".tmp";
    private const string MarcaDeCopiaDanada = ".danado-";
    private const string FormatoDeFecha = "yyyyMMdd'T'HHmmss'Z'";

    private readonly EsquemaNrbf _esquema;
    private readonly ILog _log;
    private readonly IDataDirectory _carpeta;
    private readonly string _temporal;

    // A coin pick-up saves: the message is written into the same buffer every time.
    private readonly MemoryStream _memoria = new();
    private readonly BinaryWriter _escritor;

    public ArchivoDeGuardado(string ruta, EsquemaNrbf esquema, ILog log, IDataDirectory carpeta)
    {
        Ruta = ruta;
        _esquema = esquema;
        _log = log;
        _carpeta = carpeta;
        _temporal = ruta + ExtensionTemporal;
        _escritor = EscritorNrbf.Escritor(_memoria);
    }

    public string Ruta { get; }

    /// <summary>Whether anything at all (a file, a link, a pipe, a folder) sits at the path.</summary>
    public bool Existe => File.Exists(Ruta) || Directory.Exists(Ruta) || new FileInfo(Ruta).LinkTarget != null;

    /// <summary>The record in the file, or null (with one short error line) when it cannot be read.</summary>
    public RegistroNrbf? Leer()
    {
        try
        {
            return LectorNrbf.Leer(LecturaAcotada.Leer(Ruta, TamanoMaximo), _esquema);
        }
        catch (Exception e) when (EsIlegible(e))
        {
            _log.Error($"No se pudo leer el archivo de guardado {Ruta}: {Recortado(e.Message)}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the file with the record; false (with an error line) when it cannot be written.
    /// With <paramref name="apartarElDanado"/> the file in place is first moved aside, as it is, so
    /// nothing the player had is lost; when that fails the file is not replaced.
    /// </summary>
    public bool Escribir(RegistroNrbf registro, bool apartarElDanado)
    {
        var temporal = _temporal;
        try
        {
            _memoria.SetLength(0);
            EscritorNrbf.Escribir(_escritor, registro, AjustesDelJuego.Actuales.IdentidadDeEnsamblado);
            // A bare handle: a file stream would take a buffer of its own for these few bytes.
            using (var archivo = File.OpenHandle(temporal, FileMode.Create, FileAccess.Write, FileShare.None))
                RandomAccess.Write(archivo, _memoria.GetBuffer().AsSpan(0, (int)_memoria.Length), 0);
            if (apartarElDanado && !Apartar())
            {
                BorrarTemporal(temporal);
                return false;
            }
            File.Move(temporal, Ruta, overwrite: true);
            _carpeta.SyncLater(Ruta);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"No se pudo guardar {Ruta}: {Recortado(e.Message)}");
            BorrarTemporal(temporal);
            return false;
        }
    }

    /// <summary>Renames the unreadable file beside itself: no copy, so a full disk leaves no empty one behind.</summary>
    private bool Apartar()
    {
        if (!Existe) return true;
        try
        {
            var copia = RutaDeCopiaLibre();
            if (Directory.Exists(Ruta) && new FileInfo(Ruta).LinkTarget == null) Directory.Move(Ruta, copia);
            else File.Move(Ruta, copia, overwrite: false);
            _log.Info($"El archivo ilegible {Ruta} se conserva en {copia}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"No se pudo conservar el archivo ilegible {Ruta}, no se sobrescribe: {Recortado(e.Message)}");
            return false;
        }
    }

    private string RutaDeCopiaLibre()
    {
        var sinSufijo = Ruta + MarcaDeCopiaDanada + DateTime.UtcNow.ToString(FormatoDeFecha, CultureInfo.InvariantCulture);
        var copia = sinSufijo;
        for (var n = 2; File.Exists(copia) || Directory.Exists(copia); n++) copia = sinSufijo + "-" + n.ToString(CultureInfo.InvariantCulture);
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

    /// <summary>Error lines stay one short line, whatever a foreign file holds.</summary>
    private static string Recortado(string motivo)
    {
        var linea = motivo.ReplaceLineEndings(" ");
        return linea.Length <= LargoMaximoDelMotivo ? linea : linea[..LargoMaximoDelMotivo] + "…";
    }

    /// <summary>Every way a damaged or foreign file makes the decoder or the file system fail.</summary>
    private static bool EsIlegible(Exception e) => e is SerializationException or EndOfStreamException
        or DecoderFallbackException or NotSupportedException or IOException or KeyNotFoundException
        or InvalidOperationException or InvalidCastException or UnauthorizedAccessException
        or ArgumentException or OverflowException or FormatException;
}
