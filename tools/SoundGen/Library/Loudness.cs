namespace SoundGen;

/// <summary>
/// Target levels per kind of sound. The RMS ceiling keeps dense noise (explosions) from
/// sounding far louder than a thin blip at the same peak; music and loops sit under the effects.
/// </summary>
public sealed record Loudness(double Peak, double MaxRms)
{
    public static Loudness Effect { get; } = new(0.85, 0.22);
    public static Loudness Loop { get; } = new(0.6, 0.14);
    public static Loudness Music { get; } = new(0.8, 0.12);

    public static Loudness For(SoundKind kind) => kind switch
    {
        SoundKind.Effect => Effect,
        SoundKind.Loop => Loop,
        SoundKind.Music => Music,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
