using System.Numerics;

namespace Motor;

/// <summary>A box or circle area on an object; a trigger reports contacts, a solid one collides.</summary>
public abstract class Volume : Component
{
    public Vector2 Offset { get; set; }
    public bool IsTrigger { get; set; }
}
