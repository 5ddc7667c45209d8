/*
 * Copies vectors component by component, with no change of scale or axis, and maps body types in
 * one direction only, towards Aether.
 */
using System.Numerics;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Motor.Physics;

/// <summary>Conversions between our vectors and body types and Aether's.</summary>
internal static class AetherConvert
{
    public static AetherVector ToAether(this Vector2 v) => new(v.X, v.Y);
    public static Vector2 ToNumerics(this AetherVector v) => new(v.X, v.Y);

    /// <summary>
    /// Static takes the default arm, as would a value outside the enum, so no input throws.
    /// </summary>
    public static AetherBodyType ToAether(this BodyType type) => type switch
    {
        BodyType.Dynamic => AetherBodyType.Dynamic,
        BodyType.Kinematic => AetherBodyType.Kinematic,
        _ => AetherBodyType.Static,
    };
}
