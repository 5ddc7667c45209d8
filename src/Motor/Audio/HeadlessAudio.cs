namespace Motor;

/// <summary>Records what played, for tests and for a machine with no sound device.</summary>
public sealed class HeadlessAudio : IAudio
{
    public List<string> Played { get; } = new();
    public bool Paused { get; set; }

    public ISoundVoice Play(SoundClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        return new SilentVoice { Volume = volume };
    }

    private sealed class SilentVoice : ISoundVoice
    {
        public float Volume { get; set; }
        public void Stop() { }
    }
}
