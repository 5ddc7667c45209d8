using Motor.Physics;

namespace Motor.Audio;

/// <summary>A silent voice that remembers how it was played, for tests.</summary>
public sealed class HeadlessVoice : ISoundVoice
{
    internal HeadlessVoice(SoundClip clip, float volume, bool loop)
    {
        Clip = clip;
        Volume = volume;
        Loop = loop;
    }

    /// <summary>The clip it plays.</summary>
    public SoundClip Clip { get; }

    /// <summary>Whether it was played looping.</summary>
    public bool Loop { get; }

    /// <inheritdoc />
    public float Volume { get; set; }

    /// <summary>Whether Stop was called.</summary>
    public bool Stopped { get; private set; }

    /// <inheritdoc />
    public void Stop() => Stopped = true;
}
