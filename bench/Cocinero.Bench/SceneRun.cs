using System.Diagnostics;
using System.Runtime;
using Motor.Audio;
using Motor.Core;
using Motor.Interface;
using Motor.Platform;

namespace Cocinero.Bench;

/// <summary>
/// One scene measured in a fresh launch of the game: its first load in this process, then the
/// scripted run (warm-up, then the measured frames: time and bytes allocated), then the load
/// again a few times once everything is warm.
/// </summary>
public static class SceneRun
{
    public const int WarmupFrames = 600;
    public const int MeasuredFrames = 3000;
    private const double TieringSeconds = 2;
    private const int Reloads = 5;
    private const float FrameSeconds = 1f / 60f;
    private static readonly double PacedTicks = Stopwatch.Frequency * (double)FrameSeconds;

    public static FrameStats Measure(string content, string scene, bool paced)
    {
        var data = DataFolder(scene);
        var tieringData = data + "-tiering";
        try
        {
            var started = Stopwatch.GetTimestamp();
            var runtime = Launch(content, scene, tieringData);
            var firstLoad = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

            // Play until the runtime has recompiled the hot methods optimised, as it has a few
            // seconds into a window's level, and at least the stretch the measured run will play, so
            // what a process builds the first time something happens (a part's copier, a message's
            // binding) is built here on a slow machine as on a fast one; then launch afresh, with
            // saves of its own, so the measured run starts where a player's first run does.
            var warming = Stopwatch.GetTimestamp();
            var cook = new ScriptedCook(runtime);
            for (var played = 0; played < WarmupFrames + MeasuredFrames || Stopwatch.GetElapsedTime(warming).TotalSeconds < TieringSeconds; played++)
                Frame(runtime, cook);
            runtime = Launch(content, scene, data);
            cook = new ScriptedCook(runtime);
            for (var i = 0; i < WarmupFrames; i++) Frame(runtime, cook);

            var times = new double[MeasuredFrames];
            var next = Stopwatch.GetTimestamp();
            var bytes = 0L;
            for (var i = 0; i < MeasuredFrames; i++)
            {
                if (paced) next = WaitUntil(next + (long)PacedTicks);
                cook.Before();
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var t = Stopwatch.GetTimestamp();
                runtime.Frame(FrameSeconds);
                times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                cook.After();
            }
            Array.Sort(times);

            var loads = new double[Reloads];
            for (var i = 0; i < Reloads; i++)
            {
                var t = Stopwatch.GetTimestamp();
                runtime.Scenes.LoadNow(scene);
                loads[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }
            Array.Sort(loads);
            return new FrameStats(times[MeasuredFrames / 2], FrameStats.Percentile(times, 0.99), times[^1],
                bytes / (double)MeasuredFrames, loads[Reloads / 2], firstLoad);
        }
        finally
        {
            Delete(data);
            Delete(tieringData);
        }
    }

    /// <summary>Only the first load of this process, and the methods the runtime compiled for it.</summary>
    public static FirstLoad MeasureFirstLoad(string content, string scene)
    {
        var data = DataFolder(scene);
        try
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            var started = Stopwatch.GetTimestamp();
            Launch(content, scene, data);
            return new FirstLoad(Stopwatch.GetElapsedTime(started).TotalMilliseconds, JitInfo.GetCompiledMethodCount() - compiled);
        }
        finally
        {
            Delete(data);
        }
    }

    private static string DataFolder(string scene) =>
        Path.Combine(Path.GetTempPath(), "cocinero-bench-data-" + Environment.ProcessId + "-" + scene);

    private static void Delete(string folder)
    {
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    /// <summary>
    /// A fresh launch of the game on a data folder of its own, the scene loaded and its play button pressed;
    /// sound and feedback keep nothing, as in the window, so what a frame allocates is the game's own.
    /// </summary>
    private static Runtime Launch(string content, string scene, string data)
    {
        LaunchState.ResetAll();
        var services = new Services(new RingLog(keepTrace: false), new DataDirectory(data), new RecordingBrowser(), new HeadlessAdvertising(), new SilentAudio())
        {
            Feedback = new NoFeedback(),
        };
        var runtime = Juego.Crear(services, content, semilla: 1);
        runtime.Scenes.LoadNow(scene);
        runtime.Scene!.ClickButton(PlantillaPanelMenuPrincipal.NombreBotonJugar);
        return runtime;
    }

    private static void Frame(Runtime runtime, ScriptedCook cook)
    {
        cook.Before();
        runtime.Frame(FrameSeconds);
        cook.After();
    }

    private static long WaitUntil(long tick)
    {
        while (Stopwatch.GetTimestamp() < tick)
        {
            if (tick - Stopwatch.GetTimestamp() > Stopwatch.Frequency / 500) Thread.Sleep(1);
        }
        return tick;
    }
}
