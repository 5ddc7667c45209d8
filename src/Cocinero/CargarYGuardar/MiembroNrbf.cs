namespace Cocinero;

/// <summary>One member of a save record: its name as written and its primitive type.</summary>
internal sealed record MiembroNrbf(string Nombre, TipoPrimitivoNrbf Tipo);
