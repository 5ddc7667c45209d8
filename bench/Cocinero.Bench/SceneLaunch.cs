using System.Diagnostics;

namespace Cocinero.Bench;

/// <summary>One scene measured in a process of its own (`--one`), so what it loads is loaded for the first time.</summary>
public static class SceneLaunch
{
    /// <summary>The child's exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(BenchOptions options, string scene, params string[] extra)
    {
        // Started as `dotnet Bench.dll` the host needs the assembly again; started through its own apphost it does not.
        var child = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") child.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(BenchOptions).Assembly.GetName().Name + ".dll"));
        foreach (var arg in new[] { "--one", "--content", options.Content, scene }) child.ArgumentList.Add(arg);
        foreach (var arg in extra) child.ArgumentList.Add(arg);
        using var process = Process.Start(child)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output);
    }
}
