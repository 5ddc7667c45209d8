using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Motor.Rendering;

namespace Cocinero.Desktop;

/// <summary>Draws the tiles of a tile layer that fall inside the view, with Tiled's flips.</summary>
public sealed class TileLayerDrawer(Painter painter)
{
    private const float QuarterTurn = MathF.PI / 2f;

    public void Draw(TileLayerRenderer layer, WorldView view)
    {
        var colour = Painter.ColorOf(layer.Tint);
        var tiles = layer.Tiles;
        for (var i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var corner = view.ToCanvas(tile.TopLeft);
            var left = MathF.Round(corner.X);
            var top = MathF.Round(corner.Y);
            var width = tile.Size.X * PixelUnits.PerUnit;
            var height = tile.Size.Y * PixelUnits.PerUnit;
            if (left >= ScreenLayout.ReferenceWidth || top >= ScreenLayout.ReferenceHeight || left + width <= 0 || top + height <= 0) continue;
            if (painter.Textures.Get(tile.ImagePath) is not { } image) continue;
            var source = image.Source(tile.Source.X, tile.Source.Y, tile.Source.Width, tile.Source.Height);
            if (tile.FlipDiagonal) DrawTransposed(image.Texture, source, left, top, width, height, tile.FlipX, tile.FlipY, colour);
            else
            {
                var effects = (tile.FlipX ? SpriteEffects.FlipHorizontally : 0) | (tile.FlipY ? SpriteEffects.FlipVertically : 0);
                painter.Batch.Draw(image.Texture, new Vector2(left, top), source, colour, 0f, Vector2.Zero,
                    new Vector2(width / source.Width, height / source.Height), effects, 0f);
            }
        }
    }

    /// <summary>
    /// A diagonal flip is a quarter turn clockwise of the picture flipped top to bottom; the later x and y flips
    /// then act on the turned picture, which before the turn means swapping which axis each flips.
    /// </summary>
    private void DrawTransposed(Texture2D texture, Rectangle source, float left, float top, float width, float height,
        bool flipX, bool flipY, Color colour)
    {
        var effects = SpriteEffects.FlipVertically;
        if (flipX) effects ^= SpriteEffects.FlipVertically;
        if (flipY) effects ^= SpriteEffects.FlipHorizontally;
        // Turned about its top-left corner, the picture hangs to the left of it: start from the right edge.
        painter.Batch.Draw(texture, new Vector2(left + width, top), source, colour, QuarterTurn, Vector2.Zero,
            new Vector2(height / source.Width, width / source.Height), effects, 0f);
    }
}
