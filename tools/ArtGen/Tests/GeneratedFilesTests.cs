/*
 * Checks how GeneratedFiles.FirstDifference compares a freshly written folder with a content
 * folder. Each case builds both under its own temporary root, changes one thing in the content and
 * compares the message. Dispose then removes the root.
 */
using TestSupport;

namespace ArtGen.Tests;

public sealed class GeneratedFilesTests : IDisposable
{
    private const string Regenerate = "run the generator";

    private readonly string _root = Path.Combine(Path.GetTempPath(), $"generated-files-{Guid.NewGuid():N}");

    private string Written => Path.Combine(_root, "written");

    private string Content => Path.Combine(_root, "content");

    /// <summary>
    /// Delete throws if the folder does not exist, but each case has put files there by then.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);

    private static void Put(string root, string file, params byte[] bytes)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    [Theory]
    [InlineData("same", null)]
    [InlineData("one byte", "maps/b.tmj differs from what the generator writes (from byte 1)")]
    [InlineData("longer", "maps/b.tmj differs from what the generator writes (from byte 3)")]
    [InlineData("missing", "maps/b.tmj is missing")]
    [InlineData("stale in its folder", "sprites/c.png is not written by the generator")]
    [InlineData("other folder", null)]
    public void Names_the_first_content_file_that_is_not_what_the_generator_writes(string change, string? named)
    {
        Put(Written, "sprites/a.png", 1, 2);
        Put(Written, "maps/b.tmj", 3, 4, 5);
        Put(Content, "sprites/a.png", 1, 2);
        switch (change)
        {
            case "one byte": Put(Content, "maps/b.tmj", 3, 9, 5); break;
            case "longer": Put(Content, "maps/b.tmj", 3, 4, 5, 6); break;
            case "missing": break;
            // Also serves the cases whose change is an extra file, added after the switch.
            default: Put(Content, "maps/b.tmj", 3, 4, 5); break;
        }
        if (change == "stale in its folder") Put(Content, "sprites/c.png", 0);
        // The written side has no sounds folder, so this file is ignored, whereas the extra one in
        // sprites is reported.
        if (change == "other folder") Put(Content, "sounds/d.wav", 0);

        var difference = GeneratedFiles.FirstDifference(Written, Content, Regenerate);

        if (named == null)
        {
            Assert.Null(difference);
            return;
        }
        // Byte positions count from 0: 3, 9, 5 against 3, 4, 5 differs from byte 1, and a fourth
        // byte is a difference from byte 3.
        Assert.Contains(Path.Combine("content", named), difference);
        Assert.EndsWith(Regenerate, difference);
    }
}
