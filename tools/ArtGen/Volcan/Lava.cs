using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Volcan;

/// <summary>
/// Molten rock seen through the basalt: glowing cracks that run hot in their core and cool at their rims,
/// and the warm light they throw on the rock around them.
/// </summary>
public static class Lava
{
    /// <summary>From the cooled rim to the white-hot core.</summary>
    public static readonly Rgba[] Heat = [Crimson, Red, Orange, Gold, Yellow];

    private static readonly Dictionary<Rgba, Rgba> WarmerOf = new()
    {
        [Black] = DarkBrown, [Midnight] = Plum, [DarkSlate] = Plum, [Slate] = Magenta, [Grey] = Salmon,
        [DarkBrown] = Brown, [Plum] = Crimson, [Brown] = RustRed,
    };

    /// <summary>The rock colour a little lit by the glow, or the colour itself where the glow adds nothing.</summary>
    public static Rgba Warmer(Rgba colour) => WarmerOf.TryGetValue(colour, out var warm) ? warm : colour;

    /// <summary>
    /// A crack wandering from (x0, y0) for <paramref name="length"/> steps: its core glows, its rim is
    /// cooling crimson, and the rock beside it is warmed. Stays inside the box given, so tiles keep their borders.
    /// </summary>
    public static void Crack(Painter p, int x0, int y0, int length, int dx, int seed, PixelRect box)
    {
        var (x, y) = (x0, y0);
        var path = new List<(int X, int Y)>();
        for (var i = 0; i < length; i++)
        {
            path.Add((x, y));
            if (Noise.Chance(i, 0, seed, 0.5))
            {
                x += dx;
            }
            y += Noise.Chance(i, 1, seed, 0.35) ? -1 : 1;
            x = Math.Clamp(x, box.X, box.Right - 1);
            y = Math.Clamp(y, box.Y, box.Bottom - 1);
        }
        foreach (var (cx, cy) in path)
        {
            foreach (var (ox, oy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1), (-1, -1), (1, 1) })
            {
                var (wx, wy) = (cx + ox, cy + oy);
                if (Inside(box, wx, wy) && !path.Contains((wx, wy)))
                {
                    p.Pixel(wx, wy, Warmer(p.Canvas[wx, wy]));
                }
            }
        }
        for (var i = 0; i < path.Count; i++)
        {
            var (cx, cy) = path[i];
            var middle = 1 - Math.Abs(i - path.Count / 2.0) / (path.Count / 2.0);
            p.Pixel(cx, cy, Dither.Ramp(Heat, 0.15 + middle * 0.8, cx, cy));
        }
    }

    /// <summary>
    /// Lava welling up the basalt's joints inside a box: the joint pixels glow, hottest in the box's middle,
    /// and the rock either side of them is warmed.
    /// </summary>
    public static void Seam(Painter p, PixelRect box)
    {
        var joints = new List<(int X, int Y)>();
        for (var y = box.Y; y < box.Bottom; y++)
        {
            for (var x = box.X; x < box.Right; x++)
            {
                if (Basalt.IsJoint(x, y))
                {
                    joints.Add((x, y));
                }
            }
        }
        var (cx, cy) = (box.X + box.W / 2.0, box.Y + box.H / 2.0);
        var reach = Math.Max(box.W, box.H) / 2.0 + 1;
        foreach (var (x, y) in joints)
        {
            foreach (var (ox, oy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            {
                if (!joints.Contains((x + ox, y + oy)) && x + ox > 0 && x + ox < 31 && y + oy > 0 && y + oy < 31)
                {
                    p.Pixel(x + ox, y + oy, Warmer(p.Canvas[x + ox, y + oy]));
                }
            }
        }
        foreach (var (x, y) in joints)
        {
            var heat = 1 - Math.Max(Math.Abs(x + 0.5 - cx), Math.Abs(y + 0.5 - cy)) / reach;
            p.Pixel(x, y, Dither.Ramp(Heat, 0.1 + heat * 0.9, x, y));
        }
    }

    /// <summary>Warms the rock in a soft disc around (cx, cy), dithered thinner toward its rim.</summary>
    public static void Glow(Canvas canvas, double cx, double cy, double radius)
    {
        for (var y = (int)(cy - radius); y <= (int)(cy + radius); y++)
        {
            for (var x = (int)(cx - radius); x <= (int)(cx + radius); x++)
            {
                var d = Math.Sqrt((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy)) / radius;
                if (d < 1 && canvas.Contains(x, y) && !canvas[x, y].IsTransparent && Dither.Pick(x, y, 1 - d))
                {
                    canvas[x, y] = Warmer(canvas[x, y]);
                }
            }
        }
    }

    private static bool Inside(PixelRect box, int x, int y) => x >= box.X && y >= box.Y && x < box.Right && y < box.Bottom;
}
