namespace SoundGen.Synth;

/// <summary>
/// Attack-decay-sustain-release in seconds; sustain is a level 0–1. Decay and release fall on a
/// squared curve, which sounds like a struck thing rather than a ramp, and they end at exact zero.
/// </summary>
public sealed record Envelope(double Attack, double Decay, double Sustain, double Release)
{
    // Anything shorter clicks.
    public const double ShortestAttack = 0.002;

    public static Envelope Pluck(double decay) => new(ShortestAttack, decay, 0, 0.01);

    public static Envelope Held(double attack = 0.005, double release = 0.05) => new(attack, 0, 1, release);

    /// <summary>Level at time t of a note whose key is held for gate seconds.</summary>
    public double Level(double t, double gate)
    {
        if (t < 0) return 0;
        if (t < gate) return Holding(t);
        if (Release <= 0) return 0;
        var u = (t - gate) / Release;
        if (u >= 1) return 0;
        var left = 1.0 - u;
        return Holding(gate) * left * left;
    }

    private double Holding(double t)
    {
        var attack = Math.Max(Attack, ShortestAttack);
        if (t < attack) return t / attack;
        if (Decay <= 0) return Sustain > 0 ? Sustain : 1.0;
        var u = (t - attack) / Decay;
        if (u >= 1) return Sustain;
        var left = 1.0 - u;
        return Sustain + (1.0 - Sustain) * left * left;
    }
}
