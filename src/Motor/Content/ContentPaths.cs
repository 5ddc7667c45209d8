namespace Motor.Content;

/// <summary>
/// Resolves image paths written in a map, a tileset, a sheet or a font: relative to the content root when one is
/// given, else full paths. The host opens them under the content root, so one that leads out of it is refused.
/// </summary>
internal sealed class ContentPaths
{
    private readonly string? _contentRoot;

    public ContentPaths(string? contentRoot) => _contentRoot = contentRoot == null ? null : Path.GetFullPath(contentRoot);

    /// <summary><paramref name="relative"/> as written in <paramref name="file"/>, whose folder is <paramref name="directory"/>.</summary>
    public string Resolve(string file, string directory, string relative)
    {
        var full = Path.GetFullPath(Path.Combine(directory, relative));
        if (_contentRoot == null) return full;
        var inside = Path.GetRelativePath(_contentRoot, full);
        if (inside == ".." || inside.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(inside))
            throw new ContentException(file, null, null, $"'{relative}' lies outside the content folder");
        return inside.Replace('\\', '/');
    }
}
