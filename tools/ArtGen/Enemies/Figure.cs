/*
 * Turns simple shapes into shaded, outlined pixels on a single Canvas owned by the figure.
 * Ellipse, Limb and Polygon each give Paint a test for which pixels are inside, a function for
 * their colour and a bounding box; Paint then clips, fills and outlines. The colour comes from a
 * Ramp, chosen by a light value that is dithered by pixel position. Shapes overwrite what is
 * already there, so the order of calls sets the depth, except for Glass, which fills only empty
 * pixels. Flash recolours what has been drawn so far, so it belongs at the end.
 */
using ArtGen.Core;

namespace ArtGen.Enemies;

/// <summary>
/// Paints a creature part by part on a canvas: each part is a filled shape shaded as a rounded
/// solid lit from the top-left, with a 1 px line around it. Later parts cover earlier ones, so the
/// lines of the parts behind show as inner contours.
/// </summary>
public sealed class Figure
{
    // Towards the viewer and up-left (image y grows downwards).
    private const double LightX = -0.55;
    /// <summary>
    /// The three light parts form a vector of length about 1 (0.3025 + 0.3844 + 0.3136 = 1.0005),
    /// which keeps the undithered light between about -1 and 1. A surface facing the viewer gets
    /// 0.56.
    /// </summary>
    private const double LightY = -0.62;
    private const double LightZ = 0.56;
    /// <summary>
    /// Full width of the dither, so the light moves by at most 0.045 either way.
    /// </summary>
    private const double DitherSpread = 0.09;

    public Figure(int width, int height)
    {
        Canvas = new Canvas(width, height);
    }

    public Canvas Canvas { get; }

    /// <summary>A shaded ellipse, rotated by <paramref name="degrees"/>; <paramref name="pattern"/> may pick another ramp per point.</summary>
    public void Ellipse(double cx, double cy, double rx, double ry, double degrees, Ramp ramp, Func<double, double, Ramp>? pattern = null, bool line = true)
    {
        var angle = degrees * Math.PI / 180;
        var cos = Math.Cos(angle);
        var sin = Math.Sin(angle);
        (double U, double V) Local(int x, int y)
        {
            // The half pixel puts the test at the pixel's centre.
            var dx = x + 0.5 - cx;
            var dy = y + 0.5 - cy;
            // Undoes the rotation and divides by the radii, so the ellipse becomes a unit circle:
            // with rx 10 and no rotation, a point 5 to the right has u = 0.5. A zero radius gives
            // infinity or NaN, which fails the inside test and paints nothing.
            return ((dx * cos + dy * sin) / rx, (-dx * sin + dy * cos) / ry);
        }
        Paint(x =>
        {
            var (u, v) = Local(x.X, x.Y);
            return u * u + v * v < 1;
        }, (x, y) =>
        {
            var (u, v) = Local(x, y);
            // Turns the normal back to the image's axes, so the light stays at the top-left
            // however the ellipse is rotated.
            var nx = u * cos - v * sin;
            var ny = u * sin + v * cos;
            var nz = Math.Sqrt(Math.Max(0, 1 - u * u - v * v));
            // The pattern gets u and v between -1 and 1, so its marks turn and stretch with the
            // ellipse. The outline still takes its colour from ramp.
            var material = pattern?.Invoke(u, v) ?? ramp;
            return material.Shade(Lit(nx, ny, nz, x, y));
        }, ramp.Line, line, cx - Math.Max(rx, ry) - 2, cy - Math.Max(rx, ry) - 2, cx + Math.Max(rx, ry) + 2, cy + Math.Max(rx, ry) + 2);
    }

    /// <summary>A shaded limb from one point to another, its radius tapering from <paramref name="r0"/> to <paramref name="r1"/>.</summary>
    public void Limb(double x0, double y0, double x1, double y1, double r0, double r1, Ramp ramp, bool line = true)
    {
        var dx = x1 - x0;
        var dy = y1 - y0;
        // The floor avoids a division by zero when both ends coincide; the limb is then a disc of
        // radius r0.
        var length2 = Math.Max(1e-9, dx * dx + dy * dy);
        (double T, double Distance, double Radius, double Side) Near(int x, int y)
        {
            var px = x + 0.5 - x0;
            var py = y + 0.5 - y0;
            // Clamping to the segment gives the limb round ends. The radius follows t: tapering
            // from 2.6 to 2.2, it is 2.4 at t = 0.5.
            var t = Math.Clamp((px * dx + py * dy) / length2, 0, 1);
            var qx = px - t * dx;
            var qy = py - t * dy;
            var radius = r0 + (r1 - r0) * t;
            var side = (qx * -dy + qy * dx) / Math.Sqrt(length2);
            return (t, Math.Sqrt(qx * qx + qy * qy), radius, side);
        }
        var r = Math.Max(r0, r1);
        Paint(p =>
        {
            var n = Near(p.X, p.Y);
            return n.Distance < n.Radius;
        }, (x, y) =>
        {
            var n = Near(x, y);
            var px = x + 0.5 - x0 - n.T * dx;
            var py = y + 0.5 - y0 - n.T * dy;
            // k is 0 on the axis and nears 1 at the rim, so the normal faces the viewer in the
            // middle and turns sideways at the edge.
            var k = n.Radius <= 0 ? 0 : n.Distance / n.Radius;
            var nz = Math.Sqrt(Math.Max(0, 1 - k * k));
            var len = Math.Max(1e-9, n.Distance);
            return ramp.Shade(Lit(px / len * k, py / len * k, nz, x, y));
        }, ramp.Line, line, Math.Min(x0, x1) - r - 2, Math.Min(y0, y1) - r - 2, Math.Max(x0, x1) + r + 2, Math.Max(y0, y1) + r + 2);
    }

    /// <summary>A flat polygon (horns, wings, fur tufts) shaded by its height in the shape.</summary>
    public void Polygon(IReadOnlyList<(double X, double Y)> points, Ramp ramp, bool line = true)
    {
        // Min and Max throw on an empty list, so at least one point is required.
        var top = points.Min(p => p.Y);
        var bottom = points.Max(p => p.Y);
        Paint(p => Inside(points, p.X + 0.5, p.Y + 0.5), (x, y) =>
        {
            // Light falls from 0.95 at the top to 0.15 at the bottom; a shape without height gets
            // 0.55 throughout.
            var t = bottom - top < 1e-9 ? 0.5 : (y + 0.5 - top) / (bottom - top);
            return ramp.Shade(Dithered(0.95 - t * 0.8, x, y));
        }, ramp.Line, line, points.Min(p => p.X) - 2, top - 2, points.Max(p => p.X) + 2, bottom + 2);
    }

    /// <summary>A see-through shape, only over empty pixels (the palette admits no blends).</summary>
    public void Glass(double cx, double cy, double rx, double ry, double degrees, Rgba fill, Rgba edge)
    {
        var angle = degrees * Math.PI / 180;
        var cos = Math.Cos(angle);
        var sin = Math.Sin(angle);
        bool In(int x, int y, double grow)
        {
            var dx = x + 0.5 - cx;
            var dy = y + 0.5 - cy;
            var u = (dx * cos + dy * sin) / (rx + grow);
            var v = (-dx * sin + dy * cos) / (ry + grow);
            return u * u + v * v < 1;
        }
        var reach = (int)Math.Ceiling(Math.Max(rx, ry)) + 2;
        for (var y = (int)cy - reach; y <= (int)cy + reach; y++)
        {
            for (var x = (int)cx - reach; x <= (int)cx + reach; x++)
            {
                // The bounds test comes first so that no pixel is read outside the canvas. Glass
                // drawn after a body appears to lie behind it, as covered pixels are skipped.
                if (!Canvas.Contains(x, y) || !Canvas[x, y].IsTransparent || !In(x, y, 0.6))
                {
                    continue;
                }
                // The rim lies between the ellipse shrunk by 0.9 and the one grown by 0.6: for rx
                // 5, from 4.1 to 5.6.
                Canvas[x, y] = In(x, y, -0.9) ? fill : edge;
            }
        }
    }

    public void Dot(int x, int y, Rgba colour) => Canvas[x, y] = colour;

    /// <summary>A thin line of one colour (antennae, whiskers, mouths).</summary>
    public void Stroke(int x0, int y0, int x1, int y1, Rgba colour) => new Painter(Canvas).Line(x0, y0, x1, y1, colour);

    /// <summary>Every opaque pixel turned to one colour: the flash of a hit.</summary>
    public void Flash(Rgba body, Rgba line)
    {
        for (var y = 0; y < Canvas.Height; y++)
        {
            for (var x = 0; x < Canvas.Width; x++)
            {
                var pixel = Canvas[x, y];
                if (pixel.IsTransparent)
                {
                    continue;
                }
                // Inner pixels keep their alpha, so see-through parts stay so. Rewriting in place
                // works because IsEdge looks only at transparency; a transparent line colour would
                // make the next pixels count as edges too.
                Canvas[x, y] = IsEdge(x, y) ? line : body.WithAlpha(pixel.A);
            }
        }
    }

    private bool IsEdge(int x, int y)
    {
        foreach (var (dx, dy) in Neighbours)
        {
            var nx = x + dx;
            var ny = y + dy;
            // The canvas border counts as empty, so a figure cut off by the frame gets a line
            // along the cut.
            if (!Canvas.Contains(nx, ny) || Canvas[nx, ny].IsTransparent)
            {
                return true;
            }
        }
        return false;
    }

    private static readonly (int, int)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    private void Paint(Func<(int X, int Y), bool> inside, Func<int, int, Rgba> shade, Rgba lineColour, bool line,
        double left, double top, double right, double bottom)
    {
        var x0 = Math.Max(0, (int)Math.Floor(left));
        var y0 = Math.Max(0, (int)Math.Floor(top));
        var x1 = Math.Min(Canvas.Width - 1, (int)Math.Ceiling(right));
        var y1 = Math.Min(Canvas.Height - 1, (int)Math.Ceiling(bottom));
        var w = x1 - x0 + 1;
        var h = y1 - y0 + 1;
        // A part wholly off the canvas leaves an empty box, and a negative size would make the
        // array below throw.
        if (w <= 0 || h <= 0)
        {
            return;
        }
        // The whole mask is needed before any colouring, because the outline test also looks at
        // pixels to the right and below.
        var mask = new bool[w, h];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                mask[x, y] = inside((x + x0, y + y0));
            }
        }
        bool At(int x, int y) => x >= 0 && y >= 0 && x < w && y < h && mask[x, y];
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                if (mask[x, y])
                {
                    // Only the part's own mask decides the outline, which is drawn just outside
                    // the shape and may cover earlier parts. This is why callers pad their boxes
                    // by 2.
                    Canvas[x + x0, y + y0] = shade(x + x0, y + y0);
                }
                else if (line && (At(x - 1, y) || At(x + 1, y) || At(x, y - 1) || At(x, y + 1)))
                {
                    Canvas[x + x0, y + y0] = lineColour;
                }
            }
        }
    }

    private static double Lit(double nx, double ny, double nz, int x, int y) =>
        Dithered(nx * LightX + ny * LightY + nz * LightZ, x, y);

    /// <summary>
    /// Indexing by canvas position makes the 4x4 pattern continue across parts. Entry 0 gives
    /// -0.045 and entry 15 gives +0.045.
    /// </summary>
    private static double Dithered(double light, int x, int y) =>
        light + (Bayer[y & 3, x & 3] / 15.0 - 0.5) * DitherSpread;

    private static readonly int[,] Bayer =
    {
        { 0, 8, 2, 10 },
        { 12, 4, 14, 6 },
        { 3, 11, 1, 9 },
        { 15, 7, 13, 5 },
    };

    private static bool Inside(IReadOnlyList<(double X, double Y)> points, double x, double y)
    {
        var inside = false;
        // Counts the edges crossed to the right of the point, an odd number meaning inside; j
        // starts at the last point to close the outline.
        for (int i = 0, j = points.Count - 1; i < points.Count; j = i++)
        {
            var (xi, yi) = points[i];
            var (xj, yj) = points[j];
            // The first test skips horizontal edges, so yj - yi is never zero in the division.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi)
            {
                inside = !inside;
            }
        }
        return inside;
    }
}
