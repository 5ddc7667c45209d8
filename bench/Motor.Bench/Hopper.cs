using System.Numerics;
using Motor.Core;
using Motor.Physics;

namespace Motor.Bench;

/// <summary>Makes its body hop straight up every so many steps, as a jumping cook or frog does.</summary>
public sealed class Hopper : Component
{
    private const float Impulse = 9f;

    public int Wait;
    private int _steps;

    protected internal override void OnPhysicsStep()
    {
        if (++_steps < Wait) return;
        _steps = 0;
        GetComponent<Body>()!.AddImpulse(new Vector2(0f, Impulse));
    }
}
