/*
 * Holds a pixel compared by value, so Shading can use it as a dictionary key, and converts it to
 * and from six-digit hex.
 */
namespace ArtGen.Core;

/// <summary>One 8-bit RGBA pixel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    public bool IsTransparent => A == 0;

    public static Rgba FromHex(string hex)
    {
        if (hex.Length != 6)
        {
            throw new FormatException($"Colour '{hex}' must be six hex digits.");
        }
        var value = Convert.ToInt32(hex, 16);
        // Each cast keeps the low byte: be4a2f becomes 190, 74, 47, fully opaque.
        return new Rgba((byte)(value >> 16), (byte)(value >> 8), (byte)value, 255);
    }

    public Rgba WithAlpha(byte alpha) => this with { A = alpha };

    public string ToHex() => $"{R:x2}{G:x2}{B:x2}";
}
