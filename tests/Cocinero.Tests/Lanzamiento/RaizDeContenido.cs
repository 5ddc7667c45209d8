namespace Cocinero.Tests;

/// <summary>Finds the repository's content folder from the test binaries.</summary>
public static class RaizDeContenido
{
    public static string Ruta { get; } = Buscar();

    private static string Buscar()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidato = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidato, "maps"))) return candidato;
        }
        throw new DirectoryNotFoundException("no content/maps folder above " + AppContext.BaseDirectory);
    }
}
