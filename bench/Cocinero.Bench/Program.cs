using Cocinero.Bench;

// The real game, launched as the hosts launch it, measured scene by scene: a scripted run of the
// cook over a fixed number of frames after a warm-up, one line per scene in a fixed form so
// scripts can read it. Each scene runs in a process of its own, so its first load is a true
// first load (JIT included). `--paced` spaces the frames as the window does (60 a second);
// `--window GAME` times the desktop game's first drawn frame instead, and counts a Nivel1 frame's draw
// calls (run it under a display); `--first-load N` launches each scene N times for its first load alone.
BenchOptions options;
try
{
    options = BenchOptions.Parse(args);
}
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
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
    var content = stress?.Content ?? options.Content;
    var level = stressed ? StressLevel.Scene : scene;
    Console.WriteLine(options.FirstLoads > 0
        ? SceneRun.MeasureFirstLoad(content, level).Line()
        : SceneRun.Measure(content, level, options.Paced).Line(scene));
    return 0;
}

var scenes = options.Scenes.Count > 0 ? options.Scenes : SceneList.Default(options.Content);
var failed = 0;
if (options.FirstLoads > 0)
{
    foreach (var scene in scenes)
    {
        var launches = new List<FirstLoad>();
        for (var i = 0; i < options.FirstLoads; i++)
        {
            var (exitCode, output) = SceneLaunch.Run(options, scene, "--first-load", "1");
            if (exitCode == 0) launches.Add(FirstLoad.Parse(output));
            else failed++;
        }
        if (launches.Count > 0) Console.WriteLine(FirstLoad.Summary(scene, launches));
    }
    return failed == 0 ? 0 : 1;
}

Console.WriteLine($"{(options.Paced ? "paced" : "tight")} mode, {SceneRun.MeasuredFrames} frames after {SceneRun.WarmupFrames} of warm-up");
foreach (var scene in scenes)
{
    var (exitCode, output) = options.Paced ? SceneLaunch.Run(options, scene, "--paced") : SceneLaunch.Run(options, scene);
    Console.Write(output);
    if (exitCode != 0) failed++;
}
return failed == 0 ? 0 : 1;
