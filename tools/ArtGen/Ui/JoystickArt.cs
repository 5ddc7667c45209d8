/*
 * Renders the two stick images pixel by pixel from distances to their centres. The ring is built
 * from shrinking discs, each leaving a rim of the one before, and gets its four arrows last so
 * that they lie on top of the band. The knob is shaded as a half sphere lit from the upper left.
 * Neither image depends on the other.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Ui;

/// <summary>The on-screen stick: a slate ring with direction marks around a see-through well, and a shaded knob.</summary>
public static class JoystickArt
{
    public const int BaseSize = 48;
    public const int KnobSize = 24;
    private const double WellRadius = 15;
    private const byte WellAlpha = 110;
    private const int ArrowRadius = 19;

    public static Canvas Ring()
    {
        var canvas = new Canvas(BaseSize, BaseSize);
        const double c = BaseSize / 2.0;
        UiShapes.FillDisc(canvas, c, c, c, Black);
        bool InRing(int x, int y) => Sdf.Circle(x, y, c, c, c - 1) < 0;
        UiShapes.Fill(canvas, InRing, DarkSlate);
        UiShapes.Edge(canvas, InRing, -1, -1, Slate);
        UiShapes.Edge(canvas, InRing, 1, 1, Midnight);
        UiShapes.FillDisc(canvas, c, c, WellRadius + 1, Black);
        bool InWell(int x, int y) => Sdf.Circle(x, y, c, c, WellRadius) < 0;
        UiShapes.Fill(canvas, InWell, Black.WithAlpha(WellAlpha));
        UiShapes.Edge(canvas, InWell, 1, 1, Slate.WithAlpha(WellAlpha));
        var mid = BaseSize / 2;
        Arrow(canvas, mid, mid - ArrowRadius, 0, -1);
        // The centre falls between pixels 23 and 24, so the far tips need the extra -1: the upper
        // tip is on row 5 and the lower on 42, each five pixels from its edge.
        Arrow(canvas, mid, mid + ArrowRadius - 1, 0, 1);
        Arrow(canvas, mid - ArrowRadius, mid, -1, 0);
        Arrow(canvas, mid + ArrowRadius - 1, mid, 1, 0);
        return canvas;
    }

    public static Canvas Knob()
    {
        var canvas = new Canvas(KnobSize, KnobSize);
        const double c = KnobSize / 2.0;
        const double r = c - 1;
        UiShapes.FillDisc(canvas, c, c, c, Black);
        var light = Normalise(-0.55, -0.65, 0.52);
        for (var y = 0; y < KnobSize; y++)
        {
            for (var x = 0; x < KnobSize; x++)
            {
                var nx = (x + 0.5 - c) / r;
                var ny = (y + 0.5 - c) / r;
                var d = nx * nx + ny * ny;
                // Pixels outside the sphere keep the black outline, and the square root below
                // never gets a negative number.
                if (d >= 1)
                {
                    continue;
                }
                var nz = Math.Sqrt(1 - d);
                // Dot product of the surface normal and the light, both of length 1, so the result
                // stays between -1 and 1 and the fixed thresholds apply. Pixel (6, 5) gives about
                // 0.99 and turns white; (12, 12) gives about 0.47 and turns grey.
                var lum = nx * light.X + ny * light.Y + nz * light.Z;
                canvas[x, y] = lum switch
                {
                    > 0.93 => White,
                    > 0.7 => LightGrey,
                    > 0.35 => Grey,
                    > 0.05 => Slate,
                    _ => DarkSlate,
                };
            }
        }
        return canvas;
    }

    // A small solid triangle whose tip points along (dx, dy), with a one-pixel shadow behind it.
    private static void Arrow(Canvas canvas, int tipX, int tipY, int dx, int dy)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var side = -row; side <= row; side++)
            {
                // Exactly one of dx and dy must be non-zero: it steps back from the tip, and the
                // other axis widens the row to 1, 3 and then 5 pixels.
                var x = tipX - dx * row + (dy != 0 ? side : 0);
                var y = tipY - dy * row + (dx != 0 ? side : 0);
                canvas[x, y] = LightGrey;
                // Leaves arrow pixels already drawn alone; a shadow that falls on a later row is
                // painted over when that row comes.
                if (canvas.Contains(x + 1, y + 1) && canvas[x + 1, y + 1] != LightGrey)
                {
                    canvas[x + 1, y + 1] = Midnight;
                }
            }
        }
    }

    /// <summary>
    /// Needs a vector of non-zero length, since it divides by that length.
    /// </summary>
    private static (double X, double Y, double Z) Normalise(double x, double y, double z)
    {
        var length = Math.Sqrt(x * x + y * y + z * z);
        return (x / length, y / length, z / length);
    }
}
