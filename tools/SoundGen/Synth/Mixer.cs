namespace SoundGen.Synth;

/// <summary>
/// A mono float buffer that voices are added into. An open mixer grows to fit what is added;
/// a loop mixer has a fixed length and wraps whatever runs past its end back to the start,
/// so a ringing tail carries over the loop point instead of being cut.
/// </summary>
public sealed class Mixer
{
    private const int InitialCapacity = 4096;

    private float[] _buffer;
    private int _length;

    public Mixer(int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        SampleRate = sampleRate;
        _buffer = new float[InitialCapacity];
    }

    private Mixer(int sampleRate, int loopLength)
    {
        SampleRate = sampleRate;
        _buffer = new float[loopLength];
        _length = loopLength;
        Loops = true;
    }

    public static Mixer Loop(int sampleRate, double seconds)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        var length = (int)Math.Round(seconds * sampleRate);
        if (length <= 0) throw new ArgumentOutOfRangeException(nameof(seconds), "a loop needs a length");
        return new Mixer(sampleRate, length);
    }

    public int SampleRate { get; }
    public bool Loops { get; }
    public int Length => _length;
    public double Duration => _length / (double)SampleRate;
    public ReadOnlySpan<float> Samples => _buffer.AsSpan(0, _length);

    public void Add(Voice voice, double at, double gain = 1) => Add(voice.Render(SampleRate), at, gain);

    public void Add(IEnumerable<Voice> voices, double at, double gain = 1)
    {
        foreach (var voice in voices) Add(voice, at, gain);
    }

    public void Add(Mixer other, double at, double gain = 1)
    {
        if (other.SampleRate != SampleRate) throw new ArgumentException("sample rates differ", nameof(other));
        Add(other.Samples, at, gain);
    }

    public void Add(ReadOnlySpan<float> samples, double at, double gain = 1)
    {
        if (at < 0) throw new ArgumentOutOfRangeException(nameof(at));
        var start = (int)Math.Round(at * SampleRate);
        if (Loops)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                _buffer[(start + i) % _length] += (float)(samples[i] * gain);
            }
            return;
        }
        EnsureLength(start + samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            _buffer[start + i] += (float)(samples[i] * gain);
        }
    }

    /// <summary>Adds delayed copies, each feedback times quieter than the one before.</summary>
    public void Echo(double delay, double feedback, int repeats)
    {
        if (delay <= 0) throw new ArgumentOutOfRangeException(nameof(delay));
        var dry = Samples.ToArray();
        var gain = 1.0;
        for (var r = 1; r <= repeats; r++)
        {
            gain *= feedback;
            Add(dry, delay * r, gain);
        }
    }

    public double Peak()
    {
        var peak = 0.0;
        foreach (var sample in Samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public double Rms()
    {
        if (_length == 0) return 0;
        var sum = 0.0;
        foreach (var sample in Samples) sum += sample * (double)sample;
        return Math.Sqrt(sum / _length);
    }

    /// <summary>Scales to the given peak, or less where that would push the RMS past maxRms.</summary>
    public void Normalise(double peak, double maxRms)
    {
        var current = Peak();
        if (current <= 0) throw new InvalidOperationException("nothing to normalise: the mix is silent");
        var gain = Math.Min(peak / current, maxRms / Rms());
        for (var i = 0; i < _length; i++) _buffer[i] = (float)(_buffer[i] * gain);
    }

    /// <summary>16-bit PCM, clamped at full scale.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[_length];
        for (var i = 0; i < _length; i++)
        {
            pcm[i] = (short)Math.Round(Math.Clamp(_buffer[i], -1f, 1f) * short.MaxValue);
        }
        return pcm;
    }

    private void EnsureLength(int length)
    {
        if (length > _buffer.Length)
        {
            Array.Resize(ref _buffer, Math.Max(length, _buffer.Length * 2));
        }
        _length = Math.Max(_length, length);
    }
}
