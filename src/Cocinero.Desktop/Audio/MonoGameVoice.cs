using Microsoft.Xna.Framework.Audio;
using Motor.Audio;

namespace Cocinero.Desktop;

/// <summary>One playing instance of a clip; it sounds at the game's volume times the player's level for music or effects.</summary>
public sealed class MonoGameVoice(SoundEffectInstance instance, bool isMusic = false) : ISoundVoice, IDisposable
{
    private float _volume = 1f;
    private float _level = 1f;
    private bool _stopped;

    public bool IsMusic => isMusic;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Sound();
        }
    }

    /// <summary>The player's level for this kind of sound, 0…1.</summary>
    internal float Level
    {
        get => _level;
        set
        {
            _level = Math.Clamp(value, 0f, 1f);
            Sound();
        }
    }

    private void Sound()
    {
        if (!instance.IsDisposed) instance.Volume = _volume * _level;
    }

    /// <summary>Stopped by the game, or a one-shot that reached its end.</summary>
    public bool Finished => _stopped || instance.IsDisposed || instance.State == SoundState.Stopped;

    public void Stop()
    {
        _stopped = true;
        if (!instance.IsDisposed) instance.Stop();
    }

    internal void Hold()
    {
        if (!Finished && instance.State == SoundState.Playing) instance.Pause();
    }

    internal void Release()
    {
        if (!Finished && instance.State == SoundState.Paused) instance.Resume();
    }

    public void Dispose()
    {
        _stopped = true;
        instance.Dispose();
    }
}
