/*
 * Pins the conversion of note names to MIDI numbers and of names to frequencies, with
 * FormatException for malformed names.
 */
using SoundGen.Music;

namespace SoundGen.Tests;

public class NoteNameTests
{
    /// <summary>
    /// An accidental shifts the number without changing the written octave: B#3 is 59 + 1 = 60, the
    /// same as C4.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#5", 73)]
    [InlineData("Bb3", 58)]
    [InlineData("B#3", 60)]
    [InlineData("Cb4", 59)]
    [InlineData("e2", 40)]
    [InlineData("C0", 12)]
    public void Names_map_to_MIDI_numbers(string name, int midi)
    {
        Assert.Equal(midi, NoteName.Midi(name));
    }

    /// <summary>
    /// C4 lies nine semitones below A4: 440 * 2^(-9/12) = 261.6256.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A5", 880.0)]
    [InlineData("A2", 110.0)]
    [InlineData("C4", 261.6256)]
    public void Frequencies_are_equal_tempered_from_A440(string name, double hz)
    {
        Assert.Equal(hz, NoteName.Frequency(name), 3);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("C9")]
    [InlineData("C10")]
    [InlineData("A#b4")]
    [InlineData("-")]
    public void Malformed_names_are_refused(string name)
    {
        Assert.Throws<FormatException>(() => NoteName.Midi(name));
    }
}
