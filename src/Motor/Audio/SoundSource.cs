using Motor.Core;
using Motor.Platform;

namespace Motor.Audio;

/// <summary>
/// Plays a clip through the platform audio. It keeps its own play time in unscaled seconds (held
/// while the audio is paused), so it knows when a clip has ended; a sound template destroys its
/// object then.
/// </summary>
public sealed partial class SoundSource : Component
{
    private float _volume = 1f;
    private ISoundVoice? _voice;
    private SoundClip? _playing;
    private float _playedSeconds;

    /// <summary>The clip to play.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Loudness 0…1; a playing voice follows changes.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != null) _voice.Volume = _volume;
        }
    }

    /// <summary>Plays the clip over and over until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays whenever the object becomes active, its creation included (a footstep loop restarts when shown again).</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>Destroys the object when the clip ends: the behaviour of a sound template.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether the clip is sounding (or held by the audio pause).</summary>
    public bool IsPlaying => _voice != null;

    /// <summary>Unscaled seconds of the current clip played so far.</summary>
    public float PlayedSeconds => _playedSeconds;

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        StopVoice();
        if (Clip == null)
        {
            Log.Error($"SoundSource on '{Object.Name}' has no clip to play.");
            if (DestroyWhenDone) Destroy(Object);
            return;
        }
        _voice = Services.Audio.Play(Clip, _volume, Loop);
        _playing = Clip;
        _playedSeconds = 0f;
    }

    /// <summary>Stops the clip.</summary>
    public void Stop() => StopVoice();

    protected internal override void OnUpdate()
    {
        if (_voice == null || Loop || Services.Audio.Paused) return;
        _playedSeconds += Time.UnscaledDeltaTime;
        if (_playedSeconds < _playing!.Duration) return;
        _voice = null;
        if (DestroyWhenDone) Destroy(Object);
    }

    protected internal override void OnDestroy() => StopVoice();

    internal override void OnActivation(bool active)
    {
        if (!active) StopVoice();
        else if (PlayOnCreate && Enabled) Play();
    }

    internal override void OnEnabledChanged()
    {
        if (!Enabled) StopVoice();
    }

    internal override void ResetAfterCopy()
    {
        _voice = null;
        _playing = null;
        _playedSeconds = 0f;
    }

    private void StopVoice()
    {
        _voice?.Stop();
        _voice = null;
    }
}
