namespace Motor.Physics;

/// <summary>The surface of a body's solid volumes, shared by every body that uses it.</summary>
public sealed class PhysicsMaterial
{
    public const float DefaultFriction = 0.4f;

    /// <summary>What a body without a material, and static geometry, use.</summary>
    public static PhysicsMaterial Default { get; } = new();

    /// <summary>0 slides freely; contacts combine the two frictions by their geometric mean.</summary>
    public float Friction { get; init; } = DefaultFriction;

    /// <summary>0 stops dead, 1 bounces back at full speed; contacts keep the larger of the two.</summary>
    public float Bounciness { get; init; }
}
