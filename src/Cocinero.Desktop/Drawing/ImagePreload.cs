namespace Cocinero.Desktop;

/// <summary>
/// Every picture of the content folder read on worker threads from the start of the launch, while the
/// window and its graphics device are still being made, so the first frames only copy pixels onto the
/// atlas. A picture read ahead is handed out once (it then lives on the atlas); when the first scene
/// ends, the rest is let go (the other worlds' backdrops alone are some 17 MB). A picture asked for
/// again, after that, or outside the folder's list is read then.
/// </summary>
public sealed class ImagePreload
{
    private readonly string _contentRoot;
    private readonly Dictionary<string, Task<DecodedImage>> _reading;

    private ImagePreload(string contentRoot, Dictionary<string, Task<DecodedImage>> reading)
    {
        _contentRoot = contentRoot;
        _reading = reading;
    }

    public static ImagePreload Start(string contentRoot)
    {
        var reading = new Dictionary<string, Task<DecodedImage>>(StringComparer.Ordinal);
        if (Directory.Exists(contentRoot))
        {
            foreach (var file in Directory.EnumerateFiles(contentRoot, "*.png", SearchOption.AllDirectories))
                reading[Key(Path.GetRelativePath(contentRoot, file))] = Task.Run(() => DecodedImage.Read(file));
        }
        return new ImagePreload(contentRoot, reading);
    }

    /// <summary>Lets go of the pictures read ahead and not handed out; those still being read are dropped when done.</summary>
    public void LetGo() => _reading.Clear();

    /// <summary>The picture at a content-relative path; throws as reading it would (missing, unreadable).</summary>
    public DecodedImage Get(string relativePath) =>
        _reading.Remove(Key(relativePath), out var read)
            ? read.GetAwaiter().GetResult()
            : DecodedImage.Read(Path.Combine(_contentRoot, relativePath));

    private static string Key(string relativePath) => relativePath.Replace('\\', '/');
}
