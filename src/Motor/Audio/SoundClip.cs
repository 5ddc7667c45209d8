namespace Motor.Audio;

/// <summary>Mono 16-bit PCM samples with a name; the host turns them into a playable sound.</summary>
public sealed class SoundClip
{
    public SoundClip(string name, short[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
    }

    public string Name { get; }
    public short[] Samples { get; }
    public int SampleRate { get; }
    public float Duration => Samples.Length / (float)SampleRate;
}
