namespace Cocinero;

/// <summary>The values of a save record, one per member of its schema, each of the member's type.</summary>
internal sealed class RegistroNrbf
{
    private readonly object[] _valores;

    public RegistroNrbf(EsquemaNrbf esquema, params object[] valores)
    {
        if (valores.Length != esquema.Miembros.Count)
            throw new ArgumentException($"'{esquema.NombreClase}' tiene {esquema.Miembros.Count} miembros, no {valores.Length}", nameof(valores));
        for (var i = 0; i < valores.Length; i++)
            if (!EsDelTipo(valores[i], esquema.Miembros[i].Tipo))
                throw new ArgumentException($"el miembro '{esquema.Miembros[i].Nombre}' no admite {valores[i]?.GetType().Name ?? "null"}", nameof(valores));
        Esquema = esquema;
        _valores = valores;
    }

    public EsquemaNrbf Esquema { get; }
    public IReadOnlyList<object> Valores => _valores;

    public bool MismosValores(RegistroNrbf otro) => Esquema == otro.Esquema && _valores.SequenceEqual(otro._valores);

    public int Entero(string miembro) => (int)_valores[Esquema.IndiceDe(miembro)];
    public bool Booleano(string miembro) => (bool)_valores[Esquema.IndiceDe(miembro)];

    public static bool EsDelTipo(object? valor, TipoPrimitivoNrbf tipo) => tipo switch
    {
        TipoPrimitivoNrbf.Entero32 => valor is int,
        TipoPrimitivoNrbf.Booleano => valor is bool,
        _ => false,
    };
}
