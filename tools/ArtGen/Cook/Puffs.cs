using System.Numerics;
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>Rings of round puffs (smoke, fire) for the bursts, drawn with the figure renderer so they share its outline and light.</summary>
public static class Puffs
{
    /// <summary>
    /// <paramref name="count"/> puffs of <paramref name="radius"/> around <paramref name="centre"/> at
    /// <paramref name="spread"/>, turned by <paramref name="turn"/> degrees, the upper ones a little larger.
    /// </summary>
    public static Figure Ring(Figure figure, Vector2 centre, int count, float spread, float radius, float turn, Material material)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = (turn + i * 360f / count) * MathF.PI / 180f;
            var at = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * spread;
            var size = radius * (1f + 0.15f * MathF.Sin(angle));
            figure.Add(Shape.Circle(at, size), material);
        }
        return figure;
    }

    public static Canvas Render(Figure figure, int size) =>
        FigureRenderer.Render(figure, size, size, FigurePlacement.Standing).Body;
}
