/*
 * Walks up from the test binaries' folder until a parent holds content/maps, and throws if none
 * does.
 */
namespace TestSupport;

/// <summary>Finds the repository's content folder from the test binaries.</summary>
public static class ContentFolder
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = System.IO.Path.Combine(dir.FullName, "content");
            // Asking for maps inside keeps the walk from stopping at some other folder named
            // content.
            if (Directory.Exists(System.IO.Path.Combine(candidate, "maps"))) return candidate;
        }
        throw new DirectoryNotFoundException("no content/maps folder above " + AppContext.BaseDirectory);
    }
}
