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

    private readonly Dictionary<string, Texture2D?> _silhouettes = new(StringComparer.Ordinal);

    /// <summary>The same picture in flat white where it is not transparent (a hit flash), made once per picture.</summary>
    public Texture2D? Silhouette(string relativePath)
    {
        if (_silhouettes.TryGetValue(relativePath, out var white)) return white;
        if (Get(relativePath) is { } texture)
        {
            var pixels = new Microsoft.Xna.Framework.Color[texture.Width * texture.Height];
            texture.GetData(pixels);
            // Premultiplied: white at alpha a is (a, a, a, a).
            for (var i = 0; i < pixels.Length; i++) pixels[i] = new Microsoft.Xna.Framework.Color(pixels[i].A, pixels[i].A, pixels[i].A, pixels[i].A);
            white = new Texture2D(device, texture.Width, texture.Height);
            white.SetData(pixels);
        }
        _silhouettes.Add(relativePath, white);
        return white;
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
        foreach (var texture in _silhouettes.Values) texture?.Dispose();
        _textures.Clear();
        _silhouettes.Clear();
    }
}
