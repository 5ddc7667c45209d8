using System.Numerics;
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>A figure for one frame: parts in drawing order (back to front), then marks and stamps on top.</summary>
public sealed class Figure
{
    private readonly List<FigurePart> _parts = [];
    private readonly List<FigureMark> _marks = [];
    private readonly List<FigureStamp> _stamps = [];

    public IReadOnlyList<FigurePart> Parts => _parts;

    public IReadOnlyList<FigureMark> Marks => _marks;

    public IReadOnlyList<FigureStamp> Stamps => _stamps;

    public Figure Add(Shape shape, Material material, bool clothes = false)
    {
        _parts.Add(new FigurePart(shape, material, clothes));
        return this;
    }

    public Figure Mark(Vector2 at, Rgba colour)
    {
        _marks.Add(new FigureMark(at, colour));
        return this;
    }

    public Figure Stamp(Vector2 at, Canvas image)
    {
        _stamps.Add(new FigureStamp(at, image));
        return this;
    }
}
