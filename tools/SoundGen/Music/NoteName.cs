/*
 * Turns a written pitch into a MIDI number and then into hertz, using equal temperament anchored
 * at A4. Midi reads the text from left to right (letter, optional accidental, one octave digit)
 * and throws FormatException on anything else. Frequency chains it with FromMidi, which also takes
 * fractional numbers, so a pitch between two semitones works.
 */
namespace SoundGen.Music;

/// <summary>Scientific pitch names ("A4" = 440 Hz, "C#5", "Bb3") as MIDI numbers and frequencies.</summary>
public static class NoteName
{
    private const int MidiA4 = 69;
    private const double HzA4 = 440.0;

    public static int Midi(string name)
    {
        if (string.IsNullOrEmpty(name)) throw new FormatException("empty note name");
        // Semitones above C in the same octave. The letter may be lower case, so "bb3" reads as B
        // flat 3.
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note: it must start with a letter A–G"),
        };
        var rest = name.AsSpan(1);
        if (rest.Length > 0 && rest[0] is '#' or 'b')
        {
            // The result may leave 0–11 and cross the octave: "Cb4" gives -1 and ends as 59, the
            // same as "B3".
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }
        // Exactly one character may remain, which rejects a missing octave, a second accidental
        // and trailing text alike.
        if (rest.Length != 1 || rest[0] is < '0' or > '8')
        {
            throw new FormatException($"'{name}' needs one octave digit 0–8 after the letter");
        }
        // MIDI octaves start at -1, hence the + 1: "A4" gives (4 + 1) * 12 + 9 = 69.
        return (rest[0] - '0' + 1) * 12 + semitone;
    }

    /// <summary>
    /// Each 12 semitones double the frequency: 81 gives 440 * 2^(12/12) = 880 Hz.
    /// </summary>
    public static double FromMidi(double midi) => HzA4 * Math.Pow(2.0, (midi - MidiA4) / 12.0);

    public static double Frequency(string name) => FromMidi(Midi(name));
}
