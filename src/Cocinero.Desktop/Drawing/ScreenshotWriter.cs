using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Cocinero.Desktop;

/// <summary>Saves the back buffer as it stands (call it inside Draw, before the frame is presented).</summary>
public static class ScreenshotWriter
{
    public static void Save(GraphicsDevice device, string path)
    {
        var width = device.PresentationParameters.BackBufferWidth;
        var height = device.PresentationParameters.BackBufferHeight;
        var pixels = new Color[width * height];
        device.GetBackBufferData(pixels);
        // The back buffer's alpha is whatever blending left there; a screenshot is opaque.
        for (var i = 0; i < pixels.Length; i++) pixels[i].A = 255;

        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        using var texture = new Texture2D(device, width, height, false, SurfaceFormat.Color);
        texture.SetData(pixels);
        using var file = File.Create(path);
        texture.SaveAsPng(file, width, height);
    }
}
