using System.Text.Json.Nodes;

namespace Cocinero.Tests.Contenido;

/// <summary>
/// A content folder like the game's, in a temporary folder, with its maps copied (to be changed)
/// and everything else linked to the real content.
/// </summary>
public sealed class ContenidoAlterado : IDisposable
{
    public ContenidoAlterado()
    {
        Raiz = Path.Combine(Path.GetTempPath(), "cocinero-contenido-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Raiz);
        foreach (var carpeta in Directory.GetDirectories(RaizDeContenido.Ruta))
        {
            var destino = Path.Combine(Raiz, Path.GetFileName(carpeta));
            if (Path.GetFileName(carpeta) != "maps")
            {
                Directory.CreateSymbolicLink(destino, carpeta);
                continue;
            }
            Directory.CreateDirectory(destino);
            foreach (var archivo in Directory.GetFiles(carpeta)) File.Copy(archivo, Path.Combine(destino, Path.GetFileName(archivo)));
        }
    }

    public string Raiz { get; }

    public string Mapa(string escena) => Path.Combine(Raiz, "maps", escena + ".tmj");

    /// <summary>Rewrites a scene's map with the change applied.</summary>
    public void Cambiar(string escena, Action<JsonNode> cambio)
    {
        var mapa = JsonNode.Parse(File.ReadAllText(Mapa(escena)))!;
        cambio(mapa);
        File.WriteAllText(Mapa(escena), mapa.ToJsonString());
    }

    /// <summary>The objects of every object layer of a parsed map.</summary>
    public static IEnumerable<JsonArray> CapasDeObjetos(JsonNode mapa) =>
        mapa["layers"]!.AsArray().Where(c => (string?)c!["type"] == "objectgroup").Select(c => c!["objects"]!.AsArray());

    public static string Clase(JsonNode objeto) => (string?)objeto["class"] ?? (string?)objeto["type"] ?? "";

    public void Dispose()
    {
        try
        {
            Directory.Delete(Raiz, recursive: true);
        }
        catch (IOException)
        {
            // Left to the temp cleaner.
        }
    }
}
