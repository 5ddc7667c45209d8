/*
 * Pins how Mixer places, wraps, echoes, scales and converts samples. The rate of 1000 makes one
 * millisecond one sample, so start times read directly as indices.
 */
using SoundGen.Synth;

namespace SoundGen.Tests;

public class MixerTests
{
    private const int Rate = 1000;

    [Fact]
    public void Open_mixer_grows_to_fit_and_sums_what_overlaps()
    {
        var mix = new Mixer(Rate);
        mix.Add([0.25f, 0.25f, 0.25f], 0);
        // Starts at index 2, so it meets the last 0.25 (0.25 + 0.5 = 0.75) and stretches the mix
        // to four samples.
        mix.Add([0.5f, 0.5f], 0.002);

        Assert.Equal([0.25f, 0.25f, 0.75f, 0.5f], mix.Samples.ToArray());
        Assert.False(mix.Loops);
    }

    [Fact]
    public void Loop_wraps_what_runs_past_its_end_back_to_the_start()
    {
        var mix = Mixer.Loop(Rate, 0.004);
        // From index 3 of 4, the first value lands at 3 and the rest wrap to 0 and 1.
        mix.Add([0.1f, 0.2f, 0.3f], 0.003);
        // A start beyond the loop wraps as well: 6 - 4 = index 2.
        mix.Add([0.5f], 0.006);

        Assert.Equal(4, mix.Length);
        Assert.Equal([0.2f, 0.3f, 0.5f, 0.1f], mix.Samples.ToArray());
    }

    [Fact]
    public void Echo_adds_delayed_copies_each_quieter_by_the_feedback()
    {
        var mix = new Mixer(Rate);
        mix.Add([1f], 0);
        mix.Echo(delay: 0.002, feedback: 0.5, repeats: 2);

        Assert.Equal([1f, 0f, 0.5f, 0f, 0.25f], mix.Samples.ToArray());
    }

    [Theory]
    [InlineData(0.8, 1.0, 0.8)]   // peak decides
    [InlineData(0.8, 0.2, 0.2)]   // the RMS ceiling decides: a square's RMS equals its peak
    public void Normalise_meets_the_peak_unless_the_RMS_ceiling_is_lower(double peak, double maxRms, double expectedPeak)
    {
        var mix = new Mixer(Rate);
        // Peak and RMS are both 0.5 here, so a ceiling of 0.2 scales the samples by 0.4.
        mix.Add([0.5f, -0.5f, 0.5f, -0.5f], 0);
        mix.Normalise(peak, maxRms);

        Assert.Equal(expectedPeak, mix.Peak(), 5);
        Assert.True(mix.Rms() <= maxRms + 1e-6);
    }

    [Fact]
    public void Normalising_silence_is_an_error()
    {
        var mix = new Mixer(Rate);
        mix.Add([0f, 0f], 0);

        Assert.Throws<InvalidOperationException>(() => mix.Normalise(0.8, 0.2));
    }

    [Fact]
    public void PCM_rounds_and_clamps_at_full_scale()
    {
        var mix = new Mixer(Rate);
        mix.Add([0f, 0.5f, -0.5f, 1.5f, -2f], 0);

        // The lower clamp is -32767, not short.MinValue, which keeps full scale symmetrical.
        Assert.Equal([0, 16384, -16384, short.MaxValue, -short.MaxValue], mix.ToPcm16());
    }

    [Fact]
    public void Mixing_different_sample_rates_is_refused()
    {
        var mix = new Mixer(Rate);

        Assert.Throws<ArgumentException>(() => mix.Add(new Mixer(Rate * 2), 0));
    }
}
