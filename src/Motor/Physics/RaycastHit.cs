using System.Numerics;

namespace Motor;

/// <summary>The nearest volume a query met: where, how far along the direction, and the surface normal there.</summary>
public readonly record struct RaycastHit(Volume Volume, Vector2 Point, float Distance, Vector2 Normal)
{
    /// <summary>The object the hit volume belongs to.</summary>
    public SceneObject Object => Volume.Object;
}
