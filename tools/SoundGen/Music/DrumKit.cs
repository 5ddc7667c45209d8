/*
 * Maps drum letters to the voices that sound together when one is struck. Build makes a full set
 * from three snare and hat settings, and the two kits differ only in those; the other drums are
 * the same in both.
 */
using SoundGen.Effects;
using SoundGen.Synth;

namespace SoundGen.Music;

/// <summary>The drums a tune can strike, by letter: k kick, s snare, h hat, o open hat, t and u toms, d drip.</summary>
public sealed class DrumKit
{
    /// <summary>
    /// Letters are case-sensitive, and each strike of a drum gets the same Voice objects.
    /// </summary>
    private readonly Dictionary<char, Voice[]> _drums;

    private DrumKit(Dictionary<char, Voice[]> drums)
    {
        _drums = drums;
    }

    /// <summary>
    /// Built once, then shared by every tune that uses it.
    /// </summary>
    public static DrumKit Standard { get; } = Build(snareBrightness: 6000, snareVolume: 0.55, hatVolume: 0.3);

    /// <summary>Soft brushed snare and quiet hats, for the cosy and gentle tunes.</summary>
    public static DrumKit Brushes { get; } = Build(snareBrightness: 3000, snareVolume: 0.3, hatVolume: 0.18);

    /// <summary>
    /// Lets a caller check a letter first, as Voices throws on an unknown one.
    /// </summary>
    public bool Has(char drum) => _drums.ContainsKey(drum);

    public IReadOnlyList<Voice> Voices(char drum) =>
        _drums.TryGetValue(drum, out var voices) ? voices : throw new KeyNotFoundException($"no drum '{drum}'");

    /// <summary>
    /// The snare's noise falls to a third of its brightness, 6000 to 2000 Hz in Standard, over a
    /// triangle body at 0.8 of its volume, 0.44. Fixed seeds keep the noise identical between runs.
    /// </summary>
    private static DrumKit Build(double snareBrightness, double snareVolume, double hatVolume) => new(new()
    {
        ['k'] = [Timbres.Thump(150, 45, 0.16, 1.0), Timbres.NoiseHit(0.008, Sweep.Fixed(3000), 0.25, 1001)],
        ['s'] = [
            Timbres.NoiseHit(0.13, new Sweep(snareBrightness, snareBrightness / 3), snareVolume, 1002),
            new Voice { Wave = Waveform.Triangle, Pitch = new Pitch(220).SlideTo(160, 0.06), Envelope = Envelope.Pluck(0.06), Gate = 0.06, Volume = snareVolume * 0.8 },
        ],
        ['h'] = [Timbres.NoiseHit(0.03, Sweep.Fixed(9000), hatVolume, 1003)],
        ['o'] = [Timbres.NoiseHit(0.18, Sweep.Fixed(8000), hatVolume * 0.9, 1004)],
        ['t'] = [new Voice { Wave = Waveform.Triangle, Pitch = new Pitch(180).SlideTo(90, 0.15), Envelope = Envelope.Pluck(0.16), Gate = 0.16, Volume = 0.7 }],
        ['u'] = [new Voice { Wave = Waveform.Triangle, Pitch = new Pitch(330).SlideTo(220, 0.1), Envelope = Envelope.Pluck(0.1), Gate = 0.1, Volume = 0.6 }],
        ['d'] = [new Voice { Wave = Waveform.Sine, Pitch = new Pitch(900).SlideTo(1800, 0.04), Envelope = Envelope.Pluck(0.06), Gate = 0.06, Volume = 0.35 }],
    });
}
