using System.Numerics;
using Cocinero;
using Motor.Core;

namespace Bot.Planning;

/// <summary>The cook's movement numbers, taken from the game's own constants and the scene's gravity.</summary>
public sealed record CookPhysics(float Speed, float JumpForce, float MudSpeed, float MudJumpForce, float Gravity, Vector2 Body, float Mass)
{
    public static CookPhysics For(Scene scene) => new(
        PlayerController.VelocidadNormal,
        PlantillaCocinero.JumpForcePorDefecto,
        BarroScript.VelocidadEnBarro,
        BarroScript.SaltoEnBarro,
        MathF.Abs(scene.Physics.Gravity.Y) * PlantillaCocinero.EscalaDeGravedad,
        PlantillaCocinero.TamanoCuerpo,
        PlantillaCocinero.Masa);

    public float HalfWidth => Body.X / 2f;
    public float Height => Body.Y;

    /// <summary>Upward speed right after a jump impulse of the given force.</summary>
    public float JumpSpeed(float force) => force / Mass;

    /// <summary>How far a jump of that force lifts the feet.</summary>
    public float Rise(float force) => JumpSpeed(force) * JumpSpeed(force) / (2f * Gravity);
}
