using System.Numerics;
using Motor.Core;

namespace Motor.Physics;

/// <summary>
/// The nearest volume a query met: where, how far along the direction, and the surface normal
/// there. A query that starts inside a volume meets it at distance 0, at its start, facing back.
/// </summary>
public readonly record struct RaycastHit(Volume Volume, Vector2 Point, float Distance, Vector2 Normal)
{
    /// <summary>The object the hit volume belongs to.</summary>
    public SceneObject Object => Volume.Object;
}
