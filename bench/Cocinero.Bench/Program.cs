using System.Diagnostics;
using Cocinero.Bench;

// The real game, launched as the hosts launch it, measured scene by scene: a scripted run of the
// cook over a fixed number of frames after a warm-up, one line per scene in a fixed form so
// scripts can read it. Each scene runs in a process of its own, so its first load is a true
// first load (JIT included). `--paced` spaces the frames as the window does (60 a second);
// `--window GAME` times the desktop game's first drawn frame instead, and counts a Nivel1 frame's draw
// calls (run it under a display).
var options = BenchOptions.Parse(args);
if (options.Window != null)
{
    Console.WriteLine(WindowStart.Measure(options.Window));
    Console.WriteLine(WindowStart.DrawCalls(options.Window));
    return 0;
}
if (options.One)
{
    var scene = options.Scenes.Single();
    var stressed = scene == StressLevel.SceneLabel;
    using var stress = stressed ? StressLevel.Write(options.Content) : null;
    var result = SceneRun.Measure(stress?.Content ?? options.Content, stressed ? StressLevel.Scene : scene, options.Paced);
    Console.WriteLine(result.Line(scene));
    return 0;
}

var scenes = options.Scenes.Count > 0 ? options.Scenes : SceneList.Default(options.Content);
Console.WriteLine($"{(options.Paced ? "paced" : "tight")} mode, {SceneRun.MeasuredFrames} frames after {SceneRun.WarmupFrames} of warm-up");
var failed = 0;
foreach (var scene in scenes)
{
    // Started as `dotnet Bench.dll` the host needs the assembly again; started through its own apphost it does not.
    var child = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
    if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") child.ArgumentList.Add(typeof(BenchOptions).Assembly.Location);
    foreach (var arg in new[] { "--one", "--content", options.Content, scene }) child.ArgumentList.Add(arg);
    if (options.Paced) child.ArgumentList.Add("--paced");
    using var process = Process.Start(child)!;
    Console.Write(process.StandardOutput.ReadToEnd());
    process.WaitForExit();
    if (process.ExitCode != 0) failed++;
}
return failed == 0 ? 0 : 1;
