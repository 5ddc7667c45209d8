namespace SoundGen.Music;

/// <summary>A looping tune: tempo, the sound of each track, its sections and the order they play in.</summary>
public sealed record Tune
{
    public required string FileName { get; init; }
    public required string Purpose { get; init; }
    public required double Tempo { get; init; }
    public int StepsPerBeat { get; init; } = 2;

    /// <summary>Fraction of a step that off-beat steps are pushed late; 0 plays straight.</summary>
    public double Swing { get; init; }

    public required Instrument Lead { get; init; }
    public required Instrument Harmony { get; init; }
    public required Instrument Bass { get; init; }
    public DrumKit Drums { get; init; } = DrumKit.Standard;
    public double DrumVolume { get; init; } = 0.8;
    public required IReadOnlyDictionary<char, Section> Sections { get; init; }

    /// <summary>Section letters in play order, e.g. "AABA".</summary>
    public required string Order { get; init; }

    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);
}
