namespace Cocinero;

/// <summary>The values of a save record, one per member of its schema, each of the member's type.</summary>
internal sealed class RegistroNrbf
{
    // Bools are held as 0 and 1, so a save fills its record again and again without boxing anything.
    private readonly int[] _valores;

    public RegistroNrbf(EsquemaNrbf esquema, params object[] valores)
    {
        if (valores.Length != esquema.Miembros.Count)
            throw new ArgumentException($"'{esquema.NombreClase}' tiene {esquema.Miembros.Count} miembros, no {valores.Length}", nameof(valores));
        for (var i = 0; i < valores.Length; i++)
            if (!EsDelTipo(valores[i], esquema.Miembros[i].Tipo))
                throw new ArgumentException($"el miembro '{esquema.Miembros[i].Nombre}' no admite {valores[i]?.GetType().Name ?? "null"}", nameof(valores));
        Esquema = esquema;
        _valores = new int[valores.Length];
        for (var i = 0; i < valores.Length; i++) _valores[i] = valores[i] is bool booleano ? (booleano ? 1 : 0) : (int)valores[i];
    }

    /// <summary>A record of the schema with every integer 0 and every bool false, to be filled.</summary>
    public RegistroNrbf(EsquemaNrbf esquema)
    {
        Esquema = esquema;
        _valores = new int[esquema.Miembros.Count];
    }

    public EsquemaNrbf Esquema { get; }

    public bool MismosValores(RegistroNrbf otro) => Esquema == otro.Esquema && _valores.AsSpan().SequenceEqual(otro._valores);

    public int Entero(string miembro) => _valores[Indice(miembro, TipoPrimitivoNrbf.Entero32)];
    public bool Booleano(string miembro) => _valores[Indice(miembro, TipoPrimitivoNrbf.Booleano)] != 0;

    public void FijarEntero(string miembro, int valor) => _valores[Indice(miembro, TipoPrimitivoNrbf.Entero32)] = valor;
    public void FijarBooleano(string miembro, bool valor) => _valores[Indice(miembro, TipoPrimitivoNrbf.Booleano)] = valor ? 1 : 0;

    /// <summary>The value of the member at <paramref name="indice"/> as the writer puts it: the integer, or 0 and 1 for a bool.</summary>
    public int ValorEn(int indice) => _valores[indice];

    /// <summary>Takes the values of another record of the same schema.</summary>
    public void CopiarDe(RegistroNrbf otro)
    {
        if (otro.Esquema != Esquema) throw new ArgumentException($"'{otro.Esquema.NombreClase}' no es '{Esquema.NombreClase}'", nameof(otro));
        otro._valores.CopyTo(_valores, 0);
    }

    public static bool EsDelTipo(object? valor, TipoPrimitivoNrbf tipo) => tipo switch
    {
        TipoPrimitivoNrbf.Entero32 => valor is int,
        TipoPrimitivoNrbf.Booleano => valor is bool,
        _ => false,
    };

    private int Indice(string miembro, TipoPrimitivoNrbf tipo)
    {
        var indice = Esquema.IndiceDe(miembro);
        if (Esquema.Miembros[indice].Tipo != tipo)
            throw new InvalidCastException($"el miembro '{miembro}' es de tipo {Esquema.Miembros[indice].Tipo}, no {tipo}");
        return indice;
    }
}
