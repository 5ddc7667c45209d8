using ArtGen.Levels;

namespace ArtGen.Desierto;

/// <summary>
/// Coins along the path of a running jump with the air jump at its top, from the cook's own speed, jump
/// force and gravity: the trail that shows a player a gap is crossed with both jumps.
/// </summary>
public static class AirJumpTrail
{
    private const double CentreAboveFeet = 0.75;
    private const double StartInside = 0.3;

    private static readonly double Run = Cocinero.PlayerController.VelocidadNormal;
    private static readonly double Lift = Cocinero.PlantillaCocinero.JumpForcePorDefecto / Cocinero.PlantillaCocinero.Masa;
    private static readonly double Gravity = -Motor.PhysicsWorld.DefaultGravity.Y * Cocinero.PlantillaCocinero.EscalaDeGravedad;

    /// <summary>
    /// Jumping off the right edge of column <paramref name="edge"/> (ground top at <paramref name="fromRow"/>), a coin
    /// over each column the cook's middle passes until he comes down on ground at <paramref name="toRow"/>.
    /// </summary>
    public static void Place(LevelPlacer placer, int edge, int fromRow, int toRow)
    {
        var start = edge + 1 - StartInside;
        var landing = fromRow - toRow;
        for (var x = edge + 1; ; x++)
        {
            var t = (x + 0.5 - start) / Run;
            var (height, falling) = Height(t);
            if (falling && height <= landing)
            {
                return;
            }
            placer.Coin(x, fromRow - height - CentreAboveFeet - 0.5);
        }
    }

    // Feet above the take-off, t seconds in: up to the top of the first jump, then the air jump from there.
    private static (double Height, bool Falling) Height(double t)
    {
        var top = Lift / Gravity;
        var first = Lift * top - Gravity * top * top / 2;
        if (t <= top)
        {
            return (Lift * t - Gravity * t * t / 2, false);
        }
        var s = t - top;
        return (first + Lift * s - Gravity * s * s / 2, s > top);
    }
}
