using System.Diagnostics;
using Motor.Bench;
using Motor.Audio;
using Motor.Core;
using Motor.Platform;

// Cost of one fixed step (physics solve + trigger pass) and of one whole frame, and the bytes a
// frame allocates once the scene has settled, for growing numbers of volumes. Each figure is the
// best median of several rounds, so a busy machine disturbs it less. A measured step is preceded,
// untimed, by the drifters' own physics step, as in a frame, so the scene keeps its shape.
const int WarmupFrames = 1200;
const int Rounds = 5;
const int StepsPerRound = 200;
const int FramesPerRound = 600;
const int AllocationFrames = 1200;
const float FrameSeconds = 1f / 60f;

var counts = args.Length > 0 ? args.Select(int.Parse).ToArray() : new[] { 100, 1_000, 10_000 };
var dataDirectory = Path.Combine(Path.GetTempPath(), "motor-bench-" + Environment.ProcessId);

Console.WriteLine("Half the volumes are kinematic trigger bodies drifting about, half bodiless boxes and coins.");
Console.WriteLine($"{"volumes",8} {"step ms",9} {"frame ms",9} {"bytes/frame",12} {"contacts",9}");
foreach (var count in counts)
{
    var runtime = new Runtime(Services.Headless(dataDirectory), new SyntheticScene(count), seed: 1);
    var scene = runtime.Scenes.LoadNow("Arena");
    var physics = scene.Physics;
    var drifters = scene.FindAll<Drifter>();
    for (var i = 0; i < WarmupFrames; i++) runtime.Frame(FrameSeconds);

    // The first pass lets the JIT settle on the measured loops; the second is reported.
    double frame = 0, step = 0;
    for (var pass = 0; pass < 2; pass++)
    {
        frame = BestMedian(FramesPerRound, () => runtime.Frame(FrameSeconds), () => { });
        step = BestMedian(StepsPerRound, () => physics.Step(GameClock.FixedStep), () =>
        {
            foreach (var drifter in drifters) drifter.OnPhysicsStep();
        });
    }

    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < AllocationFrames; i++) runtime.Frame(FrameSeconds);
    var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationFrames;

    Console.WriteLine($"{count,8} {step,9:F3} {frame,9:F3} {bytesPerFrame,12:F1} {physics.ContactCount,9}");
}

// Real levels also hold dynamic bodies resting on static ground (the cook, enemies, food), whose
// solid contacts Aether keeps and renews; their frames are measured the same way.
Console.WriteLine();
Console.WriteLine("Dynamic bodies standing on static floors, hopping now and then.");
Console.WriteLine($"{"bodies",8} {"frame ms",9} {"bytes/frame",12}");
foreach (var count in counts.Select(c => Math.Max(1, c / 10)))
{
    var runtime = new Runtime(Services.Headless(dataDirectory), new StandingScene(count), seed: 1);
    runtime.Scenes.LoadNow("Ground");
    var (frame, bytesPerFrame) = SettledFrames(runtime);
    Console.WriteLine($"{count,8} {frame,9:F3} {bytesPerFrame,12:F1}");
}

// Sounds spawned and ended, timed calls started and run: copies and routines that the engine
// hands out again, measured with an audio that keeps nothing, as the window's is for the game.
Console.WriteLine();
Console.WriteLine("Objects spawning short sounds and starting timed calls every 10-60 frames.");
Console.WriteLine($"{"emitters",8} {"frame ms",9} {"bytes/frame",12}");
foreach (var count in counts.Select(c => Math.Max(1, c / 10)))
{
    var services = new Services(new RingLog(keepTrace: false), new DataDirectory(dataDirectory), new RecordingBrowser(), new HeadlessAdvertising(), new SilentAudio());
    var runtime = new Runtime(services, new EmitterScene(count), seed: 1);
    runtime.Scenes.LoadNow("Emitters");
    var (frame, bytesPerFrame) = SettledFrames(runtime);
    Console.WriteLine($"{count,8} {frame,9:F3} {bytesPerFrame,12:F1}");
}
try { Directory.Delete(dataDirectory, true); } catch (IOException) { }

// A settled scene's median frame and the bytes a frame allocates.
static (double Frame, double Bytes) SettledFrames(Runtime runtime)
{
    for (var i = 0; i < WarmupFrames; i++) runtime.Frame(FrameSeconds);
    var frame = BestMedian(FramesPerRound, () => runtime.Frame(FrameSeconds), () => { });
    var before = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < AllocationFrames; i++) runtime.Frame(FrameSeconds);
    return (frame, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationFrames);
}

static double BestMedian(int samples, Action run, Action before)
{
    var times = new double[samples];
    var best = double.MaxValue;
    for (var round = 0; round < Rounds; round++)
    {
        for (var i = 0; i < samples; i++)
        {
            before();
            var started = Stopwatch.GetTimestamp();
            run();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        Array.Sort(times);
        best = Math.Min(best, times[samples / 2]);
    }
    return best;
}
