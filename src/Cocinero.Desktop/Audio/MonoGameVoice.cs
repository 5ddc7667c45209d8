using Microsoft.Xna.Framework.Audio;
using Motor;

namespace Cocinero.Desktop;

/// <summary>One playing instance of a clip.</summary>
public sealed class MonoGameVoice(SoundEffectInstance instance) : ISoundVoice, IDisposable
{
    private float _volume = 1f;
    private bool _stopped;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (!instance.IsDisposed) instance.Volume = _volume;
        }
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
