using ArtGen.Core;
using ArtGen.Sheets;
using static ArtGen.Appliances.Shapes;
using static ArtGen.Core.Palette;

namespace ArtGen.Appliances;

/// <summary>
/// Bouncing hints over a use point: a gold arrow over the fridge once an order is taken, and over
/// the washbasin a bubble with a water drop.
/// </summary>
public static class HintArt
{
    private const int BounceMs = 120;
    private static readonly int[] Bounce = [0, 1, 2, 1];

    public static void AddTo(SpriteSheet sheet)
    {
        sheet.AddAnimation("aviso_refri", Bounce.Select(Arrow).ToList(), BounceMs);
        sheet.AddAnimation("aviso_agua", Bounce.Select(WaterBubble).ToList(), BounceMs);
    }

    private static Canvas Arrow(int drop)
    {
        var c = new Canvas(16, 20);
        var arrow = Union(Rect(5, 1 + drop, 6, 8), Trapezoid(9 + drop, 16 + drop, 1, 14, 7.5, 7.5));
        Fill(c, arrow, new Ramp(Yellow, Gold, Orange));
        c[6, 2 + drop] = White;
        c[6, 3 + drop] = White;
        Outline(c, Black);
        return c;
    }

    private static Canvas WaterBubble(int drop)
    {
        var c = new Canvas(24, 30);
        var y = drop;
        Fill(c, Union(RoundRect(1, 1 + y, 22, 18, 6), Trapezoid(18 + y, 24 + y, 9, 15, 12, 12)), new Ramp(White, White, LightGrey));
        var drip = Union(Ellipse(12, 12.5 + y, 4.5, 4.5), Trapezoid(3 + y, 10 + y, 11.5, 11.5, 8, 15));
        Fill(c, drip, new Ramp(Cyan, Blue, Navy));
        c[10, 10 + y] = White;
        c[10, 11 + y] = White;
        Outline(c, Black);
        return c;
    }
}
