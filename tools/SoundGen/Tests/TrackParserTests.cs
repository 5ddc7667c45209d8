/*
 * Pins the track notation: a note or drum group, a hold or a rest takes one step each, and bar
 * lines take none. Parsed steps count from zero.
 */
using SoundGen.Music;

namespace SoundGen.Tests;

public class TrackParserTests
{
    [Fact]
    public void Holds_lengthen_the_note_before_and_rests_end_it()
    {
        // The hold after G4:maj makes it two steps long (5 and 6); the rest is step 7, so A4
        // starts at 8.
        var notes = TrackParser.Notes("C4 - - . E4 G4:maj - | . A4");

        Assert.Equal(
            [(0, 3, 60), (4, 1, 64), (5, 2, 67), (8, 1, 69)],
            notes.Select(n => (n.Step, n.Steps, n.Chord.Root)));
        Assert.Equal(3, notes[2].Chord.Offsets.Count);
    }

    [Fact]
    public void Bar_lines_count_for_nothing()
    {
        Assert.Equal(8, TrackParser.Steps("C4 - . . | E4 - . .").Count);
    }

    /// <summary>
    /// A rest ends the note, so a hold after it is as invalid as one that opens the line.
    /// </summary>
    [Theory]
    [InlineData("- C4")]
    [InlineData("C4 . -")]
    public void A_hold_with_nothing_to_hold_is_refused(string line)
    {
        Assert.Throws<FormatException>(() => TrackParser.Notes(line));
    }

    [Fact]
    public void A_bad_note_is_reported_with_its_step()
    {
        // Messages count steps from one: Q4 has index 2 and is reported as step 3.
        var error = Assert.Throws<FormatException>(() => TrackParser.Notes("C4 . Q4"));

        Assert.StartsWith("step 3:", error.Message);
    }

    [Fact]
    public void Drum_letters_strike_together_on_one_step()
    {
        var hits = TrackParser.Drums("kh . s | t", DrumKit.Standard);

        // Letters in one group share a step and keep their written order.
        Assert.Equal([(0, 'k'), (0, 'h'), (2, 's'), (3, 't')], hits.Select(h => (h.Step, h.Drum)));
    }

    [Fact]
    public void A_drum_the_kit_lacks_is_refused()
    {
        Assert.Throws<FormatException>(() => TrackParser.Drums("k x", DrumKit.Standard));
    }
}
