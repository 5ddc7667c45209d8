using SoundGen.Synth;

namespace SoundGen.Effects;

/// <summary>Building blocks that many effects share: thumps, noise hits, blips and struck metal.</summary>
public static class Timbres
{
    // Above any sample rate, so the noise picks a fresh value on every sample.
    private const double FullBandNoise = 100_000;

    // Partials of a struck bar or bell: not whole multiples, which is what makes metal sound metallic.
    private static readonly double[] BellRatios = [1.0, 2.0, 2.76, 5.40, 8.93];
    private static readonly double[] BellLevels = [1.0, 0.2, 0.45, 0.22, 0.08];
    private static readonly double[] BellDecays = [1.0, 0.55, 0.5, 0.3, 0.15];

    private static readonly double[] PanRatios = [1.0, 2.32, 3.86, 5.21, 6.9];
    private static readonly double[] PanLevels = [1.0, 0.7, 0.5, 0.35, 0.2];
    private static readonly double[] PanDecays = [1.0, 0.7, 0.5, 0.4, 0.25];

    /// <summary>A sine falling in pitch: the body of a hit, a step or a boom.</summary>
    public static Voice Thump(double from, double to, double decay, double volume) => new()
    {
        Wave = Waveform.Sine,
        Pitch = new Pitch(from).SlideTo(to, decay),
        Envelope = Envelope.Pluck(decay),
        Gate = decay,
        Volume = volume,
    };

    /// <summary>Full-band noise through a low-pass that moves from cutoff.From to cutoff.To.</summary>
    public static Voice NoiseHit(double decay, Sweep cutoff, double volume, uint seed, double attack = Envelope.ShortestAttack) => new()
    {
        Wave = Waveform.Noise,
        Pitch = new Pitch(FullBandNoise),
        Envelope = new Envelope(attack, decay, 0, 0.01),
        Gate = attack + decay,
        Volume = volume,
        Cutoff = cutoff,
        Seed = seed,
    };

    /// <summary>A short plucked tone.</summary>
    public static Voice Blip(Waveform wave, double frequency, double decay, double volume, double duty = 0.5) => new()
    {
        Wave = wave,
        Duty = duty,
        Pitch = new Pitch(frequency),
        Envelope = Envelope.Pluck(decay),
        Gate = decay,
        Volume = volume,
    };

    /// <summary>A small bell: sine partials, the high ones dying first.</summary>
    public static IEnumerable<Voice> Bell(double frequency, double decay, double volume) =>
        Struck(frequency, decay, volume, BellRatios, BellLevels, BellDecays);

    /// <summary>A frying pan or metal sheet: denser partials than a bell and a shorter ring.</summary>
    public static IEnumerable<Voice> Pan(double frequency, double decay, double volume) =>
        Struck(frequency, decay, volume, PanRatios, PanLevels, PanDecays);

    private static IEnumerable<Voice> Struck(double frequency, double decay, double volume,
        double[] ratios, double[] levels, double[] decays)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            var length = decay * decays[i];
            yield return new Voice
            {
                Wave = Waveform.Sine,
                Pitch = new Pitch(frequency * ratios[i]),
                Envelope = Envelope.Pluck(length),
                Gate = length,
                Volume = volume * levels[i],
            };
        }
    }
}
