namespace Cocinero;

/// <summary>
/// What this launch knows of one save file: whether its last read failed (the damaged file is then
/// moved aside before the next save replaces it, so nothing the player had is lost) and which values
/// it holds (a save of the same values writes nothing).
/// </summary>
internal sealed class LecturaDeGuardado
{
    private bool _ilegible;
    private RegistroNrbf? _enDisco;

    /// <summary>Back to a launch that has read nothing.</summary>
    public void Olvidar()
    {
        _ilegible = false;
        _enDisco = null;
    }

    /// <summary>
    /// No file gives <paramref name="porDefecto"/>, a readable one <paramref name="aplicar"/> with its record;
    /// false when the file is there but unreadable.
    /// </summary>
    public bool Cargar(ArchivoDeGuardado archivo, Action porDefecto, Action<RegistroNrbf> aplicar)
    {
        _enDisco = null;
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
        _enDisco = registro;
        return true;
    }

    /// <summary>
    /// Replaces the file with the record unless it already holds it; false (with an error line) when it could not be written.
    /// The values are copied, so the caller may fill the same record for its next save.
    /// </summary>
    public bool Guardar(ArchivoDeGuardado archivo, RegistroNrbf registro)
    {
        if (_enDisco != null && _enDisco.MismosValores(registro)) return true;
        if (!archivo.Escribir(registro, apartarElDanado: _ilegible)) return false;
        _ilegible = false;
        if (_enDisco?.Esquema != registro.Esquema) _enDisco = new RegistroNrbf(registro.Esquema);
        _enDisco.CopiarDe(registro);
        return true;
    }
}
