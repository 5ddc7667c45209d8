using SoundGen.Synth;

namespace SoundGen;

/// <summary>One file of content/sounds: its name without extension, what it plays for, and how to make it.</summary>
public sealed record SoundAsset(string Name, string Purpose, SoundKind Kind, Func<Mixer> Build)
{
    public string FileName => Name + ".wav";
}
