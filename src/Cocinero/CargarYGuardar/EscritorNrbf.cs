using System.Text;

namespace Cocinero;

/// <summary>
/// Writes a save record as one binary-format message: header, library, the class with its
/// member names and primitive types, the values, and the end record, with no gaps.
/// </summary>
internal static class EscritorNrbf
{
    internal const byte RegistroCabecera = 0;
    internal const byte RegistroClaseConMiembrosYTipos = 5;
    internal const byte RegistroFinDeMensaje = 11;
    internal const byte RegistroBiblioteca = 12;
    internal const byte TipoPrimitivo = 0;
    internal const int IdRaiz = 1;
    internal const int IdCabecera = -1;
    internal const int VersionMayor = 1;
    internal const int VersionMenor = 0;
    internal const int IdBiblioteca = 2;
    internal const int IdObjeto = 1;

    /// <summary>The library record starts right after the 17-byte header.</summary>
    internal const int InicioDeBiblioteca = 17;

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Escribir(RegistroNrbf registro, string biblioteca)
    {
        using var memoria = new MemoryStream();
        using (var escritor = Escritor(memoria)) Escribir(escritor, registro, biblioteca);
        return memoria.ToArray();
    }

    /// <summary>A writer over <paramref name="memoria"/> for the other form, kept from save to save.</summary>
    public static BinaryWriter Escritor(MemoryStream memoria) => new(memoria, Utf8, leaveOpen: true);

    /// <summary>Writes the message at the writer's place and flushes it into the stream below.</summary>
    public static void Escribir(BinaryWriter escritor, RegistroNrbf registro, string biblioteca)
    {
        var esquema = registro.Esquema;
        var miembros = esquema.Miembros;
        // BinaryWriter writes little-endian and prefixes strings with their UTF-8 byte length as a 7-bit varint.
        escritor.Write(RegistroCabecera);
        escritor.Write(IdRaiz);
        escritor.Write(IdCabecera);
        escritor.Write(VersionMayor);
        escritor.Write(VersionMenor);

        escritor.Write(RegistroBiblioteca);
        escritor.Write(IdBiblioteca);
        escritor.Write(biblioteca);

        escritor.Write(RegistroClaseConMiembrosYTipos);
        escritor.Write(IdObjeto);
        escritor.Write(esquema.NombreClase);
        escritor.Write(miembros.Count);
        for (var i = 0; i < miembros.Count; i++) escritor.Write(miembros[i].Nombre);
        for (var i = 0; i < miembros.Count; i++) escritor.Write(TipoPrimitivo);
        for (var i = 0; i < miembros.Count; i++) escritor.Write((byte)miembros[i].Tipo);
        escritor.Write(IdBiblioteca);
        for (var i = 0; i < miembros.Count; i++) EscribirValor(escritor, miembros[i], registro.ValorEn(i));

        escritor.Write(RegistroFinDeMensaje);
        escritor.Flush();
    }

    /// <summary>A string as the format writes it: its UTF-8 length as a 7-bit varint, then the text.</summary>
    public static byte[] CadenaConLargo(string texto)
    {
        using var memoria = new MemoryStream();
        using (var escritor = new BinaryWriter(memoria, Utf8, leaveOpen: true)) escritor.Write(texto);
        return memoria.ToArray();
    }

    private static void EscribirValor(BinaryWriter escritor, MiembroNrbf miembro, int valor)
    {
        switch (miembro.Tipo)
        {
            case TipoPrimitivoNrbf.Entero32: escritor.Write(valor); break;
            case TipoPrimitivoNrbf.Booleano: escritor.Write((byte)valor); break;
            default: throw new ArgumentException($"no se sabe escribir {miembro.Tipo}", nameof(miembro));
        }
    }
}
