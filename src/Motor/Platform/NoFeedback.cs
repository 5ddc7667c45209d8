using System.Numerics;
using Motor.Core;

namespace Motor.Platform;

/// <summary>
/// Shakes, flashes and bursts that show nowhere and keep nothing, for headless runs that are not tests:
/// the recording feedback keeps each one (a flash holds its object, and so its scene) for tests to read.
/// </summary>
public sealed class NoFeedback : IFeedback
{
    public void Shake(float pixels, float seconds)
    {
    }

    public void Flash(SceneObject target)
    {
    }

    public void Burst(Vector2 at, IReadOnlyList<Rgba> colours, int count, float speed)
    {
    }
}
