using TestSupport;

namespace Cocinero.Tests;

/// <summary>The repository's content folder, by the name the game's tests use.</summary>
public static class RaizDeContenido
{
    public static string Ruta => ContentFolder.Path;
}
