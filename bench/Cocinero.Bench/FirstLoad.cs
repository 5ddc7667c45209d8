using System.Globalization;

namespace Cocinero.Bench;

/// <summary>
/// A scene's first load in a fresh process, and the methods the runtime compiled for it: in the players'
/// build everything should come compiled ahead, so each one counted here is start-up time to win back.
/// </summary>
public sealed record FirstLoad(double Milliseconds, long Compiled)
{
    private const string Prefix = "first load ";

    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"{Prefix}{Milliseconds:F2} ms, {Compiled} methods compiled at run time");

    /// <summary>Reads a <see cref="Line"/> back, as a launch printed it.</summary>
    public static FirstLoad Parse(string line)
    {
        var parts = line.Trim().Split(' ');
        if (!line.StartsWith(Prefix, StringComparison.Ordinal) || parts.Length < 5)
            throw new FormatException($"not a first-load line: '{line.Trim()}'");
        return new FirstLoad(double.Parse(parts[2], CultureInfo.InvariantCulture), long.Parse(parts[4], CultureInfo.InvariantCulture));
    }

    /// <summary>One line for a scene's launches: the median and range of the load, the median count.</summary>
    public static string Summary(string scene, IReadOnlyList<FirstLoad> launches)
    {
        var times = launches.Select(l => l.Milliseconds).Order().ToArray();
        var compiled = launches.Select(l => l.Compiled).Order().ToArray();
        return string.Create(CultureInfo.InvariantCulture,
            $"{scene}: first load median {times[times.Length / 2]:F1} ms ({times[0]:F1}–{times[^1]:F1}, {times.Length} launches), {compiled[compiled.Length / 2]} methods compiled at run time");
    }
}
