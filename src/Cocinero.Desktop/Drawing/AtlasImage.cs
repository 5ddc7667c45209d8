using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cocinero.Desktop;

/// <summary>A picture's place on an atlas page; sources inside the picture are given relative to its corner.</summary>
public readonly record struct AtlasImage(Texture2D Texture, Rectangle Bounds)
{
    public int Width => Bounds.Width;
    public int Height => Bounds.Height;

    /// <summary>A rectangle of the picture, in page pixels.</summary>
    public Rectangle Source(int x, int y, int width, int height) => new(Bounds.X + x, Bounds.Y + y, width, height);
}
