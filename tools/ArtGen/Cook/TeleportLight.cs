/*
 * Recolours a finished canvas by brightness and leaves transparent pixels alone, so the silhouette
 * is kept; with no glow it returns the same canvas, not a copy.
 */
using ArtGen.Core;
using static ArtGen.Core.Palette;

namespace ArtGen.Cook;

/// <summary>Turns a rendered cook into light for the teleports: each colour becomes the cyan tone of its brightness.</summary>
public static class TeleportLight
{
    public static Canvas Apply(Canvas body, Glow glow)
    {
        if (glow == Glow.None)
        {
            return body;
        }
        var result = new Canvas(body.Width, body.Height);
        for (var y = 0; y < body.Height; y++)
        {
            for (var x = 0; x < body.Width; x++)
            {
                var pixel = body[x, y];
                // Shimmer lights a third of the pixels in slanted pairs: in row 0, x = 0 and 1,
                // then 6 and 7.
                var lit = glow == Glow.Light || (y + x / 2) % 3 == 0;
                result[x, y] = pixel.IsTransparent || !lit ? pixel : ToneOf(pixel);
            }
        }
        return result;
    }

    private static Rgba ToneOf(Rgba pixel)
    {
        // The weights add up to 1, so the result runs from 0 to 1; pure red gives 0.3 and becomes
        // Blue.
        var brightness = (0.3 * pixel.R + 0.59 * pixel.G + 0.11 * pixel.B) / 255;
        return brightness switch
        {
            > 0.75 => White,
            > 0.5 => Cyan,
            > 0.28 => Blue,
            _ => Navy,
        };
    }
}
