/*
 * Stores an image as one array of pixels and offers the drawing steps built on it. Writing and
 * reading differ at the edges: the indexer drops writes outside the image but throws on reads
 * there. Stamp, Copy and Blend rely on the first to clip a source that hangs over the edge, and
 * they differ in how they treat transparent pixels. Crop and Scaled return new canvases and leave
 * this one unchanged.
 */
namespace ArtGen.Core;

/// <summary>A mutable RGBA image. Writes outside the bounds are dropped so drawing code can clip for free.</summary>
public sealed class Canvas
{
    /// <summary>
    /// Row by row from the top left: pixel (x, y) is at y * Width + x.
    /// </summary>
    private readonly Rgba[] _pixels;

    public Canvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Rgba[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Both axes need checking, since x = Width would otherwise land on the first pixel of the next
    /// row.
    /// </summary>
    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public Rgba this[int x, int y]
    {
        get => Contains(x, y)
            ? _pixels[y * Width + x]
            : throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x},{y}) is outside {Width}x{Height}.");
        set
        {
            if (Contains(x, y))
            {
                _pixels[y * Width + x] = value;
            }
        }
    }

    public void Fill(int x, int y, int width, int height, Rgba colour)
    {
        // A zero or negative width or height leaves the loops empty, so nothing is painted.
        for (var j = y; j < y + height; j++)
        {
            for (var i = x; i < x + width; i++)
            {
                this[i, j] = colour;
            }
        }
    }

    public void Fill(Rgba colour) => Fill(0, 0, Width, Height, colour);

    /// <summary>Copies every non-transparent pixel of <paramref name="source"/>, replacing what is below.</summary>
    public void Stamp(Canvas source, int x, int y)
    {
        for (var j = 0; j < source.Height; j++)
        {
            for (var i = 0; i < source.Width; i++)
            {
                var pixel = source[i, j];
                if (!pixel.IsTransparent)
                {
                    this[x + i, y + j] = pixel;
                }
            }
        }
    }

    /// <summary>Copies every pixel of <paramref name="source"/>, transparent ones included.</summary>
    public void Copy(Canvas source, int x, int y)
    {
        for (var j = 0; j < source.Height; j++)
        {
            for (var i = 0; i < source.Width; i++)
            {
                // Transparent pixels are written too, so this can erase what was there, unlike
                // Stamp.
                this[x + i, y + j] = source[i, j];
            }
        }
    }

    /// <summary>Alpha-blends <paramref name="source"/> over this canvas (straight alpha), as a renderer would.</summary>
    public void Blend(Canvas source, int x, int y)
    {
        for (var j = 0; j < source.Height; j++)
        {
            for (var i = 0; i < source.Width; i++)
            {
                BlendPixel(x + i, y + j, source[i, j]);
            }
        }
    }

    public void BlendPixel(int x, int y, Rgba colour)
    {
        // The check is needed because blending reads the old pixel first, and a read outside the
        // image throws.
        if (Contains(x, y))
        {
            this[x, y] = Over(colour, this[x, y]);
        }
    }

    public Canvas Crop(int x, int y, int width, int height)
    {
        var result = new Canvas(width, height);
        for (var j = 0; j < height; j++)
        {
            for (var i = 0; i < width; i++)
            {
                // The area must lie wholly inside this canvas, as reading beyond it throws; a
                // width or height of zero is refused by the constructor.
                result[i, j] = this[x + i, y + j];
            }
        }
        return result;
    }

    public Canvas Scaled(int factor)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(factor);
        var result = new Canvas(Width * factor, Height * factor);
        for (var j = 0; j < result.Height; j++)
        {
            for (var i = 0; i < result.Width; i++)
            {
                // Integer division repeats each pixel as a square block: with factor 3, columns 0
                // to 2 come from source column 0. No new colours appear.
                result[i, j] = this[i / factor, j / factor];
            }
        }
        return result;
    }

    /// <summary>
    /// Gives the live array in row order, so later drawing shows up in a sequence already handed
    /// out.
    /// </summary>
    public IEnumerable<Rgba> Pixels() => _pixels;

    private static Rgba Over(Rgba top, Rgba below)
    {
        // These early returns avoid rounding in the plain cases and make sure outAlpha below is
        // above 0 when Mix divides by it.
        if (top.A == 255 || below.A == 0)
        {
            return top.A == 0 ? below : top;
        }
        if (top.A == 0)
        {
            return below;
        }
        var alpha = top.A / 255.0;
        // The lower pixel counts only for the share the top lets through: alpha 128 over 128 gives
        // about 0.752, stored as 192.
        var outAlpha = alpha + below.A / 255.0 * (1 - alpha);
        // Each channel is weighted by its own coverage, then divided by the total: 200 at alpha
        // 128 over an opaque 100 gives 150, and over 100 at alpha 128 gives 167.
        byte Mix(byte a, byte b) => (byte)Math.Round((a * alpha + b * (below.A / 255.0) * (1 - alpha)) / outAlpha);
        return new Rgba(Mix(top.R, below.R), Mix(top.G, below.G), Mix(top.B, below.B), (byte)Math.Round(outAlpha * 255));
    }
}
