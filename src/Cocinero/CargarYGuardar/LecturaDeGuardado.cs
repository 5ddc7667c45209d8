namespace Cocinero;

/// <summary>
/// How one save file was last read in this launch. After a failed read the damaged file is copied aside
/// before the next save replaces it, so nothing the player had is lost.
/// </summary>
internal sealed class LecturaDeGuardado
{
    private bool _ilegible;

    /// <summary>Back to a launch that has read nothing.</summary>
    public void Olvidar() => _ilegible = false;

    /// <summary>
    /// No file gives <paramref name="porDefecto"/>, a readable one <paramref name="aplicar"/> with its record;
    /// false when the file is there but unreadable.
    /// </summary>
    public bool Cargar(ArchivoDeGuardado archivo, Action porDefecto, Action<RegistroNrbf> aplicar)
    {
        if (!archivo.Existe)
        {
            porDefecto();
            _ilegible = false;
            return true;
        }
        var registro = archivo.Leer();
        _ilegible = registro == null;
        if (registro == null) return false;
        aplicar(registro);
        return true;
    }

    /// <summary>Replaces the file with the record; false (with an error line) when it could not be written.</summary>
    public bool Guardar(ArchivoDeGuardado archivo, RegistroNrbf registro)
    {
        if (_ilegible)
        {
            if (!archivo.ConservarCopiaDanada()) return false;
            _ilegible = false;
        }
        return archivo.Escribir(registro);
    }
}
