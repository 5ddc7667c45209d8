using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cueva;

/// <summary>
/// A pool of light around a lamp or a crystal. Over drawn pixels it lifts each colour a step along a
/// palette ramp (dithered toward the rim, two steps at the core); over the air it leaves a faint veil
/// of the light's colour, so the light spills onto the layers behind.
/// </summary>
public sealed class Glow
{
    public static readonly Glow Cool = new(Cyan, new Dictionary<Rgba, Rgba>
    {
        [Black] = Midnight, [Midnight] = DarkSlate, [DarkSlate] = Slate, [Slate] = Grey, [Grey] = LightGrey,
        [LightGrey] = White, [Navy] = Blue, [Blue] = Cyan, [Plum] = Magenta, [DeepTeal] = DarkGreen,
    });

    public static readonly Glow Warm = new(Gold, new Dictionary<Rgba, Rgba>
    {
        [Black] = DarkBrown, [Midnight] = DarkBrown, [DarkSlate] = Plum, [Slate] = DarkSkin, [Grey] = Skin,
        [LightGrey] = Cream, [DarkBrown] = Brown, [Brown] = Clay, [Clay] = Copper, [Plum] = Magenta,
    });

    private const double Core = 0.45;
    private static readonly byte[] VeilAlpha = [18, 34, 54];

    private readonly Rgba _veil;
    private readonly Dictionary<Rgba, Rgba> _lighter;

    private Glow(Rgba veil, Dictionary<Rgba, Rgba> lighter)
    {
        _veil = veil;
        _lighter = lighter;
    }

    public Rgba Lighter(Rgba colour) => _lighter.TryGetValue(colour, out var lit) ? lit : colour;

    /// <summary>Lights a disc; with <paramref name="wrapWidth"/> it is also drawn a strip-width to either side.</summary>
    public void Pool(Canvas canvas, double cx, double cy, double radius, int wrapWidth = 0, bool veil = true)
    {
        foreach (var offset in wrapWidth > 0 ? new[] { -wrapWidth, 0, wrapWidth } : [0])
        {
            for (var y = (int)(cy - radius); y <= (int)(cy + radius); y++)
            {
                for (var x = (int)(cx + offset - radius); x <= (int)(cx + offset + radius); x++)
                {
                    var strength = -Sdf.Circle(x, y, cx + offset, cy, radius) / radius;
                    if (strength > 0 && canvas.Contains(x, y))
                    {
                        Light(canvas, x, y, strength, veil);
                    }
                }
            }
        }
    }

    private void Light(Canvas canvas, int x, int y, double strength, bool veil)
    {
        var below = canvas[x, y];
        if (below.IsTransparent)
        {
            if (veil)
            {
                canvas[x, y] = _veil.WithAlpha(VeilAlpha[Math.Min(VeilAlpha.Length - 1, (int)(strength * VeilAlpha.Length))]);
            }
            return;
        }
        if (below.A < 255)
        {
            return;
        }
        var lit = Dither.Pick(x, y, Math.Min(1, strength * 2.2)) ? Lighter(below) : below;
        canvas[x, y] = strength > Core && Dither.Pick(x, y, (strength - Core) * 2) ? Lighter(lit) : lit;
    }
}
