namespace Cocinero;

/// <summary>The class name and the members, in file order, of the one record a save file holds.</summary>
internal sealed class EsquemaNrbf
{
    public EsquemaNrbf(string nombreClase, params MiembroNrbf[] miembros)
    {
        NombreClase = nombreClase;
        Miembros = miembros;
    }

    public string NombreClase { get; }
    public IReadOnlyList<MiembroNrbf> Miembros { get; }

    public int IndiceDe(string nombre)
    {
        for (var i = 0; i < Miembros.Count; i++)
            if (Miembros[i].Nombre == nombre) return i;
        throw new ArgumentException($"'{NombreClase}' no tiene el miembro '{nombre}'", nameof(nombre));
    }
}
