namespace ArtGen.Tests;

/// <summary>Generates the content once and writes it to a temporary folder shared by a test class.</summary>
public sealed class GeneratedContentFixture : IDisposable
{
    public GeneratedContentFixture()
    {
        Content = ContentGenerator.Generate();
        Directory = Path.Combine(Path.GetTempPath(), $"artgen-{Guid.NewGuid():N}");
        Files = ContentWriter.Write(Content, Directory);
    }

    public GeneratedContent Content { get; }

    public string Directory { get; }

    public IReadOnlyList<string> Files { get; }

    public string PathOf(params string[] parts) => Path.Combine([Directory, .. parts]);

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
