/*
 * Parses a tune's chord token into a MIDI root and semitone offsets, which Instrument.Play steps
 * through as an arpeggio.
 */
namespace SoundGen.Music;

/// <summary>A root note and its chord tones as semitone offsets; "C4:maj", "A3:min", "G3:7", or a bare note.</summary>
public sealed record Chord(int Root, IReadOnlyList<int> Offsets)
{
    /// <summary>
    /// Keys are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj"] = [0, 4, 7],
        ["min"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7"] = [0, 3, 7, 10],
        ["dim"] = [0, 3, 6],
        ["sus4"] = [0, 5, 7],
        ["5"] = [0, 7, 12],
    };

    /// <summary>
    /// "G3:7" gives the root G3 with offsets 0, 4, 7, 10; "C4:" has an empty quality and throws.
    /// </summary>
    public static Chord Parse(string token)
    {
        var colon = token.IndexOf(':');
        if (colon < 0) return new Chord(NoteName.Midi(token), [0]);
        var quality = token[(colon + 1)..];
        if (!Qualities.TryGetValue(quality, out var offsets))
        {
            throw new FormatException($"'{token}': unknown chord quality '{quality}' (known: {string.Join(", ", Qualities.Keys)})");
        }
        return new Chord(NoteName.Midi(token[..colon]), offsets);
    }

    /// <summary>
    /// True for a bare note, which Instrument.Play leaves without an arpeggio.
    /// </summary>
    public bool IsSingleNote => Offsets.Count == 1;
}
