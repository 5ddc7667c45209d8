namespace Cocinero.Desktop;

/// <summary>
/// Every picture of the content folder read on worker threads from the start of the launch, while the
/// window and its graphics device are still being made, so the first frames only copy pixels onto the
/// atlas. A picture outside the folder's list is read when asked for.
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

    /// <summary>The picture at a content-relative path; throws as reading it would (missing, unreadable).</summary>
    public DecodedImage Get(string relativePath) =>
        _reading.TryGetValue(Key(relativePath), out var read)
            ? read.GetAwaiter().GetResult()
            : DecodedImage.Read(Path.Combine(_contentRoot, relativePath));

    private static string Key(string relativePath) => relativePath.Replace('\\', '/');
}
