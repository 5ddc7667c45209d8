using System.Text;

namespace TestSupport;

/// <summary>
/// The save files' byte layout written out by hand from the record table, apart from the game's
/// writer: header, library, class with members and types, values, end.
/// </summary>
public static class DisposicionEsperada
{
    public const string ClaseJuego = "CargarYGuardar+DatosAGuardar";
    public const string ClaseTienda = "CargarYGuardarTienda+DatosAGuardar";

    public static readonly byte[] Cabecera = { 0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00 };

    public static byte[] Juego(string biblioteca, int monedas, bool anunciosEliminados) =>
        Archivo(biblioteca, ClaseJuego,
            new[] { ("Monedas", (byte)8), ("AnunciosEliminadosComprado", (byte)1) },
            Entero(monedas).Append(Bool(anunciosEliminados)).ToArray());

    public static byte[] Tienda(string biblioteca, int ultimaSkin, params bool[] compradas)
    {
        var miembros = new[] { ("UltimaSkinSeleccionada", (byte)8) }
            .Concat(Enumerable.Range(1, 8).Select(n => ($"Skin{n}Comprada", (byte)1))).ToArray();
        return Archivo(biblioteca, ClaseTienda, miembros, Entero(ultimaSkin).Concat(compradas.Select(Bool)).ToArray());
    }

    /// <summary>Any class, members and raw value bytes, for building foreign or broken files.</summary>
    public static byte[] Archivo(string biblioteca, string clase, (string Nombre, byte Tipo)[] miembros, byte[] valores)
    {
        var bytes = new List<byte>(Cabecera);
        bytes.Add(12);
        bytes.AddRange(Entero(2));
        bytes.AddRange(Cadena(biblioteca));
        bytes.Add(5);
        bytes.AddRange(Entero(1));
        bytes.AddRange(Cadena(clase));
        bytes.AddRange(Entero(miembros.Length));
        foreach (var (nombre, _) in miembros) bytes.AddRange(Cadena(nombre));
        foreach (var _ in miembros) bytes.Add(0);
        foreach (var (_, tipo) in miembros) bytes.Add(tipo);
        bytes.AddRange(Entero(2));
        bytes.AddRange(valores);
        bytes.Add(11);
        return bytes.ToArray();
    }

    /// <summary>The UTF-8 length as a 7-bit variable-length integer, then the text.</summary>
    public static byte[] Cadena(string texto)
    {
        var utf8 = Encoding.UTF8.GetBytes(texto);
        var prefijo = new List<byte>();
        var resto = (uint)utf8.Length;
        while (resto >= 0x80)
        {
            prefijo.Add((byte)(resto | 0x80));
            resto >>= 7;
        }
        prefijo.Add((byte)resto);
        return prefijo.Concat(utf8).ToArray();
    }

    public static byte[] Entero(int valor) =>
        new[] { (byte)valor, (byte)(valor >> 8), (byte)(valor >> 16), (byte)(valor >> 24) };

    private static byte Bool(bool valor) => valor ? (byte)1 : (byte)0;
}
