using ArtGen.Appliances;
using ArtGen.Core;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Customers;

/// <summary>
/// The bubbles over a customer's head: the waiting one with its dots, the happy one with a heart,
/// the angry one, a dark cloud with a scribble. The tail points down-left, to the head.
/// </summary>
public static class Bubbles
{
    public const int Width = 22;
    public const int Height = 20;
    private static readonly Ramp Paper = new(White, White, LightGrey);

    /// <summary>Three dots filling in one by one.</summary>
    public static IReadOnlyList<Canvas> Talking() => [Dots(1), Dots(2), Dots(3), Dots(3)];

    /// <summary>A heart that beats.</summary>
    public static IReadOnlyList<Canvas> Happy() => [WithHeart(4.2), WithHeart(3.5)];

    /// <summary>A cloud rumbling: the scribble shifts.</summary>
    public static IReadOnlyList<Canvas> Angry() => [Storm(0), Storm(1)];

    private static Canvas Bubble(Ramp body)
    {
        var canvas = new Canvas(Width, Height);
        Fill(canvas, Union(RoundRect(2, 1, Width - 3, Height - 6, 5), Trapezoid(Height - 7, Height - 2, 5, 9, 3, 4)), body);
        Outline(canvas, Black);
        return canvas;
    }

    private static Canvas Dots(int shown)
    {
        var canvas = Bubble(Paper);
        for (var i = 0; i < 3; i++)
        {
            var colour = i < shown ? DarkSlate : LightGrey;
            canvas.Fill(6 + i * 4, 7, 2, 2, colour);
        }
        return canvas;
    }

    private static Canvas WithHeart(double size)
    {
        var canvas = Bubble(Paper);
        var heart = Union(Ellipse(10.5 - size / 2, 6.5, size / 1.6, size / 1.6), Ellipse(11.5 + size / 2, 6.5, size / 1.6, size / 1.6),
            Trapezoid(7, 7 + (int)Math.Round(size * 1.3), 11.5 - size * 1.1, 11.5 + size * 1.1, 11.5, 11.5));
        Fill(canvas, heart, new Ramp(Salmon, Red, Crimson));
        canvas[9, 5] = White;
        return canvas;
    }

    private static Canvas Storm(int phase)
    {
        var canvas = Bubble(new Ramp(Grey, Slate, DarkSlate));
        var zig = new[] { (6, 8), (7, 7), (8, 6), (9, 7), (10, 8), (11, 7), (12, 6), (13, 7), (14, 8), (15, 7) };
        foreach (var (x, y) in zig)
        {
            canvas[x, y + (phase == 0 ? 0 : (x % 2 == 0 ? 1 : -1))] = Red;
        }
        canvas[16, 4] = Yellow;
        canvas[16, 5] = Yellow;
        canvas[15, 6] = Yellow;
        canvas[16, 6] = Yellow;
        canvas[16, 7] = Yellow;
        canvas[15, 8 + phase] = Yellow;
        return canvas;
    }
}
