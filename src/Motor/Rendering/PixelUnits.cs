using System.Numerics;

namespace Motor.Rendering;

/// <summary>The art grid: 32 px to one world unit; maps and images are y-down, the world is y-up.</summary>
public static class PixelUnits
{
    /// <summary>Pixels of art per world unit (metre).</summary>
    public const float PerUnit = 32f;

    /// <summary>A length in px as world units.</summary>
    public static float ToUnits(float pixels) => pixels / PerUnit;

    /// <summary>A y-down pixel point of an area <paramref name="heightPx"/> tall, as a y-up world point.</summary>
    public static Vector2 FromYDown(float x, float y, float heightPx) => new(x / PerUnit, (heightPx - y) / PerUnit);
}
