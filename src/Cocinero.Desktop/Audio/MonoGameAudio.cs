using Microsoft.Xna.Framework.Audio;
using Motor.Audio;

namespace Cocinero.Desktop;

/// <summary>
/// Plays clips through MonoGame. Each clip becomes one SoundEffect the first time it plays.
/// The game's mute (<see cref="Paused"/>) and the host's focus pause (<see cref="Suspended"/>) both hold every voice.
/// </summary>
public sealed class MonoGameAudio : IAudio, IDisposable
{
    /// <summary>The scenes' tunes are the clips named so; every other clip is an effect.</summary>
    public const string MusicPrefix = "musica";

    private readonly Dictionary<SoundClip, SoundEffect> _effects = new(ReferenceEqualityComparer.Instance);
    private readonly List<MonoGameVoice> _voices = new();
    private bool _paused;
    private bool _suspended;

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value) return;
            _paused = value;
            ApplyHold();
        }
    }

    public bool Suspended
    {
        get => _suspended;
        set
        {
            if (_suspended == value) return;
            _suspended = value;
            ApplyHold();
        }
    }

    private float _music = 1f;
    private float _effectsLevel = 1f;

    /// <summary>The level of the tunes, 0…1, applied to what plays now too.</summary>
    public float MusicVolume
    {
        get => _music;
        set
        {
            _music = Math.Clamp(value, 0f, 1f);
            ApplyLevels();
        }
    }

    /// <summary>The level of the effects, 0…1, applied to what plays now too.</summary>
    public float EffectsVolume
    {
        get => _effectsLevel;
        set
        {
            _effectsLevel = Math.Clamp(value, 0f, 1f);
            ApplyLevels();
        }
    }

    private bool Held => _paused || _suspended;

    public static bool IsMusic(SoundClip clip) => clip.Name.StartsWith(MusicPrefix, StringComparison.Ordinal);

    /// <summary>A one-shot started while held is dropped; a loop waits, held, until the sound comes back.</summary>
    public ISoundVoice Play(SoundClip clip, float volume, bool loop)
    {
        Prune();
        var instance = EffectOf(clip).CreateInstance();
        instance.IsLooped = loop;
        var voice = new MonoGameVoice(instance, IsMusic(clip)) { Volume = volume };
        voice.Level = voice.IsMusic ? _music : _effectsLevel;
        if (Held && !loop)
        {
            voice.Dispose();
            return voice;
        }
        instance.Play();
        if (Held) instance.Pause();
        _voices.Add(voice);
        return voice;
    }

    private SoundEffect EffectOf(SoundClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect)) return effect;
        effect = new SoundEffect(PcmBytes(clip.Samples), clip.SampleRate, AudioChannels.Mono) { Name = clip.Name };
        _effects.Add(clip, effect);
        return effect;
    }

    private static byte[] PcmBytes(short[] samples)
    {
        var bytes = new byte[samples.Length * 2];
        for (var i = 0; i < samples.Length; i++)
        {
            bytes[2 * i] = (byte)samples[i];
            bytes[2 * i + 1] = (byte)(samples[i] >> 8);
        }
        return bytes;
    }

    private void ApplyLevels()
    {
        Prune();
        foreach (var voice in _voices) voice.Level = voice.IsMusic ? _music : _effectsLevel;
    }

    private void ApplyHold()
    {
        Prune();
        foreach (var voice in _voices)
        {
            if (Held) voice.Hold();
            else voice.Release();
        }
    }

    private void Prune()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].Finished) continue;
            _voices[i].Dispose();
            _voices.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var voice in _voices) voice.Dispose();
        _voices.Clear();
        foreach (var effect in _effects.Values) effect.Dispose();
        _effects.Clear();
    }
}
