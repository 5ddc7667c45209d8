namespace SoundGen.Synth;

/// <summary>
/// One phase-accumulating oscillator. Square and saw are band-limited at their edges (polyBLEP)
/// so high notes stay clean at 22 050 Hz; noise is sample-and-hold, pitched by its frequency.
/// </summary>
public sealed class Oscillator
{
    private readonly Waveform _wave;
    private readonly double _duty;
    private readonly int _sampleRate;
    private readonly Noise _noise;
    private double _phase;
    private double _held;

    public Oscillator(Waveform wave, int sampleRate, double duty = 0.5, uint seed = 1)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (duty is <= 0 or >= 1) throw new ArgumentOutOfRangeException(nameof(duty));
        _wave = wave;
        _duty = duty;
        _sampleRate = sampleRate;
        _noise = new Noise(seed);
        _held = _noise.NextSigned();
    }

    /// <summary>The next sample in [-1, 1] at the given frequency in Hz.</summary>
    public double Next(double frequency)
    {
        var step = Math.Clamp(frequency / _sampleRate, 0.0, 1.0);
        var value = _wave switch
        {
            Waveform.Square => Square(step),
            Waveform.Triangle => Triangle(),
            Waveform.Saw => 2.0 * _phase - 1.0 - Blep(_phase, step),
            Waveform.Sine => Math.Sin(2.0 * Math.PI * _phase),
            Waveform.Noise => _held,
            _ => throw new InvalidOperationException($"unknown waveform {_wave}"),
        };
        _phase += step;
        if (_phase >= 1.0)
        {
            _phase -= 1.0;
            if (_wave == Waveform.Noise) _held = _noise.NextSigned();
        }
        return value;
    }

    private double Square(double step)
    {
        var value = _phase < _duty ? 1.0 : -1.0;
        value += Blep(_phase, step);
        var falling = _phase - _duty;
        if (falling < 0) falling += 1.0;
        return value - Blep(falling, step);
    }

    // Starts at zero and rises, so a note begins without a jump.
    private double Triangle() => _phase switch
    {
        < 0.25 => 4.0 * _phase,
        < 0.75 => 2.0 - 4.0 * _phase,
        _ => 4.0 * _phase - 4.0,
    };

    private static double Blep(double t, double step)
    {
        if (step <= 0) return 0;
        if (t < step)
        {
            var x = t / step;
            return x + x - x * x - 1.0;
        }
        if (t > 1.0 - step)
        {
            var x = (t - 1.0) / step;
            return x * x + x + x + 1.0;
        }
        return 0;
    }
}
