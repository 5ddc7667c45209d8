using System.Text;

namespace Guardado.Bench;

/// <summary>
/// The two save layouts written out by hand from the record table, apart from the game's code, and a
/// strict reading of them: a file is well-formed when it is byte for byte what a writer gives.
/// </summary>
public sealed class DisposicionCanonica
{
    private static readonly byte[] Cabecera = { 0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00 };
    private static readonly Encoding Utf8Estricto = new UTF8Encoding(false, throwOnInvalidBytes: true);

    private readonly byte[] _descripcion;

    private DisposicionCanonica(string clase, (string Nombre, byte Tipo)[] miembros, bool sinNegativos)
    {
        Miembros = miembros;
        SinNegativos = sinNegativos;
        var bytes = new List<byte> { 5 };
        bytes.AddRange(Entero(1));
        bytes.AddRange(Cadena(clase));
        bytes.AddRange(Entero(miembros.Length));
        foreach (var (nombre, _) in miembros) bytes.AddRange(Cadena(nombre));
        foreach (var _ in miembros) bytes.Add(0);
        foreach (var (_, tipo) in miembros) bytes.Add(tipo);
        bytes.AddRange(Entero(2));
        _descripcion = bytes.ToArray();
    }

    public static DisposicionCanonica Juego { get; } = new("CargarYGuardar+DatosAGuardar",
        new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)1) }, sinNegativos: true);

    public static DisposicionCanonica Tienda { get; } = new("CargarYGuardarTienda+DatosAGuardar",
        new[] { ("UltimaSkinSeleccionada", (byte)8) }.Concat(Enumerable.Range(1, 8).Select(n => ($"Skin{n}Comprada", (byte)1))).ToArray(),
        sinNegativos: false);

    public (string Nombre, byte Tipo)[] Miembros { get; }

    /// <summary>The game never writes a negative count of this file's integer.</summary>
    public bool SinNegativos { get; }

    /// <summary>The file a writer gives for these values (an int, then the bools) and this library name.</summary>
    public byte[] Escribir(string biblioteca, int entero, bool[] booleanos)
    {
        var bytes = new List<byte>(Cabecera) { 12 };
        bytes.AddRange(Entero(2));
        bytes.AddRange(Cadena(biblioteca));
        bytes.AddRange(_descripcion);
        bytes.AddRange(Entero(entero));
        bytes.AddRange(booleanos.Select(b => b ? (byte)1 : (byte)0));
        bytes.Add(11);
        return bytes.ToArray();
    }

    /// <summary>The values of a well-formed file, or null when the file is anything else.</summary>
    public (string Biblioteca, int Entero, bool[] Booleanos)? Leer(byte[] archivo)
    {
        if (archivo.Length < Cabecera.Length + 5 || !archivo.AsSpan(0, Cabecera.Length).SequenceEqual(Cabecera)) return null;
        if (archivo[17] != 12 || BitConverter.ToInt32(archivo, 18) != 2) return null;
        if (LeerLargo(archivo, 22) is not var (largo, inicio)) return null;
        if (inicio + largo > archivo.Length) return null;
        string biblioteca;
        try
        {
            biblioteca = Utf8Estricto.GetString(archivo, inicio, largo);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
        var resto = archivo.AsSpan(inicio + largo);
        var booleanos = Miembros.Length - 1;
        if (resto.Length != _descripcion.Length + 4 + booleanos + 1) return null;
        if (!resto[.._descripcion.Length].SequenceEqual(_descripcion) || resto[^1] != 11) return null;
        var entero = BitConverter.ToInt32(resto.Slice(_descripcion.Length, 4));
        if (SinNegativos && entero < 0) return null;
        var valores = new bool[booleanos];
        for (var i = 0; i < booleanos; i++)
        {
            var b = resto[_descripcion.Length + 4 + i];
            if (b > 1) return null;
            valores[i] = b == 1;
        }
        return (biblioteca, entero, valores);
    }

    /// <summary>A 7-bit length in its shortest form (what a writer gives), and where the text starts.</summary>
    private static (int Largo, int Inicio)? LeerLargo(byte[] archivo, int desde)
    {
        var valor = 0L;
        for (var i = 0; i < 5 && desde + i < archivo.Length; i++)
        {
            var b = archivo[desde + i];
            valor |= (long)(b & 0x7F) << (7 * i);
            if ((b & 0x80) != 0) continue;
            var corto = i == 0 || b != 0;
            return corto && valor <= int.MaxValue ? ((int)valor, desde + i + 1) : null;
        }
        return null;
    }

    /// <summary>The UTF-8 length as a 7-bit varint, then the text, as the standard library's writer puts a string.</summary>
    public static byte[] Cadena(string texto)
    {
        using var memoria = new MemoryStream();
        using (var escritor = new BinaryWriter(memoria, Encoding.UTF8, leaveOpen: true)) escritor.Write(texto);
        return memoria.ToArray();
    }

    public static byte[] Entero(int valor) => BitConverter.GetBytes(valor);
}
