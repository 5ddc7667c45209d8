/*
 * Measures Oscillator from its output alone: cycles per second, duty, range, noise repeatability
 * and the duty limits. Run collects consecutive samples at a steady frequency, and the tests count
 * or compare them.
 */
using SoundGen.Synth;

namespace SoundGen.Tests;

public class OscillatorTests
{
    private const int Rate = 22050;

    /// <summary>
    /// Next advances the phase, so ToArray matters: it draws the samples once and in order, where a
    /// lazy sequence would advance the oscillator again on a second pass.
    /// </summary>
    private static double[] Run(Oscillator oscillator, double frequency, int count) =>
        Enumerable.Range(0, count).Select(_ => oscillator.Next(frequency)).ToArray();

    [Theory]
    [InlineData(Waveform.Square, 220)]
    [InlineData(Waveform.Square, 1000)]
    [InlineData(Waveform.Triangle, 220)]
    [InlineData(Waveform.Saw, 440)]
    [InlineData(Waveform.Sine, 1000)]
    public void One_second_holds_as_many_cycles_as_the_frequency(Waveform wave, double frequency)
    {
        var samples = Run(new Oscillator(wave, Rate), frequency, Rate);

        // Every shape here crosses zero going up exactly once per cycle.
        var crossings = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            if (samples[i - 1] < 0 && samples[i] >= 0) crossings++;
        }
        // One cycle of slack covers a crossing lost at either end of the second, such as the rise
        // at the very first sample.
        Assert.InRange(crossings, frequency - 1, frequency + 1);
    }

    [Theory]
    [InlineData(0.125)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    public void Square_is_high_for_its_duty_fraction_of_each_cycle(double duty)
    {
        var samples = Run(new Oscillator(Waveform.Square, Rate, duty), 100, Rate);

        var high = samples.Count(s => s > 0) / (double)samples.Length;
        Assert.InRange(high, duty - 0.01, duty + 0.01);
    }

    [Theory]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Noise)]
    public void Stays_within_full_scale_even_near_the_Nyquist_limit(Waveform wave)
    {
        // At 9000 Hz a step is about 0.41 of a cycle, so the edge corrections of square and saw
        // reach over much of the cycle and could overshoot if they were wrong.
        var samples = Run(new Oscillator(wave, Rate, 0.3, seed: 5), 9000, 4000);

        Assert.All(samples, s => Assert.InRange(s, -1.0, 1.0));
    }

    [Fact]
    public void Noise_repeats_for_the_same_seed_and_differs_for_another()
    {
        // 100 000 Hz exceeds the sample rate, so the step clamps to 1 and the phase wraps, drawing
        // a new noise value, on each sample.
        var first = Run(new Oscillator(Waveform.Noise, Rate, seed: 7), 100_000, 500);
        var again = Run(new Oscillator(Waveform.Noise, Rate, seed: 7), 100_000, 500);
        var other = Run(new Oscillator(Waveform.Noise, Rate, seed: 8), 100_000, 500);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.True(first.Distinct().Count() > 400, "full-band noise changes value every sample");
    }

    [Fact]
    public void Low_noise_holds_each_value_for_a_whole_cycle()
    {
        // An eighth of the sample rate: a new value every eight samples.
        var samples = Run(new Oscillator(Waveform.Noise, Rate, seed: 3), Rate / 8.0, 100);

        // The step is exactly 0.125, so the phase reaches 1 after eight calls. Next returns its
        // value before drawing the new one, so the change shows at index 8.
        Assert.Single(samples.Take(8).Distinct());
        Assert.NotEqual(samples[7], samples[8]);
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(1.0)]
    [InlineData(-0.2)]
    public void Refuses_a_duty_outside_the_cycle(double duty)
    {
        // Both limits are exclusive: a duty of 0 or 1 would leave the square with no edge.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Oscillator(Waveform.Square, Rate, duty));
    }
}
