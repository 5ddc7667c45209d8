namespace Cocinero.Bench;

/// <summary>The repository's content folder, found upwards from the working folder or the program's.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (Directory.Exists(Path.Combine(candidate, "maps"))) return candidate;
            }
        }
        throw new DirectoryNotFoundException("No content folder found; pass --content DIR.");
    }
}
