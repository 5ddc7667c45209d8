namespace TestSupport;

/// <summary>
/// Compares what a generator wrote into a scratch folder with the same files in the content folder.
/// Every folder the generator writes a file into is its own: a file there that it does not write is stale too.
/// </summary>
public static class GeneratedFiles
{
    /// <summary>The first content file that is not what the generator writes, said for a failing test; null when all match.</summary>
    public static string? FirstDifference(string written, string content, string regenerate)
    {
        var files = Relative(written, Directory.EnumerateFiles(written, "*", SearchOption.AllDirectories));
        foreach (var file in files)
        {
            var committed = System.IO.Path.Combine(content, file);
            if (!File.Exists(committed)) return $"{Shown(content, file)} is missing; {regenerate}";
            var at = FirstDifferingByte(File.ReadAllBytes(System.IO.Path.Combine(written, file)), File.ReadAllBytes(committed));
            if (at >= 0) return $"{Shown(content, file)} differs from what the generator writes (from byte {at}); {regenerate}";
        }
        var owned = files.Select(f => System.IO.Path.GetDirectoryName(f)!).Distinct();
        var stale = owned
            .Where(folder => Directory.Exists(System.IO.Path.Combine(content, folder)))
            .SelectMany(folder => Relative(content, Directory.EnumerateFiles(System.IO.Path.Combine(content, folder))))
            .Except(files)
            .Order(StringComparer.Ordinal)
            .FirstOrDefault();
        return stale == null ? null : $"{Shown(content, stale)} is not written by the generator; delete it or {regenerate}";
    }

    private static List<string> Relative(string root, IEnumerable<string> paths) =>
        paths.Select(p => System.IO.Path.GetRelativePath(root, p)).Order(StringComparer.Ordinal).ToList();

    /// <summary>The file as the repository names it, content/… .</summary>
    private static string Shown(string content, string file) =>
        System.IO.Path.GetRelativePath(System.IO.Path.GetDirectoryName(ContentFolder.Path)!, System.IO.Path.Combine(content, file));

    private static long FirstDifferingByte(byte[] a, byte[] b)
    {
        var common = a.AsSpan().CommonPrefixLength(b);
        return common == a.Length && common == b.Length ? -1 : common;
    }
}
