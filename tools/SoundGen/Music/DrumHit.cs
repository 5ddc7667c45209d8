namespace SoundGen.Music;

/// <summary>One drum struck at a step.</summary>
public sealed record DrumHit(int Step, char Drum);
