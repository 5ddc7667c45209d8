/*
 * Gives the tests a component whose hooks and message receivers leave labelled lines in a list, so
 * that call order can be compared as text.
 */
using Motor.Core;

namespace Motor.Tests.Core;

/// <summary>A component that records its hooks and the messages it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Replaceable, so several probes can share one list, or a spawned copy can be given its own.
    /// </summary>
    public List<string> Journal = new();
    public string Label = "probe";
    public SceneObject? Friend;
    public Probe? Partner;
    public SceneObject[] Group = Array.Empty<SceneObject>();
    public List<Probe> Others = new();

    protected internal override void OnCreate() => Journal.Add($"{Label}.create");
    protected internal override void OnStart() => Journal.Add($"{Label}.start");
    protected internal override void OnUpdate() => Journal.Add($"{Label}.update");

    public void Ping() => Journal.Add($"{Label}.Ping");
    public void Hit(int amount) => Journal.Add($"{Label}.Hit({amount})");

    public IEnumerator<float> Waits(params float[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            // Runs only when the routine is resumed after the wait, so the frame number is that of
            // the resumption; with no waits nothing is written.
            Journal.Add($"{Label}.after{wait}@{Time.FrameCount}");
        }
    }
}
