using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Bench;

/// <summary>Keeps a kinematic body inside the arena by turning it back at the edges.</summary>
public sealed class Drifter : Component
{
    public Vector2 Min;
    public Vector2 Max;
    public Body? Body;

    protected internal override void OnPhysicsStep()
    {
        var body = Body!;
        var position = Object.Position;
        var velocity = body.Velocity;
        if ((position.X < Min.X && velocity.X < 0f) || (position.X > Max.X && velocity.X > 0f)) velocity.X = -velocity.X;
        if ((position.Y < Min.Y && velocity.Y < 0f) || (position.Y > Max.Y && velocity.Y > 0f)) velocity.Y = -velocity.Y;
        if (velocity != body.Velocity) body.Velocity = velocity;
    }
}
