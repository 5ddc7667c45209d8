/*
 * Checks that Chord.Parse splits a token into a MIDI root and semitone offsets from that root, and
 * refuses what it cannot read.
 */
using SoundGen.Music;

namespace SoundGen.Tests;

public class ChordTests
{
    [Theory]
    [InlineData("C4:maj", 60, new[] { 0, 4, 7 })]
    [InlineData("A3:min", 57, new[] { 0, 3, 7 })]
    [InlineData("G3:7", 55, new[] { 0, 4, 7, 10 })]
    [InlineData("D4:m7", 62, new[] { 0, 3, 7, 10 })]
    [InlineData("E4:5", 64, new[] { 0, 7, 12 })]
    [InlineData("F#3", 54, new[] { 0 })]
    public void ParsesRootAndQuality(string token, int root, int[] offsets)
    {
        var chord = Chord.Parse(token);

        Assert.Equal(root, chord.Root);
        Assert.Equal(offsets, chord.Offsets);
        Assert.Equal(offsets.Length == 1, chord.IsSingleNote);
    }

    /// <summary>
    /// A colon demands a known quality: "C4:" fails, while "F#3" above, with no colon, is a single
    /// note.
    /// </summary>
    [Theory]
    [InlineData("C4:major")]
    [InlineData("C4:")]
    [InlineData("X4:maj")]
    public void Unknown_qualities_and_roots_are_refused(string token)
    {
        Assert.Throws<FormatException>(() => Chord.Parse(token));
    }
}
