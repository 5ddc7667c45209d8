namespace SoundGen.Music;

/// <summary>A note or chord written at a step of a track, lasting a number of steps.</summary>
public sealed record NoteEvent(int Step, int Steps, Chord Chord);
