using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cocinero.Desktop;

/// <summary>
/// Pictures packed into a few large pages as they are first used, so that sprites, tiles and text
/// of different sheets share a texture and the sprite batch draws a whole scene in a handful of calls.
/// </summary>
public sealed class TextureAtlas(GraphicsDevice device) : IDisposable
{
    // A page of 4096² took a tenth of a second to create at start; all of a scene's art fits in two of these.
    public const int PageSize = 2048;
    private const int Gap = 2;

    private readonly List<(Texture2D Texture, SkylinePacker Packer)> _pages = new();
    private readonly List<Texture2D> _loose = new();

    /// <summary>Copies premultiplied pixels onto a page with room for them and tells where they went.</summary>
    public AtlasImage Add(Color[] pixels, int width, int height)
    {
        if (width + Gap > PageSize || height + Gap > PageSize) return Alone(pixels, width, height);
        foreach (var (texture, packer) in _pages)
        {
            if (packer.TryPlace(width, height, out var placed)) return Put(texture, pixels, placed);
        }
        var page = (Texture: new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color), Packer: new SkylinePacker(PageSize, Gap));
        _pages.Add(page);
        page.Packer.TryPlace(width, height, out var first);
        return Put(page.Texture, pixels, first);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _pages) texture.Dispose();
        foreach (var texture in _loose) texture.Dispose();
        _pages.Clear();
        _loose.Clear();
    }

    private static AtlasImage Put(Texture2D page, Color[] pixels, Rectangle bounds)
    {
        page.SetData(0, bounds, pixels, 0, pixels.Length);
        return new AtlasImage(page, bounds);
    }

    private AtlasImage Alone(Color[] pixels, int width, int height)
    {
        var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        _loose.Add(texture);
        return new AtlasImage(texture, new Rectangle(0, 0, width, height));
    }
}
