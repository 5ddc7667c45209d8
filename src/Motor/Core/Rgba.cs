/*
 * Keeps a colour as four bytes; parsing shifts them out of one number, while opacity and blending
 * work in floats and round back to bytes.
 */
using System.Globalization;

namespace Motor.Core;

/// <summary>An 8-bit-per-channel colour with straight alpha.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Transparent = new(0, 0, 0, 0);

    /// <summary>Parses "rrggbb" or "rrggbbaa", with or without a leading '#'.</summary>
    public static Rgba FromHex(string hex)
    {
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new FormatException($"'{hex}' is not a colour (expected rrggbb or rrggbbaa)");
        // The byte cast keeps the low eight bits, so "ff8000" gives 255, 128, 0, and six digits
        // leave alpha at 255.
        return s.Length == 6
            ? new Rgba((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>
    /// Clamped before the cast, so an opacity of 1.5 gives 255 rather than wrapping.
    /// </summary>
    public Rgba WithAlpha(float opacity) => this with { A = (byte)Math.Clamp(MathF.Round(opacity * 255f), 0f, 255f) };

    public float Opacity => A / 255f;

    public static Rgba Lerp(Rgba a, Rgba b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new Rgba(Mix(a.R, b.R, t), Mix(a.G, b.G, t), Mix(a.B, b.B, t), Mix(a.A, b.A, t));
    }

    /// <summary>
    /// The byte difference is an int and may be negative: 200 to 100 at 0.25 gives 175.
    /// </summary>
    private static byte Mix(byte a, byte b, float t) => (byte)MathF.Round(a + (b - a) * t);
}
