namespace Cocinero;

/// <summary>
/// Reads a small regular file whole, and nothing else: a pipe, a device, a folder or a file past the
/// size limit is refused before it is opened, so reading can neither block nor take the memory.
/// </summary>
internal static class LecturaAcotada
{
    /// <summary>The file's bytes; throws <see cref="ArchivoIlegibleException"/> or an I/O exception.</summary>
    public static byte[] Leer(string ruta, int maximo)
    {
        var info = new FileInfo(ruta);
        if (info.LinkTarget != null)
            info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo
                ?? throw new ArchivoIlegibleException("es un enlace a una carpeta");
        if (!info.Exists)
            throw new ArchivoIlegibleException(Directory.Exists(info.FullName) ? "es una carpeta" : "es un enlace roto");
        // Pipes and devices report no size, and an empty file holds no record either.
        if (info.Length == 0) throw new ArchivoIlegibleException("está vacío o no es un archivo normal");
        if (info.Length > maximo) throw new ArchivoIlegibleException($"mide {info.Length} bytes, más de {maximo}");

        using var flujo = new FileStream(info.FullName, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        if (!flujo.CanSeek) throw new ArchivoIlegibleException("no es un archivo normal");
        var datos = new byte[maximo + 1];
        var leidos = 0;
        int n;
        while (leidos < datos.Length && (n = flujo.Read(datos, leidos, datos.Length - leidos)) > 0) leidos += n;
        if (leidos > maximo) throw new ArchivoIlegibleException($"mide más de {maximo} bytes");
        return datos[..leidos];
    }
}
