namespace Motor.Physics;

/// <summary>How a body moves: pushed by forces, driven by its velocity alone, or not at all.</summary>
public enum BodyType
{
    Dynamic,
    Kinematic,
    Static,
}
