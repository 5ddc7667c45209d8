/*
 * Renders tiny tunes and checks timing, wrapping, repetition, swing and refusal of bad input. Tiny
 * fixes the tempo so that a step lasts 0.25 s, and the tests work out their expected positions
 * from that.
 */
using SoundGen.Music;
using SoundGen.Synth;

namespace SoundGen.Tests;

public class TuneRendererTests
{
    private const int Rate = SoundLibrary.SampleRate;

    /// <summary>
    /// The release of 0.5 s spans two steps, long enough for a note on the last step to ring past
    /// the end of the loop.
    /// </summary>
    private static readonly Instrument Long = new() { Envelope = new Envelope(0.002, 0, 1, 0.5), Volume = 0.5 };

    private static Tune Tiny(string order, Dictionary<char, Section> sections, double swing = 0) => new()
    {
        FileName = "prueba",
        Purpose = "test",
        Tempo = 120, // two steps per beat: a step is 0.25 s
        Swing = swing,
        Lead = Long,
        Harmony = Long,
        Bass = Long,
        Sections = sections,
        Order = order,
    };

    /// <summary>
    /// The single rests leave harmony and bass silent, so what is heard comes from the lead or the
    /// drums.
    /// </summary>
    private static Section Lead(string lead, string drums = ".") => new(lead, ".", ".", drums);

    [Fact]
    public void The_loop_lasts_exactly_its_steps()
    {
        var tune = Tiny("ABA", new() { ['A'] = Lead("C5 - - - . . . ."), ['B'] = Lead("E5 . . .") });

        var mix = TuneRenderer.Render(tune, Rate);

        Assert.True(mix.Loops);
        // ABA is 8 + 4 + 8 = 20 steps, or 5 seconds.
        Assert.Equal(20 * 0.25 * Rate, mix.Length);
    }

    [Fact]
    public void A_tail_ringing_past_the_end_is_heard_at_the_start()
    {
        // C5 starts at 0.75 s of a one-second loop, and its release alone carries it beyond 1 s;
        // with nothing else playing, sound in the opening must be that tail.
        var tune = Tiny("A", new() { ['A'] = Lead(". . . C5") });

        var mix = TuneRenderer.Render(tune, Rate);

        var opening = mix.Samples[..(int)(0.1 * Rate)].ToArray();
        Assert.Contains(opening, s => Math.Abs(s) > 0.05);
    }

    [Fact]
    public void A_short_track_repeats_to_fill_its_section()
    {
        // Two drum steps repeat twice to fill the four steps set by the lead.
        var once = Tiny("A", new() { ['A'] = Lead(". . . .", drums: "k .") });
        var written = Tiny("A", new() { ['A'] = Lead(". . . .", drums: "k . k .") });

        Assert.Equal(TuneRenderer.Render(written, Rate).Samples.ToArray(), TuneRenderer.Render(once, Rate).Samples.ToArray());
    }

    [Theory]
    [InlineData(0.0, 0.25)]
    [InlineData(0.5, 0.375)]
    public void Swing_pushes_off_beat_steps_late(double swing, double expectedSeconds)
    {
        // The drum is on step 1, normally at 0.25 s; a swing of 0.5 delays it by half a step,
        // 0.125 s, to 0.375 s.
        var tune = Tiny("A", new() { ['A'] = Lead(". . . .", drums: ". k . .") }, swing);

        var samples = TuneRenderer.Render(tune, Rate).Samples.ToArray();

        // The other tracks rest, so the first non-zero sample marks the hit. The range allows for
        // rounding and for a hit whose first sample is zero.
        var first = Array.FindIndex(samples, s => s != 0);
        Assert.InRange(first, expectedSeconds * Rate - 1, expectedSeconds * Rate + 2);
    }

    [Theory]
    [InlineData("A", "C5 . . .", "C3 . .")]   // three steps do not fill four
    [InlineData("AX", "C5 . . .", "C3")]      // no section X
    [InlineData("", "C5 . . .", "C3")]        // nothing to play
    public void Badly_written_tunes_are_refused(string order, string lead, string bass)
    {
        var tune = Tiny(order, new() { ['A'] = new Section(lead, ".", bass, ".") });

        Assert.Throws<FormatException>(() => TuneRenderer.Render(tune, Rate));
    }
}
