namespace Cocinero;

/// <summary>Object names compared instead of tags.</summary>
public static class NombresDeObjeto
{
    /// <summary>The volume where a leaving customer removes itself.</summary>
    public const string DestruirCliente = "DestruirCliente";
}
