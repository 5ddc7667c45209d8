/*
 * Turns a figure into a body canvas and a matching clothes layer. Render paints the parts in list
 * order, then marks, then stamps, and each step also updates a mask that says which visible pixels
 * still belong to clothes. RenderPart maps every pixel back into figure space, asks the shape for
 * its distance and lets Tone choose the colour. ClothesOnly runs last, because it copies the
 * finished body colours wherever the mask is still set.
 */
using System.Numerics;
using ArtGen.Core;

namespace ArtGen.Cook;

/// <summary>
/// Rasterises a figure at pixel centres: each part is filled with its three tones by how its
/// surface faces the light (top-left) and ringed by a one-pixel outline, back to front, so the
/// outline of a front part draws the line where it overlaps a back part.
/// </summary>
public static class FigureRenderer
{
    /// <summary>
    /// Facing is the cosine of the angle between surface and light: above 0.3 is within about 73
    /// degrees of the light, below -0.25 is more than about 104 degrees away.
    /// </summary>
    private const float LitFacing = 0.3f;
    private const float ShadedFacing = -0.25f;
    /// <summary>
    /// Depths are in frame pixels in from the edge. DeepDepth must stay below ShadedDepth, or the
    /// deep tone would hide the whole dark band.
    /// </summary>
    private const float LitDepth = 1.6f;
    private const float ShadedDepth = 2.4f;
    private const float DeepDepth = 1.1f;
    private const float GradientStep = 0.5f;
    private static readonly Vector2 Light = Vector2.Normalize(new Vector2(-1f, 1.2f));

    public static FigureLayers Render(Figure figure, int width, int height, FigurePlacement placement)
    {
        var body = new Canvas(width, height);
        // Indexed y * width + x, the same layout as the canvas, so one index serves for both.
        var clothes = new bool[width * height];
        foreach (var part in figure.Parts)
        {
            RenderPart(part, body, clothes, placement);
        }
        foreach (var mark in figure.Marks)
        {
            var (x, y) = PixelOf(placement.Forward(mark.At), width, height);
            // The canvas would drop an outside write, but the mask would not: x = -1 would clear
            // the last pixel of the row above.
            if (body.Contains(x, y))
            {
                body[x, y] = mark.Colour;
                clothes[y * width + x] = false;
            }
        }
        foreach (var stamp in figure.Stamps)
        {
            var (x, y) = PixelOf(placement.Forward(stamp.At), width, height);
            // Integer halves centre an odd image exactly; one 4 pixels wide reaches 2 pixels left
            // of the point and 1 right.
            var left = x - stamp.Image.Width / 2;
            var top = y - stamp.Image.Height / 2;
            body.Stamp(stamp.Image, left, top);
            ClearUnder(stamp.Image, left, top, clothes, width, height);
        }
        return new FigureLayers(body, ClothesOnly(body, clothes));
    }

    /// <summary>The pixel a frame point (pixels, y up, origin at the bottom middle) falls in.</summary>
    public static (int X, int Y) PixelOf(Vector2 frame, int width, int height) =>
        ((int)MathF.Floor(frame.X + width / 2f), (int)MathF.Floor(height - frame.Y));

    private static void RenderPart(FigurePart part, Canvas body, bool[] clothes, FigurePlacement placement)
    {
        var width = body.Width;
        var height = body.Height;
        var inside = new bool[width * height];
        var tones = new Rgba[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Samples the pixel's centre with y flipped: in a 64×80 frame, pixel (32, 65)
                // becomes frame point (0.5, 14.5) before the placement is undone.
                var point = placement.Back(new Vector2(x + 0.5f - width / 2f, height - (y + 0.5f)));
                var distance = part.Shape.Distance(point);
                if (distance >= 0)
                {
                    continue;
                }
                inside[y * width + x] = true;
                // Scaling the depth keeps the bands equally thick on screen: at scale 0.5, 3
                // figure pixels in counts as 1.5 and can still be lit.
                tones[y * width + x] = Tone(part, point, -distance * placement.PixelScale, placement);
            }
        }
        if (part.Material.Outline is { } outline)
        {
            // Needs the finished inside mask, since a pixel's right and lower neighbours are
            // visited after it. The outline also covers earlier clothes, so it leaves the mask and
            // is not tinted.
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    if (!inside[y * width + x] && TouchesInside(inside, x, y, width, height))
                    {
                        body[x, y] = outline;
                        clothes[y * width + x] = false;
                    }
                }
            }
        }
        for (var i = 0; i < inside.Length; i++)
        {
            if (inside[i])
            {
                body[i % width, i / width] = tones[i];
                clothes[i] = part.Clothes;
            }
        }
    }

    private static Rgba Tone(FigurePart part, Vector2 point, float depth, FigurePlacement placement)
    {
        var shape = part.Shape;
        // Distance grows outward, so these differences point out of the surface. They are not
        // divided by the step because Normal rescales them; where they cancel, as at a circle's
        // centre, facing is 0 and the middle tone results.
        var gradient = new Vector2(
            shape.Distance(point + new Vector2(GradientStep, 0)) - shape.Distance(point - new Vector2(GradientStep, 0)),
            shape.Distance(point + new Vector2(0, GradientStep)) - shape.Distance(point - new Vector2(0, GradientStep)));
        var facing = Vector2.Dot(placement.Normal(gradient), Light);
        if (facing > LitFacing && depth < LitDepth)
        {
            return part.Material.Light;
        }
        // Tested before the dark band, which also covers these depths: on a right-hand edge, depth
        // 0.5 gives the deep tone if there is one, 1.5 the dark and 3 the middle.
        if (facing < ShadedFacing && depth < DeepDepth && part.Material.Deep is { } deep)
        {
            return deep;
        }
        if (facing < ShadedFacing && depth < ShadedDepth)
        {
            return part.Material.Dark;
        }
        return part.Material.Mid;
    }

    /// <summary>
    /// Only the four direct neighbours count, which keeps the outline thin at corners. The edge
    /// tests run first so that an index cannot wrap into the next row.
    /// </summary>
    private static bool TouchesInside(bool[] inside, int x, int y, int width, int height) =>
        (x > 0 && inside[y * width + x - 1]) || (x < width - 1 && inside[y * width + x + 1])
        || (y > 0 && inside[(y - 1) * width + x]) || (y < height - 1 && inside[(y + 1) * width + x]);

    private static void ClearUnder(Canvas image, int left, int top, bool[] clothes, int width, int height)
    {
        for (var j = 0; j < image.Height; j++)
        {
            for (var i = 0; i < image.Width; i++)
            {
                var x = left + i;
                var y = top + j;
                if (!image[i, j].IsTransparent && x >= 0 && y >= 0 && x < width && y < height)
                {
                    clothes[y * width + x] = false;
                }
            }
        }
    }

    private static Canvas ClothesOnly(Canvas body, bool[] clothes)
    {
        var result = new Canvas(body.Width, body.Height);
        for (var i = 0; i < clothes.Length; i++)
        {
            if (clothes[i])
            {
                result[i % body.Width, i / body.Width] = body[i % body.Width, i / body.Width];
            }
        }
        return result;
    }
}
