/*
 * Keeps an origin and two unit axes at right angles, so shapes can be measured in their own
 * upright axes and still be placed turned; at 90 degrees, local (1, 0) lies one pixel above the
 * origin.
 */
using System.Numerics;

namespace ArtGen.Cook;

/// <summary>An origin and a turn (degrees, anticlockwise): maps between a part's own axes and figure space.</summary>
public readonly struct LocalFrame
{
    private readonly Vector2 _origin;
    private readonly Vector2 _right;
    private readonly Vector2 _up;

    public LocalFrame(Vector2 origin, float angleDegrees)
    {
        var radians = angleDegrees * MathF.PI / 180f;
        _origin = origin;
        _right = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        _up = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
    }

    public Vector2 ToFigure(Vector2 local) => _origin + _right * local.X + _up * local.Y;

    public Vector2 ToFigure(float x, float y) => ToFigure(new Vector2(x, y));

    public Vector2 ToLocal(Vector2 figure)
    {
        // Two dot products are enough to undo ToFigure because the axes are perpendicular and of
        // length one.
        var d = figure - _origin;
        return new Vector2(Vector2.Dot(d, _right), Vector2.Dot(d, _up));
    }
}
