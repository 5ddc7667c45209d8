namespace Cocinero;

/// <summary>
/// One member of a save record: its name as written, its primitive type and, for an integer, the
/// smallest value the game ever writes (a file holding less is damaged).
/// </summary>
internal sealed record MiembroNrbf(string Nombre, TipoPrimitivoNrbf Tipo, int Minimo = int.MinValue);
