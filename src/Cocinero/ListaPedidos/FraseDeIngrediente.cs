namespace Cocinero;

/// <summary>
/// A line made of a fixed start and an ingredient's name ("Has Recogido Pan" in the log), put together
/// once per ingredient: every pick-up says it again, and a new string each time would be garbage.
/// </summary>
public sealed class FraseDeIngrediente
{
    private readonly string _inicio;
    private readonly string?[] _hechas = new string?[Ingredientes.Cantidad];

    public FraseDeIngrediente(string inicio) => _inicio = inicio;

    /// <summary>The start followed by the name; a name that is not an ingredient is put together each time.</summary>
    public string Con(string nombre)
    {
        var indice = Ingredientes.Indice(nombre);
        return indice < 0 ? _inicio + nombre : _hechas[indice] ??= _inicio + nombre;
    }
}
