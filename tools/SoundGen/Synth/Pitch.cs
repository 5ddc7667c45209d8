namespace SoundGen.Synth;

/// <summary>
/// Frequency over a note's life: a slide from Start to End, an arpeggio of semitone offsets
/// stepped at a fixed rate (the classic chord trick of one-voice chips) and a vibrato.
/// </summary>
public sealed record Pitch(double Start)
{
    public double? End { get; init; }

    /// <summary>Seconds the slide takes; zero stretches it over the whole note.</summary>
    public double SlideTime { get; init; }

    public IReadOnlyList<int> Arpeggio { get; init; } = [];
    public double ArpeggioStep { get; init; } = 0.04;

    /// <summary>False: the arpeggio plays once and stays on its last offset.</summary>
    public bool ArpeggioLoops { get; init; } = true;

    public double VibratoDepth { get; init; }
    public double VibratoRate { get; init; } = 6;
    public double VibratoDelay { get; init; }

    public Pitch SlideTo(double end, double time = 0) => this with { End = end, SlideTime = time };

    public Pitch WithArpeggio(double step, bool loops, params int[] offsets) =>
        this with { Arpeggio = offsets, ArpeggioStep = step, ArpeggioLoops = loops };

    public Pitch WithVibrato(double depth, double rate, double delay = 0) =>
        this with { VibratoDepth = depth, VibratoRate = rate, VibratoDelay = delay };

    /// <summary>Frequency in Hz at time t of a note lasting length seconds.</summary>
    public double At(double t, double length)
    {
        var frequency = Start;
        if (End is { } end)
        {
            var time = SlideTime > 0 ? SlideTime : length;
            frequency = new Sweep(Start, end).At(time > 0 ? t / time : 1);
        }
        var semitones = 0.0;
        if (Arpeggio.Count > 0)
        {
            var index = (int)(t / ArpeggioStep);
            index = ArpeggioLoops ? index % Arpeggio.Count : Math.Min(index, Arpeggio.Count - 1);
            semitones += Arpeggio[index];
        }
        if (VibratoDepth > 0 && t > VibratoDelay)
        {
            semitones += VibratoDepth * Math.Sin(2.0 * Math.PI * VibratoRate * (t - VibratoDelay));
        }
        return frequency * Math.Pow(2.0, semitones / 12.0);
    }
}
