using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cocinero.Bench;

/// <summary>
/// The desktop game's wait before its first picture: the executable started a few times, each
/// drawing a few frames (the window shows its first picture once its surface has settled) and
/// saving one, and the time it reports for the first picture read from its log; and the draw
/// calls of a frame of Nivel1 in play.
/// </summary>
public static partial class WindowStart
{
    private const int Launches = 5;

    /// <param name="command">The game: an apphost, or a .dll run through dotnet.</param>
    public static string Measure(string command)
    {
        var seconds = new List<double>();
        var folder = Path.Combine(Path.GetTempPath(), "cocinero-bench-window-" + Environment.ProcessId);
        try
        {
            for (var i = 0; i < Launches; i++)
            {
                var (log, exitCode) = Run(command, "--mute", "--verbose", "--data-dir", folder, "--frames", "6", "--screenshot", Path.Combine(folder, "shot.png"));
                var match = FirstFrame().Match(log);
                if (!match.Success) return $"window: no first-frame line from '{command}' (exit {exitCode})";
                seconds.Add(double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture));
            }
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
        seconds.Sort();
        return string.Create(CultureInfo.InvariantCulture,
            $"window: first frame drawn {seconds[Launches / 2]:F3} s after start (median of {Launches}; {seconds[0]:F3}–{seconds[^1]:F3})");
    }

    /// <summary>
    /// Nivel1 played through the window for fifteen seconds (menu passed, the cook running right): the draw
    /// calls of its last frame, and how many frames of the run's second half allocated on the game thread and
    /// how much, as the game reports them with its screenshot.
    /// </summary>
    public static string DrawCalls(string command)
    {
        var folder = Path.Combine(Path.GetTempPath(), "cocinero-bench-draws-" + Environment.ProcessId);
        try
        {
            var (log, exitCode) = Run(command, "--scene", "Nivel1", "--mute", "--verbose", "--data-dir", folder, "--press", "Enter@70", "--press", "Enter@300",
                "--hold", "Right@320-900", "--frames", "900", "--screenshot", Path.Combine(folder, "shot.png"));
            var draws = DrawCount().Match(log);
            var garbage = Garbage().Match(log);
            return draws.Success && garbage.Success
                ? $"window: Nivel1 drawn in {draws.Groups[1].Value} draw calls a frame; {garbage.Value}"
                : $"window: no draw-call or garbage line from '{command}' (exit {exitCode})";
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    /// <summary>The game run to its end with these arguments: everything it printed, and its exit code.</summary>
    private static (string Log, int ExitCode) Run(string command, params string[] args)
    {
        var start = command.EndsWith(".dll", StringComparison.Ordinal) ? new ProcessStartInfo("dotnet") : new ProcessStartInfo(command);
        if (start.FileName == "dotnet") start.ArgumentList.Add(command);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (output.Result + errors, process.ExitCode);
    }

    [GeneratedRegex(@"first frame drawn ([0-9.]+) s")]
    private static partial Regex FirstFrame();

    [GeneratedRegex(@"drawn in ([0-9]+) draw calls")]
    private static partial Regex DrawCount();

    [GeneratedRegex(@"frames [0-9]+–[0-9]+ on the game thread: [0-9]+ of [0-9]+ allocated, [0-9]+ B in all")]
    private static partial Regex Garbage();
}
