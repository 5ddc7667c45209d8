/*
 * Generates the sounds into a fresh temporary folder and compares that with the content folder, so
 * stale output fails here.
 */
using TestSupport;

namespace SoundGen.Tests;

public class ContentSoundsTests
{
    [Fact]
    public void The_sounds_folder_holds_exactly_what_SoundGen_writes()
    {
        var written = Path.Combine(Path.GetTempPath(), $"soundgen-{Guid.NewGuid():N}");
        try
        {
            SoundFolderWriter.Write(written);
            var difference = GeneratedFiles.FirstDifference(written, Path.Combine(ContentFolder.Path, "sounds"),
                "run `dotnet run --project tools/SoundGen -- content/sounds`");
            // Null means the folders match; otherwise the text becomes the failure message.
            Assert.True(difference == null, difference);
        }
        finally
        {
            Directory.Delete(written, recursive: true);
        }
    }
}
