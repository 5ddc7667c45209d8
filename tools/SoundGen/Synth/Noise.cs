namespace SoundGen.Synth;

/// <summary>Xorshift noise: the same seed gives the same samples on every run.</summary>
public sealed class Noise
{
    private uint _state;

    public Noise(uint seed)
    {
        // Xorshift never leaves zero, so a zero seed is nudged.
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>Uniform in [-1, 1).</summary>
    public double NextSigned()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 2147483648.0 - 1.0;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextUnit() => (NextSigned() + 1.0) * 0.5;
}
