using System.Numerics;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>
/// The part of the world on the reference canvas: the world pixel at the canvas's top-left corner,
/// a whole number so that the art never lands between pixels.
/// </summary>
public readonly record struct WorldView(int LeftPx, int TopPx)
{
    private const int HalfWidth = ScreenLayout.ReferenceWidth / 2;
    private const int HalfHeight = ScreenLayout.ReferenceHeight / 2;

    /// <summary>The camera's view; with no camera the world's origin sits at the canvas's bottom-left corner.</summary>
    public static WorldView Of(Camera? camera)
    {
        if (camera == null) return new WorldView(0, ScreenLayout.ReferenceHeight);
        var centre = camera.PixelPosition;
        return new WorldView((int)centre.X - HalfWidth, (int)centre.Y + HalfHeight);
    }

    /// <summary>The same view moved by whole canvas px (a shake, a look-ahead): the picture moves the other way.</summary>
    public WorldView Shifted(Vector2 pixels) => new(LeftPx + (int)pixels.X, TopPx - (int)pixels.Y);

    /// <summary>The view's centre in world units (what parallax is measured from).</summary>
    public Vector2 CentreUnits => new((LeftPx + HalfWidth) / PixelUnits.PerUnit, (TopPx - HalfHeight) / PixelUnits.PerUnit);

    /// <summary>A world point (units, y up) on the canvas (px, y down).</summary>
    public Vector2 ToCanvas(Vector2 world) =>
        new(world.X * PixelUnits.PerUnit - LeftPx, TopPx - world.Y * PixelUnits.PerUnit);
}
