using Microsoft.Xna.Framework.Graphics;
using Motor;

namespace Cocinero.Desktop;

/// <summary>
/// One texture per PNG of the content folder, loaded on first use with premultiplied alpha
/// (FromStream leaves it straight, and the batch blends premultiplied).
/// </summary>
public sealed class TextureCache(GraphicsDevice device, string contentRoot, ILog log) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> _textures = new(StringComparer.Ordinal);

    /// <summary>The texture of a content-relative path; null (logged once) when it cannot be read.</summary>
    public Texture2D? Get(string relativePath)
    {
        if (_textures.TryGetValue(relativePath, out var texture)) return texture;
        texture = Load(relativePath);
        _textures.Add(relativePath, texture);
        return texture;
    }

    private Texture2D? Load(string relativePath)
    {
        var path = Path.Combine(contentRoot, relativePath);
        try
        {
            using var stream = File.OpenRead(path);
            return Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e)
        {
            // A missing or broken picture leaves a gap on screen rather than ending the game.
            log.Error($"Cannot load picture '{path}': {e.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values) texture?.Dispose();
        _textures.Clear();
    }
}
