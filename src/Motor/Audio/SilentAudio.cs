namespace Motor.Audio;

/// <summary>The audio of a machine with no sound device, or muted: plays nothing and keeps nothing.</summary>
public sealed class SilentAudio : IAudio
{
    private static readonly ISoundVoice Voice = new SilentVoice();

    /// <inheritdoc />
    public bool Paused { get; set; }

    /// <inheritdoc />
    public ISoundVoice Play(SoundClip clip, float volume, bool loop) => Voice;

    private sealed class SilentVoice : ISoundVoice
    {
        public float Volume
        {
            get => 0f;
            set { }
        }

        public void Stop() { }
    }
}
