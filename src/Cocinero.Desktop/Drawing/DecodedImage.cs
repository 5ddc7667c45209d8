using Microsoft.Xna.Framework;
using StbImageSharp;

namespace Cocinero.Desktop;

/// <summary>A picture read into premultiplied pixels (the batch blends premultiplied), ready to copy onto a texture.</summary>
public sealed record DecodedImage(int Width, int Height, Color[] Pixels)
{
    /// <summary>Reads a PNG (or any picture stb can read) without touching the graphics device, so any thread can do it.</summary>
    public static DecodedImage Read(string path)
    {
        using var stream = File.OpenRead(path);
        var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
        var data = image.Data;
        var pixels = new Color[image.Width * image.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var a = data[i * 4 + 3];
            pixels[i] = a == byte.MaxValue
                ? new Color(data[i * 4], data[i * 4 + 1], data[i * 4 + 2], a)
                : new Color(Premultiply(data[i * 4], a), Premultiply(data[i * 4 + 1], a), Premultiply(data[i * 4 + 2], a), a);
        }
        return new DecodedImage(image.Width, image.Height, pixels);
    }

    /// <summary>The same picture in flat white where it is not transparent (a hit flash): white at alpha a is (a, a, a, a).</summary>
    public DecodedImage Silhouette()
    {
        var white = new Color[Pixels.Length];
        for (var i = 0; i < white.Length; i++) white[i] = new Color(Pixels[i].A, Pixels[i].A, Pixels[i].A, Pixels[i].A);
        return this with { Pixels = white };
    }

    private static byte Premultiply(byte channel, byte alpha) => (byte)(channel * alpha / byte.MaxValue);
}
