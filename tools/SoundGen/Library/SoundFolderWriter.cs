using SoundGen.Synth;

namespace SoundGen;

/// <summary>Writes the whole library into a folder: every sound as NAME.wav, then the README that lists them.</summary>
public static class SoundFolderWriter
{
    public const string Readme = "README.md";

    /// <summary>
    /// Writes the folder; <paramref name="wrote"/> hears each sound as its file is written. Every sound is
    /// made apart from the others (its noise has its own seed), so they render side by side and the bytes stay the same.
    /// </summary>
    public static IReadOnlyList<RenderedSound> Write(string directory, Action<RenderedSound>? wrote = null)
    {
        Directory.CreateDirectory(directory);
        var rendered = SoundLibrary.All().AsParallel().AsOrdered().Select(SoundLibrary.Render).ToList();
        foreach (var sound in rendered)
        {
            WavWriter.Write(Path.Combine(directory, sound.Asset.FileName), sound.Samples, sound.SampleRate);
            wrote?.Invoke(sound);
        }
        File.WriteAllText(Path.Combine(directory, Readme), ReadmeWriter.Compose(rendered));
        return rendered;
    }
}
