namespace Cocinero;

/// <summary>The primitive type codes a save record uses for its members.</summary>
internal enum TipoPrimitivoNrbf : byte
{
    Booleano = 1,
    Entero32 = 8,
}
