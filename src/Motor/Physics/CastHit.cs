using System.Numerics;

namespace Motor.Physics;

/// <summary>Where a ray or a moving box first meets one shape.</summary>
internal readonly record struct CastHit(float Distance, Vector2 Point, Vector2 Normal);
