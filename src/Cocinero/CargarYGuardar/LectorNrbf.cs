using System.Formats.Nrbf;
using System.Text;

namespace Cocinero;

/// <summary>
/// Reads a save record with the safe decoder and accepts only the exact layout the writer gives:
/// the decoder alone takes any root class, ignores trailing bytes and reads any non-zero bool as true.
/// The library name is ignored, as the format allows: the decoder is shown a fixed one instead.
/// </summary>
internal static class LectorNrbf
{
    /// <summary>Any valid assembly name would do; the decoder refuses text that is not one.</summary>
    private const string BibliotecaParaElDecodificador = "Cocinero";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The record's values; throws <see cref="ArchivoIlegibleException"/> or a decoder exception.</summary>
    public static RegistroNrbf Leer(byte[] datos, EsquemaNrbf esquema)
    {
        var (biblioteca, finDeBiblioteca) = NombreDeBiblioteca(datos);
        SerializationRecord raiz;
        using (var flujo = new MemoryStream(ConBibliotecaFija(datos, finDeBiblioteca), writable: false))
            raiz = NrbfDecoder.Decode(flujo, leaveOpen: false);

        if (raiz.RecordType != SerializationRecordType.ClassWithMembersAndTypes || raiz is not ClassRecord clase)
            throw new ArchivoIlegibleException($"la raíz es un registro {raiz.RecordType}, no una clase con miembros y tipos");
        if (clase.TypeName.FullName != esquema.NombreClase)
            throw new ArchivoIlegibleException($"la raíz es de la clase '{clase.TypeName.FullName}', no '{esquema.NombreClase}'");

        var nombres = clase.MemberNames.ToArray();
        var esperados = esquema.Miembros.Select(m => m.Nombre).ToArray();
        if (!nombres.SequenceEqual(esperados))
            throw new ArchivoIlegibleException($"tiene {nombres.Length} miembros que no son [{string.Join(", ", esperados)}]");

        var valores = new object[esquema.Miembros.Count];
        for (var i = 0; i < valores.Length; i++)
        {
            var miembro = esquema.Miembros[i];
            var valor = clase.GetRawValue(miembro.Nombre);
            if (!RegistroNrbf.EsDelTipo(valor, miembro.Tipo))
                throw new ArchivoIlegibleException($"el miembro '{miembro.Nombre}' no es de tipo {miembro.Tipo}");
            if (valor is int entero && entero < miembro.Minimo)
                throw new ArchivoIlegibleException($"el miembro '{miembro.Nombre}' vale {entero}, menos de {miembro.Minimo}");
            valores[i] = valor!;
        }

        var registro = new RegistroNrbf(esquema, valores);
        ExigirDisposicionExacta(datos, registro, biblioteca);
        return registro;
    }

    /// <summary>The same message with the fixed library name in place of the one it holds.</summary>
    private static byte[] ConBibliotecaFija(byte[] datos, int finDeBiblioteca)
    {
        var inicioDelNombre = EscritorNrbf.InicioDeBiblioteca + 1 + sizeof(int);
        var nombre = EscritorNrbf.CadenaConLargo(BibliotecaParaElDecodificador);
        var resultado = new byte[inicioDelNombre + nombre.Length + datos.Length - finDeBiblioteca];
        datos.AsSpan(0, inicioDelNombre).CopyTo(resultado);
        nombre.CopyTo(resultado, inicioDelNombre);
        datos.AsSpan(finDeBiblioteca).CopyTo(resultado.AsSpan(inicioDelNombre + nombre.Length));
        return resultado;
    }

    /// <summary>
    /// The file must be byte for byte what the writer gives for these values and this library
    /// name: that rejects bool bytes other than 0 and 1, extra or reordered records and trailing bytes.
    /// </summary>
    private static void ExigirDisposicionExacta(byte[] datos, RegistroNrbf registro, string biblioteca)
    {
        var canonico = EscritorNrbf.Escribir(registro, biblioteca);
        var comunes = Math.Min(canonico.Length, datos.Length);
        for (var i = 0; i < comunes; i++)
            if (canonico[i] != datos[i])
                throw new ArchivoIlegibleException($"el byte {i} vale {datos[i]}, se esperaba {canonico[i]}");
        if (canonico.Length != datos.Length)
            throw new ArchivoIlegibleException($"mide {datos.Length} bytes, se esperaban {canonico.Length}");
    }

    /// <summary>The library name and the offset just past it.</summary>
    private static (string Nombre, int Fin) NombreDeBiblioteca(byte[] datos)
    {
        if (datos.Length <= EscritorNrbf.InicioDeBiblioteca)
            throw new ArchivoIlegibleException($"mide {datos.Length} bytes y acaba antes del registro de biblioteca");
        using var lector = new BinaryReader(new MemoryStream(datos, writable: false), Utf8);
        lector.BaseStream.Position = EscritorNrbf.InicioDeBiblioteca;
        if (lector.ReadByte() != EscritorNrbf.RegistroBiblioteca)
            throw new ArchivoIlegibleException($"no hay un registro de biblioteca en el byte {EscritorNrbf.InicioDeBiblioteca}");
        lector.ReadInt32();
        var nombre = lector.ReadString();
        return (nombre, (int)lector.BaseStream.Position);
    }
}
