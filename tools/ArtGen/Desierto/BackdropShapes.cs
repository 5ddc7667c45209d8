/*
 * Paints desert shapes straight onto one shared canvas, each call overwriting what is there, so
 * callers draw from far to near. Saguaro is assembled from Stem and Bar; the other shapes set
 * their own pixels. All but Row repeat their drawing at the offsets from Wraps, so a shape
 * crossing one side edge shows again at the other. Row visits each column once, so its join is
 * only as smooth as the crest function it is given. The shifted copies write outside the canvas,
 * and the code relies on the canvas indexer accepting that.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Desierto;

/// <summary>
/// The shapes of the nearer desert strips: dune rows, saguaros, boulders, scrub and prickly pear, lit from
/// the top-left. Every shape is also drawn one strip-width to either side, so a strip tiles seamlessly.
/// </summary>
public sealed class BackdropShapes
{
    private const double RippleSpacing = 7;

    private readonly Canvas _canvas;

    public BackdropShapes(Canvas canvas)
    {
        _canvas = canvas;
    }

    /// <summary>
    /// Sand from a crest line down to the bottom: slopes facing left take <paramref name="lit"/>, slip faces
    /// <paramref name="shade"/>, each ramp darkening with depth toward <paramref name="deep"/>.
    /// </summary>
    public void Row(Func<double, double> top, IReadOnlyList<Rgba> lit, IReadOnlyList<Rgba> shade, Rgba deep)
    {
        for (var x = 0; x < _canvas.Width; x++)
        {
            var t = top(x);
            var slope = top(x + 1) - top(x - 1);
            // Y grows downward, so a negative slope is ground rising to the right, which faces the
            // light. Measured across two pixels, -1/3 or less gives 1, flat ground 0.5, and 1/3 or
            // more 0.
            var sunward = Math.Clamp(0.5 - slope * 1.5, 0, 1);
            // A crest above the canvas starts at row 0 but keeps its true depth; one below the
            // bottom paints nothing.
            for (var y = Math.Max(0, (int)Math.Ceiling(t)); y < _canvas.Height; y++)
            {
                var depth = y - t;
                var ramp = Dither.Pick(x, y, sunward) ? lit : shade;
                var colour = Dither.Ramp(ramp, depth / 26, x, y);
                // The deep colour begins past depth 34 and is at full strength from 64: depth 49
                // gives 15 / 30 = 0.5.
                if (depth > 34 && Dither.Pick(x, y, Math.Min(1, (depth - 34) / 30)))
                {
                    colour = deep;
                }
                else if (ramp == lit && depth > 3 && (depth + x * 0.08) % RippleSpacing < 1 && Noise.Value(x / 5, (int)(depth / RippleSpacing), 7) < 0.6)
                {
                    // A ripple is one pixel in seven of depth, climbing a pixel toward the crest
                    // every 12.5 columns. Noise is read per five-column block and ripple number,
                    // which breaks the lines into dashes.
                    colour = shade[0];
                }
                _canvas[x, y] = colour;
            }
        }
    }

    /// <summary>A saguaro standing on <paramref name="baseY"/>: a trunk and two raised arms, lit on the left.</summary>
    public void Saguaro(double x, double baseY, int height, Rgba face, Rgba shade)
    {
        // Height 50 gives a trunk 7 wide and arms 6 wide; the left arm tops out about 37 above the
        // base and the right about 43, both below the crown.
        var width = Math.Max(3, height / 7);
        var bottom = (int)Math.Round(baseY);
        Stem(x, bottom - height, bottom, width, face, shade);
        var armWidth = Math.Max(2, width - 1);
        var leftY = bottom - height * 0.45;
        var rightY = bottom - height * 0.62;
        // Each bar runs to the trunk's centre in the colour of the half it meets, so it blends in.
        // The upright drawn next reaches down through the bar's thickness and closes the elbow.
        Bar(x - width * 1.8, x, leftY, armWidth, face);
        Stem(x - width * 1.8, (int)(leftY - height * 0.3), (int)leftY + armWidth, armWidth, face, shade);
        Bar(x, x + width * 1.8, rightY, armWidth, shade);
        Stem(x + width * 1.8, (int)(rightY - height * 0.25), (int)rightY + armWidth, armWidth, face, shade);
    }

    /// <summary>
    /// Rows run from top up to but not including bottom. The top row loses a pixel at each side to
    /// round the tip, which leaves it empty when width is 2.
    /// </summary>
    private void Stem(double cx, int top, int bottom, int width, Rgba face, Rgba shade)
    {
        foreach (var offset in Wraps())
        {
            var left = (int)Math.Round(cx + offset - width / 2.0);
            for (var y = top; y < bottom; y++)
            {
                var round = y == top ? 1 : 0;
                for (var x = left + round; x < left + width - round; x++)
                {
                    // An odd width gives the spare column to the lit side: 7 splits into 4 lit and
                    // 3 shaded.
                    _canvas[x, y] = x - left < (width + 1) / 2 ? face : shade;
                }
            }
        }
    }

    private void Bar(double from, double to, double y, int thickness, Rgba colour)
    {
        foreach (var offset in Wraps())
        {
            for (var x = (int)Math.Round(from + offset); x <= (int)Math.Round(to + offset); x++)
            {
                for (var j = 0; j < thickness; j++)
                {
                    _canvas[x, (int)Math.Round(y) + j] = colour;
                }
            }
        }
    }

    /// <summary>A dark boulder with a lit rim on its upper left, layered like the cliffs and outlined.</summary>
    public void Boulder(double cx, double cy, double rx, double ry, int seed)
    {
        foreach (var offset in Wraps())
        {
            for (var y = (int)(cy - ry - 1); y <= (int)(cy + ry + 1); y++)
            {
                for (var x = (int)(cx + offset - rx - 1); x <= (int)(cx + offset + rx + 1); x++)
                {
                    // Subtracting the offset gives every wrapped copy the same u, and so the same
                    // outline.
                    var u = (x + 0.5 - cx - offset) / rx;
                    var v = (y + 0.5 - cy) / ry;
                    // Five bumps around the edge move it in or out by 8% of the radius; seed turns
                    // them.
                    var lumpy = 1 + 0.08 * Math.Sin(Math.Atan2(v, u) * 5 + seed);
                    var r = Math.Sqrt(u * u + v * v);
                    if (r > lumpy)
                    {
                        continue;
                    }
                    // Light is highest toward the upper left and negative at the lower right,
                    // since v grows downward.
                    var light = -0.6 * u - 0.8 * v;
                    var rim = r > lumpy - 1.4 / Math.Min(rx, ry);
                    var layer = (int)((v + 1) * 4 + 0.3 * Math.Sin(u * 3 + seed)) % 2 == 0;
                    var colour = rim ? (light > 0.35 ? Clay : Black)
                        : light > 0.45 ? Brown
                        : Dither.Pick(x, y, Math.Clamp(0.5 - light, 0, 1)) ? DarkBrown : Brown;
                    // Alternate bands, each a quarter of ry tall, darken only brown interior
                    // pixels, so rim and shadow stay intact.
                    if (!rim && layer && colour == Brown && Dither.Pick(x, y, 0.5))
                    {
                        colour = DarkBrown;
                    }
                    _canvas[x, y] = colour;
                }
            }
        }
    }

    /// <summary>A dry bush: dark twigs fanning out of the ground, the odd lit one in front.</summary>
    public void Scrub(double cx, double baseY, int seed)
    {
        foreach (var offset in Wraps())
        {
            for (var i = 0; i < 11; i++)
            {
                // Eleven twigs span -165 to -15 degrees; negative angles point up because y grows
                // downward.
                var angle = (-165 + i * 15) * Math.PI / 180;
                var length = 14 + Noise.Value(i, seed, 2) * 14;
                double x = cx + offset, y = baseY;
                for (var s = 0; s < length; s++)
                {
                    // The bend adds up step by step, so twigs curve. Its noise depends on twig,
                    // step and seed, not position, so wrapped copies match at the seam.
                    angle += (Noise.Value(i, s, seed) - 0.5) * 0.4;
                    x += Math.Cos(angle);
                    y += Math.Sin(angle);
                    _canvas[(int)Math.Round(x), (int)Math.Round(y)] = i % 4 == 1 && s > 3 ? Brown : DarkBrown;
                    if (s < length / 2)
                    {
                        _canvas[(int)Math.Round(x) + 1, (int)Math.Round(y)] = Black;
                    }
                }
            }
        }
    }

    /// <summary>Three pads of prickly pear in shadow, their upper-left rims catching the light.</summary>
    public void PricklyPear(double cx, double baseY)
    {
        // Each entry is a pad's centre relative to the base, then its radii. The first pad's lower
        // edge touches baseY, and later pads cover earlier ones.
        foreach (var (dx, dy, rx, ry) in new[] { (0.0, -10.0, 8.0, 10.0), (-9.0, -24.0, 6.0, 8.0), (8.0, -26.0, 6.5, 8.5) })
        {
            foreach (var offset in Wraps())
            {
                var px = cx + dx + offset;
                var py = baseY + dy;
                for (var y = (int)(py - ry - 1); y <= (int)(py + ry + 1); y++)
                {
                    for (var x = (int)(px - rx - 1); x <= (int)(px + rx + 1); x++)
                    {
                        var u = (x + 0.5 - px) / rx;
                        var v = (y + 0.5 - py) / ry;
                        var r = u * u + v * v;
                        if (r > 1)
                        {
                            continue;
                        }
                        // Here r is a squared distance, so 0.72 starts the rim at about 85% of the
                        // radius.
                        var rim = r > 0.72;
                        var colour = rim ? (u + v < -0.3 ? Green : Black) : Dither.Pick(x, y, 0.5 + 0.4 * (u + v)) ? DeepTeal : DarkGreen;
                        _canvas[x, y] = colour;
                    }
                }
            }
        }
    }

    /// <summary>
    /// One copy to each side is enough as long as no shape reaches more than a strip-width past an
    /// edge.
    /// </summary>
    private IEnumerable<int> Wraps() => [-_canvas.Width, 0, _canvas.Width];
}
