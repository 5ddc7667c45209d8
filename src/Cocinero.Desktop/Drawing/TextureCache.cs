using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Motor.Platform;

namespace Cocinero.Desktop;

/// <summary>
/// Every PNG of the content folder, packed onto the atlas on first use (read, premultiplied, by the
/// preload); with a white patch on the same atlas for flat fills.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int WhiteSize = 4;

    private readonly Dictionary<string, AtlasImage?> _images = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AtlasImage?> _silhouettes = new(StringComparer.Ordinal);
    private readonly ImagePreload _pictures;
    private readonly ILog _log;
    private readonly TextureAtlas _atlas;

    public TextureCache(GraphicsDevice device, ImagePreload pictures, ILog log)
    {
        _pictures = pictures;
        _log = log;
        _atlas = new TextureAtlas(device);
        var white = _atlas.Add(Enumerable.Repeat(Color.White, WhiteSize * WhiteSize).ToArray(), WhiteSize, WhiteSize);
        // One texel in from the patch's edge, so a stretched fill never samples its neighbours.
        White = white with { Bounds = new Rectangle(white.Bounds.X + 1, white.Bounds.Y + 1, 1, 1) };
    }

    /// <summary>A white texel for flat fills.</summary>
    public AtlasImage White { get; }

    /// <summary>The picture of a content-relative path; null (logged once) when it cannot be read.</summary>
    public AtlasImage? Get(string relativePath)
    {
        if (_images.TryGetValue(relativePath, out var image)) return image;
        image = Load(relativePath);
        _images.Add(relativePath, image);
        return image;
    }

    /// <summary>The same picture in flat white where it is not transparent (a hit flash), packed once per picture.</summary>
    public AtlasImage? Silhouette(string relativePath)
    {
        if (_silhouettes.TryGetValue(relativePath, out var white)) return white;
        white = Load(relativePath, silhouette: true);
        _silhouettes.Add(relativePath, white);
        return white;
    }

    private AtlasImage? Load(string relativePath, bool silhouette = false)
    {
        try
        {
            var picture = _pictures.Get(relativePath);
            if (silhouette) picture = picture.Silhouette();
            return _atlas.Add(picture.Pixels, picture.Width, picture.Height);
        }
        catch (Exception e)
        {
            // A missing or broken picture leaves a gap on screen rather than ending the game.
            _log.Error($"Cannot load picture '{relativePath}': {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _images.Clear();
        _silhouettes.Clear();
    }
}
