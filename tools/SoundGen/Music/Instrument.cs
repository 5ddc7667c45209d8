using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>How one track of a tune sounds: its oscillator, envelope, level and effects.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; } = Waveform.Square;
    public double Duty { get; init; } = 0.5;
    public Envelope Envelope { get; init; } = Envelope.Held(0.005, 0.05);
    public double Volume { get; init; } = 0.5;

    /// <summary>Fraction of a written note the key is held; the rest is release and air.</summary>
    public double Gate { get; init; } = 0.85;

    public double VibratoDepth { get; init; }
    public double VibratoRate { get; init; } = 5.5;
    public double VibratoDelay { get; init; } = 0.15;

    /// <summary>Low-pass cutoff in Hz, or none for the raw chip tone.</summary>
    public double? Cutoff { get; init; }

    /// <summary>How fast chord tones are stepped through, in seconds (two 60 Hz frames by default).</summary>
    public double ArpeggioStep { get; init; } = 1.0 / 30.0;

    /// <summary>Echo delay in steps of the tune; zero for none.</summary>
    public int EchoSteps { get; init; }
    public double EchoFeedback { get; init; } = 0.35;
    public int EchoRepeats { get; init; } = 2;

    public Voice Play(Chord chord, double seconds)
    {
        var pitch = new Pitch(NoteName.FromMidi(chord.Root));
        if (!chord.IsSingleNote) pitch = pitch.WithArpeggio(ArpeggioStep, true, [.. chord.Offsets]);
        if (VibratoDepth > 0) pitch = pitch.WithVibrato(VibratoDepth, VibratoRate, VibratoDelay);
        return new Voice
        {
            Wave = Wave,
            Duty = Duty,
            Pitch = pitch,
            Envelope = Envelope,
            Gate = seconds * Gate,
            Volume = Volume,
            Cutoff = Cutoff is { } cutoff ? Sweep.Fixed(cutoff) : null,
        };
    }
}
