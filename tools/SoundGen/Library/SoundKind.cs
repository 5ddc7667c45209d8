namespace SoundGen;

public enum SoundKind
{
    /// <summary>A one-shot effect.</summary>
    Effect,

    /// <summary>An effect that a sound source repeats while something goes on (steps, a gallop).</summary>
    Loop,

    /// <summary>A looping tune.</summary>
    Music,
}
