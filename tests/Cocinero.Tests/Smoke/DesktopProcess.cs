using System.Diagnostics;

namespace Cocinero.Tests.Smoke;

/// <summary>Runs the built desktop host as a child process: MonoGame allows one game per process.</summary>
public static class DesktopProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    public sealed record Result(int ExitCode, string Output);

    public static Result Run(params string[] arguments) => RunWithEnvironment(new Dictionary<string, string?>(), arguments);

    /// <summary>Runs the host with some environment variables changed (a null value removes the variable).</summary>
    public static Result RunWithEnvironment(IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(HostAssembly());
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        // A null OpenAL device: sound code runs for real without a sound card.
        info.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment)
        {
            if (value == null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException("the desktop host did not start");
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"the desktop host did not exit within {Timeout.TotalSeconds} s\n{stdout.Result}\n{stderr.Result}");
        }
        return new Result(process.ExitCode, $"stdout:\n{stdout.Result}\nstderr:\n{stderr.Result}");
    }

    /// <summary>The host's dll, built by the test project's reference to it, in the same configuration.</summary>
    private static string HostAssembly()
    {
        var testOutput = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = testOutput.Name;
        var configuration = testOutput.Parent!.Name;
        var root = testOutput;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "Cocinero.slnx"))) root = root.Parent;
        if (root == null) throw new InvalidOperationException($"no Cocinero.slnx above {testOutput.FullName}");
        var dll = Path.Combine(root.FullName, "src", "Cocinero.Desktop", "bin", configuration, framework, "Cocinero.Desktop.dll");
        if (!File.Exists(dll)) throw new FileNotFoundException("the desktop host is not built", dll);
        return dll;
    }
}
