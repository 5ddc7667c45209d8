namespace SoundGen.Synth;

/// <summary>One note of one oscillator: what it sounds like and for how long the key is held.</summary>
public sealed record Voice
{
    public Waveform Wave { get; init; } = Waveform.Square;
    public double Duty { get; init; } = 0.5;
    public Pitch Pitch { get; init; } = new(440);
    public Envelope Envelope { get; init; } = Envelope.Pluck(0.2);

    /// <summary>Seconds the key is held; the release follows.</summary>
    public double Gate { get; init; } = 0.1;

    public double Volume { get; init; } = 1;

    /// <summary>Low-pass cutoff in Hz over the note's life; none leaves the tone raw.</summary>
    public Sweep? Cutoff { get; init; }

    public uint Seed { get; init; } = 1;

    public double Length => Gate + Envelope.Release;

    public float[] Render(int sampleRate)
    {
        var count = (int)Math.Ceiling(Length * sampleRate);
        var samples = new float[count];
        var oscillator = new Oscillator(Wave, sampleRate, Duty, Seed);
        var filter = Cutoff is null ? null : new LowPass(sampleRate);
        var length = Length;
        for (var i = 0; i < count; i++)
        {
            var t = i / (double)sampleRate;
            var value = oscillator.Next(Pitch.At(t, length));
            if (filter is not null) value = filter.Next(value, Cutoff!.At(t / length));
            samples[i] = (float)(value * Envelope.Level(t, Gate) * Volume);
        }
        return samples;
    }
}
