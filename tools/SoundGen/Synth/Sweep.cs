namespace SoundGen.Synth;

/// <summary>A value moving from From to To on a logarithmic path, as pitch and brightness are heard.</summary>
public sealed record Sweep(double From, double To)
{
    public static Sweep Fixed(double value) => new(value, value);

    /// <summary>The value at fraction u (0–1) of the way.</summary>
    public double At(double u) => From * Math.Pow(To / From, Math.Clamp(u, 0.0, 1.0));
}
