using System.Numerics;
using Motor.Core;
using Motor.Platform;

namespace Bot.Game;

/// <summary>
/// Shakes, flashes and bursts that show nowhere and keep nothing: the engine's headless feedback records
/// each one (a flash holds its object, and so its scene) for tests to read, which a soak would see as growth.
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
