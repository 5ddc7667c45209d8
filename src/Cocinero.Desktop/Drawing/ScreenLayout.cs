using Microsoft.Xna.Framework;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// Fits the 640×360 reference canvas into the window by the largest whole factor, centred, with
/// black bars around it; fractional factors would smear the pixel art.
/// </summary>
public readonly record struct ScreenLayout(int Scale, Rectangle Destination)
{
    public const int ReferenceWidth = (int)ReferenceCanvas.Width;
    public const int ReferenceHeight = (int)ReferenceCanvas.Height;

    public static ScreenLayout Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Max(1, Math.Min(windowWidth / ReferenceWidth, windowHeight / ReferenceHeight));
        var width = ReferenceWidth * scale;
        var height = ReferenceHeight * scale;
        return new ScreenLayout(scale, new Rectangle((windowWidth - width) / 2, (windowHeight - height) / 2, width, height));
    }

    /// <summary>A window pixel in reference pixels (outside the canvas it lands outside 0…640 × 0…360).</summary>
    public Vector2 ToReference(Vector2 window) =>
        new((window.X - Destination.X) / Scale, (window.Y - Destination.Y) / Scale);
}
