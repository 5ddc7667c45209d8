namespace Motor;

/// <summary>Resolves image paths written in a map or a font: relative to the content root when one is given, else full paths.</summary>
internal sealed class ContentPaths
{
    private readonly string? _contentRoot;

    public ContentPaths(string? contentRoot) => _contentRoot = contentRoot == null ? null : Path.GetFullPath(contentRoot);

    public string Resolve(string directory, string relative)
    {
        var full = Path.GetFullPath(Path.Combine(directory, relative));
        return _contentRoot == null ? full : Path.GetRelativePath(_contentRoot, full).Replace('\\', '/');
    }
}
