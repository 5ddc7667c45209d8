/*
 * Appends each request to the list for its kind, in call order; the order between different kinds
 * is not kept. The read-only properties are live views, so a list taken earlier also empties on
 * Clear.
 */
using System.Numerics;
using Motor.Core;

namespace Motor.Platform;

/// <summary>The headless feedback: shows nothing, keeps what was asked so tests can see it.</summary>
public sealed class RecordingFeedback : IFeedback
{
    private readonly List<(float Pixels, float Seconds)> _shakes = new();
    /// <summary>
    /// Holds the objects themselves, so each stays reachable until Clear.
    /// </summary>
    private readonly List<SceneObject> _flashes = new();
    private readonly List<(Vector2 At, int Count)> _bursts = new();

    public IReadOnlyList<(float Pixels, float Seconds)> Shakes => _shakes;
    public IReadOnlyList<SceneObject> Flashes => _flashes;
    public IReadOnlyList<(Vector2 At, int Count)> Bursts => _bursts;

    public void Shake(float pixels, float seconds) => _shakes.Add((pixels, seconds));

    public void Flash(SceneObject target) => _flashes.Add(target);

    /// <summary>
    /// Colours and speed are dropped: a test can check only where a burst was and its count.
    /// </summary>
    public void Burst(Vector2 at, IReadOnlyList<Rgba> colours, int count, float speed) => _bursts.Add((at, count));

    public void Clear()
    {
        _shakes.Clear();
        _flashes.Clear();
        _bursts.Clear();
    }
}
