using System.Diagnostics;
using Motor;
using Motor.Bench;

// Frame and fixed-step cost of the physics, with the trigger pass, for growing volume counts.
const int WarmupFrames = 300;
const int MeasuredSteps = 400;
const int MeasuredFrames = 1200;
const float FrameSeconds = 1f / 60f;

var counts = args.Length > 0 ? args.Select(int.Parse).ToArray() : new[] { 100, 1_000, 10_000 };
var dataDirectory = Path.Combine(Path.GetTempPath(), "motor-bench-" + Environment.ProcessId);

Console.WriteLine($"{"volumes",8} {"step ms",10} {"frame ms",10} {"bytes/frame",12} {"contacts",9}");
foreach (var count in counts)
{
    var runtime = new Runtime(Services.Headless(dataDirectory), new SyntheticScene(count), seed: 1);
    var scene = runtime.Scenes.LoadNow("Arena");
    for (var i = 0; i < WarmupFrames; i++) runtime.Frame(FrameSeconds);

    var steps = new double[MeasuredSteps];
    for (var i = 0; i < MeasuredSteps; i++)
    {
        var started = Stopwatch.GetTimestamp();
        scene.Physics.Step(GameClock.FixedStep);
        steps[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    var frames = new double[MeasuredFrames];
    var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    for (var i = 0; i < MeasuredFrames; i++)
    {
        var started = Stopwatch.GetTimestamp();
        runtime.Frame(FrameSeconds);
        frames[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
    var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)MeasuredFrames;

    var pr = PhysicsWorld.Prof; Console.WriteLine(string.Join(" ", pr.Take(5).Select(v => (v * 1000.0 / System.Diagnostics.Stopwatch.Frequency / pr[5]).ToString("F3")))); Array.Clear(pr);
    var tp = TriggerPass.Prof; double ms(long v) => v * 1000.0 / System.Diagnostics.Stopwatch.Frequency / tp[7];
    Console.WriteLine($"find {ms(tp[0]):F3} compare {ms(tp[1]):F3} deliver {ms(tp[2]):F3} query {ms(tp[3]):F3} sort {ms(tp[6]):F3} cand/query {tp[4]/(double)tp[5]:F2} queries/step {tp[5]/(double)tp[7]:F0}"); Array.Clear(tp);
    Console.WriteLine($"{count,8} {Median(steps),10:F3} {Median(frames),10:F3} {bytesPerFrame,12:F1} {scene.Physics.ContactCount,9}");
}
try { Directory.Delete(dataDirectory, true); } catch (IOException) { }

static double Median(double[] values)
{
    Array.Sort(values);
    return values[values.Length / 2];
}
