namespace SoundGen.Music;

/// <summary>
/// A stretch of a tune, one line per track. The lead sets the length; a shorter harmony, bass
/// or drum line repeats to fill it, so a one-bar drum beat is written once.
/// </summary>
public sealed record Section(string Lead, string Harmony, string Bass, string Drums);
