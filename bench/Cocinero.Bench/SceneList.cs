namespace Cocinero.Bench;

/// <summary>The scenes measured by default: the kitchen, every level map in content, and the stress level.</summary>
public static class SceneList
{
    public static IReadOnlyList<string> Default(string content)
    {
        var levels = Directory.GetFiles(Path.Combine(content, "maps"), Escenas.PrefijoNivel + "*.tmj")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .OrderBy(n => int.TryParse(n.AsSpan(Escenas.PrefijoNivel.Length), out var k) ? k : int.MaxValue);
        return [Escenas.Cocina, .. levels, StressLevel.SceneLabel];
    }
}
