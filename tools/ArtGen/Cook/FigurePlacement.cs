using System.Numerics;

namespace ArtGen.Cook;

/// <summary>
/// Where the whole figure goes in its frame: scaled about the feet, turned anticlockwise about
/// <see cref="Pivot"/>, then moved by <see cref="Offset"/> (pixels, y up).
/// </summary>
public sealed record FigurePlacement
{
    public static readonly FigurePlacement Standing = new();

    public float Angle { get; init; }

    public Vector2 Pivot { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public Vector2 Offset { get; init; }

    public Vector2 Forward(Vector2 figure) => Turn(figure * Scale - Pivot, Angle) + Pivot + Offset;

    public Vector2 Back(Vector2 frame) => (Turn(frame - Offset - Pivot, -Angle) + Pivot) / Scale;

    /// <summary>A surface normal of the figure, as it faces in the frame.</summary>
    public Vector2 Normal(Vector2 figureNormal)
    {
        var turned = Turn(figureNormal / Scale, Angle);
        return turned.LengthSquared() == 0 ? turned : Vector2.Normalize(turned);
    }

    /// <summary>How many frame pixels one figure pixel spans at the least (depths scale by it).</summary>
    public float PixelScale => MathF.Min(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));

    private static Vector2 Turn(Vector2 v, float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
