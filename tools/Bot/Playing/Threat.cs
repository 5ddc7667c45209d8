using System.Numerics;
using Motor.Physics;

namespace Bot.Playing;

/// <summary>
/// An enemy as the screen shows it: the box the hammer can hit, how fast it moves, which way it looks, and
/// how long since it last struck (its contact volume thrust out beyond where it rests; infinite: never seen).
/// </summary>
public readonly record struct Threat(Aabb Box, Vector2 Velocity, bool FacingRight, double SinceStrike)
{
    /// <summary>Where the box will be after <paramref name="seconds"/> if the enemy keeps moving so.</summary>
    public Aabb After(float seconds) => new(Box.Min + Velocity * seconds, Box.Max + Velocity * seconds);

    /// <summary>It looks toward x, or comes toward it.</summary>
    public bool Faces(float x) => (x > Box.Center.X) == FacingRight || MathF.Sign(Velocity.X) == MathF.Sign(x - Box.Center.X) && MathF.Abs(Velocity.X) > 0.1f;
}
