using System.Reflection;

namespace ArtGen.Core;

/// <summary>Finds the committed source art (tools/art) that this build of the generator belongs to.</summary>
public static class ArtSource
{
    private const string MetadataKey = "ArtDirectory";

    public static string Directory { get; } = typeof(ArtSource).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == MetadataKey).Value!;

    public static string PathOf(params string[] parts) => Path.Combine([Directory, .. parts]);
}
