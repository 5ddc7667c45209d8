namespace Motor.Audio;

/// <summary>Plays clips; a global pause silences everything (the game's mute).</summary>
public interface IAudio
{
    ISoundVoice Play(SoundClip clip, float volume, bool loop);
    bool Paused { get; set; }
}
