using System.Text;
using TestSupport;

namespace Guardado.Bench;

/// <summary>
/// A strict reading of the two save layouts, apart from the game's code: a file is well-formed when
/// it is byte for byte what the hand-written layout of the tests gives for its values and library name.
/// </summary>
public sealed class DisposicionCanonica
{
    private const int InicioDelNombre = 22;
    private static readonly Encoding Utf8Estricto = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private readonly string _clase;

    private DisposicionCanonica(string clase, (string Nombre, byte Tipo)[] miembros, bool sinNegativos)
    {
        _clase = clase;
        Miembros = miembros;
        SinNegativos = sinNegativos;
    }

    public static DisposicionCanonica Juego { get; } = new(DisposicionEsperada.ClaseJuego,
        new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)1) }, sinNegativos: true);

    public static DisposicionCanonica Tienda { get; } = new(DisposicionEsperada.ClaseTienda,
        new[] { ("UltimaSkinSeleccionada", (byte)8) }.Concat(Enumerable.Range(1, 8).Select(n => ($"Skin{n}Comprada", (byte)1))).ToArray(),
        sinNegativos: false);

    public (string Nombre, byte Tipo)[] Miembros { get; }

    /// <summary>The game never writes a negative count of this file's integer.</summary>
    public bool SinNegativos { get; }

    private int Booleanos => Miembros.Length - 1;

    /// <summary>The file a writer gives for these values (an int, then the bools) and this library name.</summary>
    public byte[] Escribir(string biblioteca, int entero, bool[] booleanos) =>
        DisposicionEsperada.Archivo(biblioteca, _clase, Miembros,
            DisposicionEsperada.Entero(entero).Concat(booleanos.Select(b => b ? (byte)1 : (byte)0)).ToArray());

    /// <summary>The values of a well-formed file, or null when the file is anything else.</summary>
    public (string Biblioteca, int Entero, bool[] Booleanos)? Leer(byte[] archivo)
    {
        // The values sit just before the end record: the integer, then one byte per bool.
        var valores = archivo.Length - 1 - Booleanos - sizeof(int);
        if (valores <= InicioDelNombre || LeerNombre(archivo) is not { } biblioteca) return null;
        var entero = BitConverter.ToInt32(archivo, valores);
        if (SinNegativos && entero < 0) return null;
        var bytes = archivo.AsSpan(valores + sizeof(int), Booleanos);
        if (bytes.ContainsAnyExcept((byte)0, (byte)1)) return null;
        var booleanos = bytes.ToArray().Select(b => b == 1).ToArray();
        return Escribir(biblioteca, entero, booleanos).AsSpan().SequenceEqual(archivo) ? (biblioteca, entero, booleanos) : null;
    }

    /// <summary>The library name after its 7-bit length, or null when the length or the text is not what a writer gives.</summary>
    private static string? LeerNombre(byte[] archivo)
    {
        var largo = 0L;
        for (var i = 0; i < 5 && InicioDelNombre + i < archivo.Length; i++)
        {
            var b = archivo[InicioDelNombre + i];
            largo |= (long)(b & 0x7F) << (7 * i);
            if ((b & 0x80) != 0) continue;
            var inicio = InicioDelNombre + i + 1;
            if (largo > archivo.Length - inicio) return null;
            try
            {
                return Utf8Estricto.GetString(archivo, inicio, (int)largo);
            }
            catch (DecoderFallbackException)
            {
                return null;
            }
        }
        return null;
    }
}
