using System.Collections.Concurrent;

namespace Cocinero.Desktop;

/// <summary>
/// The first scene's pictures, read on worker threads as soon as the scene and the host's art are
/// made and while the window and its graphics device are still being made, so the first frames only
/// copy pixels onto the atlas. A picture read ahead is handed out once (it then lives on the atlas);
/// when the first scene ends, whatever was not handed out is let go. Any other picture is read when
/// asked for.
/// </summary>
public sealed class ImagePreload(string contentRoot)
{
    private readonly ConcurrentDictionary<string, Task<DecodedImage>> _reading = new(StringComparer.Ordinal);

    /// <summary>Starts reading these content-relative pictures; one already being read is not read again.</summary>
    public void ReadAhead(IEnumerable<string> relativePaths)
    {
        foreach (var path in relativePaths)
        {
            var key = Key(path);
            if (_reading.ContainsKey(key)) continue;
            var file = Path.Combine(contentRoot, path);
            _reading.TryAdd(key, Task.Run(() => DecodedImage.Read(file)));
        }
    }

    /// <summary>Lets go of the pictures read ahead and not handed out; those still being read are dropped when done.</summary>
    public void LetGo() => _reading.Clear();

    /// <summary>The picture at a content-relative path; throws as reading it would (missing, unreadable).</summary>
    public DecodedImage Get(string relativePath) =>
        _reading.TryRemove(Key(relativePath), out var read)
            ? read.GetAwaiter().GetResult()
            : DecodedImage.Read(Path.Combine(contentRoot, relativePath));

    private static string Key(string relativePath) => relativePath.Replace('\\', '/');
}
