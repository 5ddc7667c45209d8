namespace SoundGen.Synth;

/// <summary>Two cascaded one-pole low-pass stages (12 dB per octave): enough to round off a chip voice.</summary>
public sealed class LowPass
{
    private readonly int _sampleRate;
    private double _first;
    private double _second;

    public LowPass(int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        _sampleRate = sampleRate;
    }

    public double Next(double input, double cutoff)
    {
        var a = 1.0 - Math.Exp(-2.0 * Math.PI * Math.Max(cutoff, 1.0) / _sampleRate);
        _first += a * (input - _first);
        _second += a * (_first - _second);
        return _second;
    }
}
