using SoundGen.Synth;

namespace SoundGen.Tests;

public class PitchTests
{
    [Theory]
    [InlineData(0.0, 200.0)]
    [InlineData(0.05, 400.0)]  // half way on a log path: one octave of two
    [InlineData(0.1, 800.0)]
    [InlineData(0.5, 800.0)]   // stays at the end once the slide is over
    public void Slide_moves_geometrically_over_its_time(double t, double expected)
    {
        var pitch = new Pitch(200).SlideTo(800, 0.1);

        Assert.Equal(expected, pitch.At(t, 1.0), 6);
    }

    [Fact]
    public void Slide_without_a_time_spans_the_whole_note()
    {
        var pitch = new Pitch(100).SlideTo(400);

        Assert.Equal(200, pitch.At(0.25, 0.5), 6);
        Assert.Equal(400, pitch.At(0.5, 0.5), 6);
    }

    [Theory]
    [InlineData(true, 0.00, 0)]
    [InlineData(true, 0.11, 4)]
    [InlineData(true, 0.21, 7)]
    [InlineData(true, 0.31, 0)]   // wraps round to the root
    [InlineData(false, 0.31, 7)]  // or stays on the last step
    [InlineData(false, 5.0, 7)]
    public void Arpeggio_steps_through_its_offsets(bool loops, double t, int semitones)
    {
        var pitch = new Pitch(440).WithArpeggio(0.1, loops, 0, 4, 7);

        Assert.Equal(440 * Math.Pow(2, semitones / 12.0), pitch.At(t, 10), 6);
    }

    [Fact]
    public void Vibrato_waits_for_its_delay_then_swings_around_the_pitch()
    {
        var pitch = new Pitch(440).WithVibrato(depth: 1, rate: 5, delay: 0.2);

        Assert.Equal(440, pitch.At(0.1, 1), 6);
        // A quarter of a vibrato cycle after the delay: a full semitone up.
        Assert.Equal(440 * Math.Pow(2, 1 / 12.0), pitch.At(0.25, 1), 6);
        Assert.Equal(440 * Math.Pow(2, -1 / 12.0), pitch.At(0.35, 1), 6);
    }
}
