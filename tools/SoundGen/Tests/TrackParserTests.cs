using SoundGen.Music;

namespace SoundGen.Tests;

public class TrackParserTests
{
    [Fact]
    public void HoldsLengthenTheNoteBeforeAndRestsEndIt()
    {
        var notes = TrackParser.Notes("C4 - - . E4 G4:maj - | . A4");

        Assert.Equal(
            [(0, 3, 60), (4, 1, 64), (5, 2, 67), (8, 1, 69)],
            notes.Select(n => (n.Step, n.Steps, n.Chord.Root)));
        Assert.Equal(3, notes[2].Chord.Offsets.Count);
    }

    [Fact]
    public void BarLinesCountForNothing()
    {
        Assert.Equal(8, TrackParser.Steps("C4 - . . | E4 - . .").Count);
    }

    [Theory]
    [InlineData("- C4")]
    [InlineData("C4 . -")]
    public void AHoldWithNothingToHoldIsRefused(string line)
    {
        Assert.Throws<FormatException>(() => TrackParser.Notes(line));
    }

    [Fact]
    public void ABadNoteIsReportedWithItsStep()
    {
        var error = Assert.Throws<FormatException>(() => TrackParser.Notes("C4 . Q4"));

        Assert.StartsWith("step 3:", error.Message);
    }

    [Fact]
    public void DrumLettersStrikeTogetherOnOneStep()
    {
        var hits = TrackParser.Drums("kh . s | t", DrumKit.Standard);

        Assert.Equal([(0, 'k'), (0, 'h'), (2, 's'), (3, 't')], hits.Select(h => (h.Step, h.Drum)));
    }

    [Fact]
    public void ADrumTheKitLacksIsRefused()
    {
        Assert.Throws<FormatException>(() => TrackParser.Drums("k x", DrumKit.Standard));
    }
}
