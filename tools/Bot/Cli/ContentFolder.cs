/*
 * Finds the directory that holds maps/ and lists its numbered levels, sorted by value rather than
 * text, so Nivel6 comes before Nivel13.
 */
using System.Text.RegularExpressions;
using Cocinero;

namespace Bot.Cli;

/// <summary>The game's content folder and the level maps in it.</summary>
public static partial class ContentFolder
{
    public static string Find(string? given)
    {
        // An explicit folder must itself contain maps/; a wrong one throws instead of falling back
        // to the search.
        if (given != null) return Directory.Exists(Path.Combine(given, "maps")) ? Path.GetFullPath(given) : throw new DirectoryNotFoundException("no hay maps/ en " + given);
        // Climbs from the working directory to the root before trying the program's own folder, so
        // the nearest match above the former wins.
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
                if (Directory.Exists(Path.Combine(dir.FullName, "content", "maps"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no encuentro la carpeta content/ (usa --content)");
    }

    /// <summary>Every level map of the folder, in level order.</summary>
    public static List<string> Levels(string content) =>
        Directory.GetFiles(Path.Combine(content, "maps"), Escenas.PrefijoNivel + "*.tmj")
            .Select(Path.GetFileNameWithoutExtension)
            .OfType<string>()
            .Where(n => LevelName().IsMatch(n))
            .OrderBy(n => int.Parse(n[Escenas.PrefijoNivel.Length..], System.Globalization.CultureInfo.InvariantCulture))
            .ToList();

    /// <summary>
    /// Keeps a name like Nivel6b from reaching int.Parse in Levels; the literal prefix must agree
    /// with Escenas.PrefijoNivel.
    /// </summary>
    [GeneratedRegex("^Nivel[0-9]+$")]
    private static partial Regex LevelName();
}
