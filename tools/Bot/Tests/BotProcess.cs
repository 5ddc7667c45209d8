/*
 * Starts Bot.dll from the test output folder under dotnet and returns its exit code with standard
 * output followed by standard error. A run past eight minutes is killed with its children and
 * reported as exit code -1.
 */
using System.Diagnostics;

namespace Bot.Tests;

/// <summary>Runs the bot as its own process (the game keeps launch state in statics, so each run gets a process of its own).</summary>
public static class BotProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(8);

    public sealed record Outcome(int ExitCode, string Output);

    public static async Task<Outcome> Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Bot.dll"));
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start)!;
        // Both pipes are read from before the wait: a child that fills an unread pipe blocks and
        // would not exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(Limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            return new Outcome(-1, await output + await errors + "\n(timed out)");
        }
        return new Outcome(process.ExitCode, await output + await errors);
    }
}
