using Motor.Rendering;


namespace Cocinero.Desktop;

/// <summary>Draws an image layer at its parallax place, repeated across the view where it repeats.</summary>
public sealed class ImageLayerDrawer(Painter painter)
{
    public void Draw(ImageLayerRenderer layer, WorldView view)
    {
        if (painter.Textures.Get(layer.ImagePath) is not { } image) return;
        var corner = view.ToCanvas(layer.TopLeftFor(view.CentreUnits));
        var left = (int)MathF.Round(corner.X);
        var top = (int)MathF.Round(corner.Y);
        var colour = Painter.ColorOf(layer.Tint);
        var (firstX, lastX) = layer.RepeatX ? Span(left, image.Width, ScreenLayout.ReferenceWidth) : (left, left);
        var (firstY, lastY) = layer.RepeatY ? Span(top, image.Height, ScreenLayout.ReferenceHeight) : (top, top);
        for (var y = firstY; y <= lastY; y += image.Height)
        for (var x = firstX; x <= lastX; x += image.Width)
            painter.Batch.Draw(image.Texture, new Microsoft.Xna.Framework.Vector2(x, y), image.Bounds, colour);
    }

    /// <summary>The first and last copy positions that cover 0…<paramref name="screen"/> when repeating every <paramref name="size"/> px.</summary>
    private static (int First, int Last) Span(int at, int size, int screen)
    {
        var first = at - (int)Math.Ceiling(at / (double)size) * size;
        return (first, screen - 1);
    }
}
