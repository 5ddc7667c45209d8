using Motor.Audio;


namespace Bot.Game;

/// <summary>
/// Sound that goes nowhere and keeps nothing: the engine's headless audio records every clip and voice
/// for tests to read, which over hours of soak is growth the game itself does not have.
/// </summary>
public sealed class SilentAudio : IAudio
{
    public bool Paused { get; set; }

    public ISoundVoice Play(SoundClip clip, float volume, bool loop) => new Voice { Volume = volume };

    private sealed class Voice : ISoundVoice
    {
        public float Volume { get; set; }

        public void Stop()
        {
        }
    }
}
