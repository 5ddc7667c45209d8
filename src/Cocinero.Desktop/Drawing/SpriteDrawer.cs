using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Motor.Animation;
using Motor.Core;

namespace Cocinero.Desktop;

/// <summary>Draws one sprite renderer's frame with its pivot on the object, snapped to whole pixels.</summary>
public sealed class SpriteDrawer(Painter painter)
{
    /// <summary>A flashing sprite is drawn as its white silhouette, keeping its opacity.</summary>
    public void Draw(SpriteRenderer sprite, WorldView view, bool flashing = false)
    {
        if (sprite.CurrentFrame is not { } frame || sprite.Sheet is not { } sheet) return;
        if ((flashing ? painter.Textures.Silhouette(sheet.ImagePath) : painter.Textures.Get(sheet.ImagePath)) is not { } image) return;

        var pivot = view.ToCanvas(sprite.WorldPivotPosition);
        var scale = sprite.DrawScale;
        var mirrored = sprite.IsMirrored;
        // Mirroring flips the picture inside its rectangle, so the pivot's distance is taken from the other edge.
        var pivotX = mirrored ? frame.W - frame.PivotX : frame.PivotX;
        var left = MathF.Round(pivot.X - pivotX * scale.X);
        var top = MathF.Round(pivot.Y - frame.PivotY * scale.Y);
        painter.Batch.Draw(image.Texture, new Vector2(left, top), image.Source(frame.X, frame.Y, frame.W, frame.H),
            flashing ? Painter.ColorOf(Rgba.White.WithAlpha(sprite.Tint.Opacity)) : Painter.ColorOf(sprite.Tint), 0f, Vector2.Zero, new Vector2(scale.X, scale.Y),
            mirrored ? SpriteEffects.FlipHorizontally : SpriteEffects.None, 0f);
    }
}
