using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Motor.Content;
using Motor.Core;
using Motor.Interface;

namespace Cocinero.Desktop;

/// <summary>The sprite batch of the reference canvas and the texture cache (with its white texel for flat fills).</summary>
public sealed class Painter : IDisposable
{
    public Painter(GraphicsDevice device, TextureCache textures)
    {
        Batch = new SpriteBatch(device);
        Textures = textures;
    }

    public SpriteBatch Batch { get; }
    public TextureCache Textures { get; }

    /// <summary>Draws in call order; textures are premultiplied, so the batch blends that way.</summary>
    public void Begin() =>
        Batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.PointClamp, DepthStencilState.None, RasterizerState.CullNone);

    public void End() => Batch.End();

    public void Fill(Rectangle area, Color color) => Batch.Draw(Textures.White.Texture, area, Textures.White.Bounds, color);

    /// <summary>Draws laid-out pieces of a sheet image (a 9-sliced frame, a stretched frame).</summary>
    public void DrawQuads(SpriteSheet sheet, IReadOnlyList<UiQuad> quads, Color colour)
    {
        if (Textures.Get(sheet.ImagePath) is not { } image) return;
        for (var i = 0; i < quads.Count; i++)
        {
            var source = quads[i].Source;
            Batch.Draw(image.Texture, Snap(quads[i].Dest), image.Source(source.X, source.Y, source.Width, source.Height), colour);
        }
    }

    /// <summary>A canvas rectangle on whole pixels (each edge rounded, so neighbours still meet).</summary>
    public static Rectangle Snap(System.Drawing.RectangleF area)
    {
        var left = (int)MathF.Round(area.Left);
        var top = (int)MathF.Round(area.Top);
        return new Rectangle(left, top, (int)MathF.Round(area.Right) - left, (int)MathF.Round(area.Bottom) - top);
    }

    /// <summary>A straight-alpha engine colour as the premultiplied colour the batch expects.</summary>
    public static Color ColorOf(Rgba colour) => Color.FromNonPremultiplied(colour.R, colour.G, colour.B, colour.A);

    public void Dispose() => Batch.Dispose();
}
