namespace Cocinero;

/// <summary>
/// What a kind of wasp a level designer can place starts with: its look, its attacks, its range and
/// the coins it carries. <paramref name="Tamano"/> scales the whole wasp (the boss is bigger).
/// </summary>
public sealed record VarianteAvispa(
    string Clase,
    string Hoja,
    float Vida,
    float Velocidad,
    bool Pica,
    bool Dispara,
    bool Embiste,
    bool EsJefe,
    float TiempoParaAtacar,
    float Alcance,
    int Monedas,
    float Tamano = 1f)
{
    public static readonly IReadOnlyList<VarianteAvispa> Todas =
    [
        new("Avispa", "avispa", Vida: 2, Velocidad: 1.2f, Pica: true, Dispara: false, Embiste: false, EsJefe: false, TiempoParaAtacar: 1.5f, Alcance: 1f, Monedas: 2),
        new("AvispaTiradora", "avispa_roja", Vida: 2, Velocidad: 1f, Pica: false, Dispara: true, Embiste: false, EsJefe: false, TiempoParaAtacar: 2f, Alcance: 6f, Monedas: 3),
        new("AvispaEmbestidora", "avispa_verde", Vida: 2, Velocidad: 1.4f, Pica: false, Dispara: false, Embiste: true, EsJefe: false, TiempoParaAtacar: 1.5f, Alcance: 2.4f, Monedas: 3),
        new("AvispaMixta", "avispa_verde", Vida: 3, Velocidad: 1.2f, Pica: true, Dispara: false, Embiste: true, EsJefe: false, TiempoParaAtacar: 1.5f, Alcance: 1.6f, Monedas: 4),
        new("AvispaFuriosa", "avispa_roja", Vida: 3, Velocidad: 1.1f, Pica: false, Dispara: true, Embiste: true, EsJefe: false, TiempoParaAtacar: 2f, Alcance: 4.5f, Monedas: 4),
        new("AvispaJefe", "avispa_jefe", Vida: 8, Velocidad: 1f, Pica: true, Dispara: true, Embiste: true, EsJefe: true, TiempoParaAtacar: 1.5f, Alcance: 5f, Monedas: 10, Tamano: 1.5f),
    ];
}
