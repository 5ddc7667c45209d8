using System.Numerics;
using Motor.Core;

namespace Motor.Platform;

/// <summary>
/// Presentation the host adds on top of the scene, which changes nothing the game computes: a shake of the view,
/// a white flash on an object, a burst of particles. The host may leave any of it out (a player's setting).
/// </summary>
public interface IFeedback
{
    /// <summary>Shakes the view by up to <paramref name="pixels"/> canvas px, fading over <paramref name="seconds"/>.</summary>
    void Shake(float pixels, float seconds);

    /// <summary>Draws the object and everything under it white for a moment.</summary>
    void Flash(SceneObject target);

    /// <summary>Throws <paramref name="count"/> specks of these colours out from a world point at about <paramref name="speed"/> units a second.</summary>
    void Burst(Vector2 at, IReadOnlyList<Rgba> colours, int count, float speed);
}
