namespace Motor.Audio;

/// <summary>Records what played, for tests; the game on a machine with no sound device runs on <see cref="SilentAudio"/>.</summary>
public sealed class HeadlessAudio : IAudio
{
    /// <summary>Names of the clips played, in order.</summary>
    public List<string> Played { get; } = new();

    /// <summary>Every voice handed out, in order.</summary>
    public List<HeadlessVoice> Voices { get; } = new();

    /// <inheritdoc />
    public bool Paused { get; set; }

    /// <inheritdoc />
    public ISoundVoice Play(SoundClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        var voice = new HeadlessVoice(clip, volume, loop);
        Voices.Add(voice);
        return voice;
    }
}
